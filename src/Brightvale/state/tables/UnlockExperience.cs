namespace Brightvale.State.Tables;

/// <summary>The experience a shop's purchase grants.</summary>
public static class UnlockExperience
{
    public static int OfShop(int shop) => shop * 30 + 10;

    /// <summary>The most: the last shop's.</summary>
    public static int Largest => OfShop(BuildingCardTable.UnlockPrice.Length - 1);
}
