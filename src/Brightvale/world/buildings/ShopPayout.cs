using System.Globalization;
using Brightvale.State;
using Brightvale.UI;

namespace Brightvale.World;

/// <summary>
/// Where a shop pays at the end of a round: everyone inside pays the price once, in gold; the tasks count the customers
/// and the gold, the shop's report row and the income meter hear of it, and the run counts who was served.
/// </summary>
public static class ShopPayout
{
    /// <summary>The run's count, from its start value.</summary>
    private sealed class Counts
    {
        public long CustomersServed;
    }

    private static Counts counts = new();

    /// <summary>Customers served by every shop since the start, for the run's summary.</summary>
    public static long CustomersServed => counts.CustomersServed;

    /// <summary>Pays a finished cycle of shop <paramref name="shop"/> for the <paramref name="served"/> inside; answers the income.</summary>
    public static int PayCycle(int shop, float price, int served, ReportCard? report)
    {
        counts.CustomersServed += served;
        int income = CycleIncome(price, served);
        PlayerManager.AddGold(income.ToString(CultureInfo.InvariantCulture));
        CountForTasks(shop, income, served);
        report?.AddRevenue(income);
        IncomeMeter.ReportPayment?.Invoke(income);
        return income;
    }

    /// <summary>The ceiling of price × customers × double income × the income card, in single precision, at most 2^31 − 1.</summary>
    public static int CycleIncome(float price, int customers)
    {
        PlayerData record = PlayerManager.Record;
        float product = price * customers * record.IncomeMultiplier * record.EpicEffects[0];
        double roundedUp = Math.Ceiling(product);
        return roundedUp >= int.MaxValue ? int.MaxValue : (int)roundedUp;
    }

    private static void CountForTasks(int shop, int income, int served)
    {
        if (TaskService.Instance is not { } tasks) return;
        tasks.NotifyCount(TaskCounter.CustomersServed, served);
        tasks.NotifyCount(TaskCounter.GoldEarned, income);
        if (shop == 0)
        {
            tasks.NotifyCount(TaskCounter.ServedAtFruitShop, served);
            tasks.NotifyCount(TaskCounter.GoldEarnedAtFruitShop, income);
        }
        else if (ServiceTask(shop) is { } task)
        {
            tasks.NotifyCount(task, served);
        }
    }

    private static TaskCounter? ServiceTask(int shop) => shop switch
    {
        1 => TaskCounter.ServedAtDiningRoom,
        2 => TaskCounter.ServedAtBakery,
        3 => TaskCounter.ServedAtToyStore,
        4 => TaskCounter.ServedAtGroceryStore,
        5 => TaskCounter.ServedAtClothingStore,
        6 => TaskCounter.ServedAtBarberShop,
        7 => TaskCounter.ServedAtShoeShop,
        8 => TaskCounter.ServedAtPerfumeShop,
        9 => TaskCounter.ServedAtJewelryShop,
        10 => TaskCounter.ServedAtElectricalShop,
        11 => TaskCounter.ServedAtFurnitureShop,
        12 => TaskCounter.ServedAtCinema,
        13 => TaskCounter.ServedAtVideoArcade,
        _ => null,
    };

    internal static void ResetStatics() => counts = new();
}
