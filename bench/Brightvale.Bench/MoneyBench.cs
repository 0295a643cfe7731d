/*
 * Times decimal-string arithmetic by Money against a BigInteger round trip that parses both
 * operands, operates and, except when comparing, formats the result. Setup draws the operands once
 * for each Digits value and the benchmarks only read them, so both sides of a category work on the
 * same strings. The BigInteger method is the baseline, and grouping by category and parameters
 * keeps each ratio within one operation and one length.
 */
using System.Globalization;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Brightvale.State;

namespace Brightvale.Bench;

/// <summary>Money arithmetic against the same work done by parsing into BigInteger, operating and writing back.</summary>
[MemoryDiagnoser]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory, BenchmarkLogicalGroupRule.ByParams)]
public class MoneyBench
{
    [Params(6, 18, 40)]
    public int Digits { get; set; }

    /// <summary>
    /// Setup keeps larger at or above smaller, so the subtraction never goes below zero.
    /// </summary>
    private string larger = "";
    private string smaller = "";
    private string divisor = "";

    [GlobalSetup]
    public void Setup()
    {
        // The fixed seed gives the same operands on every run, which keeps results comparable.
        var random = new Random(42);
        string first = Amount(random, Digits);
        string second = Amount(random, Digits);
        (larger, smaller) = Money.Compare(first, second) >= 0 ? (first, second) : (second, first);
        // Half the length, but at least one digit: 18 digits are divided by 9, which leaves a
        // quotient of 9 or 10.
        divisor = Amount(random, Math.Max(1, Digits / 2));
    }

    [Benchmark(Baseline = true), BenchmarkCategory("Add")]
    public string AddBigInteger() => Write(Read(larger) + Read(smaller));

    [Benchmark, BenchmarkCategory("Add")]
    public string AddMoney() => Money.Add(larger, smaller);

    [Benchmark(Baseline = true), BenchmarkCategory("Subtract")]
    public string SubtractBigInteger() => Write(Read(larger) - Read(smaller));

    [Benchmark, BenchmarkCategory("Subtract")]
    public string SubtractMoney() => Money.Subtract(larger, smaller);

    [Benchmark(Baseline = true), BenchmarkCategory("Multiply")]
    public string MultiplyBigInteger() => Write(Read(larger) * Read(smaller));

    [Benchmark, BenchmarkCategory("Multiply")]
    public string MultiplyMoney() => Money.Multiply(larger, smaller);

    [Benchmark(Baseline = true), BenchmarkCategory("Divide")]
    public string DivideBigInteger() => Write(Read(larger) / Read(divisor));

    [Benchmark, BenchmarkCategory("Divide")]
    public string DivideMoney() => Money.Divide(larger, divisor);

    [Benchmark(Baseline = true), BenchmarkCategory("Compare")]
    public int CompareBigInteger() => Read(larger).CompareTo(Read(smaller));

    [Benchmark, BenchmarkCategory("Compare")]
    public int CompareMoney() => Money.Compare(larger, smaller);

    private static BigInteger Read(string digits) => BigInteger.Parse(digits, CultureInfo.InvariantCulture);

    private static string Write(BigInteger value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Needs a length of at least 1, since the first digit is written unconditionally.
    /// </summary>
    private static string Amount(Random random, int length)
    {
        var digits = new char[length];
        // Next(9) yields 0 to 8, so the first digit is 1 to 9: the amount has its full length and
        // is never a zero divisor.
        digits[0] = (char)('1' + random.Next(9));
        for (int i = 1; i < length; i++)
            digits[i] = (char)('0' + random.Next(10));
        return new string(digits);
    }
}
