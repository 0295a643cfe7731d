/*
 * Checks that a double income left over in the saved data resumes one second after the main
 * screen's setup, or is dropped if no time remains, by writing the leftover time and bonus inside
 * that delay and looking just before and just after it ends.
 */
using Brightvale.Scenes;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.Tests.Scene;
using Brightvale.World;

namespace Brightvale.Tests.UI.Screens;

[Collection("Statics")]
public sealed class MainCanvasDoubleIncomeTests : IDisposable
{
    private readonly HeadlessHost host = new StartedGame(StartedGame.MainOpensAt).Host;

    public void Dispose() => GameStatics.ResetAll();

    [Theory]
    [InlineData(0, false, 1f)]
    [InlineData(1, true, 2f)]
    [InlineData(90, true, 2f)]
    public void A_saved_double_income_resumes_one_second_after_the_main_screen_was_set_up(int secondsLeft, bool resumed, float bonus)
    {
        PlayerManager._PlayerData.x2Time = TimeSpan.FromSeconds(secondsLeft);
        PlayerManager._PlayerData.Bonus = 2f;
        // At 0.9 seconds nothing has been decided: even with no time left the bonus is still 2. It
        // falls back to 1 in the step that ends at 1.1.
        host.RunSeconds(0.9);
        Assert.False(ObjSelfManagement.instance!.ie_advertising);
        Assert.Equal(2f, PlayerManager._PlayerData.Bonus);
        host.RunSeconds(0.2);
        Assert.Equal(resumed, ObjSelfManagement.instance.ie_advertising);
        Assert.Equal(bonus, PlayerManager._PlayerData.Bonus);
    }
}
