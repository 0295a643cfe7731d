using Brightvale.UI;

namespace Brightvale.Ads;

/// <summary>The ad-campaign screen.</summary>
public sealed partial class Advertise_Canvas : UIBase
{
}
