using System.Collections;
using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.Ads;

/// <summary>The countdown to the free gems; refreshes the campaign screen once they can be collected.</summary>
public sealed class GemGetLeftTime : Behaviour
{
    /// <summary>Days of waiting would not fit; the hours stop at two digits.</summary>
    public const int MaxHours = 99;

    private Text? leftTime;

    public Advertise_Canvas? advertiseCanvas { get; set; }

    protected override void Awake() => leftTime = GetComponent<Text>();

    protected override void OnEnable() => StartCoroutine(CountDown());

    private IEnumerator CountDown()
    {
        DateTime opens = Advertise_Canvas.ReadGemTime(PlayerManager.Record.FreeGemsOpenAt);
        while (true)
        {
            DateTime now = Device.Clock.Now;
            if (opens <= now)
            {
                advertiseCanvas?.PageUpdate();
                yield break;
            }
            if (leftTime is not null) leftTime.Value = Format(opens - now);
            yield return new WaitForSeconds(1f);
        }
    }

    public static string Format(TimeSpan left)
    {
        int hours = (int)Math.Min(MaxHours, Math.Floor(left.TotalHours));
        return Two(hours) + ":" + Two(left.Minutes) + ":" + Two(left.Seconds);
    }

    private static string Two(int part)
    {
        string text = "0" + part.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return text[^2..];
    }
}
