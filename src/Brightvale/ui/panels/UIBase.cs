using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>
/// The base of every panel under "UIRoot". <see cref="OnInit"/> runs exactly once: at start-up for the panels the
/// registry initialises, else at the panel's first activation.
/// </summary>
public abstract class UIBase : Behaviour
{
    private bool initialised;

    /// <summary>The panel registered last by <see cref="UIPanelManager.Init"/>.</summary>
    public static UIBase? Instance { get; internal set; }

    public UiId UiId { get; set; }

    public UIShowMode showMode { get; set; }

    protected bool isKeepAbove { get; set; }

    public bool IsKeepAbove => isKeepAbove;

    public void Show(object? argument = null)
    {
        SceneObject.SetActive(true);
        OnShow(argument);
    }

    public void Hide(Action? callback = null)
    {
        OnHide();
        SceneObject.SetActive(false);
        callback?.Invoke();
    }

    /// <summary>Runs <see cref="OnInit"/> unless it already ran.</summary>
    internal void InitOnce()
    {
        if (initialised) return;
        initialised = true;
        OnInit();
    }

    protected override void Awake() => InitOnce();

    protected virtual void OnInit() { }

    protected virtual void OnShow(object? argument) { }

    protected virtual void OnHide() { }
}
