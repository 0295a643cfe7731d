namespace Brightvale.Platform;

/// <summary>
/// One widget to draw: its graphic (an <see cref="Image"/> or a <see cref="Text"/>), its own rectangle and the map
/// to the canvas, the colour to draw with (tints applied), the clip rectangle (index into the list's clips, −1 none)
/// and, for texts, the laid-out lines.
/// </summary>
public readonly record struct DrawItem(Graphic Graphic, Rect LocalRect, Affine2 ToCanvas, Color Color, int Clip, TextLayout? Text);
