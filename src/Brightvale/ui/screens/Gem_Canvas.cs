namespace Brightvale.UI;

/// <summary>The gem screen.</summary>
public sealed partial class Gem_Canvas : UIBase
{
}
