/*
 * Writes the remaining wait into the text on its own object about once a second. Each enabling
 * starts a run that reads the stored moment afresh; once that moment has come, the run refreshes
 * the campaign screen, which swaps the cooldown for the collect button, and ends.
 */
using System.Collections;
using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.UI;

/// <summary>The countdown to the free gems; refreshes the campaign screen once they can be collected.</summary>
public sealed class FreeGemsCountdown : Behaviour
{
    /// <summary>Days of waiting would not fit; the hours stop at two digits.</summary>
    public const int MaxHours = 99;

    private Text? label;

    public AdCampaignScreen? CampaignScreen { get; set; }

    protected override void Awake() => label = GetComponent<Text>();

    protected override void OnEnable() => StartCoroutine(CountDown());

    private IEnumerator CountDown()
    {
        DateTime opens = AdCampaignScreen.ReadGemTime(PlayerManager.Record.FreeGemsOpenAt);
        while (true)
        {
            DateTime now = Device.Clock.Now;
            if (opens <= now)
            {
                CampaignScreen?.Refresh();
                yield break;
            }
            if (label is not null) label.Value = Format(opens - now);
            yield return new WaitForSeconds(1f);
        }
    }

    public static string Format(TimeSpan left)
    {
        // TotalHours goes on past a day where Hours would wrap: 25 h gives 25, and 120 h is held
        // at 99.
        int hours = (int)Math.Min(MaxHours, Math.Floor(left.TotalHours));
        return TwoDigits(hours) + ":" + TwoDigits(left.Minutes) + ":" + TwoDigits(left.Seconds);
    }

    private static string TwoDigits(int part)
    {
        // 7 becomes "07"; 42 becomes "042", cut to its last two characters, "42".
        string text = "0" + part.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return text[^2..];
    }
}
