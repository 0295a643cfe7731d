using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>
/// The fast-service time of a card list: a grant gives 120 s of which one second is taken at once (the display
/// starts at 01:59), and a grant while it runs adds 120 s up to 3600 s left.
/// </summary>
public sealed class FastServiceTime
{
    private const int Grant = 120;
    private const int MostLeft = 3600;

    public int serviceTimeLeft { get; private set; }

    public Text? text_leftTime { get; set; }

    public SceneObject? obj_fastServiceTimeLeft { get; set; }

    /// <summary>Adds a grant; true when it starts the service, false when it only extends a running one.</summary>
    public bool Add()
    {
        if (serviceTimeLeft > 0)
        {
            serviceTimeLeft = Math.Min(serviceTimeLeft + Grant, MostLeft);
            return false;
        }
        serviceTimeLeft = Grant;
        if (obj_fastServiceTimeLeft is { } shown)
        {
            shown.SetActive(true);
            shown.SetSiblingIndex(shown.Parent?.Children.Count - 1 ?? 0);
        }
        JudgeServiceOver();
        return true;
    }

    /// <summary>Takes one second off and shows the rest as mm:ss; answers whether time is left.</summary>
    public bool JudgeServiceOver()
    {
        serviceTimeLeft--;
        int t = serviceTimeLeft;
        if (text_leftTime is not null) text_leftTime.Value = $"{t / 60:00}:{t % 60:00}";
        return t > 0;
    }

    public void Hide() => obj_fastServiceTimeLeft?.SetActive(false);
}
