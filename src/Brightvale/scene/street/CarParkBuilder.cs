/*
 * Creates the car park's scene objects first, then one ParkingLot component that refers to them.
 * Grounds, ramp and trees come from CarParkModels, the points from the plan's CarParkPlan. The
 * door and exit points start where the first level band puts them, and the lot also receives the
 * full band list. The ShoppingEndHub must exist beforehand; HubBuilder.Build returns one.
 */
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
        // The ramp starts hidden, yet the lot still gets its transform as UndergroundEntrance.
        ramp.SetActive(false);
        List<SceneObject?> trees = CarParkModels.Trees(plan, root);
        CarParkModels.Billboard(plan, street);

        SceneObject doorFrame = At(root, "Door Frame", park.DoorFrame);
        // Band offsets are local to their frame, so the frame's position is added. Bands must hold
        // at least one entry, or the index throws.
        SceneObject door = At(doorFrame, nameof(ParkingEntrance), park.DoorFrame + park.Bands[0].DoorInLocal);
        SceneObject outFrame = At(root, "Out Frame", park.OutFrame);
        var lot = root.AddComponent(new ParkingLot
        {
            Origin = Point(root, "Origin", park.Origin),
            ShoppingEnd = shoppingEnd,
            LineFront = Point(root, "Line Front", park.LineFront),
            TurnAwayPoint = Point(root, "Turn Away Point", park.TurnAwayPoint),
            EntranceTurn = Point(root, "Entrance Turn", park.EntranceTurn),
            LaneEnd = Point(root, "Lane End", park.LaneEnd),
            ExitPoint = Point(outFrame, "Exit Point", park.OutFrame + park.Bands[0].ExitPointLocal),
            ExitRoadPoint = Point(outFrame, "Exit Road Point", park.OutFrame + park.Bands[0].ExitRoadPointLocal),
            UndergroundEntrance = ramp.Transform,
            UndergroundEntranceAtLevel8 = park.UndergroundEntranceAtLevel8,
            UndergroundCapacity = park.UndergroundCapacity,
            EntranceTrigger = door.Transform,
            Bands = park.Bands.Select(b => new ParkingBand(b.FromLevel, b.ToLevel, b.DoorInLocal, b.DoorOnlyAtStart, b.ExitPointLocal, b.ExitRoadPointLocal)).ToList(),
            Grounds = grounds,
            Trees = trees,
        });
        // Added last because the two need each other: the lot takes the door's transform, the
        // entrance takes the finished lot.
        door.AddComponent(new ParkingEntrance { ParkingLot = lot });
        // The planned centre is an offset from the door, so the door's position is added, as
        // CarParkPlan.DoorInAt does.
        Trigger(door, "Volume", park.DoorInVolume with { Center = door.Transform.Position + park.DoorInVolume.Center })
            .AddComponent(new HubTriggerRelay { Receiver = door.Transform });
        return lot;
    }
}
