using System.Collections;
using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.UI;

/// <summary>
/// The result page's step that shows the new-magazine popup when the result unlocked one, and holds the chain until
/// the popup is closed.
/// </summary>
public sealed class NewMagazineStep : UITween
{
    public bool HasScaleStep { get; set; }

    public float ScaleSeconds { get; set; }

    public Vector3 StartScale { get; set; } = Vector3.One;

    public Vector3 EndScale { get; set; } = Vector3.One;

    /// <summary>The new-magazine popup.</summary>
    public SceneObject? UnlockPopup { get; set; }

    public ContestScreen? ContestScreen { get; set; }

    protected override IEnumerator Run()
    {
        if (HasScaleStep) yield return ScaleStep(StartScale, EndScale, ScaleSeconds);
        PlayerData record = PlayerManager.Record;
        Log.Info($"Magazine {record.JoinedMagazine}: rank {record.MagazineRanks[record.JoinedMagazine]}");
        if (UnlockPopup is not null && ContestScreen is not null && ContestScreen.TakeNewUnlock())
        {
            UnlockPopup.SetActive(true);
            yield return new WaitUntil(() => !UnlockPopup.ActiveInHierarchy);
        }
        yield return null;
        PlayNext();
    }
}
