/*
 * Builds the 36 task definitions, mixing counting tasks with shop openings through two small
 * factories that fill in the fields each kind needs. Shop names in the texts come from
 * ShopTable.Title, so they follow that table. Position matters: TaskService.CreateSavedTasks turns
 * list order into each task's index, and a claim starts the next waiting task further down.
 */
using Brightvale.State.Tables;

namespace Brightvale.State;

/// <summary>The task definitions of the street, in offer order: the first three run from the start.</summary>
public static class TaskList
{
    /// <summary>
    /// Each call makes a new list with new definitions, so a caller may reorder its copy without
    /// touching another's.
    /// </summary>
    public static List<TaskDefinition> Create()
    {
        // The number in a description is typed separately from the target and must be changed with
        // it. Counting begins only once a task runs, so "Serve 300 customers" starts from zero and
        // ignores those served earlier. A waiting build task does record its shop being built, and
        // can be claimed as soon as it starts.
        var tasks = new List<TaskDefinition>
        {
            Count(TaskCounter.CustomersServed, 20, 2, "First Customers", "Serve 20 customers"),
            Count(TaskCounter.ServedAtFruitShop, 15, 2, "Sweet Start", $"Serve 15 customers at {Shop(0)}"),
            Build(ShopId.DiningRoom, 3, $"Unlock {Shop(1)}"),
            Count(TaskCounter.UpgradesBought, 5, 3, "Fixer-Upper", "Buy 5 upgrades"),
            Count(TaskCounter.GoldEarned, 5000, 3, "Pocket Money", "Earn 5000 gold"),
            Count(TaskCounter.CoinCarsCollected, 3, 3, "Coin Collector", "Collect 3 coin cars"),
            Count(TaskCounter.ServedAtDiningRoom, 40, 4, "Lunch Rush", $"Serve 40 customers at {Shop(1)}"),
            Build(ShopId.Bench, 4, "Build a bench"),
            Build(ShopId.Bakery, 4, $"Unlock {Shop(2)}"),
            Count(TaskCounter.ServedAtBenches, 30, 4, "Take a Seat", "Let 30 customers rest on benches"),
            Count(TaskCounter.ServedAtBakery, 60, 5, "Burger Time", $"Serve 60 customers at {Shop(2)}"),
            Count(TaskCounter.ServedAtRestrooms, 30, 5, "Fresh and Clean", "Let 30 customers use a restroom"),
            Count(TaskCounter.GoldEarnedAtFruitShop, 20000, 5, "Scoop Fortune", $"Earn 20000 gold at {Shop(0)}"),
            Build(ShopId.ToyStore, 5, $"Unlock {Shop(3)}"),
            Count(TaskCounter.CustomersServed, 300, 6, "Busy Street", "Serve 300 customers"),
            Count(TaskCounter.ServedAtToyStore, 80, 6, "Factory Floor", $"Serve 80 customers at {Shop(3)}"),
            Count(TaskCounter.AdCampaignsRun, 2, 6, "Word of Mouth", "Run 2 advertising campaigns"),
            Build(ShopId.GroceryStore, 6, $"Unlock {Shop(4)}"),
            Count(TaskCounter.ServedAtGroceryStore, 100, 7, "Stock Up", $"Serve 100 customers at {Shop(4)}"),
            Count(TaskCounter.UpgradesBought, 40, 7, "Master Builder", "Buy 40 upgrades"),
            Build(ShopId.ClothingStore, 7, $"Unlock {Shop(5)}"),
            Count(TaskCounter.ServedAtClothingStore, 120, 8, "Hats Off", $"Serve 120 customers at {Shop(5)}"),
            Count(TaskCounter.EpicCardUpgrades, 1, 8, "Something Epic", "Upgrade an epic card"),
            Count(TaskCounter.ContestsJoined, 1, 8, "Cover Story", "Join a magazine contest"),
            Build(ShopId.BarberShop, 8, $"Unlock {Shop(6)}"),
            Count(TaskCounter.ServedAtBarberShop, 140, 9, "Twist and Serve", $"Serve 140 customers at {Shop(6)}"),
            Count(TaskCounter.GoldEarned, 500000, 9, "Money Maker", "Earn 500000 gold"),
            Count(TaskCounter.ExpressShoppingUsed, 2, 9, "In a Hurry", "Use express shopping 2 times"),
            Build(ShopId.ShoeShop, 9, $"Unlock {Shop(7)}"),
            Count(TaskCounter.ServedAtShoeShop, 160, 10, "Roll Out the Barrel", $"Serve 160 customers at {Shop(7)}"),
            Count(TaskCounter.VipCarsParked, 2, 10, "Red Carpet", "Welcome 2 VIP cars"),
            Build(ShopId.PerfumeShop, 10, $"Unlock {Shop(8)}"),
            Count(TaskCounter.ServedAtPerfumeShop, 180, 11, "Sirens On", $"Serve 180 customers at {Shop(8)}"),
            Count(TaskCounter.BonusBusesInvited, 3, 11, "Bring a Friend", "Invite 3 bonus buses"),
            Build(ShopId.JewelryShop, 12, $"Unlock {Shop(9)}"),
            Count(TaskCounter.CustomersServed, 3000, 15, "Legend of the Street", "Serve 3000 customers"),
        };
        return tasks;
    }

    /// <summary>
    /// Takes the ShopTable row, which for the shops used here equals the ShopId value:
    /// ShopId.DiningRoom is 1, and Shop(1) gives "Hot Dog", so its text reads "Unlock Hot Dog".
    /// </summary>
    private static string Shop(int number) => ShopTable.Title[number];

    /// <summary>
    /// Shop stays at its default, FruitShop, which does no harm because NotifyBuilt checks the kind
    /// before it compares shops.
    /// </summary>
    private static TaskDefinition Count(TaskCounter kind, int target, int gems, string name, string description) => new()
    {
        Kind = TaskKind.Count,
        Counter = kind,
        Target = target,
        Reward = gems,
        Title = name,
        Description = description,
    };

    /// <summary>
    /// The target is 1 because NotifyBuilt sets progress to 1, which meets the claim test of
    /// progress at or above target. Counter keeps its default, and NotifyCount skips this kind
    /// before comparing counters.
    /// </summary>
    private static TaskDefinition Build(ShopId building, int gems, string description) => new()
    {
        Kind = TaskKind.Build,
        Shop = building,
        Target = 1,
        Reward = gems,
        Title = "Grand Opening",
        Description = description,
    };
}
