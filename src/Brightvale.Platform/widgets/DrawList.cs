namespace Brightvale.Platform;

/// <summary>What the canvas shows this frame, back to front, in canvas units; rebuilt each frame into the same lists.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = new();
    private readonly List<Rect> clips = new();

    public IReadOnlyList<DrawItem> Items => items;

    /// <summary>Clip rectangles on the canvas, each already cut by the ones around it.</summary>
    public IReadOnlyList<Rect> Clips => clips;

    internal void Clear()
    {
        items.Clear();
        clips.Clear();
    }

    internal void Add(DrawItem item) => items.Add(item);

    internal int AddClip(Rect clip)
    {
        clips.Add(clip);
        return clips.Count - 1;
    }
}
