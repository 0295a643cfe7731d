using Brightvale.Platform;
using Brightvale.State.Tables;
using Brightvale.World;

namespace Brightvale.Scenes;

/// <summary>Turns one facility lot of the plan into its bench or restroom, fitted like a shop.</summary>
public static class FacilityBuilder
{
    /// <summary>
    /// The lot root holds the tap box, which opens the facility page built or not, and a restroom lot's sign; the
    /// facility stays inactive until its card builds it.
    /// </summary>
    public static FacilityBuilding Build(SceneObject parent, FacilityLot facility, float yaw, SceneObject worldHud)
    {
        LotPlan lot = facility.Lot;
        SceneObject root = StreetView.Placed(parent, lot.Name + " Lot", lot.Position, yaw);
        var obj = new SceneObject("Facility", root);
        obj.SetActive(false);
        if (!facility.IsBench) obj.AddComponent(new EmptyLotSwitch { Sign = StreetView.EmptyLot(root, lot.Name) });

        int type = FacilityCardTable.FacilityType[facility.Index];
        ShopHud hud = ShopHud.Build(worldHud, lot.Name, obj.Transform, withHead: !facility.IsBench);
        ModelSet models = new SceneObject("Model", obj).AddComponent(new ModelSet
        {
            Build = (name, _) =>
            {
                SceneObject model = StreetView.ModelHolder(name, (_, holder) =>
                {
                    if (facility.IsBench) FacilityModels.Bench(int.Parse(name, System.Globalization.CultureInfo.InvariantCulture), holder);
                    else FacilityModels.Restroom(type, StreetView.StageOf(name), holder);
                });
                hud.StandOver(model);
                return model;
            },
        });
        FacilityBuilding building = obj.AddComponent(facility.IsBench ? new FacilityBuilding() : new Restroom());
        building.Index = facility.Index;
        ShopBuilder.Fit(obj, lot, building, hud, models);
        if (!facility.IsBench) building.DoorAnimator = ShopBuilder.DoorLeaves(obj, lot);

        var tap = new SceneObject(lot.Name, root);
        StreetView.AddTap(tap, lot.TapVolume, lot.Position, yaw, StreetView.FacilityTag);
        building.Tap = tap.AddComponent<FacilityTap>();
        building.Tap.SetFacility(facility.Index);
        return building;
    }
}
