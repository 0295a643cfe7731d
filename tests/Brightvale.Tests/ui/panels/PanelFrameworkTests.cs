/*
 * Tests how UIPanelManager registers, shows and hides panels, using small recording panels instead
 * of the game's screens. The constructor builds a UIRoot with seven panels and runs both init
 * calls, so every test starts with registered, closed panels. Each panel writes its init, show and
 * hide to one shared list, and the tests compare that list to check the order of the callbacks.
 * Tests clear the list first when earlier calls would blur the comparison.
 */
using Brightvale.Platform;
using Brightvale.UI;

namespace Brightvale.Tests.UI;

/// <summary>
/// The panel registry is static, and xUnit does not run classes of one collection in parallel, so
/// they cannot disturb each other's panels.
/// </summary>
[Collection("Statics")]
public sealed class PanelFrameworkTests : IDisposable
{
    private readonly Engine engine = new();
    private readonly List<string> calls = new();
    private readonly Dictionary<PanelId, Panel> panels = new();

    private sealed class Panel : UIPanel
    {
        public List<string> Calls = null!;
        public bool KeepAbove;
        /// <summary>
        /// Lets a test act from inside a hide, while the manager is still working through its
        /// panels.
        /// </summary>
        public Action? OnHideExtra;

        protected override void OnInit()
        {
            // The flag reaches the base class only on init, so a panel keeps above others only
            // after its first show.
            KeepsAbove = KeepAbove;
            Calls.Add($"init {Id}");
        }

        protected override void OnShow(object? argument) => Calls.Add($"show {Id}");

        protected override void OnHide()
        {
            Calls.Add($"hide {Id}");
            OnHideExtra?.Invoke();
        }
    }

    public PanelFrameworkTests()
    {
        UIPanelManager.ResetStatics();
        var root = new SceneObject("UIRoot");
        Add(root, PanelId.MainScreen, PanelShowMode.None);
        Add(root, PanelId.ContestScreen, PanelShowMode.None, keepAbove: true);
        Add(root, PanelId.Tutorial, PanelShowMode.None, keepAbove: true);
        Add(root, PanelId.GoodsScreen, PanelShowMode.HideAllButAbove);
        Add(root, PanelId.LevelUpScreen, PanelShowMode.None);
        Add(root, PanelId.ManagementScreen, PanelShowMode.HideAllButAbove);
        // Must stay the last panel added: InitLastRegistered and the first test depend on
        // SettingsScreen being the last registered.
        Add(root, PanelId.SettingsScreen, PanelShowMode.HideAll);
        // A child without a panel component, which Init has to pass over without failing.
        new SceneObject("NotAPanel", root);
        UIPanelManager.Init();
        UIPanelManager.InitLastRegistered();
    }

    public void Dispose() => UIPanelManager.ResetStatics();

    private void Add(SceneObject root, PanelId id, PanelShowMode mode, bool keepAbove = false)
    {
        var obj = new SceneObject(id.ToString(), root);
        obj.SetActive(false);
        // Calls is set before the panel is attached, because the callbacks write to it without a
        // null check.
        panels[id] = obj.AddComponent(new Panel { Id = id, ShowMode = mode, Calls = calls, KeepAbove = keepAbove });
    }

    [Fact]
    public void Init_registers_hides_and_initialises_management_and_the_last_panel_only()
    {
        // Both entries come from the constructor; the other five panels wait for their first show.
        Assert.Equal(new[] { "init ManagementScreen", "init SettingsScreen" }, calls);
        Assert.All(panels.Values, p => Assert.False(p.SceneObject.ActiveSelf));
        Assert.Same(panels[PanelId.SettingsScreen], UIPanel.LastRegistered);
        Assert.True(engine.Find("UIRoot/NotAPanel") is not null);
    }

    [Fact]
    public void Show_initialises_once_and_ignores_repeats_and_unknown_ids()
    {
        calls.Clear();
        UIPanelManager.Show(PanelId.MainScreen);
        UIPanelManager.Show(PanelId.MainScreen);
        UIPanelManager.Hide(PanelId.MainScreen);
        UIPanelManager.Show(PanelId.MainScreen);
        UIPanelManager.Show(PanelId.None);
        // OfferPopup is a valid id that was never added under the root, so Show ignores it and
        // GetPanel gives null.
        UIPanelManager.Show(PanelId.OfferPopup);
        Assert.Equal(new[] { "init MainScreen", "show MainScreen", "hide MainScreen", "show MainScreen" }, calls);
        Assert.Null(UIPanelManager.GetPanel<Panel>(PanelId.OfferPopup));
    }

