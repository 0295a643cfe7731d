using Brightvale.Platform;
using Brightvale.UI;

namespace Brightvale.World;

/// <summary>
/// The camera rig, on the main camera's own object: the switch of the touch camera and the scripted moves (the
/// tours, the alert flight, the tutorial's plain move and follow lock). Targets are camera positions, clamped to
/// the rig's bounds.
/// </summary>
public sealed partial class MoveCamera : Behaviour
{
    public delegate void UnlockTour(List<Vector3> vects, List<BuildingBase> bb, List<BuildingBase>? bbs, List<string>? names);

    public delegate void ModleRisenTour(List<BuildingBase> bb, List<string> names);

    public const string MarkerName = "TargetTrans";

    /// <summary>The camera switch: false stops dragging and zooming the street.</summary>
    public static Action<bool>? setTouchFunAct { get; private set; }

    /// <summary>The tour over newly unlocked shops, then the model changes given with them.</summary>
    public static UnlockTour? cameraTweenMove_UnlockBuilding { get; set; }

    /// <summary>The tour over shops whose model rises.</summary>
    public static ModleRisenTour? cameraTweenMove_StoreModleRisen { get; set; }

    public Camera MainCamera { get; set; } = null!;

    public TouchCameraController? mobileTouchCamera { get; set; }

    /// <summary>Kept at the camera's position after every scripted move; its height is the follow lock's.</summary>
    public Transform? TargetCamerTrans { get; set; }

    public float distance { get; set; } = 200f;

    /// <summary>The size of the tutorial's plain move (zoomed out).</summary>
    public float maxDistance { get; set; } = 295f;

    /// <summary>The size of the tours (zoomed in).</summary>
    public float minDistance { get; set; } = 200f;

    /// <summary>Bounds of the camera's position: x from <see cref="RightMax_PosX"/> up to <see cref="LeftMin_PosX"/>, z from <see cref="TopMax_PosY"/> up to <see cref="BottomMin_PosY"/>.</summary>
    public float RightMax_PosX { get; set; }

    public float LeftMin_PosX { get; set; }

    public float TopMax_PosY { get; set; }

    public float BottomMin_PosY { get; set; }

    /// <summary>Added to a ground point to get the camera position that looks at it.</summary>
    public Vector3 camOffset { get; set; } = new(268.1f, 0f, -269f);

    public Vector3 indicatorOffset { get; set; } = new(0f, 85f, 6.5f);

    public Vector3 FacilityOffset { get; set; } = new(0f, 50f, 0f);

    public Transform MainCameraTrans => MainCamera.Transform;

    protected override void Awake()
    {
        setTouchFunAct = SetTouchFunAct;
        cameraTweenMove_UnlockBuilding = CameraTweenMove_UnlockBuilding;
        cameraTweenMove_StoreModleRisen = CameraTweenMove_StoreModleRisen;
    }

    protected override void Start()
    {
        if (TargetCamerTrans is null)
        {
            var marker = new SceneObject(MarkerName, MainCameraTrans.Parent?.SceneObject);
            marker.Transform.LocalPosition = MainCameraTrans.LocalPosition;
            marker.Transform.LocalRotation = MainCameraTrans.LocalRotation;
            TargetCamerTrans = marker.Transform;
        }
        distance = MainCamera.Size;
    }

    public void SetTouchFunAct(bool on)
    {
        if (mobileTouchCamera is not null) mobileTouchCamera.Enabled = on;
    }

    public bool GetIfCanTouch() => mobileTouchCamera?.Enabled ?? false;

    /// <summary>A camera position held within the bounds, at the camera's current height.</summary>
    private Vector3 ClampedTarget(Vector3 point) => new(
        Mathf.Clamp(point.X, RightMax_PosX, LeftMin_PosX),
        MainCameraTrans.Position.Y,
        Mathf.Clamp(point.Z, TopMax_PosY, BottomMin_PosY));

    /// <summary>Moves the rig to a camera position with the default ease, then puts the marker where the camera is.</summary>
    private void MoveRig(Vector3 target, float seconds) =>
        Transform.TweenMove(target, seconds).OnStepComplete(RefreshMarker);

    private void RefreshMarker()
    {
        if (TargetCamerTrans is not null) TargetCamerTrans.Position = MainCameraTrans.Position;
    }

    internal static void ResetStatics()
    {
        setTouchFunAct = null;
        cameraTweenMove_UnlockBuilding = null;
        cameraTweenMove_StoreModleRisen = null;
    }
}
