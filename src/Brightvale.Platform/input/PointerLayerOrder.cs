namespace Brightvale.Platform;

/// <summary>Which layer is offered a press first; a press the widgets take never reaches the street.</summary>
public enum PointerLayerOrder
{
    Widgets,
    Street,
}
