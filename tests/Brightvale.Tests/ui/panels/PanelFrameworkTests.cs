/*
 * Checks in which order UIPanelManager initialises, shows and hides panels, using a small scene
 * built by hand instead of the real game. The constructor clears the manager's static state, adds
 * inactive panels under UIRoot and runs the two init steps; the tests then drive the manager
 * through its static methods. The panels append their lifecycle calls to one shared list, so
 * comparing that list proves both what happened and in which sequence. Dispose clears the statics
 * again, because they outlive a test instance.
 */
using Brightvale.Platform;
using Brightvale.UI;

namespace Brightvale.Tests.UI;

[Collection("Statics")]
public sealed class PanelFrameworkTests : IDisposable
{
    private readonly Engine engine = new();
    private readonly List<string> calls = new();
    private readonly Dictionary<UiId, Panel> panels = new();

    private sealed class Panel : UIBase
    {
        public List<string> Calls = null!;
        /// <summary>
        /// Copied to isKeepAbove in OnInit, so the setting takes effect when the panel is
        /// initialised, not when it is added.
        /// </summary>
        public bool KeepAbove;
        public Action? OnHideExtra;

        protected override void OnInit()
        {
            isKeepAbove = KeepAbove;
            Calls.Add($"init {UiId}");
        }

        protected override void OnShow(object? argument) => Calls.Add($"show {UiId}");

        protected override void OnHide()
        {
            // Logged before the extra action runs, so a nested hide started by that action comes
            // after this panel's own entry.
            Calls.Add($"hide {UiId}");
            OnHideExtra?.Invoke();
        }
    }

    public PanelFrameworkTests()
    {
        UIPanelManager.ResetStatics();
        var root = new SceneObject("UIRoot");
        Add(root, UiId.Main_Canvas, UIShowMode.doNothing);
        Add(root, UiId.Magazine_Canvas, UIShowMode.doNothing, keepAbove: true);
        Add(root, UiId.Guidence_Canvas, UIShowMode.doNothing, keepAbove: true);
        Add(root, UiId.Goods_Canvas, UIShowMode.hideAllExceptAbove);
        Add(root, UiId.LevelUp_Canvas, UIShowMode.doNothing);
        Add(root, UiId.Management_Canvas, UIShowMode.hideAllExceptAbove);
        // Must stay the last panel added: InitLastRegistered and the UIBase.Instance check depend
        // on the order of registration.
        Add(root, UiId.Setting_Canvas, UIShowMode.hideAll);
        // A child without a panel component, there to show that Init copes with it and leaves it
        // in the scene.
        new SceneObject("NotAPanel", root);
        UIPanelManager.Init();
        UIPanelManager.InitLastRegistered();
    }

    public void Dispose() => UIPanelManager.ResetStatics();

    private void Add(SceneObject root, UiId id, UIShowMode mode, bool keepAbove = false)
    {
        var obj = new SceneObject(id.ToString(), root);
        obj.SetActive(false);
        panels[id] = obj.AddComponent(new Panel { UiId = id, showMode = mode, Calls = calls, KeepAbove = keepAbove });
    }

    [Fact]
    public void Init_registers_hides_and_initialises_management_and_the_last_panel_only()
    {
        // The other five panels have no entry because their init waits for their first show.
        Assert.Equal(new[] { "init Management_Canvas", "init Setting_Canvas" }, calls);
        Assert.All(panels.Values, p => Assert.False(p.SceneObject.ActiveSelf));
        Assert.Same(panels[UiId.Setting_Canvas], UIBase.Instance);
        Assert.True(engine.Find("UIRoot/NotAPanel") is not null);
    }

    [Fact]
    public void Show_initialises_once_and_ignores_repeats_and_unknown_ids()
    {
        calls.Clear();
        UIPanelManager.ShowUI(UiId.Main_Canvas);
        UIPanelManager.ShowUI(UiId.Main_Canvas);
        UIPanelManager.HideUI(UiId.Main_Canvas);
        UIPanelManager.ShowUI(UiId.Main_Canvas);
        // Neither Null nor Bus_Canvas has a panel in this scene, so these two calls must add
        // nothing to the list.
        UIPanelManager.ShowUI(UiId.Null);
        UIPanelManager.ShowUI(UiId.Bus_Canvas);
        Assert.Equal(new[] { "init Main_Canvas", "show Main_Canvas", "hide Main_Canvas", "show Main_Canvas" }, calls);
        Assert.Null(UIPanelManager.GetUInstance<Panel>(UiId.Bus_Canvas));
    }

