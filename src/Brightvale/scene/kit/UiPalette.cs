using Brightvale.Platform;
using static Brightvale.Scenes.PictureTone;

namespace Brightvale.Scenes;

/// <summary>
/// The interface's colours. Dark navy pills and frames read over the bright grass and the grey road; warm cream faces
/// carry navy ink; the one warm orange marks the button to press, gold is money and blue is gems.
/// </summary>
public static class UiPalette
{
    public static readonly Color Ink = Hex("#2B3350");
    public static readonly Color InkSoft = Hex("#66708F");
    public static readonly Color Paper = Hex("#FFF8EC");
    public static readonly Color Frame = Hex("#34447A");
    public static readonly Color FrameLight = Hex("#5B6CA6");

    /// <summary>The ground of everything that floats over the street.</summary>
    public static readonly Color Shade = Hex("#1F2A47").WithAlpha(0.86f);
    public static readonly Color OnShade = Color.White;

    public static readonly Color Gold = Hex("#FFC83A");
    public static readonly Color GoldDeep = Hex("#D98A12");
    public static readonly Color GemBlue = Hex("#5CC4FF");
    public static readonly Color Experience = Hex("#72E08F");
    public static readonly Color Alert = Hex("#F04E3E");

    public static readonly Color Bright = Hex("#FFB22E");
    public static readonly Color BrightLip = Hex("#D5711A");
    public static readonly Color Blue = Hex("#4C8FE0");
    public static readonly Color BlueLip = Hex("#2D5FA8");
    public static readonly Color Green = Hex("#4DC25F");
    public static readonly Color GreenLip = Hex("#2E8A40");
    public static readonly Color Grey = Hex("#B9BDC9");
    public static readonly Color GreyLip = Hex("#8A8FA0");
}
