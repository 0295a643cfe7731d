using System.Numerics;
using static Brightvale.State.Tables.RankLadder;

namespace Brightvale.State.Tables;

/// <summary>
/// One ladder of 150 income-per-minute thresholds per magazine; element k belongs to rank k + 1, highest first.
/// The ladders are arithmetic runs, so they are built from their runs rather than written out.
/// </summary>
public static class MagazineRankTable
{
    public static readonly string[] Magazine0 = Build(["75000"], new RankRun(1, 74510, 500));

    public static readonly string[] Magazine1 = Build(["4600000"], new RankRun(1, 4560000, 30000));

    public static readonly string[] Magazine2 = Build(["650000000"], new RankRun(1, 601000000, 4000000));

    public static readonly string[] Magazine3 = Build([], new RankRun(0, 2131400000000, 14300000000));

    public static readonly string[] Magazine4 = Build([], new RankRun(0, 152131400000000, 1000000000000));

    public static readonly string[] Magazine5 = Build([], new RankRun(0, 15052131400000000, 100000000000000));

    public static readonly string[] Magazine6 = Build([], new RankRun(0, 1621383604999000000, 10713634051000000));

    public static readonly string[] Magazine7 = Build([], new RankRun(0, Digits("150621383604999000000"), BigInteger.Pow(10, 18)));

    // From element 141 on, the ladder runs from a start one million lower.
    public static readonly string[] Magazine8 = Build(
        [],
        new RankRun(0, Digits("15050621383605000000000"), BigInteger.Pow(10, 20)),
        new RankRun(141, Digits("15050621383604999000000"), BigInteger.Pow(10, 20)));
}
