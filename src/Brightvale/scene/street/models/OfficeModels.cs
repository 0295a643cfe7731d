/*
 * Builds the office as coloured solids under a new root and returns that root. Build first limits
 * the stage, derives width, depth and height from it, then places the parts from the front face
 * and the wall height, so they move with the body as it grows. Wings join from stage 2, the tower
 * and flag at stage 3.
 */
using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>The office at its three stages (the scene's model, "office_2", "office_3"): a town hall that gains floors, a clock and a tower. Faces +z.</summary>
public static class OfficeModels
{
    private static readonly Color Walls = new(0.95f, 0.90f, 0.80f);
    private static readonly Color Roof = new(0.30f, 0.46f, 0.66f);
    private static readonly Color Trim = new(0.62f, 0.42f, 0.26f);

    public static SceneObject Build(int stage, SceneObject parent)
    {
        // Stage 0 gives 1 and stage 7 gives 3; the root's name and the tests below rely on the
        // limited value.
        stage = Math.Clamp(stage, 1, 3);
        ModelKit k = ModelKit.Under(parent, $"Office stage {stage}");
        // Stage 1 is 46 wide, 38 deep and 22 high; stage 3 is 70, 54 and 42.
        float w = 46f + 12f * (stage - 1), d = 38f + 8f * (stage - 1), h = 22f + 10f * (stage - 1);
        float front = d / 2f;
        k.Block("Lot", 0f, 0f, 0f, new Vector3(68f, 0.6f, 78f), Palette.Paving);
        k.Block("Walls", 0f, 0.6f, 0f, new Vector3(w, h, d), Walls);
        k.Gable("Roof", 0f, 0.6f + h, 0f, w + 3f, d + 3f, Roof);
        k.Block("Steps", 0f, 0.6f, front + 3f, new Vector3(18f, 1.5f, 6f), Palette.Kerb);
        k.Block("Door", 0f, 0.6f, front + 0.4f, new Vector3(9f, 12f, 0.8f), Palette.Door);
        k.Block("Windows", 0f, 5f, front + 0.4f, new Vector3(w * 0.85f, 6f, 0.6f), Palette.Glass);
        k.Block("Door Frame", 0f, 0.6f, front + 0.2f, new Vector3(12f, 14f, 0.6f), Trim);
        k.Block("Sign", 0f, h - 6f, front + 1f, new Vector3(22f, 5f, 1f), Trim);
        k.Disc("Clock", new Vector3(0f, 0.6f + h + 6f, front - 3f), 8f, 1f, Palette.White);
        if (stage >= 2)
        {
            k.Block("Upper Windows", 0f, 15f, front + 0.4f, new Vector3(w * 0.85f, 5f, 0.6f), Palette.Glass);
            // Half the wing's width (7) past the wall puts its inner face flush with the body.
            k.Block("Wing L", -w / 2f - 7f, 0.6f, -2f, new Vector3(14f, h * 0.6f, d * 0.7f), Walls);
            k.Block("Wing R", w / 2f + 7f, 0.6f, -2f, new Vector3(14f, h * 0.6f, d * 0.7f), Walls);
            k.Block("Wing Roof L", -w / 2f - 7f, 0.6f + h * 0.6f, -2f, new Vector3(15f, 2f, d * 0.7f + 1f), Roof);
            k.Block("Wing Roof R", w / 2f + 7f, 0.6f + h * 0.6f, -2f, new Vector3(15f, 2f, d * 0.7f + 1f), Roof);
        }
        if (stage == 3)
        {
            float top = 0.6f + h + d / 2f;
            // The base starts 8 below top so that it is buried in the roof slope; started at top,
            // the tower would show a gap beneath it.
            k.Block("Tower", 0f, top - 8f, -4f, new Vector3(10f, 20f, 10f), Walls);
            k.Disc("Tower Clock", new Vector3(0f, top + 6f, 1.2f), 7f, 1f, Palette.Gold);
            k.GableAcross("Tower Roof", 0f, top + 12f, -4f, 12f, 12f, Roof);
            k.Cylinder("Flag Pole", new Vector3(0f, top + 22f, -4f), 0.8f, 12f, Palette.Metal);
            k.Block("Flag", 4f, top + 23f, -4f, new Vector3(7f, 4f, 0.4f), Palette.Red);
        }
        return k.Root;
    }
}
