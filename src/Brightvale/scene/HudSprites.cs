using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>The pictures of the widgets over the street: the service ring and the three fill states of the capacity bar.</summary>
public static class HudSprites
{
    public const string RingNormal = "hud/ring_normal", RingFast = "hud/ring_fast";
    public const string CapacityLow = "hud/capacity_1", CapacityMid = "hud/capacity_2", CapacityHigh = "hud/capacity_3";

    public static void Register()
    {
        SpriteLibrary.Register(RingNormal, new SpriteRecipe().Ring(new Color(0.30f, 0.78f, 0.40f), 0.44f, 0.14f));
        SpriteLibrary.Register(RingFast, new SpriteRecipe().Ring(new Color(1f, 0.62f, 0.12f), 0.44f, 0.16f).Glyph(new Color(1f, 0.62f, 0.12f), "»", 0.5f));
        SpriteLibrary.Register(CapacityLow, new SpriteRecipe().RoundedRect(new Color(0.36f, 0.80f, 0.42f), 0.5f));
        SpriteLibrary.Register(CapacityMid, new SpriteRecipe().RoundedRect(new Color(0.98f, 0.74f, 0.20f), 0.5f));
        SpriteLibrary.Register(CapacityHigh, new SpriteRecipe().RoundedRect(new Color(0.92f, 0.32f, 0.26f), 0.5f));
    }
}
