using System.Collections;
using Brightvale.Platform;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>Lessons 9 and 10: a customer left a shop, or a bench or restroom, angrily.</summary>
public sealed partial class Guidence_Canvas
{
    public IEnumerator Guidence_BuildingEnger(BuildingBase b, Button btn)
    {
        yield break;
    }

    public IEnumerator Guidence_FacilityEnger(FacilityBuilding fb, Button btn)
    {
        yield break;
    }
}
