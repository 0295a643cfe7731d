using System.Collections;
using Brightvale.Platform;

namespace Brightvale.Ads;

/// <summary>
/// Where the stand-in networks play inside the window: a full-screen overlay with a countdown and a close button for
/// videos and interstitials, and a strip at the bottom for the banners. With <see cref="Instant"/> (a run without a
/// window) a show completes at once and nobody has to close it.
/// </summary>
public sealed class StandInStage : Behaviour
{
    private Action? onClosed;
    private Coroutine? countdown;
    private readonly HashSet<string> bannersShown = new();

    /// <summary>Set by the host for a run without a window: every stage built afterwards plays instantly.</summary>
    public static bool Headless { get; set; }

    public StandInScript Script { get; set; } = new();

    public bool Instant { get; set; } = Headless;

    public SceneObject overlay { get; init; } = null!;

    public Text text_title { get; init; } = null!;

    public Text text_countdown { get; init; } = null!;

    public Button btn_close { get; init; } = null!;

    public SceneObject banner { get; init; } = null!;

    public Text text_banner { get; init; } = null!;

    public bool IsPlaying => onClosed is not null;

    /// <summary>The banners shown now, by network; the strip shows the last one shown.</summary>
    public IReadOnlyCollection<string> BannersShown => bannersShown;

    protected override void Awake() => btn_close.OnClick.AddListener(Close);

    /// <summary>
    /// Plays a full-screen ad for <paramref name="seconds"/> of real time; <paramref name="completed"/> runs when it
    /// was watched to the end, <paramref name="closed"/> when the player closes it, early or not.
    /// </summary>
    public void Play(string title, float seconds, Action completed, Action closed)
    {
        if (Instant)
        {
            completed();
            closed();
            return;
        }
        // A show over a show ends the first as if its player had closed it.
        if (IsPlaying) Close();
        onClosed = closed;
        text_title.Value = title;
        overlay.SetActive(true);
        countdown = StartCoroutine(CountDown(seconds, completed));
    }

    public void Close()
    {
        Action? closed = onClosed;
        onClosed = null;
        StopCoroutine(countdown);
        overlay.SetActive(false);
        closed?.Invoke();
    }

    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/> of game time, at once for none.</summary>
    public void Later(float seconds, Action action)
    {
        if (seconds <= 0f) action();
        else Invoke(nameof(Later), action, seconds);
    }

    /// <summary>Runs a network's callback as its request's outcome says: now, or late.</summary>
    public void Raise(StandInOutcome outcome, Action callback) =>
        Later(outcome == StandInOutcome.Slow ? Script.SlowSeconds : 0f, callback);

    public void ShowBanner(string network)
    {
        bannersShown.Add(network);
        text_banner.Value = $"Banner ad · {network} stand-in";
        banner.SetActive(true);
    }

    public void HideBanner(string network)
    {
        bannersShown.Remove(network);
        if (bannersShown.Count == 0) banner.SetActive(false);
        else text_banner.Value = $"Banner ad · {bannersShown.First()} stand-in";
    }

    internal static void ResetStatics() => Headless = false;

    private IEnumerator CountDown(float seconds, Action completed)
    {
        for (int left = (int)MathF.Ceiling(seconds); left > 0; left--)
        {
            text_countdown.Value = $"{left}";
            yield return new WaitForSecondsRealtime(1f);
        }
        text_countdown.Value = "Done";
        completed();
    }
}
