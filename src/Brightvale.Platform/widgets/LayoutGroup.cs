namespace Brightvale.Platform;

/// <summary>
/// Places the active children of its object in sibling order, top to bottom or left to right, centred across,
/// with spacing and padding; optionally sizes its own rectangle along the direction to hold them all.
/// </summary>
public sealed class LayoutGroup : Behaviour
{
    public LayoutDirection Direction { get; set; } = LayoutDirection.Vertical;

    public float Spacing { get; set; }

    public float PaddingLeft { get; set; }

    public float PaddingRight { get; set; }

    public float PaddingTop { get; set; }

    public float PaddingBottom { get; set; }

    /// <summary>Grow or shrink this object's rectangle along the direction to the children's extent.</summary>
    public bool FitContent { get; set; }

    public void Arrange()
    {
        RectTransform? self = GetComponent<RectTransform>();
        if (self is null) return;
        bool vertical = Direction == LayoutDirection.Vertical;
        float total = vertical ? PaddingTop + PaddingBottom : PaddingLeft + PaddingRight;
        int count = 0;
        IReadOnlyList<SceneObject> children = SceneObject.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (!children[i].ActiveSelf || children[i].GetComponent<RectTransform>() is not { } rt) continue;
            total += vertical ? rt.Size.Y : rt.Size.X;
            count++;
        }
        if (count > 1) total += Spacing * (count - 1);
        if (FitContent && !self.Stretch) self.Size = vertical ? self.Size with { Y = total } : self.Size with { X = total };
        Vector2 size = self.Size;
        float cursor = vertical ? size.Y * 0.5f - PaddingTop : -size.X * 0.5f + PaddingLeft;
        for (int i = 0; i < children.Count; i++)
        {
            if (!children[i].ActiveSelf || children[i].GetComponent<RectTransform>() is not { } rt || rt.Stretch) continue;
            Vector2 s = rt.Size;
            if (vertical)
            {
                float x = (PaddingLeft - PaddingRight) * 0.5f + (rt.Pivot.X - 0.5f) * s.X;
                rt.AnchoredPosition = new Vector2(x, cursor - (1f - rt.Pivot.Y) * s.Y);
                cursor -= s.Y + Spacing;
            }
            else
            {
                float y = (PaddingBottom - PaddingTop) * 0.5f + (rt.Pivot.Y - 0.5f) * s.Y;
                rt.AnchoredPosition = new Vector2(cursor + rt.Pivot.X * s.X, y);
                cursor += s.X + Spacing;
            }
        }
    }
}
