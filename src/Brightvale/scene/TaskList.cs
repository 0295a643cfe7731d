/*
 * Builds the whole list of street tasks afresh on each call, with new items that all start at
 * TASK_BEGIN. Count makes the tasks that reach a number, Build those that open a building, and
 * Shop supplies the shop titles in their texts. Order matters: where a shop has both an unlock
 * task and a serving task, the unlock comes first. Shop 0 has serving and earning tasks but no
 * unlock task.
 */
using Brightvale.State;
using Brightvale.State.Tables;

namespace Brightvale.Scenes;

/// <summary>The task definitions of the street, in offer order: the first three run from the start.</summary>
public static class TaskList
{
    public static List<TaskItem> Create()
    {
        // Gem rewards never fall along the list, from 2 at the start to 15 at the end, so a task
        // put in between should fit its neighbours. A count kind may recur with a higher target,
        // as SERVICE_CLIENT does with 20, 300 and 3000, so the kind alone does not identify a
        // task.
        var tasks = new List<TaskItem>
        {
            Count(COUNT_TASK.SERVICE_CLIENT, 20, 2, "First Customers", "Serve 20 customers"),
            Count(COUNT_TASK.Fruit_Service, 15, 2, "Sweet Start", $"Serve 15 customers at {Shop(0)}"),
            Build(BUILD_ID.Dining_Room, 3, $"Unlock {Shop(1)}"),
            Count(COUNT_TASK.LevelUp_Sum, 5, 3, "Fixer-Upper", "Buy 5 upgrades"),
            Count(COUNT_TASK.Earn_Sum_Up, 5000, 3, "Pocket Money", "Earn 5000 gold"),
            Count(COUNT_TASK.Harvest_Car, 3, 3, "Coin Collector", "Collect 3 coin cars"),
            Count(COUNT_TASK.Dining_Service, 40, 4, "Lunch Rush", $"Serve 40 customers at {Shop(1)}"),
            Build(BUILD_ID.Bench, 4, "Build a bench"),
            Build(BUILD_ID.Bakery_Store, 4, $"Unlock {Shop(2)}"),
            Count(COUNT_TASK.Bench_Service, 30, 4, "Take a Seat", "Let 30 customers rest on benches"),
            Count(COUNT_TASK.Bakery_Service, 60, 5, "Burger Time", $"Serve 60 customers at {Shop(2)}"),
            Count(COUNT_TASK.Toilet_Service, 30, 5, "Fresh and Clean", "Let 30 customers use a restroom"),
            Count(COUNT_TASK.Fruit_Sump_Up, 20000, 5, "Scoop Fortune", $"Earn 20000 gold at {Shop(0)}"),
            Build(BUILD_ID.Toy_Store, 5, $"Unlock {Shop(3)}"),
            Count(COUNT_TASK.SERVICE_CLIENT, 300, 6, "Busy Street", "Serve 300 customers"),
            Count(COUNT_TASK.Toy_Service, 80, 6, "Factory Floor", $"Serve 80 customers at {Shop(3)}"),
            Count(COUNT_TASK.AD_Advertising, 2, 6, "Word of Mouth", "Run 2 advertising campaigns"),
            Build(BUILD_ID.Grocery_Store, 6, $"Unlock {Shop(4)}"),
            Count(COUNT_TASK.Grocery_Service, 100, 7, "Stock Up", $"Serve 100 customers at {Shop(4)}"),
            Count(COUNT_TASK.LevelUp_Sum, 40, 7, "Master Builder", "Buy 40 upgrades"),
            Build(BUILD_ID.Clothing_Store, 7, $"Unlock {Shop(5)}"),
            Count(COUNT_TASK.Clothing_Service, 120, 8, "Hats Off", $"Serve 120 customers at {Shop(5)}"),
            Count(COUNT_TASK.Epic_Upgrade, 1, 8, "Something Epic", "Upgrade an epic card"),
            Count(COUNT_TASK.Winner_Competition, 1, 8, "Cover Story", "Join a magazine contest"),
            Build(BUILD_ID.Barber_Shop, 8, $"Unlock {Shop(6)}"),
            Count(COUNT_TASK.Barber_Service, 140, 9, "Twist and Serve", $"Serve 140 customers at {Shop(6)}"),
            Count(COUNT_TASK.Earn_Sum_Up, 500000, 9, "Money Maker", "Earn 500000 gold"),
            Count(COUNT_TASK.Shopping_SpeedUp, 2, 9, "In a Hurry", "Use express shopping 2 times"),
            Build(BUILD_ID.Shoe_Shop, 9, $"Unlock {Shop(7)}"),
            Count(COUNT_TASK.Shoe_Service, 160, 10, "Roll Out the Barrel", $"Serve 160 customers at {Shop(7)}"),
            Count(COUNT_TASK.VIP_Car_Park, 2, 10, "Red Carpet", "Welcome 2 VIP cars"),
            Build(BUILD_ID.Perfume_Shop, 10, $"Unlock {Shop(8)}"),
            Count(COUNT_TASK.Perfume_Service, 180, 11, "Sirens On", $"Serve 180 customers at {Shop(8)}"),
            Count(COUNT_TASK.Ad_AdditionalClient, 3, 11, "Bring a Friend", "Invite 3 bonus buses"),
            Build(BUILD_ID.Jewelry_Shop, 12, $"Unlock {Shop(9)}"),
            Count(COUNT_TASK.SERVICE_CLIENT, 3000, 15, "Legend of the Street", "Serve 3000 customers"),
        };
        return tasks;
    }

    /// <summary>
    /// Titles are read while Create runs and become part of the finished strings, so the table must
    /// be filled by then and a later change to it does not reach existing tasks. The list asks for
    /// numbers 0 to 9.
    /// </summary>
    private static string Shop(int number) => building_data.title[number];

    /// <summary>
    /// The target is given twice, as a number here and as words in the description, and nothing
    /// ties the two together: a change from 20 to 25 customers has to be made in both. The buildID
    /// of such a task keeps its default value, so tYPE must be checked before it is read.
    /// </summary>
    private static TaskItem Count(COUNT_TASK kind, int target, int gems, string name, string description) => new()
    {
        tYPE = TASK_TYPE.COUNT_TYPE,
        countID = kind,
        taskValue = target,
        rewardValue = gems,
        taskName = name,
        taskDescribe = description,
        status = TASK_STATUS.TASK_BEGIN,
    };

    /// <summary>
    /// A building is opened once, so the target is fixed at 1. These tasks all share one name,
    /// which leaves the description to tell them apart; countID keeps its default value.
    /// </summary>
    private static TaskItem Build(BUILD_ID building, int gems, string description) => new()
    {
        tYPE = TASK_TYPE.BUILD_TYPE,
        buildID = building,
        taskValue = 1,
        rewardValue = gems,
        taskName = "Grand Opening",
        taskDescribe = description,
        status = TASK_STATUS.TASK_BEGIN,
    };
}
