using Brightvale.UI;

namespace Brightvale.Ads;

/// <summary>The offer popup.</summary>
public sealed partial class Bus_Canvas : UIBase
{
}
