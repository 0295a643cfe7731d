/*
 * Finds the table classes by reflection over the assembly that holds ShopTable and checks that
 * they share one shape: static classes of public read-only fields whose arrays all have the same
 * length within a table. TableNames and RowCounts feed the theories with class names, and the
 * Table and Columns helpers turn a name back into a type and its arrays. The first test ties the
 * hand-written row counts to the classes found, so a new table without a count fails there.
 */
using System.Reflection;
using Brightvale.State.Tables;

namespace Brightvale.Tests.State.Tables;

public class TableShapeTests
{
    // The goods tables are instances of one record, not classes of columns; their own tests check their shape.
    private static readonly Type[] Tables = typeof(ShopTable).Assembly.GetTypes()
        .Where(t => t.Namespace == typeof(ShopTable).Namespace && t.Name.EndsWith("Table", StringComparison.Ordinal) && t != typeof(GoodsTable))
        .OrderBy(t => t.Name, StringComparer.Ordinal)
        .ToArray();

    public static TheoryData<string> TableNames() => new(Tables.Select(t => t.Name));

    public static TheoryData<string, int> RowCounts() => new()
    {
        { nameof(ShopTable), 20 }, { nameof(BuildingCardTable), 20 },
        { nameof(FacilityCardTable), 23 }, { nameof(FacilityTypeTable), 3 }, { nameof(EpicCardTable), 20 },
        { nameof(ParkingLevelTable), 8 }, { nameof(MagazineTable), 9 }, { nameof(MagazineRankTable), 9 },
        { nameof(TranslationTable), 658 },
    };

    /// <summary>The one table left out holds single values and no columns; the parking screen's tests reach its two caps.</summary>
    [Fact]
    public void Every_table_is_listed_with_its_row_count()
    {
        // RowCounts follows no set order and Assert.Equal compares item by item, so the names are
        // sorted ordinally, just as Tables is.
        var listed = RowCounts().Select(row => (string)row[0]).Append(nameof(MaxLevelTable));
        Assert.Equal(listed.Order(StringComparer.Ordinal), Tables.Select(t => t.Name));
        Assert.Empty(Columns(nameof(MaxLevelTable)));
    }

    [Theory]
    [MemberData(nameof(TableNames))]
    public void Table_is_a_static_class_of_public_static_fields(string table)
    {
        var type = Table(table);
        // C# compiles a static class to a type that is both abstract and sealed, which is what
        // reflection sees here.
        Assert.True(type.IsAbstract && type.IsSealed, "a table is never instantiated");
        // Private and instance fields are asked for as well, so that one of them makes the test
        // fail instead of going unnoticed.
        Assert.All(type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance),
            f => Assert.True(f.IsPublic && f.IsStatic && f.IsInitOnly, f.Name));
        Assert.Empty(type.GetProperties());
    }

    [Theory]
    [MemberData(nameof(RowCounts))]
    public void Every_column_has_the_row_count(string table, int rows)
    {
        var columns = Columns(table);
        Assert.NotEmpty(columns);
        Assert.All(columns, c => Assert.True(c.Value.Length == rows, $"{table}.{c.Name} has {c.Value.Length} rows"));
    }

    private static Type Table(string name) => Tables.Single(t => t.Name == name);

    /// <summary>
    /// Fields that are not arrays are dropped here, so a table of single values gives an empty
    /// list. GetValue takes null because a static field has no instance.
    /// </summary>
    private static List<(string Name, Array Value)> Columns(string table) =>
        Table(table).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.FieldType.IsArray)
            .Select(f => (f.Name, (Array)f.GetValue(null)!))
            .ToList();
}
