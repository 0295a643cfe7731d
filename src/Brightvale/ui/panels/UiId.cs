/*
 * UIPanelManager keys its panels by these values, so of two panels with the same one the later
 * registered replaces the earlier, and ShowUI returns at once for Null.
 */
namespace Brightvale.UI;

/// <summary>The panel identifiers; stored and compared as their 32-bit values.</summary>
public enum UiId
{
    Null = 0,
    Above_Canvas = 1,
    Main_Canvas = 2,
    Magazine_Canvas = 3,
    Parking_Canvas = 4,
    Management_Canvas = 5,
    Goods_Canvas = 6,
    Mask_Canvas = 7,
    Setting_Canvas = 8,
    Task_Canvas = 9,
    OutLine_Canvas = 10,
    NewCity_Canvas = 11,
    Manager_Canvas = 12,
    Gem_Canvas = 13,
    Epic_Canvas = 14,
    Bus_Canvas = 15,
    Advertise_Canvas = 16,
    Guidence_Canvas = 17,
    LevelUp_Canvas = 18,
    SpinWheel_Canvas = 19,
}
