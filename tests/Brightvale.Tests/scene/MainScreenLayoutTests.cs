/*
 * Checks the earnings bubble on the main screen by clicking its widgets through a WidgetDriver,
 * with the game started from the Loading scene in the constructor.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.UI;

namespace Brightvale.Tests.Scene;

[Collection("Statics")]
public sealed class MainScreenLayoutTests : IDisposable
{
    private readonly Engine engine = new();
    private readonly HeadlessHost host;
    private readonly WidgetDriver driver;

    public MainScreenLayoutTests()
    {
        GameStatics.ResetAll();
        GameScenes.Register(engine);
        engine.Scenes.LoadScene(GameScenes.Loading);
        host = new HeadlessHost(engine);
        // Main opens at frame 101, so these are nine more frames in Main. The driver is made only
        // afterwards, because it keeps the canvas it is given and must get the one Main uses.
        host.RunFrames(110);
        driver = new WidgetDriver(engine.Find("UIRoot")!.GetComponent<Canvas>()!);
    }

    public void Dispose() => GameStatics.ResetAll();

    [Fact]
    public void The_earnings_button_opens_its_bubble_and_the_bubble_closes_itself()
    {
        Assert.False(driver.IsShown("Main_Canvas/objDescript_Button"));
        driver.Click("Main_Canvas/earn_Button");
        Assert.True(driver.IsShown("Main_Canvas/objDescript_Button"));
        // The bubble is itself a button: the click on it is what closes it, and no time passes in
        // between.
        driver.Click("Main_Canvas/objDescript_Button");
        Assert.False(driver.IsShown("Main_Canvas/objDescript_Button"));
    }
}
