using System.Collections;

namespace Brightvale.UI;

/// <summary>Lessons 6 to 8: unlocking the second shop, the first bench and the first restroom.</summary>
public sealed partial class Guidence_Canvas
{
    public IEnumerator Guidence_UnlockBuilding()
    {
        yield break;
    }

    public IEnumerator Guidence_UnlockBench()
    {
        yield break;
    }

    public IEnumerator Guidence_UnlockWash()
    {
        yield break;
    }
}
