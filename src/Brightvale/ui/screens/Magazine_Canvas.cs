namespace Brightvale.UI;

/// <summary>The magazine contest; it stays above the other screens.</summary>
public sealed partial class Magazine_Canvas : UIBase
{
    protected override void OnInit() => isKeepAbove = true;
}
