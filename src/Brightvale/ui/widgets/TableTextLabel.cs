using Brightvale.Platform;
using Brightvale.State.Tables;

namespace Brightvale.UI;

/// <summary>Fills a fixed caption from the English text table when its element first starts.</summary>
public sealed class TableTextLabel : Behaviour
{
    /// <summary>The key of the caption's text.</summary>
    public int TextKey { get; set; }

    protected override void Start()
    {
        if (GetComponent<Text>() is { } text) text.Value = Translation.GetTranslationText(TextKey);
    }
}
