namespace Brightvale.Scenes;

/// <summary>A facility lot, in facility order; its name is the tap target's and the clip's.</summary>
public sealed record FacilityLot(int Index, bool IsBench, LotPlan Lot)
{
    public string Name => Lot.Name;

    /// <summary>The three seats of a bench: 5, 10 and 15 units along the forward of its serving point.</summary>
    public IEnumerable<Platform.Vector3> Seats() =>
        IsBench ? Enumerable.Range(1, 3).Select(k => Lot.Working.Along(5f * k)) : [];
}
