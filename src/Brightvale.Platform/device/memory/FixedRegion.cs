namespace Brightvale.Platform;

/// <summary>A region code set by the test.</summary>
public sealed class FixedRegion(string code) : IRegion
{
    public string Code { get; set; } = code;
}
