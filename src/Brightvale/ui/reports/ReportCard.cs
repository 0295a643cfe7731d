using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.UI;

/// <summary>A shop's row on the reports page.</summary>
public sealed partial class ReportCard : Behaviour
{
    /// <summary>Revenue since the app started, in digits.</summary>
    public string totalGet { get; private set; } = "0";

    /// <summary>The waiting-line count last shown.</summary>
    public int waitShown { get; private set; }

    public void ComeIn(int c) => totalGet = Digital.DigitalCalAdd(totalGet, c.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Shows the waiting-line count; the second argument has no effect.</summary>
    public void CalWaitPercentage(int wait, int line) => waitShown = wait;
}
