using Brightvale.State;

namespace Brightvale.UI;

/// <summary>Orders report rows by revenue, the larger first; equal revenues compare equal.</summary>
public sealed class ReportRevenueComparer : IComparer<ReportCard>
{
    public static ReportRevenueComparer Instance { get; } = new();

    public int Compare(ReportCard? x, ReportCard? y) => Money.Compare(y?.Revenue ?? "0", x?.Revenue ?? "0");
}
