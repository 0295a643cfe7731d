namespace Brightvale.UI;

/// <summary>The level-up reward screen.</summary>
public sealed partial class LevelUp_Canvas : UIBase
{
}
