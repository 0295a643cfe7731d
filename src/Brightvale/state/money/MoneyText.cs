namespace Brightvale.State;

/// <summary>
/// The text forms a money operand may take: digits ("1234"), a decimal ("12.9", counted as its whole part) or a
/// display form ("1.234k"), and the plain digits each stands for.
/// </summary>
internal static class MoneyText
{
    /// <summary>Stack room for one operand's digits; longer display forms are spelled out on the heap.</summary>
    internal const int StackDigits = 96;

    /// <summary>Splits an operand into its whole digits, its fraction and its letter's exponent (0 without one).</summary>
    internal static bool TrySplit(ReadOnlySpan<char> text, out ReadOnlySpan<char> whole, out ReadOnlySpan<char> fraction,
        out int exponent)
    {
        whole = default;
        fraction = default;
        exponent = 0;
        int wholeEnd = CountDigits(text);
        if (wholeEnd == 0)
            return false;
        whole = text[..wholeEnd];
        if (wholeEnd == text.Length)
            return true;
        if (text[wholeEnd] != '.')
            return false;
        int fractionStart = wholeEnd + 1;
        int fractionLength = CountDigits(text[fractionStart..]);
        if (fractionLength == 0)
            return false;
        fraction = text.Slice(fractionStart, fractionLength);
        int rest = fractionStart + fractionLength;
        if (rest == text.Length)
            return true;
        if (rest != text.Length - 1)
            return false;
        exponent = Magnitude.Exponent(text[rest]);
        return exponent > 0;
    }

    /// <summary>
    /// The plain digits of an operand without leading zeros ("0" for nothing). A display form is spelled out into
    /// <paramref name="scratch"/>, or into a new array when it does not fit.
    /// </summary>
    /// <exception cref="FormatException">The text is none of the operand forms.</exception>
    internal static ReadOnlySpan<char> Digits(string text, Span<char> scratch)
    {
        if (!TrySplit(text, out var whole, out var fraction, out int exponent))
            throw new FormatException($"\"{text}\" is not a money amount.");
        if (exponent == 0)
            return TrimZeros(whole);

        int length = whole.Length + exponent;
        Span<char> digits = length <= scratch.Length ? scratch[..length] : new char[length];
        whole.CopyTo(digits);
        int taken = Math.Min(exponent, fraction.Length);
        fraction[..taken].CopyTo(digits[whole.Length..]);
        digits[(whole.Length + taken)..].Fill('0');
        return TrimZeros(digits);
    }

    internal static ReadOnlySpan<char> TrimZeros(ReadOnlySpan<char> digits)
    {
        int first = digits.IndexOfAnyExcept('0');
        return first < 0 ? "0" : digits[first..];
    }

    private static int CountDigits(ReadOnlySpan<char> text)
    {
        int end = text.IndexOfAnyExceptInRange('0', '9');
        return end < 0 ? text.Length : end;
    }
}
