namespace Brightvale.State;

/// <summary>The magnitude letters of the short money display, their powers of ten and their words.</summary>
internal static class Magnitude
{
    internal const string Letters = "kMBTQqSXOND";

    internal static readonly int[] Exponents = [3, 6, 9, 12, 15, 18, 21, 24, 27, 30, 33];

    internal static readonly string[] Words =
        ["kilo", "Million", "Billion", "Trillion", "Quater", "Quintus", "Sex", "Xeptemp", "Octo", "Novem", "Decem"];

    /// <summary>The largest exponent the display uses; longer amounts show more digits before the point.</summary>
    internal const int MaxExponent = 33;

    /// <summary>The exponent of a letter, or -1 when it is none of ours (letters are case-sensitive).</summary>
    internal static int Exponent(char letter)
    {
        int index = Letters.IndexOf(letter);
        return index < 0 ? -1 : Exponents[index];
    }

    internal static char Letter(int exponent) => Letters[exponent / 3 - 1];

    internal static string Word(int exponent) => Words[exponent / 3 - 1];
}
