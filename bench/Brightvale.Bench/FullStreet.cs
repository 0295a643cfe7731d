using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.World;

namespace Brightvale.Bench;

/// <summary>
/// The whole game on a record that owns all twenty shops with a level-15 car park, in memory, run until at least
/// <c>walkers</c> customers are out, with bonus buses when the car park cannot bring that many.
/// </summary>
internal static class FullStreet
{
    public const int ParkingLevel = 15;

    public static Engine Start(int walkers)
    {
        GameStatics.ResetAll();
        var engine = new Engine(11) { StrictErrors = true };
        var seed = new SceneObject("seed").AddComponent(new TaskService { Definitions = TaskList.Create() });
        PlayerData record = PlayerManager.CreateNewPlayer();
        for (int i = 0; i < 20; i++) record.CurrentCity.ShopStates[i] = 2;
        record.CurrentCity.ParkingLevel = ParkingLevel;
        Array.Fill(record.TutorialSteps, true);
        Device.Files.Replace(PlayerManager.SaveFileName, s => s.Write(PlayerDataCodec.Write(record)));
        SceneObject.Destroy(seed.SceneObject);
        GameScenes.Register(engine);
        engine.Scenes.LoadScene(GameScenes.Main);
        CarFactory spawner = engine.Find("Street/Traffic Points/CarFactory")!.GetComponent<CarFactory>()!;
        // The car park holds 90 cars at level 15; bonus buses bring the rest of the crowd.
        for (int frame = 0; frame < 200_000 && Walking() < walkers; frame++)
        {
            engine.Tick(0.02);
            if (frame % 500 == 499) spawner.CreateBus(30);
        }
        for (int frame = 0; frame < 500; frame++) engine.Tick(0.02);
        return engine;
    }

    /// <summary>Customers out on the street now.</summary>
    public static int Walking() =>
        StreetService.Instance?.CustomerParent?.SceneObject.Children.Count(c => c.ActiveSelf) ?? 0;
}
