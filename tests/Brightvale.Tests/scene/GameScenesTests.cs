using Brightvale.Platform;
using Brightvale.Scenes;

namespace Brightvale.Tests.Scene;

public class GameScenesTests
{
    private static Engine StartStreet()
    {
        var engine = new Engine();
        GameScenes.Register(engine);
        engine.Scenes.LoadScene(GameScenes.Loading);
        engine.Tick(0.02);
        return engine;
    }

    [Fact]
    public void The_loading_scene_opens_the_street_at_its_first_frame()
    {
        Engine engine = StartStreet();

        Assert.Equal(GameScenes.Main, engine.Scenes.Active.Name);
        Camera camera = Assert.IsType<Camera>(engine.MainCamera);
        Assert.Equal(StreetLayout.CameraSize, camera.Size);
        Assert.Equal(StreetLayout.Pieces.Count, engine.Find("Street")!.GetComponentsInChildren<ShapeRenderer>().Count);
    }

    [Fact]
    public void The_camera_centres_the_street_and_sees_every_house_and_tree_on_the_portrait_screen()
    {
        Engine engine = StartStreet();
        Camera camera = engine.MainCamera!;

        Vector3 centre = camera.WorldToViewportPoint(StreetLayout.CameraTarget);
        Assert.Equal(0.5f, centre.X, 3);
        Assert.Equal(0.5f, centre.Y, 3);
        Assert.Equal(StreetLayout.CameraDistance, centre.Z, 3);

        foreach (StreetPiece piece in StreetLayout.Pieces.Where(p => p.Shape is ShapeKind.Sphere || p.Name.EndsWith(" Roof")))
        {
            Vector3 v = camera.WorldToViewportPoint(piece.Position);
            Assert.True(v.X is > 0f and < 1f && v.Y is > 0f and < 1f, $"{piece.Name} is off screen at {v}");
            Assert.InRange(v.Z, camera.NearClip, camera.FarClip);
        }
    }
}
