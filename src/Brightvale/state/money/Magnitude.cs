namespace Brightvale.State;

/// <summary>The magnitude letters of the short money display, their powers of ten and their words.</summary>
internal static class Magnitude
{
    internal const string keys = "kMBTQqSXOND";

    internal static readonly int[] values = [3, 6, 9, 12, 15, 18, 21, 24, 27, 30, 33];

    internal static readonly string[] contrast =
        ["kilo", "Million", "Billion", "Trillion", "Quater", "Quintus", "Sex", "Xeptemp", "Octo", "Novem", "Decem"];

    /// <summary>The largest exponent the display uses; longer amounts show more digits before the point.</summary>
    internal const int MaxExponent = 33;

    /// <summary>The exponent of a letter, or -1 when it is none of ours (letters are case-sensitive).</summary>
    internal static int Exponent(char letter)
    {
        int index = keys.IndexOf(letter);
        return index < 0 ? -1 : values[index];
    }

    internal static char Letter(int exponent) => keys[exponent / 3 - 1];

    internal static string Word(int exponent) => contrast[exponent / 3 - 1];
}
