using Brightvale.World;

namespace Brightvale.UI;

/// <summary>The angry-leave alert button of the benches; it flies to where the bench seats its guests.</summary>
public sealed class BenchAngryAlert : AngryLeaveAlert
{
    /// <summary>A full bench sent a customer away angrily; the alert button listens, and the tutorial beside it while armed.</summary>
    public static Action<FacilityBuilding>? BenchAngryLeave { get; set; }

    protected override bool FliesToFacility => true;

    public override void RegisterCallback() => BenchAngryLeave = bench => OnAngryLeave(bench.Layout.ServingSpot.Position);

    internal static void ResetStatics() => BenchAngryLeave = null;
}
