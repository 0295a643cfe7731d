namespace Brightvale.UI;

/// <summary>The tutorial; it stays above the other screens.</summary>
public sealed partial class Guidence_Canvas : UIBase
{
    protected override void OnInit() => isKeepAbove = true;
}
