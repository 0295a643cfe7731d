/*
 * Guards the reset of the game's static state, which must be complete for a reload or a following
 * test to start clean. One test compares snapshots of the statics from before play and after the
 * reset, another uses reflection to find reset methods that GameStatics does not list, and the
 * last reloads the main scene in mid-play. PlayIntoMain brings the game through loading and lets
 * it run for a while first.
 */
using System.Reflection;
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.Scene;

[Collection("Statics")]
public sealed class GameStaticsTests : IDisposable
{
    private readonly Engine engine = new();
    private readonly HeadlessHost host;

    public GameStaticsTests()
    {
        GameStatics.ResetAll();
        host = new HeadlessHost(engine);
    }

    public void Dispose() => GameStatics.ResetAll();

    private void PlayIntoMain(double seconds)
    {
        GameScenes.Register(engine);
        engine.Scenes.LoadScene(GameScenes.Loading);
        // The 101 frames are what the loading scene needs to reach the main scene, as the next
        // line confirms.
        TutorialStart.Run(host, 101, tutorialDone: true);
        Assert.Equal(GameScenes.Main, engine.Scenes.Active.Name);
        host.RunSeconds(seconds);
    }

    [Fact]
    public void Every_static_that_play_changes_is_back_at_its_start_after_the_reset()
    {
        StaticsSnapshot start = StaticsSnapshot.Take();
        PlayIntoMain(30);
        // Play must have changed something the snapshot can see; otherwise the comparison after
        // the reset would pass without proving anything.
        Assert.NotEmpty(StaticsSnapshot.Take().Differences(start));

        GameStatics.ResetAll();

        IReadOnlyList<string> left = StaticsSnapshot.Take().Differences(start);
        Assert.True(left.Count == 0, "not reset:\n" + string.Join("\n", left));
    }

    [Fact]
    public void Every_holder_that_declares_a_reset_of_its_statics_is_in_the_lists()
    {
        // A holder counts as listed through the type that declares the listed method, so an entry
        // has to be the holder's own ResetStatics. A lambda that calls it would belong to another
        // type, and the holder would be reported as missing.
        HashSet<Type> listed = GameStatics.HostResets.Concat(GameStatics.GameResets).Select(r => r.Method.DeclaringType!).ToHashSet();
        // A parameterless static ResetStatics counts whether public or not, but one inherited from
        // a base type does not.
        string[] missing = new[] { typeof(GameScenes).Assembly, typeof(Engine).Assembly }
            .SelectMany(a => a.GetTypes())
            .Where(t => t.GetMethod("ResetStatics", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes) is not null)
            .Where(t => !listed.Contains(t))
            .Select(t => t.FullName!)
            .Order(StringComparer.Ordinal)
            .ToArray();
        Assert.True(missing.Length == 0, "not in GameStatics: " + string.Join(", ", missing));
    }

    [Fact]
    public void A_reload_of_Main_saves_the_old_scene_then_starts_from_fresh_statics()
    {
        PlayIntoMain(12);
        GameManager firstManager = GameManager.Instance!;
        IFileStore files = Device.Files;
        // Counted before the extra listener is added below, so an equal count after the reload
        // means that one is gone and the scene's own are back.
        int coinListeners = GoldCounter.GoldChanged.Count;
        // Changed only in memory. It survives the reload only if the old scene is saved before the
        // statics are cleared and the new one then loads that save.
        PlayerManager.Record.Gold = "123456";
        // Statics that nothing of Main sets while it starts: only the reset can clear them.
        GoldCounter.GoldChanged.Add(() => { });
        UIPanelManager.IsLevelUpWaiting = true;
        StreetService.IsStreetFree = false;
        StreetService.ChosenFacility = 4;
        ShopAngryAlert.ShopAngryLeave = _ => { };
        AdOfferScheduler.Callbacks.ShopExpressOffer = () => { };

        // The checks follow without running a frame, so the whole reload has to finish inside this
        // call.
        engine.Scenes.ReloadActiveScene();

        Assert.NotSame(firstManager, GameManager.Instance);
        Assert.True(firstManager.IsDestroyed);
        Assert.Equal("123456", PlayerManager.Record.Gold);
        Assert.Equal(coinListeners, GoldCounter.GoldChanged.Count);
        Assert.False(UIPanelManager.IsLevelUpWaiting);
        Assert.True(StreetService.IsStreetFree);
        Assert.Equal(0, StreetService.ChosenFacility);
        Assert.Null(ShopAngryAlert.ShopAngryLeave);
        // The new scheduler registered itself after the reset.
        Assert.IsType<AdOfferScheduler>(AdOfferScheduler.Callbacks.ShopExpressOffer!.Target);
        // What the host installed stays.
        Assert.Same(files, Device.Files);
        Assert.NotNull(SpriteLibrary.Get(HudSprites.RingNormal));

        host.RunSeconds(1);
        Assert.Equal(new[] { PanelId.MainScreen, PanelId.ContestScreen, PanelId.Tutorial },
            Enum.GetValues<PanelId>().Where(UIPanelManager.IsShowing));
    }
}
