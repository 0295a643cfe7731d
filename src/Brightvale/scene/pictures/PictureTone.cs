using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>Colours for the pictures: written as hex, and the muted copies of a picture for goods not reached yet or things locked.</summary>
public static class PictureTone
{
    public static Color Hex(string rgb) =>
        Color.TryParseHex(rgb, out Color color) ? color : throw new ArgumentException($"Not a colour: {rgb}.", nameof(rgb));

    /// <summary>The picture as a dim silhouette of itself: still readable, clearly not yet had.</summary>
    public static SpriteRecipe Darkened(SpriteRecipe picture) => Recoloured(picture, c => Grey(c, 0.75f) * 0.42f);

    /// <summary>The picture in flat mid greys, for something not built yet: the shape stays, the colour and contrast go.</summary>
    public static SpriteRecipe Greyed(SpriteRecipe picture) => Recoloured(picture, c =>
    {
        float shade = 0.5f + Grey(c, 1f).R * 0.25f;
        return new Color(shade, shade, shade, c.A);
    });

    private static Color Grey(Color c, float amount)
    {
        float luma = c.R * 0.3f + c.G * 0.59f + c.B * 0.11f;
        return Color.Lerp(c, new Color(luma, luma, luma, c.A), amount);
    }

    private static SpriteRecipe Recoloured(SpriteRecipe picture, Func<Color, Color> tone)
    {
        var copy = new SpriteRecipe();
        foreach (SpriteShape shape in picture.Shapes) copy.Add(shape with { Color = tone(shape.Color) });
        return copy;
    }
}
