namespace Brightvale.Platform;

/// <summary>One pointer event: the point on the canvas, where the press began, and the movement since the last event.</summary>
public sealed record PointerEventData(Vector2 Position, Vector2 PressPosition, Vector2 Delta);
