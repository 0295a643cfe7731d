/*
 * Keeps painted sprites on the graphics card, keyed by sprite and clamped pixel size. A miss in
 * Get runs SpriteRasterizer, which calls back into PaintGlyph for text layers, then uploads the
 * result. The cache owns its textures, and Unload frees them, so a returned texture must not be
 * kept past that call.
 */
using Brightvale.Platform;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlImage = Raylib_cs.Image;

namespace Brightvale.Desktop.Widgets;

/// <summary>One texture per sprite and pixel size, painted on first use; emptied when it grows past its limit.</summary>
internal sealed unsafe class SpriteTextureCache(Font font)
{
    private const int Limit = 600;
    private const int MaxSide = 2048;

    private readonly Dictionary<(Sprite Sprite, int Width, int Height), Texture2D> textures = new();

    public Texture2D Get(Sprite sprite, int width, int height)
    {
        // Clamped before the lookup so that equal final sizes share one entry; a zero size becomes
        // 1.
        width = Math.Clamp(width, 1, MaxSide);
        height = Math.Clamp(height, 1, MaxSide);
        if (textures.TryGetValue((sprite, width, height), out Texture2D texture)) return texture;
        if (textures.Count >= Limit) Unload();
        byte[] pixels = SpriteRasterizer.Rasterize(sprite.Recipe, width, height, PaintGlyph);
        // Pinned because Raylib reads through a raw pointer; the upload copies the pixels, so the
        // array can be collected afterwards.
        fixed (byte* data = pixels)
        {
            var image = new RlImage { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        textures[(sprite, width, height)] = texture;
        return texture;
    }

    public void Unload()
    {
        foreach (Texture2D texture in textures.Values) Raylib.UnloadTexture(texture);
        textures.Clear();
    }

    private GlyphMask PaintGlyph(string text, float pixelSize)
    {
        RlImage image = Raylib.ImageTextEx(font, text, MathF.Max(1f, pixelSize), 0f, RlColor.White);
        RlColor* colors = Raylib.LoadImageColors(image);
        var alpha = new byte[image.Width * image.Height];
        // Only alpha is kept, as the layer supplies the colour.
        for (int i = 0; i < alpha.Length; i++) alpha[i] = colors[i].A;
        var mask = new GlyphMask(alpha, image.Width, image.Height);
        Raylib.UnloadImageColors(colors);
        Raylib.UnloadImage(image);
        return mask;
    }
}
