/*
 * Holds the allowances that SceneReferenceCheck consults when it finds a reference empty. Find
 * matches one by reference name and behaviour; a match is recorded as needed, and without one the
 * reference is reported and the start fails. On and Hud shorten the entries of the table.
 */
using Brightvale.Platform;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Scenes;

/// <summary>A reference the scene leaves empty on purpose, on the behaviours it applies to, and why.</summary>
public sealed record UnconnectedOnPurpose(string Reference, Func<Behaviour, bool> Applies, string Why)
{
    /// <summary>By the behaviour that holds them, mostly its exact type.</summary>
    public static readonly UnconnectedOnPurpose[] All =
    [
        On<FacilityBuilding>(nameof(BuildingBase.DoorAnimator), "a bench stands in the open, with no doors"),
        On<OpenAirStall>(nameof(BuildingBase.DoorAnimator), "the stall serves in the open, with no doors"),
        On<FacilityBuilding>(Hud(nameof(BuildingHud.CustomerHeadImage)), "a bench seats its customers in the open: no head pops"),
        On<FacilityBuilding>(Hud(nameof(BuildingHud.CoinBurstEffect)), "a bench pays no coins"),
        On<FacilityBuilding>(Hud(nameof(BuildingHud.IncomeText)), "a bench pays no coins"),
        On<Restroom>(Hud(nameof(BuildingHud.CoinBurstEffect)), "a restroom pays no coins"),
        On<Restroom>(Hud(nameof(BuildingHud.IncomeText)), "a restroom pays no coins"),
        On<DoorTrigger>(nameof(DoorTrigger.ServingSpot), "only a restroom's door has a serving spot of its own"),
        On<DoorTrigger>(nameof(DoorTrigger.BeforeAwayMarkers), "only a restroom's visitors walk out past points of their door"),
        On<GoldCounter>(nameof(GoldCounter.Watchers), "a gold counter over no cards has nothing to re-test"),
        On<GemCounter>(nameof(GemCounter.Watchers), "a gem counter over no cards has nothing to re-test"),
        On<GemCounter>(nameof(GemCounter.CardList), "a gem counter over no list of cards"),
        On<ParkingLot>(nameof(ParkingLot.Trees), "a car-park level with no tree to cut keeps an empty place"),
        On<UITween>(nameof(UITween.Next), "the last tween of a chain starts no other"),
        new(nameof(PooledEffect.Particles), b => b is PooledEffect && b.SceneObject.GetComponent<RectTransform>() is not null,
            "an effect of the interface is its pictures, with no particle system"),
    ];

    /// <summary>
    /// The name must be spelled as the check reports it, with the part in front for a part's
    /// reference, such as "Hud.IncomeText". The first match in table order is returned.
    /// </summary>
    public static UnconnectedOnPurpose? Find(Behaviour behaviour, string reference)
    {
        foreach (UnconnectedOnPurpose allowed in All)
        {
            if (allowed.Reference == reference && allowed.Applies(behaviour)) return allowed;
        }
        // Null makes the caller list the reference as unconnected.
        return null;
    }

    /// <summary>
    /// Gives the "part.reference" form that SceneReferenceCheck builds for references held in a
    /// behaviour's part.
    /// </summary>
    private static string Hud(string widget) => $"{nameof(BuildingBase.Hud)}.{widget}";

    /// <summary>
    /// Compares the exact type, so an allowance does not pass to derived classes: a new subclass
    /// needs its own entry or must connect the reference.
    /// </summary>
    private static UnconnectedOnPurpose On<T>(string reference, string why) where T : Behaviour => new(reference, b => b.GetType() == typeof(T), why);
}
