namespace Brightvale.UI;

/// <summary>The coins that jump off a button that bought something, on every screen that sells.</summary>
public static class SpentMoney
{
    public const string PoolPath = "Templates/SpentMoney";
}
