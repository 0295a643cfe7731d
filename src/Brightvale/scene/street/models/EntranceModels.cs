/*
 * Builds the street entrance from ModelKit primitives in one pass: a loop makes both posts, the
 * arch joins them, and each stage keeps the parts of the stage before and adds its own.
 */
using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>The street entrance at its three stages (the scene's model, "door_2_d", "door_3_d"): two posts and an arch that grows banners, lights and a crest. Spans local x.</summary>
public static class EntranceModels
{
    private static readonly Color Stone = new(0.86f, 0.80f, 0.70f);
    private static readonly Color Arch = new(0.22f, 0.48f, 0.72f);

    public static SceneObject Build(int stage, SceneObject parent)
    {
        stage = Math.Clamp(stage, 1, 3);
        ModelKit k = ModelKit.Under(parent, $"Entrance stage {stage}");
        // Post height is 26, 34 or 42 for stages 1 to 3; the caps, banners, arch and crest take
        // their heights from it and rise together.
        float h = 26f + 8f * (stage - 1);
        foreach (float x in new[] { -45f, 45f })
        {
            string side = x < 0f ? "L" : "R";
            k.Block($"Post {side}", x, 0f, 0f, new Vector3(10f, h, 8f), Stone);
            k.Block($"Post Cap {side}", x, h, 0f, new Vector3(12f, 2f, 10f), Arch);
            if (stage >= 2)
            {
                k.Block($"Banner {side}", x + (x < 0f ? 6f : -6f), h * 0.4f, 0f, new Vector3(0.6f, h * 0.45f, 6f), Palette.Red);
                k.Sphere($"Lamp {side}", new Vector3(x, h + 4f, 0f), 4f, Palette.Gold);
            }
        }
        // Starting 6 below the post tops and 6 high, the arch ends level with them.
        k.Block("Arch", 0f, h - 6f, 0f, new Vector3(100f, 6f, 6f), Arch);
        k.Block("Name Board", 0f, h - 5f, -3.4f, new Vector3(40f, 5f, 0.8f), Palette.White);
        if (stage == 3)
        {
            k.Block("Crest Base", 0f, h, 0f, new Vector3(30f, 4f, 6f), Arch);
            k.Disc("Crest", new Vector3(0f, h + 9f, 0f), 14f, 2f, Palette.Gold);
            k.Block("Crest Star", 0f, h + 6f, -1.4f, new Vector3(6f, 6f, 0.6f), Palette.Red);
        }
        return k.Root;
    }
}
