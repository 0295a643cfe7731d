namespace Brightvale.Desktop.Rendering;

/// <summary>How finely a round solid is cut into facets.</summary>
public enum ShapeGrain
{
    /// <summary>Twelve sides: reads as round at the street's distance as well as eighteen did.</summary>
    Fine,

    /// <summary>Eight sides: for things a few units across, a few pixels even zoomed in.</summary>
    Coarse,

    /// <summary>Six sides: for moving things that are this frame no more than a few pixels on the screen.</summary>
    Tiny,
}
