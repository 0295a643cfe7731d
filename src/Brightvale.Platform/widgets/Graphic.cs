namespace Brightvale.Platform;

/// <summary>A drawn widget: its colour (alpha included) and whether it catches presses.</summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Presses inside the widget's rectangle stop here (and go to the nearest button or trigger above).</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform? RectTransform => SceneObject.GetComponent<RectTransform>();
}
