/*
 * Multiplies and divides whole numbers given as text, of any length. Multiply and Divide cut the
 * text into limbs with Read, calculate on them, and turn the result back into text with Write.
 * Divide uses DivideByLimb when the divisor fits in one limb and DivideLong otherwise. Each
 * operation takes one block of memory and slices it into operands, result and work space, so the
 * slice sizes must add up to the size requested. Inputs must be plain digits without sign or
 * separator, which is not checked.
 */
namespace Brightvale.State;

/// <summary>
/// Product and whole quotient of plain digits of any length, worked on limbs of nine decimal digits (lowest first)
/// so that reading and writing the text stays linear.
/// </summary>
internal static class DecimalLimbs
{
    /// <summary>
    /// The largest power of ten whose limbs fit a uint. Two limbs multiplied stay below 10^18,
    /// which leaves room in a ulong for the carries.
    /// </summary>
    private const uint Base = 1_000_000_000;
    private const int LimbDigits = 9;

    /// <summary>Stack room for all limbs of one operation; longer amounts work on the heap.</summary>
    private const int StackLimbs = 64;

    internal static string Multiply(ReadOnlySpan<char> a, ReadOnlySpan<char> b)
    {
        int aCount = CountFor(a.Length);
        int bCount = CountFor(b.Length);
        int productCount = aCount + bCount;
        // Both operands together take productCount limbs, and the product takes as many again.
        int needed = 2 * productCount;
        Span<uint> room = needed <= StackLimbs ? stackalloc uint[StackLimbs] : new uint[needed];
        Span<uint> x = room[..aCount];
        Span<uint> y = room.Slice(aCount, bCount);
        Span<uint> product = room.Slice(productCount, productCount);
        Read(a, x);
        Read(b, y);
        // The loop adds to what is already in product, and stack memory is not guaranteed to start
        // at zero.
        product.Clear();
        for (int i = 0; i < x.Length; i++)
        {
            ulong xi = x[i];
            ulong carry = 0;
            for (int j = 0; j < y.Length; j++)
            {
                // Cannot overflow: even with all values at Base - 1 the sum is Base * Base - 1.
                ulong t = product[i + j] + xi * y[j] + carry;
                carry = t / Base;
                product[i + j] = (uint)(t - carry * Base);
            }
            product[i + y.Length] = (uint)carry;
        }
        return Write(product);
    }

    /// <summary>The whole quotient a ÷ b; b is not zero and has no more digits than a.</summary>
    internal static string Divide(ReadOnlySpan<char> a, ReadOnlySpan<char> b)
    {
        int aCount = CountFor(a.Length);
        int bCount = CountFor(b.Length);
        // The most limbs the quotient can have; a top limb that stays zero is dropped by Write.
        // This is why b may not be longer than a.
        int quotientCount = aCount - bCount + 1;
        // Counts u and v, the quotient, and DivideLong's scaled copies, of which that of u is one
        // limb longer.
        int needed = 2 * aCount + 1 + 2 * bCount + quotientCount;
        Span<uint> room = needed <= StackLimbs ? stackalloc uint[StackLimbs] : new uint[needed];
        Span<uint> u = room[..aCount];
        Span<uint> v = room.Slice(aCount, bCount);
        Span<uint> quotient = room.Slice(aCount + bCount, quotientCount);
        Read(a, u);
        Read(b, v);
        if (bCount == 1)
            DivideByLimb(u, v[0], quotient);
        else
            DivideLong(u, v, quotient, room.Slice(aCount + bCount + quotientCount, aCount + 1 + bCount));
        return Write(quotient);
    }

    private static void DivideByLimb(ReadOnlySpan<uint> u, uint divisor, Span<uint> quotient)
    {
        ulong remainder = 0;
        for (int i = u.Length - 1; i >= 0; i--)
        {
            // The remainder is below the divisor, so q stays below Base and fits one limb. For
            // 7000000000 ÷ 2, limb 7 gives 3 with remainder 1, then 1000000000 gives 500000000.
            // The last remainder is discarded.
            ulong current = remainder * Base + u[i];
            ulong q = current / divisor;
            quotient[i] = (uint)q;
            remainder = current - q * divisor;
        }
    }

