using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>
/// The height at which the countdown and the result button stand. Over the street they sit between the main screen's
/// columns; while a screen covers the main screen they move up to the strip above the screen's frame, where no
/// screen has its title, counters or close button. They slide in and out along their row.
/// </summary>
public sealed class ContestEdgeRow : Behaviour
{
    /// <summary>The countdown and the result button.</summary>
    public RectTransform[] Widgets { get; set; } = [];

    /// <summary>Their height (from the canvas's centre) while the main screen is shown.</summary>
    public float StreetRow { get; set; }

    /// <summary>Their height while another screen covers the main screen.</summary>
    public float ScreenRow { get; set; }

    protected override void LateUpdate()
    {
        float y = UIPanelManager.IsShowing(PanelId.MainScreen) ? StreetRow : ScreenRow;
        foreach (RectTransform widget in Widgets)
        {
            if (widget.AnchoredPosition.Y != y) widget.AnchoredPosition = widget.AnchoredPosition with { Y = y };
        }
    }
}
