/*
 * Lists the identifiers by which UIPanelManager registers, shows and hides panels; Show ignores
 * None, and ParkingScreenLayout finds its panel by the member name ParkingScreen.
 */
namespace Brightvale.UI;

/// <summary>The panel identifiers; compared as their 32-bit values.</summary>
public enum PanelId
{
    None = 0,
    AbovePanel = 1,
    MainScreen = 2,
    ContestScreen = 3,
    ParkingScreen = 4,
    ManagementScreen = 5,
    GoodsScreen = 6,
    InputMask = 7,
    SettingsScreen = 8,
    TaskScreen = 9,
    OfflineEarningsScreen = 10,
    NewCityPanel = 11,
    ManagerPanel = 12,
    GemScreen = 13,
    EpicCardsScreen = 14,
    OfferPopup = 15,
    AdCampaignScreen = 16,
    Tutorial = 17,
    LevelUpScreen = 18,
    SpinWheelScreen = 19,
}
