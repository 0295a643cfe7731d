namespace Brightvale.UI;

/// <summary>The epic cards screen.</summary>
public sealed partial class Epic_Canvas : UIBase
{
}
