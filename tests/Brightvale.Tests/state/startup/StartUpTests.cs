/*
 * Starts the game on a headless engine with in-memory files and a fixed wall clock, then checks
 * which panels open, when the save file is written and what leaving time it carries. Start
 * optionally stores a save, registers a small "Main" scene and loads it, and the GameManager in
 * that scene does the rest. Panels add their ids to one shared list, and WriteLog notes the engine
 * step of each save. Device and its files are static, so a test that wants a WriteLog must install
 * it before calling Start.
 */
using System.Globalization;
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.UI;

namespace Brightvale.Tests.State;

[Collection("Statics")]
public sealed class StartUpTests : IDisposable
{
    /// <summary>
    /// Wall time stands still here while engine steps advance, so a leaving time stamped during a
    /// run equals exactly this value.
    /// </summary>
    private static readonly DateTime Now = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Local);
    private readonly Engine engine = new();
    private readonly MemoryFileStore files = new();
    private readonly List<PanelId> shown = new();

    /// <summary>
    /// The reset comes first, so that it clears what earlier tests left without undoing the two
    /// assignments after it.
    /// </summary>
    public StartUpTests()
    {
        GameStatics.ResetAll();
        Device.Files = files;
        Device.Clock = new FixedClock(Now);
    }

    public void Dispose() => GameStatics.ResetAll();

    /// <summary>
    /// Stands in for a real screen and records its Id when shown. Shown has no usable default, so
    /// it must be set in the initializer, before the panel can open.
    /// </summary>
    private sealed class Panel : UIPanel
    {
        public List<PanelId> Shown = null!;
        protected override void OnShow(object? argument) => Shown.Add(Id);
    }

    /// <summary>Notes the game step of every write of the save file.</summary>
    private sealed class WriteLog(IFileStore inner, Engine engine) : IFileStore
    {
        public readonly List<long> Steps = new();
        public bool Exists(string name) => inner.Exists(name);
        public bool IsBlocked(string name) => inner.IsBlocked(name);
        public byte[] Read(string name) => inner.Read(name);
        public string MoveAside(string name) => inner.MoveAside(name);
        public void Append(string name, byte[] data) => inner.Append(name, data);
        public void Replace(string name, Action<Stream> write)
        {
            // Writes to other files pass through uncounted. The step is noted before the inner
            // write, so an attempt that throws is counted too.
            if (name == PlayerManager.SaveFileName) Steps.Add(engine.Clock.StepCount);
            inner.Replace(name, write);
        }
    }

    /// <summary>
    /// leavingTime has an effect only when saved is true; otherwise the store has no save and the
    /// game begins as for a new player.
    /// </summary>
    private GameManager Start(string? leavingTime = null, bool saved = false)
    {
        if (saved)
        {
            // A TaskService with the same single task as the scene's is in place before the player
            // record is created and encoded.
            new SceneObject("seed").AddComponent(new TaskService { Definitions = { new TaskDefinition { Target = 1 } } });
            PlayerData record = PlayerManager.CreateNewPlayer();
            record.LeavingTime = leavingTime;
            files.Replace(PlayerManager.SaveFileName, s => s.Write(PlayerDataCodec.Write(record)));
        }
        GameManager? manager = null;
        // This only registers the builder; the objects come into being when LoadScene runs, after
        // the save has been stored.
        engine.Scenes.Register("Main", _ =>
        {
            new SceneObject("TaskService").AddComponent(new TaskService { Definitions = { new TaskDefinition { Target = 1 } } });
            var root = new SceneObject("UIRoot");
            foreach (PanelId id in new[] { PanelId.MainScreen, PanelId.ContestScreen, PanelId.Tutorial, PanelId.ManagementScreen })
            {
                var obj = new SceneObject(id.ToString(), root);
                obj.SetActive(false);
                obj.AddComponent(new Panel { Id = id, Shown = shown });
            }
            var offlineObject = new SceneObject("OfflineEarningsScreen", root);
            offlineObject.SetActive(false);
            // This is the real screen, not a recording Panel, so its opening leaves no entry in
            // the shown list.
            OfflineEarningsScreen offline = offlineObject.AddComponent(new OfflineEarningsScreen { Id = PanelId.OfflineEarningsScreen });
            var meter = new SceneObject("IncomeMeter").AddComponent<IncomeMeter>();
            // Added last, once the panels, the meter and the offline screen it refers to exist.
            manager = new SceneObject("GameManager").AddComponent(new GameManager { IncomeMeter = meter, OfflineEarningsScreen = offline });
        });
        engine.Scenes.LoadScene("Main");
        return manager!;
    }

    /// <summary>
    /// The limit lies at 60 seconds: 59 leads to the tutorial and the main screen, 60 to the
    /// offline earnings. A stamp an hour in the future also leads to the earnings screen, while one
    /// that cannot be parsed is treated like a new player's.
    /// </summary>
    public static TheoryData<string, string?, PanelId[]> FirstPanels => new()
    {
        { "new player", null, new[] { PanelId.ContestScreen, PanelId.Tutorial, PanelId.MainScreen } },
        { "59 s", TimeHelper.FormatMoment(Now.AddSeconds(-59)), new[] { PanelId.ContestScreen, PanelId.Tutorial, PanelId.MainScreen } },
        { "60 s", TimeHelper.FormatMoment(Now.AddSeconds(-60)), new[] { PanelId.ContestScreen, PanelId.OfflineEarningsScreen } },
        { "an hour ahead", TimeHelper.FormatMoment(Now.AddHours(1)), new[] { PanelId.ContestScreen, PanelId.OfflineEarningsScreen } },
        { "a week ago", TimeHelper.FormatMoment(Now.AddDays(-7)), new[] { PanelId.ContestScreen, PanelId.OfflineEarningsScreen } },
        { "unreadable stamp", "31/02/2020 25:00", new[] { PanelId.ContestScreen, PanelId.Tutorial, PanelId.MainScreen } },
    };

    [Theory]
    [MemberData(nameof(FirstPanels))]
    public void First_panels_follow_the_time_away(string situation, string? leavingTime, PanelId[] expected)
    {
        // The situation text is also a switch: the exact words "new player" mean that no save is
        // stored, so renaming that row changes what it tests.
        Start(leavingTime, saved: situation != "new player");
        // The id is appended here by hand, which is why it stands last in the expected lists.
        if (UIPanelManager.IsShowing(PanelId.OfflineEarningsScreen)) shown.Add(PanelId.OfflineEarningsScreen);
        Assert.Equal(expected, shown);
        Assert.True(files.Exists(PlayerManager.SaveFileName));
        Assert.Equal(60, engine.Clock.TargetFrameRate);
    }

    /// <summary>
    /// The engine makes 50 steps a second, so steps 500, 1500 and 2500 are 10, 30 and 50 seconds;
    /// the next save would fall at 70, after the run ends. Step 0 is the save made at start, which
    /// has no leaving time yet. The stamp is read back from the stored bytes rather than from the
    /// live record.
    /// </summary>
    [Fact]
    public void Autosave_runs_at_ten_seconds_then_every_twenty_and_stamps_the_leaving_time()
    {
        var writes = new WriteLog(files, engine);
        Device.Files = writes;
        Start();
        Assert.Equal(new long[] { 0 }, writes.Steps);
        Assert.Null(PlayerManager.Record.LeavingTime);

        new HeadlessHost(engine).RunSeconds(60);
        Assert.Equal(new long[] { 0, 500, 1500, 2500 }, writes.Steps);
        PlayerData saved = PlayerDataCodec.TryRead(files.Read(PlayerManager.SaveFileName), out _)!;
        Assert.Equal(Now, DateTime.Parse(saved.LeavingTime!, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind));
    }

    /// <summary>
    /// One second is too short for the first autosave, so the three writes are the one at start and
    /// one for each focus loss. The five sample slots fill from the front, and with nothing earned
    /// both closed samples are "0".
    /// </summary>
    [Fact]
    public void Two_focus_losses_write_twice_and_close_two_income_samples()
    {
        var writes = new WriteLog(files, engine);
        Device.Files = writes;
        Start();
        new HeadlessHost(engine).RunSeconds(1);
        Device.Events.RaiseFocusLost();
        Device.Events.RaiseFocusLost();
        Assert.Equal(3, writes.Steps.Count);
        Assert.Equal(new[] { "0", "0", null, null, null }, PlayerManager.Record.IncomeSamples);
    }

    /// <summary>
    /// A new player's record has a null leaving time. If the save came before the stamp, the file
    /// would still hold that null and Parse would throw.
    /// </summary>
    [Fact]
    public void Quit_stamps_the_leaving_time_before_the_save()
    {
        Start();
        Device.Events.RaiseQuit();
        PlayerData saved = PlayerDataCodec.TryRead(files.Read(PlayerManager.SaveFileName), out _)!;
        Assert.Equal(Now, DateTime.Parse(saved.LeavingTime!, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind));
    }

    /// <summary>
    /// The stamp passed in contains a real line break. The expected text is a verbatim string, so
    /// its \n is a backslash and a letter: the break must be escaped, or the saved text could pass
    /// for a log entry of its own.
    /// </summary>
    [Fact]
    public void A_leaving_time_that_cannot_be_read_is_logged_on_one_line()
    {
        var log = new MemoryLogSink();
        Log.SetSink(log);
        try
        {
            Start("2026\n[Error] forged line", saved: true);
        }
        finally
        {
            // Removed even when Start throws, so that later tests do not write into this log.
            Log.SetSink(null);
        }
        Assert.True(log.Contains(@"Leaving time '2026\n[Error] forged line' cannot be read"));
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains('\n'));
    }
}
