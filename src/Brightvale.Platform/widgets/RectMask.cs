namespace Brightvale.Platform;

/// <summary>Clips everything below its object to the object's rectangle, for drawing and for presses.</summary>
public sealed class RectMask : Component
{
}
