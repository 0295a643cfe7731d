using System.Globalization;
using System.Numerics;

namespace Brightvale.State.Tables;

/// <summary>Builds a ladder of 150 contest thresholds as digit strings, exactly, however many digits they take.</summary>
internal static class RankLadder
{
    public const int Length = 150;

    /// <summary>
    /// Elements before the first run are taken from <paramref name="head"/>; each run holds until the next one
    /// begins, the last until the end of the ladder.
    /// </summary>
    public static string[] Build(string[] head, params RankRun[] runs)
    {
        var ladder = new string[Length];
        head.CopyTo(ladder, 0);
        for (var r = 0; r < runs.Length; r++)
        {
            var run = runs[r];
            var end = r + 1 < runs.Length ? runs[r + 1].From : Length;
            for (var k = run.From; k < end; k++)
            {
                ladder[k] = (run.Start - run.Step * k).ToString(CultureInfo.InvariantCulture);
            }
        }
        return ladder;
    }

    public static BigInteger Digits(string digits) => BigInteger.Parse(digits, NumberStyles.None, CultureInfo.InvariantCulture);
}
