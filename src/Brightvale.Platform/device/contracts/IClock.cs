namespace Brightvale.Platform;

/// <summary>The device's local clock, behind an interface so tests can stop and set time.</summary>
public interface IClock
{
    DateTime Now { get; }
}
