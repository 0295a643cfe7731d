namespace Brightvale.UI;

/// <summary>The settings screen.</summary>
public sealed partial class Setting_Canvas : UIBase
{
}