    [Fact]
    public void Hide_all_except_above_keeps_keep_above_panels_and_hides_before_showing()
    {
        UIPanelManager.ShowUI(UiId.Magazine_Canvas);
        UIPanelManager.ShowUI(UiId.Guidence_Canvas);
        UIPanelManager.ShowUI(UiId.Main_Canvas);
        calls.Clear();
        UIPanelManager.ShowUI(UiId.Goods_Canvas);
        // Main_Canvas goes before Goods_Canvas is even initialised. The two keep-above panels log
        // no hide, and Goods_Canvas gets its init here because this is its first show.
        Assert.Equal(new[] { "hide Main_Canvas", "init Goods_Canvas", "show Goods_Canvas" }, calls);
        Assert.True(UIPanelManager.IsUIShowing(UiId.Magazine_Canvas));
        Assert.True(UIPanelManager.IsUIShowing(UiId.Guidence_Canvas));
        Assert.True(UIPanelManager.isOtherUIShowing());

        // The hideAll mode disregards isKeepAbove, so Setting_Canvas ends up as the sole panel
        // showing.
        UIPanelManager.ShowUI(UiId.Setting_Canvas);
        Assert.False(UIPanelManager.IsUIShowing(UiId.Magazine_Canvas));
        Assert.Equal(new[] { UiId.Setting_Canvas }, panels.Keys.Where(UIPanelManager.IsUIShowing));
    }

    [Fact]
    public void Pending_level_up_opens_when_the_next_shown_panel_hides()
    {
        UIPanelManager.ShowUI(UiId.Goods_Canvas);
        UIPanelManager.isNeedPopUpLevel = true;
        // Main_Canvas was not showing, so hiding it must neither open the level-up panel nor use
        // up the pending flag.
        UIPanelManager.HideUI(UiId.Main_Canvas);
        Assert.True(UIPanelManager.isNeedPopUpLevel);
        Assert.False(UIPanelManager.IsUIShowing(UiId.LevelUp_Canvas));

        bool shownDuringCallback = false;
        // The callback runs while Goods_Canvas still counts as showing. The pending LevelUp_Canvas
        // is open by the time HideUI returns, and the flag is cleared so that it opens once.
        UIPanelManager.HideUI(UiId.Goods_Canvas, () => shownDuringCallback = UIPanelManager.IsUIShowing(UiId.Goods_Canvas));
        Assert.True(shownDuringCallback);
        Assert.True(UIPanelManager.IsUIShowing(UiId.LevelUp_Canvas));
        Assert.False(UIPanelManager.isNeedPopUpLevel);
    }

    [Fact]
    public void A_panel_hiding_another_from_its_hide_does_not_disturb_hide_all()
    {
        UIPanelManager.ShowUI(UiId.Main_Canvas);
        UIPanelManager.ShowUI(UiId.LevelUp_Canvas);
        // Makes the set of showing panels change in the middle of HideAllUI. LevelUp_Canvas must
        // still be hidden exactly once, not a second time when the outer pass reaches it.
        panels[UiId.Main_Canvas].OnHideExtra = () => UIPanelManager.HideUI(UiId.LevelUp_Canvas);
        calls.Clear();
        UIPanelManager.HideAllUI(true);
        Assert.Equal(new[] { "hide Main_Canvas", "hide LevelUp_Canvas" }, calls);
        Assert.False(UIPanelManager.IsUIShowing(UiId.LevelUp_Canvas));
    }

    [Fact]
    public void Missing_root_is_logged_and_nothing_registers()
    {
        var sink = new MemoryLogSink();
        Log.SetSink(sink);
        try
        {
            // The constructor has already registered the panels, so this second Init must also
            // leave the earlier registrations unusable. The ShowUI that follows proves it.
            SceneObject.Destroy(engine.Find("UIRoot"));
            UIPanelManager.Init();
            UIPanelManager.ShowUI(UiId.Main_Canvas);
            Assert.True(sink.Contains("找不到UIRoot"));
            Assert.False(UIPanelManager.IsUIShowing(UiId.Main_Canvas));
        }
        finally
        {
            // The sink is set through a static call and would otherwise go on collecting messages
            // from later tests.
            Log.SetSink(null);
        }
    }
}
