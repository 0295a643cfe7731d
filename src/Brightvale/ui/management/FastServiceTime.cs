using Brightvale.Platform;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>
/// The fast service of a card list's places and its time: a grant gives 120 s of which one second is taken at once
/// (the display starts at 01:59), and a grant while it runs adds 120 s up to 3600 s left.
/// </summary>
public sealed class FastServiceTime
{
    private const int Grant = 120;
    private const int MostLeft = 3600;
    private const float FastCycle = 1.5f;

    public int SecondsLeft { get; private set; }

    public Text? TimeText { get; set; }

    public SceneObject? Display { get; set; }

    /// <summary>Adds a grant; true when it starts the fast service of <paramref name="places"/>, false when it only extends a running one.</summary>
    public bool Add(IEnumerable<BuildingBase> places)
    {
        if (SecondsLeft > 0)
        {
            SecondsLeft = Math.Min(SecondsLeft + Grant, MostLeft);
            return false;
        }
        SecondsLeft = Grant;
        if (Display is { } shown)
        {
            shown.SetActive(true);
            shown.SetSiblingIndex(shown.Parent?.Children.Count - 1 ?? 0);
        }
        Tick();
        foreach (BuildingBase place in places) place.StartFastService(FastCycle);
        return true;
    }

    /// <summary>Takes one second off and shows the rest as mm:ss; answers whether time is left.</summary>
    public bool Tick()
    {
        SecondsLeft--;
        int t = SecondsLeft;
        if (TimeText is not null) TimeText.Value = $"{t / 60:00}:{t % 60:00}";
        return t > 0;
    }

    /// <summary>The time is up: the display goes and <paramref name="places"/> serve at their own pace again.</summary>
    public void End(IEnumerable<BuildingBase> places)
    {
        Display?.SetActive(false);
        foreach (BuildingBase place in places) place.StopFastService();
    }
}
