/*
 * Opens each reward screen and closes it by its button, checking that the main screen, the
 * street's input and the click sound all follow. StreetInput reads the camera rig and the tap
 * reader together, so a screen that blocks drags but lets taps through fails as well.
 */
using Brightvale.Tests.UI;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.Scene;

/// <summary>The four full reward screens in their frames: open over a masked street, closed back to the main screen.</summary>
[Collection("Statics")]
public sealed class RewardScreensTests : IDisposable
{
    private readonly RewardGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(PanelId.EpicCardsScreen)]
    [InlineData(PanelId.AdCampaignScreen)]
    [InlineData(PanelId.GemScreen)]
    [InlineData(PanelId.SettingsScreen)]
    public void A_screen_masks_the_street_and_its_close_button_clicks_and_gives_the_main_screen_back(PanelId screen)
    {
        UIPanelManager.Show(screen);
        game.Host.RunFrames(1);
        Assert.False(UIPanelManager.IsShowing(PanelId.MainScreen));
        Assert.Equal((false, true), StreetInput());
        // Counted once the screen is open, so the comparison at the end measures only the close
        // button: exactly one more click.
        int clicks = game.Played().Count(name => name == "click");
        game.Driver.Click(screen + "/Frame/CloseButton");
        Assert.False(UIPanelManager.IsShowing(screen));
        Assert.True(UIPanelManager.IsShowing(PanelId.MainScreen));
        Assert.Equal((true, false), StreetInput());
        Assert.Equal(clicks + 1, game.Played().Count(name => name == "click"));
    }

    /// <summary>
    /// The flags run opposite ways: (true, false) is a street that takes drags and taps, (false,
    /// true) one that takes neither.
    /// </summary>
    private (bool Drag, bool Masked) StreetInput() =>
        (game.Engine.MainCamera!.SceneObject.GetComponent<CameraRig>()!.IsTouchCameraOn(),
         game.Engine.Find(nameof(WorldTapReader))!.GetComponent<WorldTapReader>()!.AreTapsOff);
}
