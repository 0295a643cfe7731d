namespace Brightvale.Scenes;

/// <summary>
/// What the street shows when it is built for the window: the model stage of each shop (0 locked), which facilities
/// are built and at which model, and the parking level.
/// </summary>
public sealed record StreetShow(int[] ShopStages, int[] FacilityStages, int ParkingLevel)
{
    public int UnlockCount => ShopStages.TakeWhile(s => s > 0).Count();

    /// <summary>A young street: five shops at mixed stages, two benches and a restroom.</summary>
    public static StreetShow Young => new(
        [3, 2, 1, 2, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0],
        [2, 1, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0],
        2);

    /// <summary>Every shop, facility and parking place at its last stage.</summary>
    public static StreetShow Grown => new(
        Enumerable.Repeat(3, 20).ToArray(),
        Enumerable.Repeat(3, 13).ToArray(),
        10);
}
