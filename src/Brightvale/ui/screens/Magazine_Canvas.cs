namespace Brightvale.UI;

/// <summary>The magazine contest; it stays above the other screens.</summary>
public sealed partial class Magazine_Canvas : UIBase
{
    /// <summary>The main screen's magazine button: the contest's page for deciding to join.</summary>
    public void ShowMagazineDecide() => UIPanelManager.ShowUI(UiId.Magazine_Canvas);

    protected override void OnInit() => isKeepAbove = true;
}
