/*
 * Exercises the settings screen: the music and sound switches with their click sound and slide,
 * and the button that opens the store page. The constructor opens the screen for every test; taps
 * go through the widget driver, and results are read from the audio service, the switch widgets,
 * the list of opened addresses and a log held in memory. The store tests first replace the
 * settings file through UseSettings. Game time must be run before a slide can be seen to end.
 */
using System.Text;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;

namespace Brightvale.Tests.UI;

/// <summary>The settings screen in the real game: the two switches and the store button.</summary>
[Collection("Statics")]
public sealed class SettingsScreenTests : IDisposable
{
    private const string Music = "SettingsScreen/Frame/Music/Track";
    private const string Sound = "SettingsScreen/Frame/Sound/Track";
    private const string RateUs = "SettingsScreen/Frame/RateUsButton";
    /// <summary>
    /// Not readonly, because the restart test puts a second game here; Dispose then ends whichever
    /// one is current.
    /// </summary>
    private RewardGame game = new();
    private readonly MemoryLogSink log = new();

    public SettingsScreenTests() => Open();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Read from the static instance at each use, so after a restart the checks look at the new
    /// game's service.
    /// </summary>
    private AudioService Audio => AudioService.Instance!;

    private void Open()
    {
        UIPanelManager.Show(PanelId.SettingsScreen);
        game.Host.RunFrames(1);
    }

    /// <summary>
    /// Counts from the start of the game, so expected numbers add up over a test.
    /// </summary>
    private int Clicks() => game.Played().Count(name => name == "click");

    /// <summary>
    /// The click comes before the switch, so turning sound off still clicks and turning it on does not; either way
    /// the other switch clicks afterwards.
    /// </summary>
    [Theory]
    [InlineData(Music, Sound, false, true, 1, 2)]
    [InlineData(Sound, Music, true, false, 1, 1)]
    public void A_switch_turns_its_audio_off_and_on_again(string tapped, string other, bool musicOff, bool soundOff, int clicksOff, int clicksOn)
    {
        // The parameters musicOff and soundOff are the expected on-states after the first tap, so
        // false means silenced. Clicks add up to 1, 2, 3 when music is tapped twice and then
        // sound, but to 1, 1, 2 the other way round.
        game.Driver.Click(tapped);
        Assert.Equal((musicOff, soundOff), (Audio.IsMusicOn, Audio.AreEffectsOn));
        Assert.Equal(clicksOff, Clicks());

        game.Driver.Click(tapped);
        Assert.Equal((true, true), (Audio.IsMusicOn, Audio.AreEffectsOn));
        Assert.Equal(clicksOn, Clicks());

        game.Driver.Click(other);
        Assert.Equal(clicksOn + 1, Clicks());
    }

    [Fact]
    public void A_switch_of_another_kind_only_clicks()
    {
        // Kind 2 is neither of the two switches. Passing false would silence one of them if it
        // were mistaken for music or sound.
        game.Panel<SettingsScreen>(PanelId.SettingsScreen).OnSwitchChanged(2, false);
        Assert.Equal((true, true), (Audio.IsMusicOn, Audio.AreEffectsOn));
        Assert.Equal(1, Clicks());
    }

    [Fact]
    public void The_change_is_reported_at_once_and_the_switch_slides_to_its_state()
    {
        game.Driver.Click(Music);
        // No frame has run yet: the service is already off while the track is still drawn full.
        // The slide is over within 0.35 s.
        Assert.False(Audio.IsMusicOn);
        Assert.Equal(1f, game.Driver.FillOf(Music));
        game.Run(0.35);
        Assert.Equal(0f, game.Driver.FillOf(Music));
    }

    [Fact]
    public void Rapid_taps_end_in_the_state_of_the_last()
    {
        // Three taps 0.08 s apart are an odd number, so the switch ends off; three more from there
        // end it on. The knob's place is noted while on, and off lies KnobTravel to its left. Fill
        // and knob must both settle there, wherever an interrupted slide had left them.
        SwitchButton music = game.Driver.Find("SettingsScreen/Frame/Music").GetComponent<SwitchButton>()!;
        Vector2 on = music.Knob!.AnchoredPosition;
        for (int i = 0; i < 3; i++)
        {
            game.Driver.Click(Music);
            game.Run(0.08);
        }
        game.Run(0.5);
        Assert.False(music.IsOn);
        Assert.False(Audio.IsMusicOn);
        Assert.Equal(0f, game.Driver.FillOf(Music), 4);
        Assert.Equal(on.X - music.KnobTravel, music.Knob.AnchoredPosition.X, 3);

        game.Driver.Click(Music);
        game.Run(0.1);
        game.Driver.Click(Music);
        game.Run(0.1);
        game.Driver.Click(Music);
        game.Run(0.5);
        Assert.True(music.IsOn);
        Assert.Equal(1f, game.Driver.FillOf(Music), 4);
        Assert.Equal(on.X, music.Knob.AnchoredPosition.X, 3);
    }

    [Fact]
    public void After_a_restart_both_switches_and_the_audio_are_on()
    {
        game.Driver.Click(Music);
        game.Driver.Click(Sound);
        game.Run(25);
        // The old game ends before the new one starts, since both use the same static audio
        // service and panel manager.
        game.Dispose();
        game = new RewardGame();
        Open();
        Assert.Equal((true, true), (Audio.IsMusicOn, Audio.AreEffectsOn));
        Assert.Equal(1f, game.Driver.FillOf(Music));
        Assert.Equal(1f, game.Driver.FillOf(Sound));
    }

    [Fact]
    public void The_store_button_opens_the_built_address_through_the_devices_opener()
    {
        // The screen was opened before these settings were installed, so the address has to be
        // built from the settings current at the click. The space in the identifier must arrive as
        // %20.
        UseSettings("https://store.example.com", "com.example.bright vale");
        game.Driver.Click(RateUs);
        Assert.Equal(["https://store.example.com/store/apps/details?id=com.example.bright%20vale"], game.Urls.Opened);
    }

    [Theory]
    [InlineData("", "com.example.game", "no store address is set")]
    [InlineData("http://store.example.com", "com.example.game", "not an absolute https address")]
    [InlineData("https://store.example.com", "", "no package identifier")]
    public void With_no_or_a_bad_store_setting_the_button_logs_one_line_and_opens_nothing(string store, string package, string why)
    {
        UseSettings(store, package);
        game.Driver.Click(RateUs);
        Assert.Empty(game.Urls.Opened);
        // Exactly one line may mention the store page, and the reason must appear in the log too.
        // Unrelated lines are allowed.
        Assert.Single(log.Lines, line => line.Message.Contains("store page", StringComparison.Ordinal));
        Assert.True(log.Contains(why));
    }


    private void UseSettings(string store, string package)
    {
        // The values go into the JSON unescaped, so a quote or backslash in an argument would
        // break it.
        string json = $$"""{ "storeAddress": "{{store}}", "packageIdentifier": "{{package}}" }""";
        // The file must be written before Install reads it. The sink is set last, so it holds what
        // is logged from then on, not what was logged during the install.
        Device.Files.Replace(GameSettings.FileName, stream => stream.Write(Encoding.UTF8.GetBytes(json)));
        GameSettings.Install(Device.Files);
        Log.SetSink(log);
    }
}
