namespace Brightvale.Ads;

/// <summary>The second attribution service: named events alone, through its instance for an API key.</summary>
public interface IAttributionServiceB
{
    /// <summary>Connects the instance for <paramref name="apiKey"/>, allowed to collect the listed device parameters.</summary>
    void Connect(string apiKey, IReadOnlyList<string> optIn);

    void SendEvent(string apiKey, string name);
}
