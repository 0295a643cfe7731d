/*
 * Reads digit strings as big integers, so that amounts too large for 64 bits compare exactly, and
 * rejects signs, separators and leading zeros before parsing.
 */
using System.Numerics;

namespace Brightvale.Tests.State.Tables;

/// <summary>Checks on money columns: canonical digit strings read as whole numbers.</summary>
internal static class MoneyColumn
{
    public static BigInteger Value(string digits)
    {
        Assert.Matches("^(0|[1-9][0-9]*)$", digits);
        return BigInteger.Parse(digits);
    }

    public static void AssertStrictlyAscending(string[] column)
    {
        // A column with fewer than two entries passes without its text being looked at.
        for (var k = 1; k < column.Length; k++)
        {
            Assert.True(Value(column[k - 1]) < Value(column[k]), $"row {k}: {column[k - 1]} then {column[k]}");
        }
    }
}
