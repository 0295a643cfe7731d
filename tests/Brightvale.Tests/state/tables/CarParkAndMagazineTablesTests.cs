/*
 * Checks the parking and magazine tables against known values and against rules that must hold
 * from row to row. Amounts are decimal strings, many too long for a 64-bit integer, so order is
 * judged through MoneyColumn instead of by comparing text. Spot values catch a changed number,
 * while the order checks catch a misplaced row.
 */
using Brightvale.State.Tables;

namespace Brightvale.Tests.State.Tables;

public class CarParkAndMagazineTablesTests
{
    /// <summary>
    /// Each row gives a ladder with its elements 0 and 149, the highest and the lowest income.
    /// </summary>
    public static TheoryData<string[], string, string> LadderEnds() => new()
    {
        { MagazineRankTable.Ladders[0], "75000", "10" },
        { MagazineRankTable.Ladders[1], "4600000", "90000" },
        { MagazineRankTable.Ladders[2], "650000000", "5000000" },
        { MagazineRankTable.Ladders[3], "2131400000000", "700000000" },
        { MagazineRankTable.Ladders[4], "152131400000000", "3131400000000" },
        { MagazineRankTable.Ladders[5], "15052131400000000", "152131400000000" },
        { MagazineRankTable.Ladders[6], "1621383604999000000", "25052131400000000" },
        { MagazineRankTable.Ladders[7], "150621383604999000000", "1621383604999000000" },
        { MagazineRankTable.Ladders[8], "15050621383605000000000", "150621383604999000000" },
    };

    /// <summary>
    /// Positions count from 0. Elements 140 and 141 of the last ladder straddle a change from 22 to
    /// 21 digits, where comparing as text would put "950..." above "1050...".
    /// </summary>
    public static TheoryData<string[], int, string> TellingElements() => new()
    {
        { MagazineRankTable.Ladders[0], 1, "74010" },
        { MagazineRankTable.Ladders[0], 148, "510" },
        { MagazineRankTable.Ladders[1], 1, "4530000" },
        { MagazineRankTable.Ladders[2], 1, "597000000" },
        { MagazineRankTable.Ladders[6], 1, "1610669970948000000" },
        { MagazineRankTable.Ladders[8], 140, "1050621383605000000000" },
        { MagazineRankTable.Ladders[8], 141, "950621383604999000000" },
    };

    [Theory]
    [InlineData(1, 1, 3, 1, 3)]
    [InlineData(4, 2, 6, 2, 6)]
    [InlineData(8, 4, 6, 4, 6)]
    [InlineData(12, 4, 6, 4, 6)]
    public void Grids_of_a_parking_level(int level, int leftX, int leftZ, int rightX, int rightZ)
    {
        // Levels start at 1 and rows at 0, and levels past 8 stay on the last row: level 12 gives
        // min(12, 8) - 1 = 7, the same row as level 8.
        var row = Math.Min(level, 8) - 1;
        Assert.Equal(
            (leftX, leftZ, rightX, rightZ),
            (ParkingLevelTable.LeftX[row], ParkingLevelTable.LeftZ[row], ParkingLevelTable.RightX[row], ParkingLevelTable.RightZ[row]));
    }

    /// <summary>
    /// Places are the two grids added together: level 4 has 2 x 6 + 2 x 6 = 24, which is 6 x 4.
    /// </summary>
    [Fact]
    public void Each_parking_level_adds_six_places()
    {
        for (var row = 0; row < 8; row++)
        {
            var places = ParkingLevelTable.LeftX[row] * ParkingLevelTable.LeftZ[row]
                + ParkingLevelTable.RightX[row] * ParkingLevelTable.RightZ[row];
            Assert.Equal(6 * ParkingLevelTable.Level[row], places);
        }
    }

    [Theory]
    [MemberData(nameof(LadderEnds))]
    public void Ladder_falls_strictly_between_its_ends(string[] ladder, string first, string last)
    {
        // The length is fixed first, because element 149 is read next. Equal neighbours fail as
        // well as rising ones.
        Assert.Equal(150, ladder.Length);
        Assert.Equal(first, ladder[0]);
        Assert.Equal(last, ladder[149]);
        for (var k = 1; k < ladder.Length; k++)
        {
            Assert.True(MoneyColumn.Value(ladder[k - 1]) > MoneyColumn.Value(ladder[k]), $"element {k}: {ladder[k - 1]} then {ladder[k]}");
        }
    }

    [Theory]
    [MemberData(nameof(TellingElements))]
    public void Telling_element(string[] ladder, int k, string value)
    {
        Assert.Equal(value, ladder[k]);
    }

    /// <summary>
    /// Tops are compared with tops and bottoms with bottoms. A top is not compared with the next
    /// bottom, since these may be equal: ladder 4 begins at 152131400000000, where ladder 5 ends.
    /// </summary>
    [Fact]
    public void Higher_magazines_rank_higher_incomes()
    {
        string[][] ladders = MagazineRankTable.Ladders;
        MoneyColumn.AssertStrictlyAscending(ladders.Select(l => l[0]).ToArray());
        MoneyColumn.AssertStrictlyAscending(ladders.Select(l => l[149]).ToArray());
    }

    /// <summary>
    /// The last price has 23 digits while a long holds at most 19, so the column has to stay text
    /// until MoneyColumn reads it.
    /// </summary>
    [Fact]
    public void Join_prices_ascend_to_the_twenty_three_digit_price()
    {
        Assert.Equal("1000", MagazineTable.JoinPrice[0]);
        Assert.Equal("25062138360499900000000", MagazineTable.JoinPrice[8]);
        MoneyColumn.AssertStrictlyAscending(MagazineTable.JoinPrice);
    }

    /// <summary>The pictures and stars of each magazine are the decide page's to check, as the player sees them.</summary>
    [Fact]
    public void No_magazine_multiplies_its_reward()
    {
        Assert.All(MagazineTable.RewardMultiplier, b => Assert.Equal(1f, b));
    }
}
