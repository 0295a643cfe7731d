using System.Collections;
using Brightvale.Platform;

namespace Brightvale.Ads;

/// <summary>
/// Where the stand-in networks play inside the window: a full-screen overlay with a countdown and a close button for
/// videos and interstitials, and a strip at the bottom for the banners. With <see cref="Instant"/> (a run without a
/// window) a show is watched to the end and closed at once.
/// </summary>
public sealed class StandInStage : Behaviour
{
    private Action<bool>? onClosed;
    private bool watched;
    private Coroutine? countdown;
    private readonly HashSet<string> bannersShown = new();

    /// <summary>Set by the host for a run without a window: every stage built afterwards plays instantly.</summary>
    public static bool Headless { get; set; }

    public StandInScript Script { get; set; } = new();

    public bool Instant { get; set; } = Headless;

    public required SceneObject Overlay { get; init; }

    public required Text TitleText { get; init; }

    public required Text CountdownText { get; init; }

    public required Button CloseButton { get; init; }

    public required SceneObject BannerStrip { get; init; }

    public required Text BannerText { get; init; }

    public bool IsPlaying => onClosed is not null;

    /// <summary>The banners shown now, by network; the strip shows the last one shown.</summary>
    public IReadOnlyCollection<string> BannersShown => bannersShown;

    protected override void Awake() => CloseButton.OnClick.AddListener(Close);

    /// <summary>
    /// Plays a full-screen ad for <paramref name="seconds"/> of real time; <paramref name="closed"/> runs when the
    /// player closes it, told whether it was watched to the end. Like a real ad it covers the game and takes the press
    /// in progress, so a button held under it stops repeating.
    /// </summary>
    public void Play(string title, float seconds, Action<bool> closed)
    {
        if (Instant)
        {
            closed(true);
            return;
        }
        // A show over a show ends the first as if its player had closed it.
        if (IsPlaying) Close();
        Engine.Pointers.CancelPress();
        onClosed = closed;
        watched = false;
        TitleText.Value = title;
        Overlay.SetActive(true);
        countdown = StartCoroutine(CountDown(seconds));
    }

    /// <summary>
    /// Plays a rewarded video. As on a phone, where the game waits under the video, the rewards of one watched to the
    /// end come as it closes, just before the close.
    /// </summary>
    public void PlayVideo(string title, StandInOutcome outcome, Action rewarded, Action closed) =>
        Play(title, StandInMobileAds.VideoSeconds, watched =>
        {
            int rewards = watched ? StandInScript.RewardsOf(outcome) : 0;
            for (int i = 0; i < rewards; i++) rewarded();
            closed();
        });

    public void Close()
    {
        Action<bool>? closed = onClosed;
        onClosed = null;
        StopCoroutine(countdown);
        Overlay.SetActive(false);
        closed?.Invoke(watched);
    }

    /// <summary>Runs a load's callback as its request's outcome says: now, or a while later for a slow one.</summary>
    public void FinishLoad(StandInOutcome outcome, Action callback)
    {
        if (outcome == StandInOutcome.Slow) Invoke(callback, Script.SlowSeconds);
        else callback();
    }

    public void ShowBanner(string network)
    {
        bannersShown.Add(network);
        BannerText.Value = BannerLabel(network);
        BannerStrip.SetActive(true);
    }

    public void HideBanner(string network)
    {
        bannersShown.Remove(network);
        if (bannersShown.Count == 0) BannerStrip.SetActive(false);
        else BannerText.Value = BannerLabel(bannersShown.First());
    }

    private static string BannerLabel(string network) => $"Banner ad · {network} stand-in";

    internal static void ResetStatics() => Headless = false;

    private IEnumerator CountDown(float seconds)
    {
        for (int left = (int)MathF.Ceiling(seconds); left > 0; left--)
        {
            CountdownText.Value = $"{left}";
            yield return new WaitForSecondsRealtime(1f);
        }
        CountdownText.Value = "Done";
        watched = true;
    }
}
