using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>
/// The click mask: four dim sheets laid round its own rectangle, the hole, so every press outside the hole stops on
/// them and the hole itself is left clear. It sits beside the hole's button, never under it, so a press on the dim
/// does not count as a tap on the hole.
/// </summary>
public sealed class HoleMask : Behaviour
{
    /// <summary>Further than any window the canvas is fitted into reaches.</summary>
    public const float Reach = 20000f;

    /// <summary>Above, below, left and right of the hole.</summary>
    public RectTransform[] Sheets { get; set; } = [];

    protected override void LateUpdate() => Arrange();

    public void Arrange()
    {
        if (Sheets.Length != 4 || GetComponent<RectTransform>() is not { } hole) return;
        Vector2 s = hole.Size;
        Place(Sheets[0], new Vector2(0f, (s.Y + Reach) * 0.5f), new Vector2(Reach * 2f, Reach));
        Place(Sheets[1], new Vector2(0f, -(s.Y + Reach) * 0.5f), new Vector2(Reach * 2f, Reach));
        Place(Sheets[2], new Vector2(-(s.X + Reach) * 0.5f, 0f), new Vector2(Reach, s.Y));
        Place(Sheets[3], new Vector2((s.X + Reach) * 0.5f, 0f), new Vector2(Reach, s.Y));
    }

    private static void Place(RectTransform sheet, Vector2 at, Vector2 size)
    {
        sheet.AnchoredPosition = at;
        sheet.Size = size;
    }
}
