using Brightvale.Platform;
using Brightvale.UI;

namespace Brightvale.World;

/// <summary>
/// The camera rig, on the main camera's own object: the switch of the touch camera and the scripted moves (the
/// tours, the alert flight, the tutorial's plain move and follow lock). Targets are camera positions, clamped to
/// the rig's bounds.
/// </summary>
public sealed partial class CameraRig : Behaviour
{
    public delegate void UnlockTour(List<Vector3> cameraPoints, List<BuildingBase> shops, List<BuildingBase>? risingShops, List<string>? modelNames);

    public delegate void ModelRiseTour(List<BuildingBase> shops, List<string> modelNames);

    public const string MarkerName = "CameraMarker";

    /// <summary>What the rest of the game asks of the camera rig; a new set does nothing.</summary>
    public sealed class CallbackSet
    {
        /// <summary>The camera switch: false stops dragging and zooming the street.</summary>
        public Action<bool>? TouchCameraSwitch { get; init; }

        /// <summary>The tour over newly unlocked shops, then the model changes given with them.</summary>
        public UnlockTour? StartUnlockTour { get; set; }

        /// <summary>The tour over shops whose model rises.</summary>
        public ModelRiseTour? StartModelRiseTour { get; set; }
    }

    public static CallbackSet Callbacks { get; private set; } = new();

    public Camera MainCamera { get; set; } = null!;

    public TouchCameraController? TouchCamera { get; set; }

    /// <summary>Kept at the camera's position after every scripted move; its height is the follow lock's.</summary>
    public Transform? CameraMarker { get; set; }

    /// <summary>The size of the tutorial's plain move (zoomed out).</summary>
    public float ZoomedOutSize { get; set; } = 295f;

    /// <summary>The size of the tours (zoomed in).</summary>
    public float ZoomedInSize { get; set; } = 200f;

    /// <summary>Bounds of the camera's position: x from <see cref="MinX"/> up to <see cref="MaxX"/>, z from <see cref="MinZ"/> up to <see cref="MaxZ"/>.</summary>
    public float MinX { get; set; }

    public float MaxX { get; set; }

    public float MinZ { get; set; }

    public float MaxZ { get; set; }

    /// <summary>Added to a ground point to get the camera position that looks at it.</summary>
    public Vector3 LookOffset { get; set; } = new(268.1f, 0f, -269f);

    public Vector3 IndicatorOffset { get; set; } = new(0f, 85f, 6.5f);

    public Vector3 FacilityIndicatorOffset { get; set; } = new(0f, 50f, 0f);

    public Transform MainCameraTransform => MainCamera.Transform;

    protected override void Awake() => Callbacks = new()
    {
        TouchCameraSwitch = SetTouchCamera,
        StartUnlockTour = PlayUnlockTour,
        StartModelRiseTour = PlayModelRiseTour,
    };

    protected override void Start()
    {
        if (CameraMarker is null)
        {
            var marker = new SceneObject(MarkerName, MainCameraTransform.Parent?.SceneObject);
            marker.Transform.LocalPosition = MainCameraTransform.LocalPosition;
            marker.Transform.LocalRotation = MainCameraTransform.LocalRotation;
            CameraMarker = marker.Transform;
        }
    }

    public void SetTouchCamera(bool on)
    {
        if (TouchCamera is not null) TouchCamera.Enabled = on;
    }

    public bool IsTouchCameraOn() => TouchCamera?.Enabled ?? false;

    /// <summary>A camera position held within the bounds, at the camera's current height.</summary>
    private Vector3 ClampedTarget(Vector3 point) => new(
        Mathf.Clamp(point.X, MinX, MaxX),
        MainCameraTransform.Position.Y,
        Mathf.Clamp(point.Z, MinZ, MaxZ));

    /// <summary>Moves the rig to a camera position with the default ease, then puts the marker where the camera is.</summary>
    private void MoveRig(Vector3 target, float seconds) =>
        Transform.TweenMove(target, seconds).OnStepComplete(RefreshMarker);

    private void RefreshMarker()
    {
        if (CameraMarker is not null) CameraMarker.Position = MainCameraTransform.Position;
    }

    internal static void ResetStatics() => Callbacks = new();
}
