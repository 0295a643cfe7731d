using System.Globalization;

namespace Brightvale.State;

/// <summary>
/// Money arithmetic on decimal text, so gold can grow past any machine integer. Every operand may be plain digits,
/// a decimal (its whole part counts) or a short display form such as "1.234M"; results are plain digits without
/// leading zeros. Short operands take a 64-bit fast path.
/// </summary>
public static class Money
{
    private const int DisplayFrom = 6;
    private const int ShownDecimals = 3;

    /// <summary>Whether the text is an operand these operations accept; anything else makes them throw.</summary>
    public static bool IsAmount(string? text) => text is not null && MoneyText.TrySplit(text, out _, out _, out _);

    /// <summary>a + b.</summary>
    /// <exception cref="FormatException">An operand is not an amount.</exception>
    public static string Add(string a, string b)
    {
        Span<char> scratchA = stackalloc char[MoneyText.StackDigits];
        Span<char> scratchB = stackalloc char[MoneyText.StackDigits];
        var x = MoneyText.Digits(a, scratchA);
        var y = MoneyText.Digits(b, scratchB);
        if (x.Length <= 10 && y.Length <= 10)
            return Write(Read(x) + Read(y));
        return DigitText.Add(x, y);
    }

    /// <summary>a − b.</summary>
    /// <exception cref="FormatException">An operand is not an amount.</exception>
    /// <exception cref="ArgumentException">b is larger than a; money never goes below nothing.</exception>
    public static string Subtract(string a, string b)
    {
        Span<char> scratchA = stackalloc char[MoneyText.StackDigits];
        Span<char> scratchB = stackalloc char[MoneyText.StackDigits];
        var x = MoneyText.Digits(a, scratchA);
        var y = MoneyText.Digits(b, scratchB);
        if (CompareDigits(x, y) < 0)
            throw new ArgumentException($"{b} is larger than {a}.", nameof(b));
        if (x.Length <= 10 && y.Length <= 10)
            return Write(Read(x) - Read(y));
        return DigitText.Subtract(x, y);
    }

    /// <summary>a × b.</summary>
    /// <exception cref="FormatException">An operand is not an amount.</exception>
    public static string Multiply(string a, string b)
    {
        Span<char> scratchA = stackalloc char[MoneyText.StackDigits];
        Span<char> scratchB = stackalloc char[MoneyText.StackDigits];
        var x = MoneyText.Digits(a, scratchA);
        var y = MoneyText.Digits(b, scratchB);
        if (x.Length + y.Length <= 11)
            return Write(Read(x) * Read(y));
        return DecimalLimbs.Multiply(x, y);
    }

    /// <summary>The whole quotient of a ÷ b, the remainder dropped.</summary>
    /// <exception cref="FormatException">An operand is not an amount.</exception>
    /// <exception cref="DivideByZeroException">b is nothing.</exception>
    public static string Divide(string a, string b)
    {
        Span<char> scratchA = stackalloc char[MoneyText.StackDigits];
        Span<char> scratchB = stackalloc char[MoneyText.StackDigits];
        var x = MoneyText.Digits(a, scratchA);
        var y = MoneyText.Digits(b, scratchB);
        if (y is "0")
            throw new DivideByZeroException($"{a} divided by nothing.");
        if (x.Length + y.Length <= 18)
            return Write(Read(x) / Read(y));
        if (x.Length < y.Length)
            return "0";
        return DecimalLimbs.Divide(x, y);
    }

    /// <summary>1 when the first amount is larger, -1 when it is smaller, 0 when they are equal.</summary>
    /// <exception cref="FormatException">An operand is not an amount.</exception>
    public static int Compare(string a, string b)
    {
        Span<char> scratchA = stackalloc char[MoneyText.StackDigits];
        Span<char> scratchB = stackalloc char[MoneyText.StackDigits];
        return CompareDigits(MoneyText.Digits(a, scratchA), MoneyText.Digits(b, scratchB));
    }

    /// <summary>
    /// The short display form: below six digits the amount itself, else the digits above the largest power of a
    /// thousand below its length, a point, the next three digits (cut, not rounded) and that power's letter.
    /// </summary>
    /// <exception cref="FormatException">The text is not an amount.</exception>
    public static string ToDisplay(string amount)
    {
        Span<char> scratch = stackalloc char[MoneyText.StackDigits];
        var digits = MoneyText.Digits(amount, scratch);
        if (digits.Length < DisplayFrom)
            return Text(digits, amount);
        int exponent = DisplayExponent(digits.Length);
        char letter = Magnitude.Letter(exponent);
        return Shown(digits, exponent, new ReadOnlySpan<char>(in letter));
    }

    /// <summary>The display form with the magnitude's word in place of its letter, as in 1.234Million.</summary>
    /// <exception cref="FormatException">The text is not an amount.</exception>
    public static string ToDisplayWithWord(string amount)
    {
        Span<char> scratch = stackalloc char[MoneyText.StackDigits];
        var digits = MoneyText.Digits(amount, scratch);
        if (digits.Length < DisplayFrom)
            return Text(digits, amount);
        int exponent = DisplayExponent(digits.Length);
        return Shown(digits, exponent, Magnitude.Word(exponent));
    }

    private static int DisplayExponent(int length) => Math.Min(Magnitude.MaxExponent, (length - 1) / 3 * 3);

    private static string Shown(ReadOnlySpan<char> digits, int exponent, ReadOnlySpan<char> suffix)
    {
        int point = digits.Length - exponent;
        return string.Concat(digits[..point], ".", digits.Slice(point, ShownDecimals), suffix);
    }

    private static int CompareDigits(ReadOnlySpan<char> x, ReadOnlySpan<char> y)
    {
        if (x.Length != y.Length)
            return x.Length > y.Length ? 1 : -1;
        return Math.Sign(x.SequenceCompareTo(y));
    }

    /// <summary>The digits as a string, reusing the original text when it already was exactly those digits.</summary>
    private static string Text(ReadOnlySpan<char> digits, string original) =>
        digits.SequenceEqual(original) ? original : new string(digits);

    private static ulong Read(ReadOnlySpan<char> digits)
    {
        ulong value = 0;
        foreach (char c in digits)
            value = value * 10 + (uint)(c - '0');
        return value;
    }

    private static string Write(ulong value) => value.ToString(CultureInfo.InvariantCulture);
}
