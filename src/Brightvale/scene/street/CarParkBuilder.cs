using Brightvale.Platform;
using Brightvale.World;
using static Brightvale.Scenes.ScenePoints;

namespace Brightvale.Scenes;

/// <summary>Turns the plan's car park into the `ParkingLot` with its points, its entrance trigger, its grounds, ramp and trees.</summary>
public static class CarParkBuilder
{
    public static ParkingLot Build(StreetPlan plan, SceneObject street, ShoppingEndHub shoppingEnd)
    {
        CarParkPlan park = plan.CarPark;
        var root = new SceneObject("ParkingLot", street);
        List<SceneObject> grounds = CarParkModels.Grounds(plan, root);
        SceneObject ramp = CarParkModels.Ramp(plan, root);
        ramp.SetActive(false);
        List<SceneObject?> trees = CarParkModels.Trees(plan, root);
        CarParkModels.Billboard(plan, street);

        SceneObject doorFrame = At(root, "Door Frame", park.DoorFrame);
        SceneObject door = At(doorFrame, nameof(ParkingEntrance), park.DoorFrame + park.Bands[0].DoorInLocal);
        SceneObject outFrame = At(root, "Out Frame", park.OutFrame);
        var lot = root.AddComponent(new ParkingLot
        {
            Origin = Point(root, "Origin", park.Origin),
            ShoppingEnd = shoppingEnd,
            LineFront = Point(root, "Wait Zero", park.WaitZero),
            TurnAwayPoint = Point(root, "Out Way", park.OutWay),
            EntranceTurn = Point(root, "Door Rotate", park.DoorRotate),
            LaneEnd = Point(root, "End Road", park.EndRoad),
            ExitPoint = Point(outFrame, "Out Point", park.OutFrame + park.Bands[0].OutPointLocal),
            ExitRoadPoint = Point(outFrame, "Hub Out Way", park.OutFrame + park.Bands[0].HubOutWayLocal),
            UndergroundEntrance = ramp.Transform,
            UndergroundEntranceAtLevel8 = park.UndergroundPlace,
            UndergroundCapacity = park.UnderPartCount,
            EntranceTrigger = door.Transform,
            Bands = park.Bands.Select(b => new ParkingBand(b.FromLevel, b.ToLevel, b.DoorInLocal, b.DoorOnlyAtStart, b.OutPointLocal, b.HubOutWayLocal)).ToList(),
            Grounds = grounds,
            Trees = trees,
        });
        door.AddComponent(new ParkingEntrance { ParkingLot = lot });
        Trigger(door, "Volume", park.DoorInVolume with { Center = door.Transform.Position + park.DoorInVolume.Center })
            .AddComponent(new HubTriggerRelay { Receiver = door.Transform });
        return lot;
    }
}
