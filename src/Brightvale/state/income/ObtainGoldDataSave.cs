/*
 * Measures how much the shops earn per minute and shows it. Payments arrive through the static
 * reportSave delegate and add up in Earn_minute. The Sampling coroutine calls UpdatePerMinute once
 * a minute, which stores the sum as a sample in the player's record, works out the new average and
 * sends the text to each receiver. The first call only shows the figure already in the record.
 */
using System.Collections;
using Brightvale.Platform;
using Brightvale.State.Tables;

namespace Brightvale.State;

/// <summary>The income meter: sums what the shops earn and averages the last five samples into the record.</summary>
public sealed class ObtainGoldDataSave : Behaviour
{
#pragma warning disable CS8981 // the callback type keeps the game's own name
    public delegate void gold(int amount);
#pragma warning restore CS8981

    private const int PerMinuteKey = 67;

    /// <summary>Every shop's service cycle reports its payment here.</summary>
    public static gold? reportSave { get; private set; }

    /// <summary>Receivers of the shown income per minute; the scene sets them.</summary>
    public List<Action<string>> text_perEarn0 { get; } = new();

    /// <summary>
    /// Zero until the first update, then one more than the number of samples closed since the
    /// start.
    /// </summary>
    public int minute { get; private set; }

    public ulong Earn_minute { get; private set; }

    public string perEarn { get; private set; } = "0";

    protected override void Awake()
    {
        reportSave = Report;
        StartCoroutine(Sampling());
    }

    /// <summary>Closes a sample (except at the first call) and redraws the texts.</summary>
    public void UpdatePerMinute()
    {
        PlayerData record = PlayerManager._PlayerData;
        if (minute <= 0)
        {
            // No full minute has passed yet, so the saved figure is shown. Anything already earned
            // stays in Earn_minute and counts towards the first sample.
            perEarn = record.PerEarn;
            minute = 1;
        }
        else
        {
            NewMinute(record);
        }
        string shown = (perEarn == "0" ? "0" : Digital.ToShow(perEarn)) + Translation.GetTranslationText(PerMinuteKey);
        foreach (Action<string> text in text_perEarn0) text(shown);
    }

    /// <summary>
    /// Negative amounts count as 0; cast directly to ulong, they would become huge numbers.
    /// </summary>
    private void Report(int amount) => Earn_minute += (ulong)Math.Max(0, amount);

    private void NewMinute(PlayerData record)
    {
        string?[] samples = record.Obtain;
        // Samples fill the array from the front, so the first null marks both the next free slot
        // and the number of samples held.
        int filled = Array.FindIndex(samples, s => s is null);
        if (filled < 0) filled = samples.Length;
        string sample = Earn_minute.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (filled < samples.Length)
        {
            samples[filled] = sample;
            filled++;
        }
        else
        {
            // With the array full, the oldest sample drops out: 1, 2, 3, 4, 5 followed by 6
            // becomes 2, 3, 4, 5, 6.
            Array.Copy(samples, 1, samples, 0, samples.Length - 1);
            samples[^1] = sample;
        }
        // Reset only after the sum has been turned into text above, or the sample would be 0.
        Earn_minute = 0;
        minute++;
        string sum = "0";
        for (int i = 0; i < filled; i++) sum = Digital.DigitalCalAdd(sum, samples[i]!);
        // Uses the number of samples held rather than the array's length, so empty slots do not
        // pull down the average in the first minutes.
        record.PerEarn = Digital.DigitalCalAddition(sum, filled.ToString(System.Globalization.CultureInfo.InvariantCulture));
        perEarn = record.PerEarn;
    }

    private IEnumerator Sampling()
    {
        while (true)
        {
            // The two waits add up to 60 seconds: updates come 0.05 seconds after the start and
            // then once a minute.
            yield return new WaitForSeconds(0.05f);
            UpdatePerMinute();
            yield return new WaitForSeconds(59.95f);
        }
    }

    internal static void ResetStatics() => reportSave = null;
}
