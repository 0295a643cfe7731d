using System.Text;
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.Tests.Scene;

namespace Brightvale.Tests.Ads;

[Collection("Statics")]
public sealed class StandInOutcomeSettingTests : IDisposable
{
    private readonly MemoryLogSink log = new();

    /// <summary>
    /// The sink is in place before each test body, so a log count covers only that test's lines.
    /// </summary>
    public StandInOutcomeSettingTests() => Log.SetSink(log);

    public void Dispose() => GameStatics.ResetAll();

    [Theory]
    [InlineData("fill", StandInOutcome.Fill)]
    [InlineData("failToLoad", StandInOutcome.FailToLoad)]
    [InlineData("noReward", StandInOutcome.NoReward)]
    [InlineData("duplicateReward", StandInOutcome.DuplicateReward)]
    [InlineData("showFailure", StandInOutcome.ShowFailure)]
    [InlineData("slow", StandInOutcome.Slow)]
    public void Each_named_outcome_is_read_as_itself(string setting, StandInOutcome outcome)
    {
        Assert.Equal(outcome, StandInOutcomeSetting.Read(setting));
        Assert.DoesNotContain(log.Lines, l => l.Level == LogLevel.Warning);
    }

    [Fact]
    public void An_empty_setting_fills_without_a_word()
    {
        Assert.Equal(StandInOutcome.Fill, StandInOutcomeSetting.Read(""));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Names must match exactly: a capital, a leading space or an enum number is refused like any
    /// unknown word.
    /// </summary>
    [Theory]
    [InlineData("FailToLoad")]
    [InlineData("2")]
    [InlineData(" slow")]
    [InlineData("k7m9-secret")]
    public void Any_other_text_fills_with_one_warning_that_does_not_quote_it(string setting)
    {
        Assert.Equal(StandInOutcome.Fill, StandInOutcomeSetting.Read(setting));
        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        // The warning names the setting but not its value, which might be something private pasted
        // there by mistake.
        Assert.Contains(StandInOutcomeSetting.Key, line.Message);
        Assert.DoesNotContain("k7m9", line.Message);
    }

    /// <summary>
    /// A missing, an empty and an unknown value all end as a fill; only the known name changes the
    /// outcome.
    /// </summary>
    [Theory]
    [InlineData("{}", StandInOutcome.Fill)]
    [InlineData("""{ "standInOutcome": "" }""", StandInOutcome.Fill)]
    [InlineData("""{ "standInOutcome": "failToLoad" }""", StandInOutcome.FailToLoad)]
    [InlineData("""{ "standInOutcome": "nothing" }""", StandInOutcome.Fill)]
    public void The_game_gives_every_stand_in_request_the_outcome_of_its_settings_file(string json, StandInOutcome outcome)
    {
        var game = new StartedGame(saved: () =>
        {
            Log.SetSink(log);
            // The file is written before it is installed, because installing reads it from the
            // store.
            Device.Files.Replace(GameSettings.FileName, s => s.Write(Encoding.UTF8.GetBytes(json)));
            GameSettings.Install(Device.Files);
        });
        StandInScript script = game.Engine.Find("UIRoot/" + AdStageLayout.Name)!.GetComponent<StandInStage>()!.Script;
        Assert.Equal(outcome, script.Default);
        // Nothing is queued for this slot, so the request takes the default that came from the
        // settings.
        Assert.Equal(outcome, script.Next(StandInSlot.MobileBanner));
    }
}
