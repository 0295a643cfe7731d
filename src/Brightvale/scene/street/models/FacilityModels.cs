/*
 * Assembles benches and restrooms from simple blocks, spheres and discs under a new root that each
 * method returns. Both methods clamp their level and build by accumulation, a higher level keeping
 * the lower one's parts and adding more. Bench variants count from 0 while restroom stages count
 * from 1, so a caller must not pass one for the other.
 */
using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>
/// Benches in their three variants, each with its shadow, and restrooms in their three
/// stages, of type 0 ("toilet_1" …) or type 2 ("toilet_b_1_d" …). Models face +z; a bench runs along x.
/// </summary>
public static class FacilityModels
{
    private static readonly Color Seat = new(0.62f, 0.40f, 0.24f);
    private static readonly Color Iron = new(0.24f, 0.26f, 0.30f);

    public static SceneObject Bench(int variant, SceneObject parent)
    {
        // Out-of-range values give the nearest variant: −1 builds the plain seat, 5 the bench with
        // planters and lamp.
        variant = Math.Clamp(variant, 0, 2);
        ModelKit k = ModelKit.Under(parent, $"Bench variant {variant}");
        k.Block("Shadow", 0f, 0.05f, 0f, new Vector3(22f, 0.3f, 8f), new Color(0.35f, 0.40f, 0.30f));
        k.Block("Seat", 0f, 3.2f, 0f, new Vector3(20f, 1f, 5f), Seat);
        k.Block("Leg L", -8f, 0.3f, 0f, new Vector3(1.2f, 3f, 4f), Iron);
        k.Block("Leg R", 8f, 0.3f, 0f, new Vector3(1.2f, 3f, 4f), Iron);
        if (variant >= 1)
        {
            k.Block("Back", 0f, 4.2f, -2.4f, new Vector3(20f, 4f, 0.8f), Seat);
            k.Block("Arm L", -10f, 3.2f, 0f, new Vector3(1f, 3f, 5f), Iron);
            k.Block("Arm R", 10f, 3.2f, 0f, new Vector3(1f, 3f, 5f), Iron);
        }
        // Added on top of the back and arms above, since variant 2 also passes the `>= 1` test.
        // The lamp stands at z −4, behind the back at −2.4.
        if (variant == 2)
        {
            k.Block("Planter L", -14f, 0f, 0f, new Vector3(5f, 4f, 5f), Palette.Kerb);
            k.Sphere("Shrub L", new Vector3(-14f, 5.5f, 0f), 5.5f, Palette.LightLeaves);
            k.Block("Planter R", 14f, 0f, 0f, new Vector3(5f, 4f, 5f), Palette.Kerb);
            k.Sphere("Shrub R", new Vector3(14f, 5.5f, 0f), 5.5f, Palette.LightLeaves);
            k.Cylinder("Lamp", new Vector3(0f, 7f, -4f), 0.8f, 14f, Iron);
            k.Sphere("Lamp Globe", new Vector3(0f, 14.5f, -4f), 3f, Palette.Gold);
        }
        return k.Root;
    }

    public static SceneObject Restroom(int type, int stage, SceneObject parent)
    {
        // Stage 0 still builds stage 1, so a caller that wants no restroom must not call this.
        stage = Math.Clamp(stage, 1, 3);
        // Only type 2 gets the second colours and the gable; any other number falls to the
        // flat-roofed look.
        bool second = type == 2;
        Color walls = second ? new Color(0.74f, 0.86f, 0.66f) : new Color(0.78f, 0.88f, 0.96f);
        Color roof = second ? new Color(0.40f, 0.30f, 0.20f) : new Color(0.26f, 0.46f, 0.70f);
        ModelKit k = ModelKit.Under(parent, $"Restroom type {type} stage {stage}");
        // Stage 1 measures 34 × 28 × 15 (width, depth, height) and stage 3 measures 42 × 40 × 21.
        float w = 30f + 4f * stage, d = 22f + 6f * stage, h = 12f + 3f * stage;
        // The front wall stays at z = 21 at every stage and the building grows backwards: the
        // centre is 21 − 14 = 7 at stage 1 and 21 − 20 = 1 at stage 3. Doors, signs, divider and
        // canopy hang on `front`, so they need no change per stage.
        float front = 25f - 4f, z = front - d / 2f;
        k.Block("Lot", 0f, 0f, 0f, new Vector3(46f, 0.6f, 48f), Palette.Paving);
        k.Block("Walls", 0f, 0.6f, z, new Vector3(w, h, d), walls);
        // The roof starts at 0.6 + h because the walls stand on the 0.6 thick lot slab.
        if (second) k.Gable("Roof", 0f, 0.6f + h, z, w + 2f, d + 2f, roof);
        else k.Block("Roof", 0f, 0.6f + h, z, new Vector3(w + 3f, 1.5f, d + 3f), roof);
        Color[] doors = [new(0.30f, 0.50f, 0.86f), new(0.90f, 0.40f, 0.56f)];
        for (int i = 0; i < 2; i++)
        {
            // Doors sit at fixed x and reach out to 13, inside the narrowest half width of 17.
            float x = i == 0 ? -10f : 10f;
            k.Block($"Door {i}", x, 0.6f, front + 0.4f, new Vector3(6f, 9f, 0.8f), Palette.Door);
            k.Disc($"Door Sign {i}", new Vector3(x, 12f, front + 0.9f), 3.6f, 0.5f, doors[i]);
        }
        if (stage >= 2) k.Block("Divider", 0f, 0.6f, front + 3f, new Vector3(1.5f, 8f, 6f), walls * 0.85f);
        if (stage == 3)
        {
            // Placed from the wall height, 2 below the top: 0.6 + 21 − 2 = 19.6 at this stage.
            k.Block("Sink Canopy", 0f, 0.6f + h - 2f, front + 4f, new Vector3(w * 0.8f, 1f, 8f), roof);
            k.Sphere("Shrub", new Vector3(w / 2f + 4f, 3.5f, front - 2f), 7f, Palette.LightLeaves);
        }
        return k.Root;
    }
}
