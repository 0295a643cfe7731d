using Brightvale.World;

namespace Brightvale.UI;

/// <summary>The angry-leave alert button of the restrooms; it flies to where the restroom serves.</summary>
public sealed class RestroomAngryAlert : AngryLeaveAlert
{
    /// <summary>A full restroom sent a customer away angrily; the alert button listens, and the tutorial beside it while armed.</summary>
    public static Action<FacilityBuilding>? RestroomAngryLeave { get; set; }

    protected override bool FliesToFacility => true;

    public override void RegisterCallback() => RestroomAngryLeave = restroom => OnAngryLeave(restroom.Layout.ServingSpot.Position);

    internal static void ResetStatics() => RestroomAngryLeave = null;
}
