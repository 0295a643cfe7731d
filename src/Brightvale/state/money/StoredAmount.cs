namespace Brightvale.State;

/// <summary>
/// How long the amounts in the record may grow. The record refuses anything longer, so the game never writes it:
/// gold stops at the most it can hold, and the income meter cannot pass what its 64-bit sum can count.
/// </summary>
public static class StoredAmount
{
    /// <summary>Far above any amount play reaches (the longest income ladder has under 40 digits).</summary>
    public const int GoldDigits = 1000;

    /// <summary>The digits of the largest unsigned 64-bit number, from which every income sample is written.</summary>
    public const int IncomeDigits = 20;

    /// <summary>The most gold the record holds: a thousand nines.</summary>
    public static readonly string MostGold = new('9', GoldDigits);

    /// <summary>An exact sum of gold, or the most gold when the sum has grown past it.</summary>
    public static string Gold(string sum) => sum.Length > GoldDigits ? MostGold : sum;

    /// <summary>Whether the text is plain digits, at least one and at most this many.</summary>
    public static bool Fits(string text, int digits)
    {
        if (text.Length == 0 || text.Length > digits) return false;
        foreach (char ch in text)
        {
            if (ch is < '0' or > '9') return false;
        }
        return true;
    }
}
