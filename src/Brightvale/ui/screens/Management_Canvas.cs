namespace Brightvale.UI;

/// <summary>The management screen.</summary>
public sealed partial class Management_Canvas : UIBase
{
}
