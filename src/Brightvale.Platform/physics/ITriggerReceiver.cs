namespace Brightvale.Platform;

/// <summary>
/// A behaviour told about trigger overlaps of the colliders on its object (and of the colliders of its body).
/// Implement only the events it needs. Called after each fixed step.
/// </summary>
public interface ITriggerReceiver
{
    /// <summary>An overlap began: <paramref name="other"/> came inside, or appeared or returned there.</summary>
    void OnTriggerEnter(Collider other) { }

    /// <summary>Every step after the enter while the overlap lasts.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>The overlap ended because the shapes parted; not sent when a collider was switched off or deactivated.</summary>
    void OnTriggerExit(Collider other) { }
}
