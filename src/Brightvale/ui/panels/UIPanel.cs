using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>
/// The base of every panel under "UIRoot". <see cref="OnInit"/> runs exactly once: at start-up for the panels the
/// registry initialises, else at the panel's first activation.
/// </summary>
public abstract class UIPanel : Behaviour
{
    private bool initialised;

    /// <summary>The panel registered last by <see cref="UIPanelManager.Init"/>.</summary>
    public static UIPanel? LastRegistered { get; internal set; }

    public PanelId Id { get; set; }

    public PanelShowMode ShowMode { get; set; }

    protected bool KeepsAbove { get; set; }

    public bool StaysAbove => KeepsAbove;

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

    /// <summary>A showing while the panel is shown already: most panels stay as they are.</summary>
    protected internal virtual void ShownAgain() { }
}
