/*
 * Adds and subtracts numbers of unbounded length column by column from the right, for the operands
 * Digital finds too long for its 64-bit path. Both methods expect digits already stripped by
 * MoneyText.Digits. Subtract relies on DigitalCalReverse having compared the operands first.
 */
namespace Brightvale.State;

/// <summary>Sum and difference worked digit by digit on plain digits without leading zeros.</summary>
internal static class DigitText
{
    internal static string Add(ReadOnlySpan<char> a, ReadOnlySpan<char> b)
    {
        if (a.Length < b.Length)
        {
            var shorter = a;
            a = b;
            b = shorter;
        }
        int length = a.Length + 1;
        Span<char> sum = length <= MoneyText.StackDigits ? stackalloc char[MoneyText.StackDigits] : new char[length];
        int offset = a.Length - b.Length;
        int carry = 0;
        for (int i = a.Length - 1; i >= 0; i--)
        {
            int digit = a[i] - '0' + carry;
            // Columns left of the shorter number take only the carry.
            if (i >= offset)
                digit += b[i - offset] - '0';
            carry = digit >= 10 ? 1 : 0;
            sum[i + 1] = (char)('0' + digit - 10 * carry);
        }
        // The leading 1 is kept only when a carry remains: 95 + 7 gives "102", while 12 + 7 skips
        // this slot and gives "19".
        sum[0] = '1';
        return new string(sum.Slice(1 - carry, length - 1 + carry));
    }

    /// <summary>a − b, where a is not smaller than b.</summary>
    internal static string Subtract(ReadOnlySpan<char> a, ReadOnlySpan<char> b)
    {
        Span<char> difference = a.Length <= MoneyText.StackDigits ? stackalloc char[MoneyText.StackDigits] : new char[a.Length];
        int offset = a.Length - b.Length;
        int borrow = 0;
        for (int i = a.Length - 1; i >= 0; i--)
        {
            int digit = a[i] - '0' - borrow;
            if (i >= offset)
                digit -= b[i - offset] - '0';
            borrow = digit < 0 ? 1 : 0;
            difference[i] = (char)('0' + digit + 10 * borrow);
        }
        // Borrowing can leave zeros in front: 1000 − 1 yields "0999", trimmed to "999".
        return new string(MoneyText.TrimZeros(difference[..a.Length]));
    }
}
