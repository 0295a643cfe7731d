using Brightvale.UI;

namespace Brightvale.State;

public static partial class PlayerManager
{
    /// <summary>
    /// Adds an amount to the gold; refuses anything that is not an amount. The sum is exact up to the most gold the
    /// record holds and stops there, so a save never carries gold the next start would refuse.
    /// </summary>
    public static bool AddGold(string amount)
    {
        if (!Money.IsAmount(amount)) return false;
        Record.Gold = StoredAmount.Gold(Money.Add(Record.Gold, amount));
        GoldCounter.GoldChanged.Raise();
        return true;
    }

    /// <summary>Pays an amount or a shown display form; false when the gold is short.</summary>
    public static bool SpendGold(string cost)
    {
        if (!Money.IsAmount(cost) || Money.Compare(Record.Gold, cost) < 0) return false;
        Record.Gold = Money.Subtract(Record.Gold, cost);
        GoldCounter.GoldChanged.Raise();
        return true;
    }

    /// <summary>Adds gems; refuses a gain that is not positive or would carry the count past the largest integer.</summary>
    public static bool AddGems(int count)
    {
        if (count <= 0 || Record.Gems > int.MaxValue - count) return false;
        Record.Gems += count;
        TaskService.Instance?.NotifyCount(TaskCounter.GemsEarned, count);
        GemCounter.GemsChanged.Raise();
        return true;
    }

    /// <summary>Spends gems; false when they are short or the cost is negative.</summary>
    public static bool SpendGems(int cost)
    {
        // Compared, not subtracted: a difference could wrap.
        if (cost < 0 || Record.Gems < cost) return false;
        Record.Gems -= cost;
        GemCounter.GemsChanged.Raise();
        return true;
    }
}
