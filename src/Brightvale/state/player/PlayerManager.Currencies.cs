using Brightvale.UI;

namespace Brightvale.State;

public static partial class PlayerManager
{
    /// <summary>
    /// Adds an amount to the gold; refuses anything that is not an amount. The sum is exact up to the most gold the
    /// record holds and stops there, so a save never carries gold the next start would refuse.
    /// </summary>
    public static bool CoinAdd(string amount)
    {
        if (!Digital.IfBiggerZero(amount) || !Digital.IsAmount(amount)) return false;
        _PlayerData.Gold = StoredAmount.Gold(Digital.DigitalCalAdd(_PlayerData.Gold, amount));
        Coins.actionCoinRefresh.Raise();
        return true;
    }

    /// <summary>Pays an amount or a shown display form; false when the gold is short.</summary>
    public static bool CoinCost(string cost)
    {
        if (!Digital.IsAmount(cost) || Digital.Compare(_PlayerData.Gold, cost) < 0) return false;
        _PlayerData.Gold = Digital.DigitalCalReverse(_PlayerData.Gold, cost);
        Coins.actionCoinRefresh.Raise();
        return true;
    }

    /// <summary>Adds gems; refuses a gain that is not positive or would carry the count past the largest integer.</summary>
    public static bool GemAdd(int count)
    {
        if (count <= 0 || _PlayerData.Gem > int.MaxValue - count) return false;
        _PlayerData.Gem += count;
        Task_Config.instance?.NotfiyCountTask(COUNT_TASK.GEM_SUM_UP, count);
        Gem.actionOnRefreshGem.Raise();
        return true;
    }

    /// <summary>Spends gems; false when they are short or the cost is negative.</summary>
    public static bool GemCost(int cost)
    {
        // Compared, not subtracted: a difference could wrap.
        if (cost < 0 || _PlayerData.Gem < cost) return false;
        _PlayerData.Gem -= cost;
        Gem.actionOnRefreshGem.Raise();
        return true;
    }
}
