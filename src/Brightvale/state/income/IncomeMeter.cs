/*
 * Collects payments and turns them into an average income per minute. Awake publishes Report
 * through a static delegate and starts a coroutine that calls UpdatePerMinute every 60 seconds.
 * The first call only shows the average stored in the record; each later call closes a sample,
 * stores the new average and resets the running sum.
 */
using System.Collections;
using Brightvale.Platform;
using Brightvale.State.Tables;

namespace Brightvale.State;

/// <summary>Sums what the shops earn and averages the last five samples into the record.</summary>
public sealed class IncomeMeter : Behaviour
{
    public delegate void PaymentReporter(int amount);

    private const int PerMinuteKey = 67;

    /// <summary>Every shop's service cycle reports its payment here.</summary>
    public static PaymentReporter? ReportPayment { get; private set; }

    /// <summary>Receivers of the shown income per minute; the scene sets them.</summary>
    public List<Action<string>> IncomeTexts { get; } = new();

    /// <summary>
    /// Zero until the first update, which marks that call as the one without a sample.
    /// </summary>
    public int Minute { get; private set; }

    public ulong EarnedThisMinute { get; private set; }

    public string IncomePerMinute { get; private set; } = "0";

    protected override void Awake()
    {
        ReportPayment = Report;
        StartCoroutine(Sampling());
    }

    /// <summary>Closes a sample (except at the first call) and redraws the texts.</summary>
    public void UpdatePerMinute()
    {
        PlayerData record = PlayerManager.Record;
        if (Minute <= 0)
        {
            IncomePerMinute = record.IncomePerMinute;
            Minute = 1;
        }
        else
        {
            RecordSample(record);
        }
        string shown = (IncomePerMinute == "0" ? "0" : Money.ToDisplay(IncomePerMinute)) + Translation.GetTranslationText(PerMinuteKey);
        foreach (Action<string> text in IncomeTexts) text(shown);
    }

    /// <summary>
    /// A negative amount counts as 0; cast straight to ulong it would wrap to a huge sum.
    /// </summary>
    private void Report(int amount) => EarnedThisMinute += (ulong)Math.Max(0, amount);

    private void RecordSample(PlayerData record)
    {
        string?[] samples = record.IncomeSamples;
        // Samples fill from the front, so the index of the first null is also the number of
        // samples held.
        int filled = Array.FindIndex(samples, s => s is null);
        if (filled < 0) filled = samples.Length;
        string sample = EarnedThisMinute.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (filled < samples.Length)
        {
            samples[filled] = sample;
            filled++;
        }
        else
        {
            // When full, everything moves down one place, dropping the oldest sample and freeing
            // the last slot.
            Array.Copy(samples, 1, samples, 0, samples.Length - 1);
            samples[^1] = sample;
        }
        EarnedThisMinute = 0;
        Minute++;
        string sum = "0";
        for (int i = 0; i < filled; i++) sum = Money.Add(sum, samples[i]!);
        // Only filled slots count: samples 100, 200 and 400 give 700 / 3 = 233, the remainder
        // dropped.
        record.IncomePerMinute = Money.Divide(sum, filled.ToString(System.Globalization.CultureInfo.InvariantCulture));
        IncomePerMinute = record.IncomePerMinute;
    }

    private IEnumerator Sampling()
    {
        while (true)
        {
            yield return new WaitForSeconds(0.05f);
            UpdatePerMinute();
            yield return new WaitForSeconds(59.95f);
        }
    }

    internal static void ResetStatics() => ReportPayment = null;
}
