namespace Brightvale.Scenes;

/// <summary>The looks of a button: the bright one to press, the two calm ones, and the grey of what cannot be had now.</summary>
public enum ButtonStyle
{
    Bright,
    Blue,
    Green,
    Grey,
}
