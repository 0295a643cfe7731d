using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>The registry of panels: registers them at start-up and shows and hides them by identifier.</summary>
public static class UIPanelManager
{
    private static readonly Dictionary<UiId, UIBase> dicAllUI = new();
    private static readonly Dictionary<UiId, UIBase> dicShowUI = new();

    /// <summary>A level-up waits for the next hidden panel to open the level-up screen.</summary>
    public static bool isNeedPopUpLevel { get; set; }

    /// <summary>Registers and hides every panel under "UIRoot", then initialises the management screen.</summary>
    public static void Init()
    {
        dicAllUI.Clear();
        dicShowUI.Clear();
        SceneObject? root = Engine.Current.Find("UIRoot");
        if (root is null)
        {
            Log.Error("找不到UIRoot");
            return;
        }
        foreach (SceneObject child in root.Children.ToArray())
        {
            if (child.GetComponent<UIBase>() is not { } panel) continue;
            UIBase.Instance = panel;
            dicAllUI[panel.UiId] = panel;
            child.SetActive(false);
        }
        GetUIByAllUIDic(UiId.Management_Canvas)?.InitOnce();
    }

    /// <summary>Initialises the panel registered last; part of the start sequence.</summary>
    public static void InitLastRegistered() => UIBase.Instance?.InitOnce();

    public static void ShowUI(UiId id, object? argument = null)
    {
        if (id == UiId.Null || !dicAllUI.TryGetValue(id, out UIBase? panel)) return;
        if (dicShowUI.ContainsKey(id))
        {
            // The level-up screen alone answers a second showing: its title follows the level; the reward stays as offered.
            if (panel is LevelUp_Canvas levelUp) levelUp.WriteTitle();
            return;
        }
        switch (panel.showMode)
        {
            case UIShowMode.hideAllExceptAbove:
                HideAllUI(false);
                break;
            case UIShowMode.hideAll:
                HideAllUI(true);
                break;
        }
        dicShowUI[id] = panel;
        panel.Show(argument);
    }

    public static void HideUI(UiId id, Action? callback = null)
    {
        if (!dicShowUI.TryGetValue(id, out UIBase? panel)) return;
        // The panel still counts as shown while its callback runs.
        panel.Hide(callback);
        dicShowUI.Remove(id);
        if (isNeedPopUpLevel)
        {
            ShowUI(UiId.LevelUp_Canvas);
            isNeedPopUpLevel = false;
        }
    }

    public static void HideAllUI(bool isHideAbove)
    {
        foreach (KeyValuePair<UiId, UIBase> shown in dicShowUI.ToArray())
        {
            if (!isHideAbove && shown.Value.IsKeepAbove) continue;
            // Another panel's OnHide may have hidden this one already.
            if (!dicShowUI.ContainsKey(shown.Key)) continue;
            shown.Value.Hide();
            dicShowUI.Remove(shown.Key);
        }
    }

    public static bool IsUIShowing(UiId id) => dicShowUI.ContainsKey(id);

    /// <summary>True when the main screen is not showing, so another screen covers it.</summary>
    public static bool isOtherUIShowing() => !dicShowUI.ContainsKey(UiId.Main_Canvas);

    public static UIBase? GetUIByAllUIDic(UiId id) => dicAllUI.GetValueOrDefault(id);

    public static T? GetUInstance<T>(UiId id) where T : UIBase => GetUIByAllUIDic(id) as T;

    internal static void ResetStatics()
    {
        dicAllUI.Clear();
        dicShowUI.Clear();
        isNeedPopUpLevel = false;
        UIBase.Instance = null;
    }
}
