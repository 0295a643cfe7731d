using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>
/// The size of a shop at one growth stage and the storefront every trade starts from: the lot, the walls, the door,
/// windows on every floor and a sign board. The model faces +z; its lot spans 70 × 66.
/// </summary>
public readonly record struct ShopFrame(int Stage, ShopStyle Style)
{
    public const float Slab = 0.6f;

    public float Width => Stage switch { 1 => 42f, 2 => 54f, _ => 64f };
    public float Depth => Stage switch { 1 => 34f, 2 => 42f, _ => 50f };
    public float Height => Stage switch { 1 => 20f, 2 => 30f, _ => 40f };

    /// <summary>Centre depth of the body: it stands back from the lot's front to leave a forecourt.</summary>
    public float BodyZ => -6f;
    public float Front => BodyZ + Depth / 2f;
    public float Top => Slab + Height;

    /// <summary>0 for the first stage, 1 and 2 for the bigger ones: features come in as it grows.</summary>
    public int Extra => Stage - 1;

    public void Storefront(ModelKit kit, bool sign = true)
    {
        Lot(kit);
        kit.Block("Walls", 0f, Slab, BodyZ, new Vector3(Width, Height, Depth), Style.Walls);
        float doorHeight = MathF.Min(13f, Height * 0.5f);
        kit.Block("Door Frame", 0f, Slab, Front + 0.4f, new Vector3(12f, doorHeight + 1.5f, 0.8f), Style.Trim);
        kit.Block("Door", 0f, Slab, Front + 0.9f, new Vector3(9f, doorHeight, 0.6f), Palette.Door);
        int floors = Stage;
        for (int f = 0; f < floors; f++)
        {
            float y = Slab + 4f + f * 10f;
            if (f == 0)
            {
                kit.Block($"Window {f} L", -Width * 0.3f, y, Front + 0.4f, new Vector3(Width * 0.22f, 7f, 0.8f), Palette.Glass);
                kit.Block($"Window {f} R", Width * 0.3f, y, Front + 0.4f, new Vector3(Width * 0.22f, 7f, 0.8f), Palette.Glass);
            }
            else kit.Block($"Windows {f}", 0f, y + 1f, Front + 0.4f, new Vector3(Width * 0.8f, 5f, 0.8f), Palette.Glass);
        }
        // The camera looks at the front and the +x side, so that side gets windows too.
        kit.Block("Side Windows", Width / 2f + 0.4f, Slab + 5f, BodyZ, new Vector3(0.8f, MathF.Min(7f, Height * 0.35f) + 5f * Extra, Depth * 0.6f), Palette.Glass);
        if (sign) Sign(kit, Slab + Height - 5f);
        if (Stage >= 2) kit.Block("Step", 0f, Slab, Front + 2.5f, new Vector3(14f, 0.8f, 4f), Palette.Kerb);
        if (Stage == 3)
        {
            foreach (float x in new[] { -10f, 10f })
            {
                kit.Block($"Planter {x:+0;-0}", x, Slab, Front + 3f, new Vector3(4f, 3f, 4f), Style.Trim);
                kit.Sphere($"Shrub {x:+0;-0}", new Vector3(x, Slab + 5f, Front + 3f), 4.5f, Palette.LightLeaves);
            }
        }
    }

    public void Lot(ModelKit kit) => kit.Block("Lot", 0f, 0f, 0f, new Vector3(70f, Slab, 66f), Palette.Lot);

    public void Sign(ModelKit kit, float y, float width = 0f)
    {
        float w = width > 0f ? width : Width * 0.6f;
        kit.Block("Sign", 0f, y - 2f, Front + 1.2f, new Vector3(w, 6f, 1.2f), Style.Sign);
        kit.Block("Sign Stripe", 0f, y - 1.2f, Front + 1.9f, new Vector3(w * 0.7f, 1.6f, 0.4f), Style.Trim);
    }

    /// <summary>A flat roof with a rim.</summary>
    public void FlatRoof(ModelKit kit) =>
        kit.Block("Roof", 0f, Top, BodyZ, new Vector3(Width + 2f, 2f, Depth + 2f), Style.Roof);

    /// <summary>A pitched roof along the front; its ridge rises half the depth.</summary>
    public void PitchedRoof(ModelKit kit) =>
        kit.Gable("Roof", 0f, Top, BodyZ, Width + 3f, Depth + 3f, Style.Roof);

    /// <summary>A sloping awning over the front.</summary>
    public void Awning(ModelKit kit, Color color, float y = 0f) =>
        kit.Tilted("Awning", new Vector3(0f, (y > 0f ? y : Slab + 14f), Front + 4f), new Vector3(Width * 0.9f, 0.8f, 9f), color, new Vector3(25f, 0f, 0f));
}
