namespace Brightvale.UI;

/// <summary>The goods screen of a shop.</summary>
public sealed partial class Goods_Canvas : UIBase
{
}
