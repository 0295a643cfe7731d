namespace Brightvale.Platform;

/// <summary>
/// Drags the street view on the ground plane (y = 0) and zooms it with the wheel, within the scene's areas.
/// It keeps no pose of its own: every move starts from where the camera is now, so scripted moves never fight it.
/// While enabled it is the street's pointer layer.
/// </summary>
public sealed class TouchCameraController : Behaviour, IPointerLayer
{
    private Vector2 lastPointer;
    private bool dragging;

    /// <summary>The camera moved; the camera on this object when none is given.</summary>
    public Camera? Camera { get; set; }

    private Camera? View => Camera ?? GetComponent<Camera>();

    /// <summary>
    /// Where the ground point at the centre of the view may go: the union of these ground rectangles (x along X, z
    /// along Y); a point outside all of them moves to the nearest. None leaves the view unbounded.
    /// </summary>
    public IReadOnlyList<Rect> Areas { get; set; } = [];

    public float MinSize { get; set; } = 1f;

    public float MaxSize { get; set; } = 1000f;

    /// <summary>Share of the size one wheel notch zooms.</summary>
    public float ZoomStep { get; set; } = 0.1f;

    public bool TryPress(Vector2 screenPoint)
    {
        if (View is not { } camera || GroundPoint(camera, screenPoint) is null) return false;
        lastPointer = screenPoint;
        dragging = true;
        return true;
    }

    /// <summary>Moves the camera so the ground point that was under the pointer is under it again.</summary>
    public void Drag(Vector2 screenPoint)
    {
        if (!dragging || View is not { } camera) return;
        if (GroundPoint(camera, lastPointer) is { } grabbed && GroundPoint(camera, screenPoint) is { } under)
        {
            camera.Transform.Position += grabbed - under;
            Clamp(camera);
        }
        lastPointer = screenPoint;
    }

    public void Release(Vector2 screenPoint)
    {
        Drag(screenPoint);
        dragging = false;
    }

    public void Cancel() => dragging = false;

    public bool TryWheel(Vector2 screenPoint, float delta)
    {
        if (View is not { } camera) return false;
        camera.Size = Mathf.Clamp(camera.Size * MathF.Pow(1f + ZoomStep, -delta), MinSize, MaxSize);
        Clamp(camera);
        return true;
    }

    protected override void OnEnable() => Engine.Pointers.Add(this, PointerLayerOrder.Street);

    protected override void OnDisable()
    {
        dragging = false;
        Engine.Pointers.Remove(this);
    }

    /// <summary>Shifts the camera so the ground point at the centre of its view lies within the areas.</summary>
    private void Clamp(Camera camera)
    {
        Transform transform = camera.Transform;
        if (Areas.Count == 0 || Ground(new Ray(transform.Position, transform.Forward)) is not { } look) return;
        Vector3 nearest = look;
        float best = float.PositiveInfinity;
        foreach (Rect area in Areas)
        {
            var inside = new Vector3(Mathf.Clamp(look.X, area.X, area.XMax), 0f, Mathf.Clamp(look.Z, area.Y, area.YMax));
            float distance = (inside - look).SqrMagnitude;
            if (distance >= best) continue;
            best = distance;
            nearest = inside;
        }
        transform.Position += nearest - look;
    }

    private static Vector3? GroundPoint(Camera camera, Vector2 screenPoint) => Ground(camera.ScreenPointToRay(screenPoint));

    private static Vector3? Ground(Ray ray)
    {
        // A view parallel to the ground (or looking up) has no ground point to hold.
        if (ray.Direction.Y > -1e-4f) return null;
        float distance = -ray.Origin.Y / ray.Direction.Y;
        return ray.GetPoint(distance).WithY(0f);
    }
}
