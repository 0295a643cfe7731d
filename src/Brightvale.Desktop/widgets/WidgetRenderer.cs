using Brightvale.Desktop.Rendering;
using Brightvale.Platform;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using Color = Brightvale.Platform.Color;
using Image = Brightvale.Platform.Image;
using Vec2 = Brightvale.Platform.Vector2;
using NVec2 = System.Numerics.Vector2;

namespace Brightvale.Desktop.Widgets;

/// <summary>
/// Draws the widgets under "UIRoot" over the street: sprites painted at their exact pixel size, fills, turns,
/// clipping through scissor rectangles, and texts in a TrueType font. Make it once the window is open, call
/// <see cref="Draw"/> after the world inside the frame's drawing, and dispose it before the window closes.
/// </summary>
internal sealed class WidgetRenderer : IDisposable
{
    private const int FontBaseSize = 64;
    private static readonly Vec2[] Corners = [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)];
    private readonly Vec2[] polygon = new Vec2[16];
    private readonly List<float> radialSteps = new(8);

    private Font font;
    private readonly bool fontLoaded;
    private readonly RaylibTextMeasure measure;
    private readonly SpriteTextureCache sprites;

    /// <summary>Loads the interface font; a configured path is tried after fontconfig and the usual places.</summary>
    public WidgetRenderer(string? configuredFontPath)
    {
        string? path = FontLocator.Find(configuredFontPath);
        if (path is not null)
        {
            int[] codepoints = Enumerable.Range(32, 95).Concat(Enumerable.Range(160, 96)).Concat([0x2022, 0x2026, 0x20AC, 0x2191, 0x2193]).ToArray();
            font = Raylib.LoadFontEx(path, FontBaseSize, codepoints, codepoints.Length);
            fontLoaded = Raylib.IsFontValid(font) && font.GlyphCount > 0;
        }
        if (fontLoaded)
        {
            Raylib.GenTextureMipmaps(ref font.Texture);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
            Log.Info($"Interface font: {path}");
        }
        else
        {
            font = Raylib.GetFontDefault();
            Log.Warning("No TrueType font found; the interface uses the built-in font.");
        }
        measure = new RaylibTextMeasure(font, fontLoaded ? 0f : 0.1f);
        sprites = new SpriteTextureCache(font);
    }

    public void Dispose()
    {
        sprites.Unload();
        if (fontLoaded) Raylib.UnloadFont(font);
    }

    /// <summary>
    /// Draws every active canvas at the root of the live scenes for the window size in <see cref="Engine.Screen"/>:
    /// the street's "UIRoot", and the loading screen while it is kept over the new scene.
    /// </summary>
    public void Draw(Engine engine)
    {
        DrawCanvases(engine.Scenes.Active, engine);
        DrawCanvases(engine.Scenes.Kept, engine);
    }

    private void DrawCanvases(Platform.Scene scene, Engine engine)
    {
        IReadOnlyList<SceneObject> roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            SceneObject root = roots[i];
            if (root.ActiveInHierarchy && root.GetComponent<Canvas>() is { IsActiveAndEnabled: true } canvas) DrawCanvas(canvas, engine);
        }
    }

    private void DrawCanvas(Canvas canvas, Engine engine)
    {
        if (!ReferenceEquals(canvas.TextMeasure, measure)) canvas.TextMeasure = measure;
        DrawList list = canvas.BuildDrawList();
        var frame = new ScreenFrame(canvas.Scale, canvas.Offset, engine.Screen.Height);
        Rlgl.DisableBackfaceCulling();
        int clip = -1;
        IReadOnlyList<DrawItem> items = list.Items;
        for (int i = 0; i < items.Count; i++)
        {
            DrawItem item = items[i];
            if (item.Clip != clip)
            {
                if (clip >= 0) Raylib.EndScissorMode();
                clip = item.Clip;
                if (clip >= 0) BeginScissor(frame, list.Clips[clip]);
            }
            if (item.Graphic is Image image) DrawImage(frame, item, image);
            else if (item.Text is { } layout) DrawText(frame, item, layout);
        }
        if (clip >= 0) Raylib.EndScissorMode();
        // Culling applies when the batch is drawn, not when a vertex is added: draw it before culling comes back, or
        // every fill that winds the other way (radial rings) is culled.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private void BeginScissor(ScreenFrame frame, Rect clip)
    {
        NVec2 min = frame.ToWindow(new Vec2(clip.X, clip.YMax));
        NVec2 max = frame.ToWindow(new Vec2(clip.XMax, clip.Y));
        int x = (int)MathF.Floor(min.X);
        int y = (int)MathF.Floor(min.Y);
        Raylib.BeginScissorMode(x, y, Math.Max(0, (int)MathF.Ceiling(max.X) - x), Math.Max(0, (int)MathF.Ceiling(max.Y) - y));
    }

    private void DrawImage(ScreenFrame frame, DrawItem item, Image image)
    {
        Vec2 axis = item.ToCanvas.AxisScale;
        uint texture = image.Sprite is { } sprite
            ? sprites.Get(sprite, (int)MathF.Round(item.LocalRect.Width * axis.X * frame.Scale), (int)MathF.Round(item.LocalRect.Height * axis.Y * frame.Scale)).Id
            : Rlgl.GetTextureIdDefault();
        int count = FillPolygon(image);
        if (count < 3) return;
        // Quads as Raylib's own textured draws use; a new draw mode would drop the texture set before it, so set it after too.
        Rlgl.CheckRenderBatchLimit(4 * (count - 2));
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.SetTexture(texture);
        RlColor c = RaylibFrame.Color(item.Color);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        for (int i = 1; i < count - 1; i++)
        {
            Vertex(frame, item, polygon[0]);
            Vertex(frame, item, polygon[i]);
            Vertex(frame, item, polygon[i + 1]);
            Vertex(frame, item, polygon[i + 1]);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private void Vertex(ScreenFrame frame, DrawItem item, Vec2 unit)
    {
        Rect r = item.LocalRect;
        NVec2 p = frame.ToWindow(item.ToCanvas.Apply(new Vec2(r.X + unit.X * r.Width, r.Y + unit.Y * r.Height)));
        Rlgl.TexCoord2f(unit.X, 1f - unit.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    /// <summary>The shown part of the image as a fan of points in its unit square (y up); returns the point count.</summary>
    private int FillPolygon(Image image)
    {
        float f = image.FillAmount;
        switch (image.FillMethod)
        {
            case FillMethod.Horizontal:
                return Box(image.FillOrigin == FillOrigin.Right ? 1f - f : 0f, 0f, image.FillOrigin == FillOrigin.Right ? 1f : f, 1f);
            case FillMethod.Vertical:
                return Box(0f, image.FillOrigin == FillOrigin.Top ? 1f - f : 0f, 1f, image.FillOrigin == FillOrigin.Top ? 1f : f);
            case FillMethod.Radial:
                return Radial(image);
            default:
                Corners.CopyTo(polygon, 0);
                return 4;
        }
    }

    private int Box(float x0, float y0, float x1, float y1)
    {
        if (x1 - x0 <= 0f || y1 - y0 <= 0f) return 0;
        polygon[0] = new Vec2(x0, y0);
        polygon[1] = new Vec2(x1, y0);
        polygon[2] = new Vec2(x1, y1);
        polygon[3] = new Vec2(x0, y1);
        return 4;
    }

    private int Radial(Image image)
    {
        float sweep = image.FillAmount * 360f;
        if (sweep <= 0f) return 0;
        float start = image.FillOrigin switch { FillOrigin.Right => 0f, FillOrigin.Top => 90f, FillOrigin.Left => 180f, _ => 270f };
        float sign = image.FillClockwise ? -1f : 1f;
        radialSteps.Clear();
        radialSteps.Add(0f);
        for (int k = 0; k < 4; k++)
        {
            float t = (((45f + 90f * k - start) * sign) % 360f + 360f) % 360f;
            if (t > 0f && t < sweep) radialSteps.Add(t);
        }
        radialSteps.Add(sweep);
        radialSteps.Sort();
        polygon[0] = new Vec2(0.5f, 0.5f);
        for (int i = 0; i < radialSteps.Count; i++)
        {
            float a = (start + sign * radialSteps[i]) * Mathf.Deg2Rad;
            float dx = MathF.Cos(a), dy = MathF.Sin(a);
            float k = 0.5f / MathF.Max(MathF.Abs(dx), MathF.Abs(dy));
            polygon[i + 1] = new Vec2(0.5f + dx * k, 0.5f + dy * k);
        }
        return radialSteps.Count + 1;
    }

    private void DrawText(ScreenFrame frame, DrawItem item, TextLayout layout)
    {
        Vec2 axis = item.ToCanvas.AxisScale;
        float size = layout.FontSize * axis.Y * frame.Scale;
        float rotation = -item.ToCanvas.RotationDegrees;
        bool upright = MathF.Abs(rotation) < 0.01f;
        Rect r = item.LocalRect;
        IReadOnlyList<TextSpan> spans = layout.Spans;
        for (int i = 0; i < spans.Count; i++)
        {
            TextSpan span = spans[i];
            NVec2 p = frame.ToWindow(item.ToCanvas.Apply(new Vec2(r.X + span.X, r.YMax - span.Y)));
            if (upright) p = new NVec2(MathF.Round(p.X), MathF.Round(p.Y));
            Color color = span.Color is { } markup ? markup.WithAlpha(markup.A * item.Color.A) : item.Color;
            Raylib.DrawTextPro(font, span.Text, p, NVec2.Zero, rotation, size, size * measure.SpacingPerSize, RaylibFrame.Color(color));
        }
    }

    /// <summary>Canvas units to window pixels, y down as Raylib draws.</summary>
    private readonly record struct ScreenFrame(float Scale, Vec2 Offset, int WindowHeight)
    {
        public NVec2 ToWindow(Vec2 canvas) => new(canvas.X * Scale + Offset.X, WindowHeight - (canvas.Y * Scale + Offset.Y));
    }
}
