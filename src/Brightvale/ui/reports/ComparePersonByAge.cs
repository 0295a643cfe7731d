using Brightvale.State;

namespace Brightvale.UI;

/// <summary>Orders report rows by revenue, the larger first; equal revenues compare equal.</summary>
public sealed class ComparePersonByAge : IComparer<ReportCard>
{
    public static ComparePersonByAge Instance { get; } = new();

    public int Compare(ReportCard? x, ReportCard? y) => Money.Compare(y?.totalGet ?? "0", x?.totalGet ?? "0");
}
