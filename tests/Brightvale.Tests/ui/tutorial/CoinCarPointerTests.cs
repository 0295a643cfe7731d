using Brightvale.Platform;

namespace Brightvale.Tests.UI;

/// <summary>Lesson 5's arrow points at the coin car's hole: its tip rests on the hole's top edge, at every window the canvas fills the height of.</summary>
[Collection("Statics")]
public sealed class CoinCarPointerTests
{
    /// <summary>Canvas units the tip may stand off the edge: a pixel or two at these sizes.</summary>
    private const float Tolerance = 3f;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 1280)]
    [InlineData(900, 1000)]
    [InlineData(1280, 720)]
    public void The_arrows_tip_rests_on_the_top_edge_of_the_coin_cars_hole(int width, int height)
    {
        using var player = new TutorialPlayer();
        (player.Game.Engine.Screen.Width, player.Game.Engine.Screen.Height) = (width, height);
        player.PlayFirstCustomer();
        player.PlayFirstBusiness();
        player.PlayFirstPriceUpgrades();
        player.PlayFirstParkingUpgrades();
        player.Read(630);
        player.WaitFor("the hole", () => player.Driver.IsShown(TutorialPlayer.Hole));
        Rect hole = player.Driver.Find("Tutorial/Hole").GetComponent<RectTransform>()!.CanvasRect;

        // The arrow bobs up from where it rests; over a whole bob its lowest tip is the resting one.
        Vector2 tip = new(0f, float.MaxValue);
        for (int frame = 0; frame < 60; frame++)
        {
            Vector2 now = LowestPointOnCanvas(player.Guide.Indicator!, player.Driver.Canvas);
            if (now.Y < tip.Y) tip = now;
            player.Host.RunFrames(1);
        }

        Assert.InRange(tip.Y, hole.YMax - Tolerance, hole.YMax + Tolerance);
        Assert.InRange(tip.X, hole.X, hole.XMax);
    }

    /// <summary>The corner of the arrow's shapes that the camera shows lowest, placed on the canvas.</summary>
    private static Vector2 LowestPointOnCanvas(SceneObject arrow, Canvas canvas)
    {
        Camera camera = Camera.Main!;
        Vector2 lowest = new(0f, float.MaxValue);
        foreach (ShapeRenderer shape in arrow.GetComponentsInChildren<ShapeRenderer>())
        {
            if (shape.Shape != ShapeKind.Box) continue;
            for (int corner = 0; corner < 8; corner++)
            {
                var unit = new Vector3((corner & 1) == 0 ? -0.5f : 0.5f, (corner & 2) == 0 ? -0.5f : 0.5f, (corner & 4) == 0 ? -0.5f : 0.5f);
                Vector3 local = new Vector3(unit.X * shape.Size.X, unit.Y * shape.Size.Y, unit.Z * shape.Size.Z) + shape.Offset;
                Vector3 screen = camera.WorldToScreenPoint(shape.Transform.TransformPoint(local));
                Vector2 point = canvas.ScreenToCanvas(new Vector2(screen.X, screen.Y));
                if (point.Y < lowest.Y) lowest = point;
            }
        }
        return lowest;
    }
}
