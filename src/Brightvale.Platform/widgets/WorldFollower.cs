namespace Brightvale.Platform;

/// <summary>Keeps a widget over a point of the street (a target's position or a fixed point) as the camera moves.</summary>
public sealed class WorldFollower : Behaviour
{
    public Transform? Target { get; set; }

    /// <summary>The point followed when there is no target.</summary>
    public Vector3 WorldPoint { get; set; }

    /// <summary>Added to the followed point, in world units (a bubble above a head).</summary>
    public Vector3 WorldOffset { get; set; }

    /// <summary>Added on the canvas, in canvas units.</summary>
    public Vector2 CanvasOffset { get; set; }

    /// <summary>Shows the widget only while its target's object is active, so a shop's bar appears with the shop.</summary>
    public bool ShowWithTarget { get; set; }

    /// <summary>Not drawn while it overlaps one of the canvas's <see cref="Canvas.StreetBands"/>.</summary>
    public bool KeepsClearOfBands { get; set; }

    /// <summary>Placed over a band this frame, so neither drawn nor hit.</summary>
    public bool Concealed { get; private set; }

    public void Follow(Canvas canvas)
    {
        if (ShowWithTarget && Target is not null)
        {
            bool shown = Target.SceneObject.ActiveInHierarchy;
            SceneObject.SetActive(shown);
            if (!shown) return;
        }
        if (Camera.Main is not { } camera || GetComponent<RectTransform>() is not { } rt) return;
        Vector3 world = (Target?.Position ?? WorldPoint) + WorldOffset;
        Vector3 screen = camera.WorldToScreenPoint(world);
        rt.Position = canvas.ScreenToCanvas(new Vector2(screen.X, screen.Y)) + CanvasOffset;
        Concealed = KeepsClearOfBands && canvas.OverlapsStreetBand(rt.CanvasRect);
    }

    protected override void OnDisable() => Concealed = false;
}
