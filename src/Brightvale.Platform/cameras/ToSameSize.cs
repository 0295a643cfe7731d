namespace Brightvale.Platform;

/// <summary>Keeps the camera on its own object at the zoom of camera <see cref="SourceCamera"/>, every frame.</summary>
public sealed class ToSameSize : Behaviour
{
    private Camera? own;

    /// <summary>The camera whose size is copied.</summary>
    public Camera? SourceCamera { get; set; }

    protected override void Start() => own = GetComponent<Camera>();

    protected override void Update()
    {
        if (own is not null && SourceCamera is not null) own.Size = SourceCamera.Size;
    }
}
