/*
 * Keeps the per-shop constants as parallel arrays of twenty entries, so one shop number from 0 to
 * 19 picks the same shop in each of them. ShopLevelCaps.Price reads the price caps here, and
 * TaskList takes the shop titles for its task texts. A shop added or moved must change in every
 * array at the same position, or its columns no longer describe one shop.
 */
namespace Brightvale.State.Tables;

/// <summary>The twenty shops, row = shop number.</summary>
public static class ShopTable
{
    /// <summary>Sound clip of the shop, played when the goods screen shows it.</summary>
    public static readonly string[] Name = [
        "Farm",
        "Picnic Camp",
        "Burger Shop",
        "Ice Hockey",
        "Store",
        "Rugby",
        "Track Field",
        "Playground",
        "Soccer",
        "Handball",
        "Diving",
        "Tennis",
        "Baseball",
        "Basketball",
        "Musical instrument",
        "Wedding Shop",
        "Vehicles shop",
        "Real estate",
        "Aircraft store",
        "Space travel",
    ];

    /// <summary>
    /// Five for each of the twenty shops.
    /// </summary>
    public static readonly int[] QueuePlaces = [5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5];

    /// <summary>Model pictures (under "Image/") of the three model stages.</summary>
    public static readonly string[] ModelPicture1 = ["NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm"];

    /// <summary>
    /// Second stage; its entries equal those of ModelPicture1, so the picture name is the same at
    /// both stages.
    /// </summary>
    public static readonly string[] ModelPicture2 = ["NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm"];

    /// <summary>
    /// Third stage, again with the same name in each row.
    /// </summary>
    public static readonly string[] ModelPicture3 = ["NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm", "NO_1_1_Farm"];

    /// <summary>
    /// ShopLevelCaps.Price indexes this without a range check, so a number outside 0 to 19 throws.
    /// The cap of 2000 lies above 1500, the start of the last tier in the goods tables, so a cap
    /// below 1500 would put that tier out of reach.
    /// </summary>
    public static readonly int[] MaxPriceLevel = [2000, 2000, 2000, 2000, 2000, 2000, 2000, 2000, 2000, 2000, 2000, 2000, 2000, 2000, 2000, 2000, 2000, 2000, 2000, 2000];

    /// <summary>Display names, the same as the texts of the shop-name keys.</summary>
    public static readonly string[] Title = [
        "Ice Cream",
        "Hot Dog",
        "Burger Shop",
        "Factory",
        "Store",
        "Hat House",
        "Pretzel House",
        "Big Barrel",
        "Firefighters",
        "Sawmill",
        "Hospital",
        "Police",
        "Bank",
        "Ship House",
        "Musical instrument",
        "Wedding Shop",
        "Vehicles shop",
        "Real estate",
        "Aircraft store",
        "Space travel",
    ];

    /// <summary>
    /// ShopLevelCaps.Capacity works from the shop number instead, so a change here does not move
    /// its result.
    /// </summary>
    public static readonly int[] MaxCapacity = [10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10];
}
