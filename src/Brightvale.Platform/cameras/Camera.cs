namespace Brightvale.Platform;

/// <summary>An orthographic camera looking along its transform's forward. <see cref="Size"/> is half the view height.</summary>
public sealed class Camera : Behaviour
{
    public float Size { get; set; } = 10f;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000f;

    /// <summary>The main camera draws the street and casts the rays of taps.</summary>
    public bool IsMain { get; set; } = true;

    public Color Background { get; set; } = new(0.53f, 0.78f, 0.92f);

    /// <summary>The main camera of the current engine, if one is enabled.</summary>
    public static Camera? Main => Engine.Current.MainCamera;

    private ScreenInfo Screen => SceneObject.Engine.Screen;

    /// <summary>Screen pixels (bottom-left origin) of a world point; Z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        Vector3 v = WorldToViewportPoint(world);
        return new Vector3(v.X * Screen.Width, v.Y * Screen.Height, v.Z);
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        Vector3 local = Transform.Rotation.Inverse * (world - Transform.Position);
        float halfWidth = Size * Screen.Aspect;
        return new Vector3((local.X / halfWidth + 1f) * 0.5f, (local.Y / Size + 1f) * 0.5f, local.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 screen) =>
        new(screen.X / Math.Max(1, Screen.Width), screen.Y / Math.Max(1, Screen.Height), screen.Z);

    /// <summary>The world point under a screen point, at the screen point's Z distance in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        Vector3 v = ScreenToViewportPoint(screen);
        var local = new Vector3((v.X * 2f - 1f) * Size * Screen.Aspect, (v.Y * 2f - 1f) * Size, screen.Z);
        return Transform.Position + Transform.Rotation * local;
    }

    /// <summary>A ray from the near plane through a screen point, along the view direction.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        Vector3 origin = ScreenToWorldPoint(new Vector3(screen.X, screen.Y, NearClip));
        return new Ray(origin, Transform.Forward);
    }

    protected override void OnEnable()
    {
        if (IsMain) Engine.MainCamera = this;
    }

    protected override void OnDisable()
    {
        if (Engine.MainCamera == this) Engine.MainCamera = null;
    }
}
