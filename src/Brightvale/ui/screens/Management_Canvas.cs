namespace Brightvale.UI;

/// <summary>The management screen.</summary>
public sealed partial class Management_Canvas : UIBase
{
    /// <summary>Start-up initialises this panel; the office and entrance follow the unlock count once the owned shops are replayed.</summary>
    protected override void OnInit() => Invoke(nameof(OfficeDooeIni), OfficeDooeIni, 0.02f);
}
