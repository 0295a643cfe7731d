/*
 * Checks how Money shortens an amount for display and how it reads the short form back. Amounts of
 * up to five digits stay plain; longer ones get three decimals and a letter or word for their
 * power of a thousand, cut rather than rounded. Fixed tables cover the magnitudes and edge
 * lengths, and a seeded random test works out the expected loss with BigInteger. Adding "0" serves
 * as the way to turn a short form into plain digits.
 */
using System.Globalization;
using System.Numerics;
using Brightvale.State;

namespace Brightvale.Tests.State;

public class MoneyDisplayTests
{
    /// <summary>
    /// The order carries meaning: the entry at index i stands for 10 to the power 3 * (i + 1). Q is
    /// therefore 10^15 and q is 10^18.
    /// </summary>
    private static readonly (char Letter, string Word)[] Magnitudes =
    [
        ('k', "kilo"), ('M', "Million"), ('B', "Billion"), ('T', "Trillion"), ('Q', "Quater"), ('q', "Quintus"),
        ('S', "Sex"), ('X', "Xeptemp"), ('O', "Octo"), ('N', "Novem"), ('D', "Decem"),
    ];

    /// <summary>For each letter: the shortest and the longest amount that shows it (six digits are the first "k").</summary>
    public static TheoryData<string, string, string> EachMagnitude()
    {
        var data = new TheoryData<string, string, string>();
        for (int i = 0; i < Magnitudes.Length; i++)
        {
            // For M, i is 1 and the exponent 6: seven digits, 1234567, show as 1.234M and nine,
            // 123456789, as 123.456M. The short case is left out for k because 1234 is still shown
            // plain.
            int exponent = 3 * (i + 1);
            var (letter, word) = Magnitudes[i];
            if (exponent > 3)
                data.Add(Counting(exponent + 1), "1.234" + letter, "1.234" + word);
            data.Add(Counting(exponent + 3), "123.456" + letter, "123.456" + word);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(EachMagnitude))]
    public void Shows_each_magnitude(string amount, string shown, string wholeShown)
    {
        Assert.Equal(shown, Money.ToDisplay(amount));
        Assert.Equal(wholeShown, Money.ToDisplayWithWord(amount));
    }

    /// <summary>
    /// Decimals are cut, so 1999999 shows as 1.999M and not 2.000M. Leading zeros do not count
    /// towards the length that picks the letter.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("12345", "12345")]
    [InlineData("99999", "99999")]
    [InlineData("100000", "100.000k")]
    [InlineData("123456", "123.456k")]
    [InlineData("1234567", "1.234M")]
    [InlineData("1000000", "1.000M")]
    [InlineData("1999999", "1.999M")]
    [InlineData("007", "7")]
    [InlineData("00000123456", "123.456k")]
    [InlineData("1.234M", "1.234M")]
    // From 37 digits on the letter stays D and the digits before the point grow.
    [InlineData("123456789012345678901234567890123", "123.456N")]
    [InlineData("1234567890123456789012345678901234567", "1234.567D")]
    [InlineData("1234567890123456789012345678901234567890", "1234567.890D")]
    public void Shows(string amount, string shown) => Assert.Equal(shown, Money.ToDisplay(amount));

    [Theory]
    [InlineData("1234567", "1.234Million")]
    [InlineData("12345", "12345")]
    [InlineData("1234567890123456789012345678901234567", "1234.567Decem")]
    public void Shows_whole_words(string amount, string shown) => Assert.Equal(shown, Money.ToDisplayWithWord(amount));

    /// <summary>
    /// The suffix is applied before the fraction is cut: 1.23456k is 1234.56 and becomes 1234, not
    /// 1000.
    /// </summary>
    [Theory]
    [InlineData("1234", "1234")]
    [InlineData("1.234k", "1234")]
    [InlineData("1.2M", "1200000")]
    [InlineData("12.05k", "12050")]
    [InlineData("1.23456k", "1234")]
    [InlineData("12.9", "12")]
    [InlineData("0.0", "0")]
    [InlineData("0.5k", "500")]
    [InlineData("0.000k", "0")]
    [InlineData("007", "7")]
    [InlineData("1.234D", "1234000000000000000000000000000000")]
    public void Reads_operands_back_to_digits(string text, string digits) =>
        Assert.Equal(digits, Money.Add(text, "0"));

    [Fact]
    public void Reading_the_shown_form_back_cuts_below_the_shown_decimals()
    {
        var random = new Random(7);
        for (int i = 0; i < 2000; i++)
        {
            string amount = RandomAmounts.Next(random);
            var value = BigInteger.Parse(amount, CultureInfo.InvariantCulture);
            // Integer division rounds down to a multiple of three, and 33 is the cap because D is
            // the last letter. Seven digits give 6, forty digits give 33.
            int exponent = Math.Min(33, (amount.Length - 1) / 3 * 3);
            // Three decimals are shown, so what lies below 10^(exponent - 3) is lost: 1234567 has
            // a cut of 1000 and reads back as 1234000. Six digits have a cut of 1 and lose
            // nothing.
            var cut = amount.Length < 6 ? BigInteger.One : BigInteger.Pow(10, exponent - 3);
            string expected = (value / cut * cut).ToString(CultureInfo.InvariantCulture);

            string shown = Money.ToDisplay(amount);
            Assert.True(expected == Money.Add(shown, "0"), $"{amount} shown as {shown}");
        }
    }

    /// <summary>"1234567890..." cut to the given length.</summary>
    private static string Counting(int length) =>
        string.Concat(Enumerable.Range(1, length).Select(i => (char)('0' + i % 10)));
}
