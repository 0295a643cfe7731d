using Brightvale.Platform;

namespace Brightvale.Ads;

/// <summary>The first attribution service's stand-in: its events go to the event log, nowhere else.</summary>
public sealed class StandInAttributionA : IAttributionServiceA
{
    public const string Name = "attribution-a";

    public void Initialize(string devKey) => Log.Info($"{Name} stand-in initialised (key {State.GameSettings.Mask(devKey)}).");

    public void Start() => Log.Info($"{Name} stand-in started.");

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => EventLog.Append(Name, name, values);
}