    [Fact]
    public void Hide_all_except_above_keeps_keep_above_panels_and_hides_before_showing()
    {
        UIPanelManager.Show(PanelId.ContestScreen);
        UIPanelManager.Show(PanelId.Tutorial);
        UIPanelManager.Show(PanelId.MainScreen);
        calls.Clear();
        UIPanelManager.Show(PanelId.GoodsScreen);
        // MainScreen hides before GoodsScreen is even initialised. ContestScreen and Tutorial do
        // not appear in the list because they keep above.
        Assert.Equal(new[] { "hide MainScreen", "init GoodsScreen", "show GoodsScreen" }, calls);
        Assert.True(UIPanelManager.IsShowing(PanelId.ContestScreen));
        Assert.True(UIPanelManager.IsShowing(PanelId.Tutorial));
        Assert.True(UIPanelManager.IsMainScreenCovered());

        // HideAll mode spares nobody, so the two keep-above panels close as well and only
        // SettingsScreen is left.
        UIPanelManager.Show(PanelId.SettingsScreen);
        Assert.False(UIPanelManager.IsShowing(PanelId.ContestScreen));
        Assert.Equal(new[] { PanelId.SettingsScreen }, panels.Keys.Where(UIPanelManager.IsShowing));
    }

    [Fact]
    public void Pending_level_up_opens_when_the_next_shown_panel_hides()
    {
        UIPanelManager.Show(PanelId.GoodsScreen);
        UIPanelManager.IsLevelUpWaiting = true;
        // MainScreen is not showing, so this hide does nothing and must not use up the waiting
        // level-up.
        UIPanelManager.Hide(PanelId.MainScreen);
        Assert.True(UIPanelManager.IsLevelUpWaiting);
        Assert.False(UIPanelManager.IsShowing(PanelId.LevelUpScreen));

        bool shownDuringCallback = false;
        // The callback runs while GoodsScreen still counts as showing; only after the hide does
        // LevelUpScreen open and the waiting flag clear.
        UIPanelManager.Hide(PanelId.GoodsScreen, () => shownDuringCallback = UIPanelManager.IsShowing(PanelId.GoodsScreen));
        Assert.True(shownDuringCallback);
        Assert.True(UIPanelManager.IsShowing(PanelId.LevelUpScreen));
        Assert.False(UIPanelManager.IsLevelUpWaiting);
    }

    [Fact]
    public void A_panel_hiding_another_from_its_hide_does_not_disturb_hide_all()
    {
        UIPanelManager.Show(PanelId.MainScreen);
        UIPanelManager.Show(PanelId.LevelUpScreen);
        // MainScreen closes LevelUpScreen in the middle of HideAll. The manager must cope with its
        // showing panels changing under it, and must not hide LevelUpScreen a second time.
        panels[PanelId.MainScreen].OnHideExtra = () => UIPanelManager.Hide(PanelId.LevelUpScreen);
        calls.Clear();
        UIPanelManager.HideAll(true);
        Assert.Equal(new[] { "hide MainScreen", "hide LevelUpScreen" }, calls);
        Assert.False(UIPanelManager.IsShowing(PanelId.LevelUpScreen));
    }

    [Fact]
    public void Missing_root_is_logged_and_nothing_registers()
    {
        var sink = new MemoryLogSink();
        Log.SetSink(sink);
        try
        {
            // The constructor has already registered the panels, so the root is destroyed and Init
            // run again. The expected log text is Chinese for "UIRoot not found".
            SceneObject.Destroy(engine.Find("UIRoot"));
            UIPanelManager.Init();
            UIPanelManager.Show(PanelId.MainScreen);
            Assert.True(sink.Contains("找不到UIRoot"));
            Assert.False(UIPanelManager.IsShowing(PanelId.MainScreen));
        }
        finally
        {
            // The sink is static and Dispose resets only the panel manager, so it is removed here
            // even when an assert fails.
            Log.SetSink(null);
        }
    }
}
