namespace Brightvale.UI;

/// <summary>What showing a panel hides first.</summary>
public enum PanelShowMode
{
    None = 0,
    HideAllButAbove = 1,
    HideAll = 2,
}
