namespace Brightvale.UI;

/// <summary>The spin wheel.</summary>
public sealed partial class SpinWheel_Canvas : UIBase
{
}
