namespace Brightvale.UI;

/// <summary>A panel with no behaviour of its own: the never-shown placeholders and the input mask of camera tours.</summary>
public sealed class EmptyPanel : UIPanel
{
}
