namespace Brightvale.UI;

/// <summary>The tutorial; it stays above the other screens.</summary>
public sealed partial class Guidence_Canvas : UIBase
{
    /// <summary>A lesson holds the tutorial; the contest's invitation waits meanwhile.</summary>
    public bool isGuiding { get; set; }

    protected override void OnInit() => isKeepAbove = true;
}