    /// <summary>
    /// Schoolbook long division: both operands are first scaled so the divisor's top limb is at least half the base,
    /// which keeps each estimated quotient limb at most one too large.
    /// </summary>
    private static void DivideLong(ReadOnlySpan<uint> u, ReadOnlySpan<uint> v, Span<uint> quotient, Span<uint> work)
    {
        // Must be at least 2, since the estimate reads the divisor's second limb; Divide handles
        // the shorter case elsewhere.
        int n = v.Length;
        int m = u.Length - n;
        Span<uint> un = work[..(u.Length + 1)];
        Span<uint> vn = work.Slice(u.Length + 1, n);
        // Scaling both operands by the same factor leaves the quotient unchanged. A top limb of 1
        // gives 500000000, while one of 600000000 gives 1. The top limb must not be zero, so b may
        // not have leading zeros.
        uint scale = (uint)(Base / ((ulong)v[n - 1] + 1));
        un[u.Length] = Scale(u, scale, un);
        // The carry can be ignored: scale was chosen so that the scaled divisor still fits in n
        // limbs.
        Scale(v, scale, vn);

        ulong top = vn[n - 1];
        ulong next = vn[n - 2];
        for (int j = m; j >= 0; j--)
        {
            ulong numerator = (ulong)un[j + n] * Base + un[j + n - 1];
            ulong q = numerator / top;
            ulong r = numerator - q * top;
            // Estimates q from the top limbs, then lowers it while the divisor's second limb
            // proves it too large. Once r reaches Base the test can no longer succeed, so the loop
            // stops.
            while (q >= Base || q * next > r * Base + un[j + n - 2])
            {
                q--;
                r += top;
                if (r >= Base)
                    break;
            }

            ulong carry = 0;
            long borrow = 0;
            for (int i = 0; i < n; i++)
            {
                // Subtracts q times the divisor from the current part of un in one pass, with the
                // product's carry and the subtraction's borrow tracked separately.
                ulong p = q * vn[i] + carry;
                carry = p / Base;
                long t = un[i + j] - (long)(p - carry * Base) - borrow;
                borrow = t < 0 ? 1 : 0;
                un[i + j] = (uint)(t + borrow * Base);
            }
            // A negative head means that more was subtracted than was there, so q was still one
            // too large.
            long head = un[j + n] - (long)carry - borrow;
            if (head < 0)
            {
                // The estimate was one too large: add the divisor back once.
                q--;
                uint addCarry = 0;
                for (int i = 0; i < n; i++)
                {
                    uint s = un[i + j] + vn[i] + addCarry;
                    addCarry = s >= Base ? 1u : 0u;
                    un[i + j] = s - addCarry * Base;
                }
                // The carry out of the addition cancels the -1 in head. What is left in un is the
                // remainder that the next lower limb continues from.
                head += addCarry;
            }
            un[j + n] = (uint)head;
            quotient[j] = (uint)q;
        }
    }

    /// <summary>Writes source × factor into target (same length) and returns the carry out.</summary>
    private static uint Scale(ReadOnlySpan<uint> source, uint factor, Span<uint> target)
    {
        ulong carry = 0;
        for (int i = 0; i < source.Length; i++)
        {
            ulong t = (ulong)source[i] * factor + carry;
            carry = t / Base;
            target[i] = (uint)(t - carry * Base);
        }
        return (uint)carry;
    }

    /// <summary>
    /// Rounds up: 9 digits need one limb, 10 need two, and an empty text needs none.
    /// </summary>
    private static int CountFor(int digits) => (digits + LimbDigits - 1) / LimbDigits;

    private static void Read(ReadOnlySpan<char> digits, Span<uint> limbs)
    {
        int end = digits.Length;
        for (int i = 0; i < limbs.Length; i++)
        {
            // Cuts from the end of the text, so only the highest limb may be short: 1234567890123
            // becomes 567890123 and then 1234.
            int start = Math.Max(0, end - LimbDigits);
            uint limb = 0;
            for (int k = start; k < end; k++)
                limb = limb * 10 + (uint)(digits[k] - '0');
            limbs[i] = limb;
            end = start;
        }
    }

    private static string Write(ReadOnlySpan<uint> limbs)
    {
        int count = limbs.Length;
        // Drops zero limbs at the top but keeps the last one, so zero is written as "0" and not as
        // an empty text.
        while (count > 1 && limbs[count - 1] == 0)
            count--;
        limbs = limbs[..count];
        int length = DigitCount(limbs[count - 1]) + LimbDigits * (count - 1);
        return string.Create(length, limbs, static (text, source) =>
        {
            int end = text.Length;
            for (int i = 0; i < source.Length - 1; i++)
            {
                uint limb = source[i];
                // Lower limbs are always written with nine digits, zeros included: limbs 5 and 1
                // give 1000000005.
                for (int k = 0; k < LimbDigits; k++)
                {
                    uint rest = limb / 10;
                    text[--end] = (char)('0' + (limb - rest * 10));
                    limb = rest;
                }
            }
            uint highest = source[^1];
            // The highest limb is written without leading zeros, and the do loop gives at least
            // one digit even for 0. The digits written must match DigitCount, which set the length
            // of the text.
            do
            {
                uint rest = highest / 10;
                text[--end] = (char)('0' + (highest - rest * 10));
                highest = rest;
            }
            while (highest != 0);
        });
    }

    private static int DigitCount(uint value)
    {
        int count = 1;
        while (value >= 10)
        {
            value /= 10;
            count++;
        }
        return count;
    }
}
