/*
 * Builds the car park's scene objects under one root, then wires them into a `ParkingLot`
 * component. Models come first because the lot takes the grounds, ramp and trees as references;
 * the door's own component and its trigger come last because they refer back to the lot and the
 * door.
 */
using Brightvale.Platform;
using Brightvale.World;
using static Brightvale.Scenes.ScenePoints;

namespace Brightvale.Scenes;

/// <summary>Turns the plan's car park into the `ParkingLot` with its points, its entrance trigger, its grounds, ramp and trees.</summary>
public static class CarParkBuilder
{
    /// <summary>
    /// Needs at least one entry in the plan's `Bands`: the first supplies the starting entrance and
    /// exit points, and an empty array throws.
    /// </summary>
    public static ParkingLot Build(StreetPlan plan, SceneObject street, Hub_ShoppingOver over)
    {
        CarParkPlan park = plan.CarPark;
        var root = new SceneObject("ParkingLot", street);
        List<SceneObject> grounds = CarParkModels.Grounds(plan, root);
        SceneObject ramp = CarParkModels.Ramp(plan, root);
        // The ramp starts hidden, yet the lot still receives its transform as `underParkingLot`.
        ramp.SetActive(false);
        List<SceneObject?> trees = CarParkModels.Trees(plan, root);
        CarParkModels.Billboard(plan, street);

        SceneObject doorFrame = At(root, "Door Frame", park.DoorFrame);
        // Band points are local to their frame, while `At` takes world positions, so the frame's
        // position is added.
        SceneObject door = At(doorFrame, nameof(ParkingDoorIn), park.DoorFrame + park.Bands[0].DoorInLocal);
        SceneObject outFrame = At(root, "Out Frame", park.OutFrame);
        var lot = root.AddComponent(new ParkingLot
        {
            ori = Point(root, "Ori", park.Ori),
            over = over,
            waitZero = Point(root, "Wait Zero", park.WaitZero),
            outWay = Point(root, "Out Way", park.OutWay),
            doorRotate = Point(root, "Door Rotate", park.DoorRotate),
            endRoad = Point(root, "End Road", park.EndRoad),
            outPoint = Point(outFrame, "Out Point", park.OutFrame + park.Bands[0].OutPointLocal),
            hubOutWay = Point(outFrame, "Hub Out Way", park.OutFrame + park.Bands[0].HubOutWayLocal),
            underParkingLot = ramp.Transform,
            vc_under4 = park.VcUnder4,
            underPartCount = park.UnderPartCount,
            parkingDoorIn = door.Transform,
            bands = park.Bands.Select(b => new ParkingBand(b.FromLevel, b.ToLevel, b.DoorInLocal, b.DoorOnlyAtStart, b.OutPointLocal, b.HubOutWayLocal)).ToList(),
            meshes = grounds,
            trees = trees,
        });
        door.AddComponent(new ParkingDoorIn { parkingLot = lot });
        // The volume's centre is an offset from the door, so it is shifted to world space before
        // `Trigger` places it. The collider sits on a child object, and `p` points it back to the
        // door that holds `ParkingDoorIn`.
        Trigger(door, "Volume", park.DoorInVolume with { Center = door.Transform.Position + park.DoorInVolume.Center })
            .AddComponent(new HubCollider { p = door.Transform });
        return lot;
    }
}
