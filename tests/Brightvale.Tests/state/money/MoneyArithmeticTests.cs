/*
 * Checks the string arithmetic of Money: sums, differences, products, quotients, ordering,
 * refusals and the operand forms it reads. A seeded random test gives the same operands to
 * BigInteger and compares both results as text, while the tables pin chosen carries, borrows,
 * quotient estimates and suffixed operands. Two rules run through the tables: an operand's
 * fraction is dropped once its suffix has been applied, and results are plain digits without
 * leading zeros. The class has no fields, so no test relies on another having run.
 */
using System.Globalization;
using System.Numerics;
using Brightvale.State;

namespace Brightvale.Tests.State;

public class MoneyArithmeticTests
{
    /// <summary>
    /// Picks the Money method under test: Reverse stands for Subtract, Multiple for Multiply and
    /// Addition for Divide. The member's number is added to the random seed, so reordering the
    /// members changes the amounts an operation is tried with.
    /// </summary>
    public enum Operation
    {
        Add,
        Reverse,
        Multiple,
        Addition,
        Compare,
    }

    [Theory]
    [InlineData(Operation.Add)]
    [InlineData(Operation.Reverse)]
    [InlineData(Operation.Multiple)]
    [InlineData(Operation.Addition)]
    [InlineData(Operation.Compare)]
    public void Matches_big_integer_on_random_amounts(Operation operation)
    {
        var random = new Random(2022 + (int)operation);
        for (int i = 0; i < 3000; i++)
        {
            string a = RandomAmounts.Next(random);
            // Half the pairs share a length, where the digit paths carry and borrow the furthest.
            string b = random.Next(2) == 0 ? RandomAmounts.Next(random, a.Length) : RandomAmounts.Next(random);
            // Both values are taken before zeros may be put in front of a. The zeros do not change
            // its value, so x still matches.
            var x = Parse(a);
            var y = Parse(b);
            // Money.Subtract throws when the result would be negative, so the larger amount goes
            // first. Text and parsed value swap together, or the two sides would compute different
            // things.
            if (operation == Operation.Reverse && x < y)
                (a, b, x, y) = (b, a, y, x);
            // A zero divisor throws and has its own test, so here it becomes 7 in both the text
            // and the parsed form.
            if (operation == Operation.Addition && y.IsZero)
                (b, y) = ("7", 7);
            // Some operands carry leading zeros; the results must not.
            if (random.Next(8) == 0)
                a = "00" + a;

            (string expected, string actual) = operation switch
            {
                Operation.Add => (Text(x + y), Money.Add(a, b)),
                Operation.Reverse => (Text(x - y), Money.Subtract(a, b)),
                Operation.Multiple => (Text(x * y), Money.Multiply(a, b)),
                Operation.Addition => (Text(x / y), Money.Divide(a, b)),
                _ => (x.CompareTo(y).ToString(CultureInfo.InvariantCulture),
                    Money.Compare(a, b).ToString(CultureInfo.InvariantCulture)),
            };
            // Comparing text also catches leftover leading zeros, since BigInteger writes none.
            // The message carries the operands so that a failing pair can be tried alone.
            Assert.True(expected == actual, $"{operation}({a}, {b}): expected {expected}, got {actual}");
        }
    }

    /// <summary>
    /// Fractions go before the sum is made: "12.9" and "99999999999.9" count as 12 and 99999999999,
    /// giving 100000000011. Adding the fractions first would give one more.
    /// </summary>
    [Theory]
    [InlineData("9999999999", "1", "10000000000")]
    [InlineData("99999999999", "1", "100000000000")]
    [InlineData("007", "1", "8")]
    [InlineData("0000000000000123", "1", "124")]
    [InlineData("0", "0", "0")]
    [InlineData("1.5k", "1", "1501")]
    [InlineData("12.9", "99999999999.9", "100000000011")]
    public void Adds(string a, string b, string sum) => Assert.Equal(sum, Money.Add(a, b));

    /// <summary>
    /// A borrow through a row of zeros must also shorten the result: 10000000001 less 2 is
    /// 9999999999, one digit fewer.
    /// </summary>
    [Theory]
    [InlineData("12345678901", "12345678901", "0")]
    [InlineData("10000000001", "2", "9999999999")]
    [InlineData("100000000000000000000", "1", "99999999999999999999")]
    [InlineData("2000000", "1.234M", "766000")]
    [InlineData("1000", "0.999k", "1")]
    [InlineData("5", "5", "0")]
    public void Subtracts(string a, string b, string difference) =>
        Assert.Equal(difference, Money.Subtract(a, b));

    /// <summary>
    /// Zero times a long amount must be a single "0", not a row of zeros.
    /// </summary>
    [Theory]
    [InlineData("123456789012", "3", "370370367036")]
    [InlineData("123456789012", "98765432109876", "12193263113667971333482512")]
    [InlineData("0", "123456789012345", "0")]
    [InlineData("0012", "3", "36")]
    [InlineData("99999", "999999", "99998900001")]
    [InlineData("1.2M", "1.000k", "1200000000")]
    public void Multiplies(string a, string b, string product) =>
        Assert.Equal(product, Money.Multiply(a, b));

