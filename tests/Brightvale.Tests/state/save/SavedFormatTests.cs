/*
 * Loads a save held as an embedded resource, decodes it with PlayerDataCodec.TryRead, compares its
 * money and tasks with literal values, then encodes the record again. Saved supplies the raw
 * bytes, and the same array serves as input and as the expected output. A codec change that still
 * loads the save but writes it differently therefore fails at the last step.
 */
using Brightvale.State;

namespace Brightvale.Tests.State;

/// <summary>Saves the game wrote earlier, kept byte for byte: they must load as they were and save unchanged.</summary>
public sealed class SavedFormatTests
{
    /// <summary>
    /// The name must match the resource's logical name exactly, "records/" included; otherwise the
    /// stream is null and this throws with the name.
    /// </summary>
    private static byte[] Saved(string name)
    {
        using Stream stream = typeof(SavedFormatTests).Assembly.GetManifestResourceStream("records/" + name)
            ?? throw new InvalidOperationException($"no saved record {name}");
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    [Fact]
    public void A_version_2_save_with_a_task_in_every_state_loads_them_field_for_field_and_saves_the_same_bytes()
    {
        byte[] saved = Saved("TasksInEveryState.dat");
        PlayerData record = PlayerDataCodec.TryRead(saved, out string problem) ?? throw new InvalidOperationException(problem);

        Assert.Equal(("123456789", 41), (record.Gold, record.Gems));
        // Tasks are compared in list order. Index is stored separately from the position: the
        // second entry carries 2 and the last carries 7.
        Assert.Equal(
        [
            (TaskKind.Count, ShopId.FruitShop, TaskCounter.CustomersServed, "First Customers", "Serve 20 customers", 20, 20, TaskState.Claimed, 2, 0),
            (TaskKind.Build, ShopId.DiningRoom, TaskCounter.CustomersServed, "Grand Opening", "Unlock Dining Room", 1, 1, TaskState.Finished, 3, 2),
            (TaskKind.Count, ShopId.FruitShop, TaskCounter.ServedAtDiningRoom, "Lunch Rush", "Serve 40 customers at Dining Room", 40, 17, TaskState.Running, 4, 6),
            (TaskKind.Build, ShopId.Bench, TaskCounter.CustomersServed, "Grand Opening", "Build a bench", 1, 0, TaskState.Waiting, 4, 7),
        ], record.Tasks.Select(t => (t.Definition.Kind, t.Definition.Shop, t.Definition.Counter, t.Definition.Title, t.Definition.Description,
            t.Definition.Target, t.Progress, t.State, t.Definition.Reward, t.Index)));
        Assert.Equal(saved, PlayerDataCodec.Write(record));
    }
}
