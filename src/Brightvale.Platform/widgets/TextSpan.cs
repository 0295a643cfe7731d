namespace Brightvale.Platform;

/// <summary>
/// A laid-out piece of one line in one colour: X from the rectangle's left edge, Y from its top edge downwards
/// (the top of the line), both in canvas units.
/// </summary>
public readonly record struct TextSpan(string Text, Color? Color, float X, float Y);
