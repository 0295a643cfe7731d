namespace Brightvale.Platform;

/// <summary>Position, rotation and scale of an object, local to its parent.</summary>
public sealed class Transform : Component
{
    private Vector3 localPosition = Vector3.Zero;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocal(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocal(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => SetLocal(ref localScale, value);
    }

    /// <summary>
    /// The stamp (<see cref="SceneChanges"/>) of the last time the object moved against its parent: its local values
    /// changed or it was given another parent. Everything below it moved in the world with it.
    /// </summary>
    public long Revision { get; private set; }

    public Transform? Parent => SceneObject.Parent?.Transform;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is { } parent ? parent.TransformPoint(LocalPosition) : LocalPosition;
        set => LocalPosition = Parent is { } parent ? parent.InverseTransformPoint(value) : value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? (parent.Rotation * LocalRotation).Normalized : LocalRotation;
        set => LocalRotation = Parent is { } parent ? (parent.Rotation.Inverse * value).Normalized : value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>World scale, ignoring skew from rotated parents.</summary>
    public Vector3 LossyScale => Parent is { } parent ? Vector3.Scale(parent.LossyScale, LocalScale) : LocalScale;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 TransformPoint(Vector3 local)
    {
        Vector3 inParent = LocalPosition + LocalRotation * Vector3.Scale(LocalScale, local);
        return Parent is { } parent ? parent.TransformPoint(inParent) : inParent;
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Vector3 inParent = Parent is { } parent ? parent.InverseTransformPoint(world) : world;
        Vector3 unrotated = LocalRotation.Inverse * (inParent - LocalPosition);
        return new Vector3(SafeDivide(unrotated.X, LocalScale.X), SafeDivide(unrotated.Y, LocalScale.Y), SafeDivide(unrotated.Z, LocalScale.Z));
    }

    public void Translate(Vector3 world) => Position += world;

    /// <summary>Turns the object so its forward points at <paramref name="target"/>.</summary>
    public void LookAt(Vector3 target) => LookAt(target, Vector3.Up);

    public void LookAt(Vector3 target, Vector3 worldUp)
    {
        Vector3 direction = target - Position;
        if (direction.SqrMagnitude < 1e-12f) return;
        Rotation = Quaternion.LookRotation(direction, worldUp);
    }

    private void SetLocal<T>(ref T field, T value)
    {
        if (Replace(ref field, value)) Moved();
    }

    /// <summary>Stamps a move; called by the object when its parent changes, too.</summary>
    internal void Moved()
    {
        if (!IsAttached) return;
        Revision = SceneObject.Engine.Changes.Current;
        MarkChanged();
    }

    private static float SafeDivide(float value, float scale) => scale == 0f ? 0f : value / scale;
}
