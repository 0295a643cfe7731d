namespace Brightvale.Platform;

/// <summary>
/// A pressable widget: click listeners, an interactable flag, and a pressed tint on its image while held.
/// </summary>
public sealed class Button : Behaviour
{
    /// <summary>The listeners run on a click or a submit.</summary>
    public ClickEvent OnClick { get; } = new();

    public bool Interactable { get; set; } = true;

    /// <summary>The colour the image is multiplied by while the button is held.</summary>
    public Color PressedTint { get; set; } = new(0.78f, 0.78f, 0.78f);

    public bool IsPressed { get; internal set; }

    /// <summary>True when a press or a submit would reach the listeners now.</summary>
    public bool CanClick => IsActiveAndEnabled && Interactable;

    /// <summary>Clicks the button from code; an inactive, disabled or non-interactable button ignores it.</summary>
    public void Submit()
    {
        if (CanClick) OnClick.Invoke();
    }

    protected override void OnDisable() => IsPressed = false;
}
