namespace Brightvale.Platform;

/// <summary>Keeps the camera on its own object at the zoom of camera <see cref="c"/>, every frame.</summary>
public sealed class ToSameSize : Behaviour
{
    private Camera? own;

    /// <summary>The camera whose size is copied (the game's own name for it).</summary>
    public Camera? c { get; set; }

    protected override void Start() => own = GetComponent<Camera>();

    protected override void Update()
    {
        if (own is not null && c is not null) own.Size = c.Size;
    }
}
