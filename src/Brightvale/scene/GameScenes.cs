using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.Scenes;

/// <summary>The game's two scenes, built by code: the loading scene, opened first, and "Main".</summary>
public static class GameScenes
{
    public const string Loading = "Loading";
    public const string Main = "Main";

    public static void Register(Engine engine)
    {
        GameSounds.Register(engine.Resources);
        TablePictures.Register();
        PoolTemplates.Register(engine);
        engine.Scenes.Register(Loading, _ => LoadingScreen.Build());
        engine.Scenes.Register(Main, _ => BuildMain());
    }

    private static void BuildMain()
    {
        ObtainGoldDataSave meter = GameServices.BuildEarly();
        var cameraObject = new SceneObject("Main Camera");
        cameraObject.Transform.Rotation = Quaternion.Euler(StreetLayout.CameraAngles);
        cameraObject.Transform.Position = StreetLayout.CameraTarget - cameraObject.Transform.Forward * StreetLayout.CameraDistance;
        cameraObject.AddComponent<Camera>().Size = StreetLayout.CameraSize;

        var street = new SceneObject("Street");
        foreach (StreetPiece piece in StreetLayout.Pieces)
        {
            var solid = new SceneObject(piece.Name, street);
            solid.Transform.LocalPosition = piece.Position;
            ShapeRenderer shape = solid.AddComponent<ShapeRenderer>();
            shape.Shape = piece.Shape;
            shape.Size = piece.Size;
            shape.Color = piece.Color;
            shape.Offset = new Vector3(0f, HalfHeight(piece), 0f);
        }

        SceneObject uiRoot = PanelLayout.Build();
        GameServices.BuildGameManager(uiRoot, meter);
    }

    private static float HalfHeight(StreetPiece piece) => piece.Shape switch
    {
        ShapeKind.Plane => 0f,
        ShapeKind.Sphere => piece.Size.X / 2f,
        _ => piece.Size.Y / 2f,
    };
}
