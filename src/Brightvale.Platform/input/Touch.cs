namespace Brightvale.Platform;

/// <summary>One touch in this frame. Positions are screen pixels, bottom-left origin, y up.</summary>
public readonly record struct Touch(Vector2 Position, TouchPhase Phase);
