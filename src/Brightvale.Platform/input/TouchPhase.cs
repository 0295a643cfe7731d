namespace Brightvale.Platform;

public enum TouchPhase
{
    /// <summary>The finger went down this frame.</summary>
    Began,

    /// <summary>It moved since the last frame.</summary>
    Moved,

    /// <summary>It is down and did not move.</summary>
    Stationary,

    /// <summary>It was lifted this frame.</summary>
    Ended,

    /// <summary>The touch was taken away (the app lost focus); it never counts as a lift.</summary>
    Canceled,
}
