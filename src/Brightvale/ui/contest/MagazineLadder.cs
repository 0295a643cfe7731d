using System.Globalization;
using Brightvale.State;
using Brightvale.State.Tables;

namespace Brightvale.UI;

/// <summary>Where an income per minute stands on a magazine's ladder, and what that rank pays.</summary>
public static class MagazineLadder
{
    /// <summary>The ladder of magazine 0 to 8, highest row first.</summary>
    public static string[] Of(int magazine) =>
        magazine >= 0 && magazine < MagazineRankTable.Ladders.Length
            ? MagazineRankTable.Ladders[magazine]
            : throw new ArgumentOutOfRangeException(nameof(magazine), magazine, "There are nine magazines.");

    /// <summary>Scans up from the last row and stops at the first row the income does not reach; reaching every row is rank 1.</summary>
    public static int Rank(string perEarn, string[] ladder)
    {
        for (int k = ladder.Length - 1; k >= 0; k--)
        {
            if (Money.Compare(perEarn, ladder[k]) < 0) return k + 1;
        }
        return 1;
    }

    /// <summary>The rank's row times twice the magazine's bonus, taken as a whole number.</summary>
    public static string Reward(string[] ladder, int rank, float bonus) =>
        Money.Multiply(ladder[rank - 1], (2 * (int)bonus).ToString(CultureInfo.InvariantCulture));
}
