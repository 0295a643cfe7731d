using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.UI;

/// <summary>The offline-earnings screen; it also keeps the leaving time that the next start compares with.</summary>
public sealed partial class OutLine_Canvas : UIBase
{
    /// <summary>Stores now as the leaving time, unless the stored one lies ahead of the clock.</summary>
    public void SaveOutLineTime()
    {
        DateTime now = Device.Clock.Now;
        PlayerData record = PlayerManager._PlayerData;
        if (TimeHelp.TryParseMoment(record.LeavingTime, out DateTime stored) && stored > now) return;
        record.LeavingTime = TimeHelp.FormatMoment(now);
    }

    protected override void OnDestroy() => SaveOutLineTime();
}