    /// <summary>
    /// Quotients are cut, not rounded, and a dividend below the divisor gives "0", as in 12 / 123.
    /// </summary>
    [Theory]
    [InlineData("1234567890123456789", "5", "246913578024691357")]
    [InlineData("10", "3", "3")]
    [InlineData("12", "123", "0")]
    [InlineData("100000000000000000000000000000", "30000000000000000000", "3333333333")]
    [InlineData("9999999999999999999999999999999999999999", "9999999999999999999999999", "1000000000000000")]
    [InlineData("99999999999999999999", "99999999999999999999", "1")]
    // Quotients whose first estimate is one too large, so the divisor is added back.
    [InlineData("599999999400000000999999998000000000", "600000000000000000999999999", "999999998")]
    [InlineData("1000000000000000001999999997", "500000000000000000999999999", "1")]
    [InlineData("999999999999999998000000000", "1000000000999999999", "999999998")]
    public void Divides(string a, string b, string quotient) =>
        Assert.Equal(quotient, Money.Divide(a, b));

    /// <summary>
    /// Order goes by value, not by text: "012" is longer than "99" yet smaller. The case of a
    /// suffix matters, as q ranks above Q, and 12.9 equals 12 because the fraction is dropped.
    /// </summary>
    [Theory]
    [InlineData("1.234k", "1234", 0)]
    [InlineData("999", "1.000k", -1)]
    [InlineData("12.9", "12", 0)]
    [InlineData("012", "99", -1)]
    [InlineData("0.5k", "999", -1)]
    [InlineData("1.000M", "999999", 1)]
    [InlineData("100000000000000000000", "99999999999999999999", 1)]
    [InlineData("1.2q", "1.2Q", 1)]
    [InlineData("0", "0.000k", 0)]
    public void Compares(string big, string small, int order) => Assert.Equal(order, Money.Compare(big, small));

    /// <summary>
    /// A cost is paid as it is shown: 1234567 is displayed as 1.234M, which reads back as 1234000,
    /// so 2000000 leaves 766000 and the hidden 567 is not charged.
    /// </summary>
    [Fact]
    public void Paying_the_shown_cost_takes_the_cut_amount()
    {
        string shown = Money.ToDisplay("1234567");

        Assert.Equal("1.234M", shown);
        Assert.Equal("766000", Money.Subtract("2000000", shown));
    }

    /// <summary>
    /// Assert.Throws wants exactly this exception type; a derived one such as
    /// ArgumentOutOfRangeException would fail the test.
    /// </summary>
    [Fact]
    public void Refuses_to_go_below_nothing() =>
        Assert.Throws<ArgumentException>(() => Money.Subtract("99999999999", "100000000000"));

    /// <summary>
    /// Zero is judged by value, so "000" and "0.000k" must throw just as "0" does.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("000")]
    [InlineData("0.000k")]
    public void Refuses_to_divide_by_nothing(string divisor) =>
        Assert.Throws<DivideByZeroException>(() => Money.Divide("123456789012345678901", divisor));

    /// <summary>
    /// A suffix needs a decimal point before it, so "12k" is refused although "1.2k" is an amount.
    /// Suffixes are case sensitive, and digits outside ASCII are refused even though char.IsDigit
    /// accepts them.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("-5")]
    [InlineData("+5")]
    [InlineData(" 5")]
    [InlineData("5 ")]
    [InlineData("1.")]
    [InlineData(".5")]
    [InlineData("1.2.3")]
    [InlineData("12k")]
    [InlineData("1.2x")]
    [InlineData("1.2K")]
    [InlineData("1.2m")]
    [InlineData("1.2kk")]
    [InlineData("1,000")]
    [InlineData("1e5")]
    [InlineData("0x10")]
    [InlineData("١٢٣")]
    [InlineData("abc")]
    public void Refuses_malformed_amounts(string text)
    {
        Assert.False(Money.IsAmount(text));
        // The bad text takes the left place in some calls and the right in others, beside short
        // and long valid partners, so the refusal must not depend on position or on the partner's
        // length.
        Assert.Throws<FormatException>(() => Money.Add("1", text));
        Assert.Throws<FormatException>(() => Money.Subtract(text, "1"));
        Assert.Throws<FormatException>(() => Money.Multiply(text, "100000000000"));
        Assert.Throws<FormatException>(() => Money.Divide("100000000000000000000", text));
        Assert.Throws<FormatException>(() => Money.Compare("1", text));
        Assert.Throws<FormatException>(() => Money.ToDisplay(text));
        Assert.Throws<FormatException>(() => Money.ToDisplayWithWord(text));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("007")]
    [InlineData("12.9")]
    [InlineData("1.234k")]
    [InlineData("1.2M")]
    [InlineData("1.23456D")]
    [InlineData("999.999q")]
    public void Accepts_every_operand_form(string text) => Assert.True(Money.IsAmount(text));

    [Fact]
    public void Nothing_is_no_amount() => Assert.False(Money.IsAmount(null));

    private static BigInteger Parse(string digits) => BigInteger.Parse(digits, CultureInfo.InvariantCulture);

    private static string Text(BigInteger value) => value.ToString(CultureInfo.InvariantCulture);
}
