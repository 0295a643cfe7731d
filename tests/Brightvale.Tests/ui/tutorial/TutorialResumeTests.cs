/*
 * Starts the headless game with the first few tutorial flags set, runs its clock past the resume,
 * and judges from the panels, the log and the angry-leave callbacks what the tutorial is doing.
 * The flags go into the player record after the start and before the clock runs, because the
 * tutorial picks its lesson when it resumes. The log sink, the panels and the callbacks are
 * static, so the class joins the Statics collection, which xUnit does not run in parallel, and
 * Dispose resets them after each test.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.Tests.Scene;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.UI;

/// <summary>Where a returning player picks the tutorial up, and the arming of the two angry-leave lessons.</summary>
[Collection("Statics")]
public sealed class TutorialResumeTests : IDisposable
{
    public void Dispose()
    {
        Log.SetSink(null);
        GameStatics.ResetAll();
    }

    public static TheoryData<string, int, string> ResumeCases => new()
    {
        // flags set (the first n), what the tutorial is doing half a second after its panel showed
        { "no flags", 0, "lesson 1" },
        { "flags 0 to 2", 3, "lesson 4" },
        { "flags 0 to 3", 4, "lesson 5" },
        { "flags 0 to 7", 8, "armed: shop, bench, restroom" },
        { "flags 0 to 8", 9, "armed: bench, restroom" },
        { "all flags", 10, "idle" },
    };

    [Theory]
    [MemberData(nameof(ResumeCases))]
    public void The_tutorial_resumes_at_the_first_lesson_not_done(string why, int flagsSet, string expected)
    {
        var game = new StartedGame(StartedGame.MainOpensAt, tutorialDone: false);
        var log = new MemoryLogSink();
        // Set only now because starting the game resets the device, which would drop a sink set
        // earlier; the lesson 1 and lesson 5 checks in Doing need the lines logged from here on.
        Log.SetSink(log);
        for (int i = 0; i < flagsSet; i++) PlayerManager.Record.TutorialSteps[i] = true;

        game.Host.RunSeconds(0.7);

        Assert.True(expected == Doing(log), $"{why}: {Doing(log)}");
    }

    [Fact]
    public void Armed_the_alert_buttons_receiver_runs_first_and_the_tutorials_after_it()
    {
        Tutorial guide = Resumed(8);

        Delegate[] shop = ShopAngryAlert.ShopAngryLeave!.GetInvocationList();
        // The list must hold exactly these two in this order, since a delegate calls its receivers
        // in the order they were added. For the bench and the restroom only the last place is
        // checked.
        Assert.Equal([typeof(ShopAngryAlert), typeof(Tutorial)], shop.Select(d => d.Target!.GetType()));
        Assert.Same(guide, BenchAngryAlert.BenchAngryLeave!.GetInvocationList()[^1].Target);
        Assert.Same(guide, RestroomAngryAlert.RestroomAngryLeave!.GetInvocationList()[^1].Target);
    }

    [Fact]
    public void An_angry_leave_while_a_lesson_holds_the_tutorial_starts_nothing()
    {
        Tutorial guide = Resumed(3);
        var game = Engine.Current;
        Assert.True(guide.IsGuiding, "lesson 4 holds the tutorial");
        // Armed by hand because with three flags set the tutorial is at lesson 4, so the callbacks
        // below have a tutorial receiver to reach while that lesson is running.
        guide.ArmAngryLeaveLessons();
        // Counted after arming, so that a lesson started by either callback would show as an extra
        // routine.
        int routines = game.Routines.Count;

        ShopAngryAlert.ShopAngryLeave!(ShopZero());
        RestroomAngryAlert.RestroomAngryLeave?.Invoke((FacilityBuilding)guide.FacilityCardManager!.Facilities[1]);

        Assert.Equal(routines, game.Routines.Count);
        Assert.True(guide.IsGuiding);
    }

    /// <summary>
    /// The expected texts hold a real line feed and keep their colour tags; 612 and 622 have
    /// neither and must come through unchanged.
    /// </summary>
    public static TheoryData<int, string> TextCases => new()
    {
        { 625, "Excellent! Every guest who comes to the town will <color=#F85A69>visit all the shops</color>!\nSo the more shops you build, the more you earn!" },
        { 612, "Look! A guest is here." },
        { 622, "Great! Now it can accommodate more vehicles!" },
    };

    [Theory]
    [MemberData(nameof(TextCases))]
    public void A_message_breaks_its_line_where_the_table_holds_backslash_n_and_keeps_its_colours(int key, string shown)
    {
        Resumed(3).ShowMessage(key);

        Assert.Equal(shown, UIPanelManager.GetPanel<Tutorial>(PanelId.Tutorial)!.MessageText!.Value);
    }

    /// <summary>The game started with the first <paramref name="flagsSet"/> flags set, a little past the resume.</summary>
    private static Tutorial Resumed(int flagsSet)
    {
        // The start stops as the main screen opens, which leaves room to set the flags before the
        // 0.2 seconds in which the tutorial resumes.
        var game = new StartedGame(StartedGame.MainOpensAt, tutorialDone: false);
        for (int i = 0; i < flagsSet; i++) PlayerManager.Record.TutorialSteps[i] = true;
        game.Host.RunSeconds(0.2);
        return UIPanelManager.GetPanel<Tutorial>(PanelId.Tutorial)!;
    }

    private static BuildingBase ShopZero() => Engine.Current.Find("UIRoot")!.FindChild("ManagementScreen/BuildingCardManager")!
        .GetComponent<BuildingCardManager>()!.Shops[0];

    /// <summary>What can be seen of the tutorial: its lesson by its first signs, else what it armed.</summary>
    private static string Doing(MemoryLogSink log)
    {
        // The order matters: a running or waiting lesson is recognised first, and only then are
        // the armed callbacks listed. With eight flags set all three are armed; with nine the shop
        // drops out, leaving "armed: bench, restroom".
        Tutorial guide = UIPanelManager.GetPanel<Tutorial>(PanelId.Tutorial)!;
        if (log.Contains("Tutorial 1") && guide.IsGuiding && !UIPanelManager.IsShowing(PanelId.MainScreen)) return "lesson 1";
        if (guide.IsGuiding && guide.MessageBox!.ActiveSelf && guide.MessageText!.Value == Translation(620)) return "lesson 4";
        if (!guide.IsGuiding && log.Contains("Tutorial waits for a coin car")) return "lesson 5";
        var armed = new List<string>();
        if (IsArmed(ShopAngryAlert.ShopAngryLeave, guide)) armed.Add("shop");
        if (IsArmed(BenchAngryAlert.BenchAngryLeave, guide)) armed.Add("bench");
        if (IsArmed(RestroomAngryAlert.RestroomAngryLeave, guide)) armed.Add("restroom");
        if (armed.Count > 0) return "armed: " + string.Join(", ", armed);
        // "a lesson" matches none of the expected values, so a lesson that was not recognised
        // above fails the test instead of passing as idle.
        return guide.IsGuiding || !UIPanelManager.IsShowing(PanelId.MainScreen) ? "a lesson" : "idle";
    }

    /// <summary>
    /// Inside this class the name Translation means this method, so the table class needs its full
    /// name.
    /// </summary>
    private static string? Translation(int key) => Brightvale.State.Tables.Translation.GetTranslationText(key);

    /// <summary>
    /// A callback without receivers is null and counts as not armed, because null == true is false.
    /// </summary>
    private static bool IsArmed(Delegate? callback, Tutorial guide) =>
        callback?.GetInvocationList().Any(d => d.Target == guide) == true;
}
