namespace Brightvale.Platform;

/// <summary>
/// Places the active children of its object in sibling order into rows of equal cells, left to right and top to
/// bottom, the block of columns centred across; optionally sizes its own height to hold every row.
/// </summary>
public sealed class GridLayout : Behaviour
{
    public int Columns { get; set; } = 2;

    public Vector2 CellSize { get; set; } = new(100f, 100f);

    /// <summary>Gaps between columns (x) and between rows (y).</summary>
    public Vector2 Spacing { get; set; }

    public float PaddingTop { get; set; }

    public float PaddingBottom { get; set; }

    public bool FitContent { get; set; }

    public void Arrange()
    {
        if (GetComponent<RectTransform>() is not { } self) return;
        int columns = Math.Max(1, Columns);
        IReadOnlyList<SceneObject> children = SceneObject.Children;
        int count = 0;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf && children[i].GetComponent<RectTransform>() is not null) count++;
        }
        int rows = (count + columns - 1) / columns;
        if (FitContent && !self.Stretch)
        {
            float height = PaddingTop + PaddingBottom + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y;
            self.Size = self.Size with { Y = height };
        }
        float blockWidth = columns * CellSize.X + (columns - 1) * Spacing.X;
        float left = -blockWidth * 0.5f;
        float top = self.Size.Y * 0.5f - PaddingTop;
        int index = 0;
        for (int i = 0; i < children.Count; i++)
        {
            if (!children[i].ActiveSelf || children[i].GetComponent<RectTransform>() is not { } rt) continue;
            int column = index % columns;
            int row = index / columns;
            float x = left + column * (CellSize.X + Spacing.X) + CellSize.X * 0.5f;
            float y = top - row * (CellSize.Y + Spacing.Y) - CellSize.Y * 0.5f;
            Vector2 s = rt.Size;
            rt.AnchoredPosition = new Vector2(x + (rt.Pivot.X - 0.5f) * s.X, y + (rt.Pivot.Y - 0.5f) * s.Y);
            index++;
        }
    }
}
