using System.Collections;
using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.UI;

/// <summary>
/// The result page's step that shows the new-magazine popup when the result unlocked one, and holds the chain until
/// the popup is closed.
/// </summary>
public sealed class RisenFallTween : UITween
{
    public bool tween0 { get; set; }

    public float tim0 { get; set; }

    public Vector3 scale_ori { get; set; } = Vector3.One;

    public Vector3 scale_0 { get; set; } = Vector3.One;

    /// <summary>The new-magazine popup.</summary>
    public SceneObject? obj { get; set; }

    public Magazine_Canvas? magazine { get; set; }

    protected override IEnumerator Tween()
    {
        if (tween0)
        {
            Transform.LocalScale = scale_ori;
            Transform.TweenScale(scale_0, tim0);
            yield return new WaitForSeconds(tim0);
        }
        PlayerData record = PlayerManager.Record;
        Log.Info($"Magazine {record.JoinedMagazine}: rank {record.MagazineRanks[record.JoinedMagazine]}");
        if (obj is not null && magazine is not null && magazine.TakeNewUnlock())
        {
            obj.SetActive(true);
            yield return new WaitUntil(() => !obj.ActiveInHierarchy);
        }
        yield return null;
        NextTween();
    }
}
