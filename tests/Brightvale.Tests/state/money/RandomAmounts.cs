namespace Brightvale.Tests.State;

/// <summary>Seeded amounts of 1 to 60 digits, leaning on runs of 9s and 0s where carries and borrows go wrong.</summary>
internal static class RandomAmounts
{
    internal const int MaxDigits = 60;

    internal static string Next(Random random) => Next(random, random.Next(1, MaxDigits + 1));

    internal static string Next(Random random, int length)
    {
        if (length == 1)
            return ((char)('0' + random.Next(10))).ToString();
        int style = random.Next(3);
        var digits = new char[length];
        digits[0] = (char)('1' + random.Next(9));
        for (int i = 1; i < length; i++)
            digits[i] = style switch
            {
                1 when random.Next(4) > 0 => '9',
                2 when random.Next(4) > 0 => '0',
                _ => (char)('0' + random.Next(10)),
            };
        return new string(digits);
    }
}
