using System.Numerics;
using static Brightvale.State.Tables.RankLadder;

namespace Brightvale.State.Tables;

/// <summary>
/// One ladder of 150 income-per-minute thresholds per magazine; element k belongs to rank k + 1, highest first.
/// The ladders are arithmetic runs, so they are built from their runs rather than written out.
/// </summary>
public static class MagazineRankTable
{
    public static readonly string[][] Ladders =
    [
        Build(["75000"], new RankRun(1, 74510, 500)),
        Build(["4600000"], new RankRun(1, 4560000, 30000)),
        Build(["650000000"], new RankRun(1, 601000000, 4000000)),
        Build([], new RankRun(0, 2131400000000, 14300000000)),
        Build([], new RankRun(0, 152131400000000, 1000000000000)),
        Build([], new RankRun(0, 15052131400000000, 100000000000000)),
        Build([], new RankRun(0, 1621383604999000000, 10713634051000000)),
        Build([], new RankRun(0, Digits("150621383604999000000"), BigInteger.Pow(10, 18))),
        // The last magazine's: from element 141 on, the ladder runs from a start one million lower.
        Build(
            [],
            new RankRun(0, Digits("15050621383605000000000"), BigInteger.Pow(10, 20)),
            new RankRun(141, Digits("15050621383604999000000"), BigInteger.Pow(10, 20))),
    ];
}
