namespace Brightvale.Platform;

/// <summary>Draws its object as a flat-coloured solid, centred on the object and scaled by its transform.</summary>
public sealed class ShapeRenderer : Component
{
    private ShapeKind shape = ShapeKind.Box;
    private Color color = Color.White;
    private Vector3 size = Vector3.One;
    private Vector3 offset = Vector3.Zero;
    private bool visible = true;

    public ShapeKind Shape
    {
        get => shape;
        set => Change(ref shape, value);
    }

    public Color Color
    {
        get => color;
        set => Change(ref color, value);
    }

    /// <summary>Size in local units before the transform's scale; for a cylinder or sphere X is the diameter.</summary>
    public Vector3 Size
    {
        get => size;
        set => Change(ref size, value);
    }

    /// <summary>Offset of the shape's centre from the object, in local units.</summary>
    public Vector3 Offset
    {
        get => offset;
        set => Change(ref offset, value);
    }

    public bool Visible
    {
        get => visible;
        set => Change(ref visible, value);
    }

    private void Change<T>(ref T field, T value)
    {
        if (Replace(ref field, value)) MarkChanged();
    }
}
