namespace Brightvale.UI;

/// <summary>The main screen over the street.</summary>
public sealed partial class Main_Canvas : UIBase
{
}
