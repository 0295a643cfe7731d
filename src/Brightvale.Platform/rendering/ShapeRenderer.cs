namespace Brightvale.Platform;

/// <summary>Draws its object as a flat-coloured solid, centred on the object and scaled by its transform.</summary>
public sealed class ShapeRenderer : Component
{
    public ShapeKind Shape { get; set; } = ShapeKind.Box;

    public Color Color { get; set; } = Color.White;

    /// <summary>Size in local units before the transform's scale; for a cylinder or sphere X is the diameter.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Offset of the shape's centre from the object, in local units.</summary>
    public Vector3 Offset { get; set; } = Vector3.Zero;

    public bool Visible { get; set; } = true;
}
