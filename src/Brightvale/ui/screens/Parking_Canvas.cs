namespace Brightvale.UI;

/// <summary>The parking screen.</summary>
public sealed partial class Parking_Canvas : UIBase
{
}
