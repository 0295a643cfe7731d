namespace Brightvale.State.Tables;

/// <summary>The goods tiers of one shop, one row per tier, in ascending order.</summary>
/// <param name="StartLevel">The price level from which the tier sells.</param>
/// <param name="Bonus">The tier's income multiplier, shown as "x" and the value.</param>
/// <param name="Picture">The tier's goods picture, under "building/" as the current goods, "goods/" once reached and "darkImage/" while still ahead.</param>
/// <param name="NameKey">Text key of the goods' name.</param>
/// <param name="SloganKey">Text key of the goods' slogan.</param>
public sealed record GoodsTable(int[] StartLevel, float[] Bonus, string[] Picture, int[] NameKey, int[] SloganKey)
{
    /// <summary>The table of a shop, or null for a number that is no shop.</summary>
    public static GoodsTable? Of(int shop) =>
        (uint)shop < (uint)GoodsTables.ByShop.Length ? GoodsTables.ByShop[shop] : null;
}
