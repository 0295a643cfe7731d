using Brightvale.Platform;

namespace Brightvale.Ads;

/// <summary>The second attribution service's stand-in: its events go to the event log, nowhere else.</summary>
public sealed class StandInAttributionB : IAttributionServiceB
{
    public const string Name = "attribution-b";

    public int Connections { get; private set; }

    public void Connect(string apiKey, IReadOnlyList<string> optIn)
    {
        Connections++;
        Log.Info($"{Name} stand-in connected (key {State.GameSettings.Mask(apiKey)}; may collect {string.Join(", ", optIn)}).");
    }

    public void SendEvent(string apiKey, string name) => EventLog.Append(Name, name, null);
}
