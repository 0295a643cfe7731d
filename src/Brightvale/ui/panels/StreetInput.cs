using Brightvale.World;

namespace Brightvale.UI;

/// <summary>Taps on the street and camera dragging, switched together by the screens that cover the street.</summary>
public static class StreetInput
{
    public static void Switch(bool on)
    {
        CameraRig.Callbacks.TouchCameraSwitch?.Invoke(on);
        WorldTapReader.TapSwitch?.Invoke(on);
    }
}
