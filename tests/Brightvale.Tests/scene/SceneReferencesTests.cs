/*
 * Tests the start-up check of scene references from both sides. One test scans a fully started
 * game and expects no unconnected reference and no allowance that has become needless. The other
 * loads "Main" by hand, stops while it is built but not yet open, cuts one reference through
 * Disconnect, and expects the frames that open the scene to throw with just that name.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.Scene;

/// <summary>
/// The game's own check of the references "Main" connects: the real scene passes it, every allowance it holds is
/// still needed, and a reference left unconnected stops the start with its name.
/// </summary>
[Collection("Statics")]
public sealed class SceneReferencesTests : IDisposable
{
    public void Dispose() => GameStatics.ResetAll();

    [Fact]
    public void Every_reference_the_scene_connects_is_connected_once_Main_is_live()
    {
        var game = new StartedGame();
        game.Host.RunSeconds(1);

        SceneReferenceCheck check = SceneReferenceCheck.Scan(game.Engine);

        Assert.True(check.Unconnected.Count == 0, "not connected:\n" + string.Join("\n", check.Unconnected));
        // An allowance nothing needs any longer would hide the next reference left out.
        Assert.Empty(UnconnectedOnPurpose.All.Except(check.Needed).Select(a => $"{a.Reference}: {a.Why}"));
    }

    /// <summary>
    /// Each row pairs the label Disconnect switches on with the exact text the check must report:
    /// the member, then where its object sits. A new label needs its own case there, since an
    /// unknown one falls through to the pooled template.
    /// </summary>
    public static TheoryData<string, string> Disconnections => new()
    {
        { "a widget", "StreetService.CampaignDoubleIncomeTimeText at StreetService" },
        { "a widget of a part", "OpenAirStall.Hud.CapacityText at Street/Shops/Picnic Camp/Shop" },
        { "a list left empty", "TaskScreen.TaskRows at UIRoot/TaskScreen" },
        { "a list with a gap", "ContestScreen.Stars at UIRoot/ContestScreen" },
        { "a service", "OfferPopup.BusFactory at UIRoot/OfferPopup" },
        { "a pooled template's reference", "CoinCarText.RewardText at pooled \"Templates/UnwiredCoin\"" },
    };

    [Theory]
    [MemberData(nameof(Disconnections))]
    public void A_reference_left_unconnected_stops_the_start_with_its_name(string reference, string named)
    {
        var engine = new Engine();
        GameScenes.Register(engine);
        engine.Scenes.LoadScene(GameScenes.Loading);
        var host = new HeadlessHost(engine);
        // The loader may sit in the active scene or among the kept roots, so both are searched;
        // Single fails the test at once if there is none or more than one.
        SceneLoader loading = engine.Scenes.Active.Roots.Concat(engine.Scenes.Kept.Roots)
            .Select(r => r.GetComponent<SceneLoader>()).OfType<SceneLoader>().Single();
        // Waits only until the scene object exists. The cut has to come before "Main" opens,
        // because the check runs during the frames that follow.
        Assert.True(host.RunUntil(() => loading.Operation?.Loaded is not null, 1), "Main was not built");
        Disconnect(reference, engine, loading.Operation!.Loaded!);

        // Some frames have already run, so a further 101 is more than enough to pass the opening
        // frame.
        var failure = Assert.IsType<SceneReferenceException>(Record.Exception(() => host.RunFrames(StartedGame.MainOpensAt)));

        // The whole list is compared, so a second name reported because of the same cut fails too.
        Assert.Equal([named], failure.Unconnected);
        Assert.Contains(named, failure.Message);
    }

    private static void Disconnect(string reference, Engine engine, Brightvale.Platform.Scene main)
    {
        switch (reference)
        {
            case "a widget":
                Of<StreetService>(main).CampaignDoubleIncomeTimeText = null;
                break;
            case "a widget of a part":
                Of<OpenAirStall>(main).Hud.CapacityText = null;
                break;
            case "a list left empty":
                Of<TaskScreen>(main).TaskRows.Clear();
                break;
            case "a list with a gap":
                // The list keeps its length and only one entry becomes null, which a check for
                // empty lists alone would not notice.
                Of<ContestScreen>(main).Stars[1] = null!;
                break;
            case "a service":
                Of<OfferPopup>(main).BusFactory = null;
                break;
            default:
                // Nothing in the scene is touched here: the pool gets an extra template whose
                // component was added without connecting its references, so the check must look
                // into pooled templates too.
                engine.Pool.Register("Templates/UnwiredCoin", () => new SceneObject("CoinCarText").AddComponent<CoinCarText>().SceneObject);
                break;
        }
    }

    /// <summary>
    /// Inactive objects are included because a screen can be hidden while its scene loads. The
    /// first match in root order is taken, and a missing component throws.
    /// </summary>
    private static T Of<T>(Brightvale.Platform.Scene scene) where T : Behaviour =>
        scene.Roots.Select(root => root.GetComponentInChildren<T>(includeInactive: true)).OfType<T>().First();
}
