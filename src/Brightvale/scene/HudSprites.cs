using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>
/// The pictures of the widgets over the street: the service ring, the three fill states of the capacity bar and the
/// head of a customer taking a seat.
/// </summary>
public static class HudSprites
{
    public const string RingNormal = "hud/ring_normal", RingFast = "hud/ring_fast";
    public const string CapacityLow = "hud/capacity_low", CapacityMid = "hud/capacity_mid", CapacityHigh = "hud/capacity_high";
    public const string PersonHead = "hud/person_head";

    private static readonly Color Skin = new(1f, 0.83f, 0.66f), Hair = new(0.42f, 0.26f, 0.16f), Shirt = new(0.36f, 0.62f, 0.95f);

    public static void Register()
    {
        SpriteLibrary.Register(RingNormal, new SpriteRecipe().Ring(new Color(0.30f, 0.78f, 0.40f), 0.44f, 0.14f));
        SpriteLibrary.Register(RingFast, new SpriteRecipe().Ring(new Color(1f, 0.62f, 0.12f), 0.44f, 0.16f).Glyph(new Color(1f, 0.62f, 0.12f), "»", 0.5f));
        SpriteLibrary.Register(CapacityLow, new SpriteRecipe().RoundedRect(new Color(0.36f, 0.80f, 0.42f), 0.5f));
        SpriteLibrary.Register(CapacityMid, new SpriteRecipe().RoundedRect(new Color(0.98f, 0.74f, 0.20f), 0.5f));
        SpriteLibrary.Register(CapacityHigh, new SpriteRecipe().RoundedRect(new Color(0.92f, 0.32f, 0.26f), 0.5f));
        SpriteLibrary.Register(PersonHead, new Sketch()
            .Oval(Shirt, 0f, -0.36f, 0.36f, 0.2f)
            .Disc(Hair, 0f, 0.12f, 0.27f)
            .Disc(Skin, 0f, 0.08f, 0.24f)
            .Recipe);
    }
}
