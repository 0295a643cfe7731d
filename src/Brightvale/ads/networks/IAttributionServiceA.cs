namespace Brightvale.Ads;

/// <summary>The first attribution service: named events with a map of values.</summary>
public interface IAttributionServiceA
{
    void Initialize(string devKey);

    void Start();

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}
