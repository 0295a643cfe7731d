/*
 * Holds the colours that the ground, office, people and shop builders share, so changing one here
 * recolours the parts that name it across those models. Colours that belong to one shop's trade
 * come from its ShopStyle instead.
 */
using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>The street's shared flat colours.</summary>
public static class Palette
{
    public static readonly Color Grass = new(0.50f, 0.76f, 0.38f);
    public static readonly Color DarkGrass = new(0.40f, 0.66f, 0.31f);
    public static readonly Color Soil = new(0.62f, 0.48f, 0.33f);
    public static readonly Color Paving = new(0.86f, 0.83f, 0.76f);
    public static readonly Color Kerb = new(0.72f, 0.70f, 0.66f);
    public static readonly Color Asphalt = new(0.36f, 0.37f, 0.41f);
    public static readonly Color Marking = new(0.96f, 0.94f, 0.86f);
    /// <summary>
    /// ShopFrame lays this under the shops; the office's lot uses Paving.
    /// </summary>
    public static readonly Color Lot = new(0.80f, 0.77f, 0.70f);
    public static readonly Color Glass = new(0.62f, 0.82f, 0.94f);
    /// <summary>
    /// For car cabins and the airfield's tower cab, where Glass, the window colour, would look too
    /// pale.
    /// </summary>
    public static readonly Color DarkGlass = new(0.28f, 0.40f, 0.52f);
    public static readonly Color Door = new(0.36f, 0.24f, 0.16f);
    public static readonly Color White = new(0.97f, 0.97f, 0.95f);
    public static readonly Color Ink = new(0.18f, 0.18f, 0.22f);
    public static readonly Color Wood = new(0.66f, 0.46f, 0.28f);
    public static readonly Color DarkWood = new(0.45f, 0.30f, 0.18f);
    public static readonly Color Metal = new(0.62f, 0.65f, 0.70f);
    public static readonly Color Gold = new(0.98f, 0.78f, 0.22f);
    public static readonly Color Red = new(0.88f, 0.26f, 0.22f);
    public static readonly Color Trunk = new(0.50f, 0.34f, 0.20f);
    public static readonly Color Leaves = new(0.27f, 0.60f, 0.30f);
    public static readonly Color LightLeaves = new(0.42f, 0.72f, 0.34f);
}
