using Brightvale.Platform;

namespace Brightvale.Ads;

/// <summary>The outcomes of the stand-in networks' next requests, slot by slot; a request with none scripted fills.</summary>
public sealed class StandInScript
{
    private readonly Dictionary<StandInSlot, Queue<StandInOutcome>> queues = new();
    private readonly List<(StandInSlot Slot, double GameTime)> requests = new();

    /// <summary>How long the load of a <see cref="StandInOutcome.Slow"/> request takes, in game seconds.</summary>
    public float SlowSeconds { get; set; } = 2f;

    /// <summary>The outcome of every request that has none scripted.</summary>
    public StandInOutcome Default { get; set; } = StandInOutcome.Fill;

    public StandInScript Then(StandInSlot slot, params StandInOutcome[] outcomes)
    {
        if (!queues.TryGetValue(slot, out Queue<StandInOutcome>? queue)) queues[slot] = queue = new();
        foreach (StandInOutcome outcome in outcomes) queue.Enqueue(outcome);
        return this;
    }

    /// <summary>How many rewards a video of this outcome reports when it is watched to the end.</summary>
    public static int RewardsOf(StandInOutcome outcome) => outcome switch
    {
        StandInOutcome.NoReward => 0,
        StandInOutcome.DuplicateReward => 2,
        _ => 1,
    };

    /// <summary>Every request so far, with the game time it was made at: what a network's own console would show.</summary>
    public IReadOnlyList<(StandInSlot Slot, double GameTime)> Requests => requests;

    public StandInOutcome Next(StandInSlot slot)
    {
        requests.Add((slot, Engine.Current.Clock.Time));
        return queues.TryGetValue(slot, out Queue<StandInOutcome>? queue) && queue.Count > 0 ? queue.Dequeue() : Default;
    }
}
