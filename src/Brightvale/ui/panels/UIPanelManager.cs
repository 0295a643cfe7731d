using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>The registry of panels: registers them at start-up and shows and hides them by identifier.</summary>
public static class UIPanelManager
{
    private static readonly Dictionary<PanelId, UIPanel> Registered = new();
    private static readonly Dictionary<PanelId, UIPanel> Shown = new();

    /// <summary>A level-up waits for the next hidden panel to open the level-up screen.</summary>
    public static bool IsLevelUpWaiting { get; set; }

    /// <summary>Registers and hides every panel under "UIRoot", then initialises the management screen.</summary>
    public static void Init()
    {
        Registered.Clear();
        Shown.Clear();
        SceneObject? root = Engine.Current.Find("UIRoot");
        if (root is null)
        {
            Log.Error("找不到UIRoot");
            return;
        }
        foreach (SceneObject child in root.Children.ToArray())
        {
            if (child.GetComponent<UIPanel>() is not { } panel) continue;
            UIPanel.LastRegistered = panel;
            Registered[panel.Id] = panel;
            child.SetActive(false);
        }
        GetPanel(PanelId.ManagementScreen)?.InitOnce();
    }

    /// <summary>Initialises the panel registered last; part of the start sequence.</summary>
    public static void InitLastRegistered() => UIPanel.LastRegistered?.InitOnce();

    public static void Show(PanelId id, object? argument = null)
    {
        if (id == PanelId.None || !Registered.TryGetValue(id, out UIPanel? panel)) return;
        if (Shown.ContainsKey(id))
        {
            panel.ShownAgain();
            return;
        }
        switch (panel.ShowMode)
        {
            case PanelShowMode.HideAllButAbove:
                HideAll(false);
                break;
            case PanelShowMode.HideAll:
                HideAll(true);
                break;
        }
        Shown[id] = panel;
        panel.Show(argument);
    }

    public static void Hide(PanelId id, Action? callback = null)
    {
        if (!Shown.TryGetValue(id, out UIPanel? panel)) return;
        // The panel still counts as shown while its callback runs.
        panel.Hide(callback);
        Shown.Remove(id);
        if (IsLevelUpWaiting)
        {
            Show(PanelId.LevelUpScreen);
            IsLevelUpWaiting = false;
        }
    }

    public static void HideAll(bool includingAbove)
    {
        foreach (KeyValuePair<PanelId, UIPanel> shown in Shown.ToArray())
        {
            if (!includingAbove && shown.Value.StaysAbove) continue;
            // Another panel's OnHide may have hidden this one already.
            if (!Shown.ContainsKey(shown.Key)) continue;
            shown.Value.Hide();
            Shown.Remove(shown.Key);
        }
    }

    public static bool IsShowing(PanelId id) => Shown.ContainsKey(id);

    /// <summary>True when the main screen is not showing, so another screen covers it.</summary>
    public static bool IsMainScreenCovered() => !Shown.ContainsKey(PanelId.MainScreen);

    public static UIPanel? GetPanel(PanelId id) => Registered.GetValueOrDefault(id);

    public static T? GetPanel<T>(PanelId id) where T : UIPanel => GetPanel(id) as T;

    internal static void ResetStatics()
    {
        Registered.Clear();
        Shown.Clear();
        IsLevelUpWaiting = false;
        UIPanel.LastRegistered = null;
    }
}
