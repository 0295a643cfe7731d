namespace Brightvale.Platform;

/// <summary>The device's current region code, such as "US" or "FR".</summary>
public interface IRegion
{
    string Code { get; }
}
