using System.Globalization;
using System.Numerics;
using Brightvale.State.Tables;
using Brightvale.UI;

namespace Brightvale.Tests.UI;

/// <summary>The rank of an income on a ladder and the reward it pays, on a small ladder and on the nine real ones.</summary>
public sealed class MagazineLadderTests
{
    private static readonly string[] Small = ["500", "400", "300", "200", "100"];

    [Theory]
    [InlineData("900", 1)] // above every row
    [InlineData("500", 1)] // equal to the first row
    [InlineData("450", 1)] // between the first two rows: the first row not reached is row 0
    [InlineData("400", 1)] // reaching row 1 is not reaching row 0, which is rank 1 as well
    [InlineData("399", 2)]
    [InlineData("300", 2)]
    [InlineData("250", 3)]
    [InlineData("100", 4)] // equal to the last row counts as reaching it
    [InlineData("99", 5)] // below the last row
    [InlineData("0", 5)]
    public void The_rank_is_the_number_of_rows_the_income_does_not_reach_and_at_least_1(string income, int rank) =>
        Assert.Equal(rank, MagazineLadder.Rank(income, Small));

    [Theory]
    [InlineData(1, 1f, "1000")]
    [InlineData(5, 1f, "200")]
    [InlineData(3, 2.9f, "1200")] // the bonus is taken as a whole number
    [InlineData(2, 0.5f, "0")]
    public void The_reward_is_the_rank_row_times_twice_the_whole_bonus(int rank, float bonus, string reward) =>
        Assert.Equal(reward, MagazineLadder.Reward(Small, rank, bonus));

    public static TheoryData<int> Magazines => [.. Enumerable.Range(0, 9)];

    [Theory]
    [MemberData(nameof(Magazines))]
    public void On_every_real_ladder_the_rank_matches_a_count_of_the_rows_not_reached(int magazine)
    {
        string[] ladder = MagazineLadder.Of(magazine);
        BigInteger[] rows = [.. ladder.Select(Parse)];
        var incomes = new List<BigInteger> { 0, rows[^1] - 1, rows[^1], rows[^1] + 1, rows[0] - 1, rows[0], rows[0] * 10 };
        for (int k = 0; k < rows.Length; k += 37) incomes.AddRange([rows[k] - 1, rows[k], rows[k] + 1]);
        foreach (BigInteger income in incomes.Where(i => i >= 0))
        {
            int expected = Math.Max(1, rows.Count(row => income < row));
            Assert.Equal(expected, MagazineLadder.Rank(income.ToString(CultureInfo.InvariantCulture), ladder));
        }
    }

    [Theory]
    [InlineData(0, "0", 150, "20")]
    [InlineData(0, "10", 149, "1020")]
    [InlineData(0, "75000", 1, "150000")]
    [InlineData(0, "74010", 1, "150000")]
    [InlineData(0, "74009", 2, "148020")]
    [InlineData(8, "15050621383605000000000", 1, "30101242767210000000000")]
    [InlineData(8, "150621383604999000000", 149, "501242767209998000000")]
    public void Real_ladders_give_these_ranks_and_rewards(int magazine, string income, int rank, string reward)
    {
        string[] ladder = MagazineLadder.Of(magazine);
        Assert.Equal(rank, MagazineLadder.Rank(income, ladder));
        Assert.Equal(reward, MagazineLadder.Reward(ladder, rank, MagazineTable.RewardMultiplier[magazine]));
    }

    private static BigInteger Parse(string digits) => BigInteger.Parse(digits, CultureInfo.InvariantCulture);
}
