using System.Collections;
using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>The tutorial's moves: the plain move, the flight to the first customer and the follow lock.</summary>
public sealed partial class CameraRig
{
    public const float FirstCustomerSeconds = 2.75f, FollowZoomSeconds = 0.5f;

    /// <summary>The running follow lock, or none.</summary>
    public Coroutine? FollowLock { get; private set; }

    private Tween? followZoom;

    /// <summary>Zooms out and looks at a ground point; the screens and switches stay as they are.</summary>
    public void ZoomOutAndLookAt(Vector3 point, float seconds)
    {
        MainCamera.Size = ZoomedOutSize;
        MoveRig(ClampedTarget(point + LookOffset), seconds);
    }

    /// <summary>Flies the camera over a target, then locks on it.</summary>
    public void FlyToFirstCustomer(Transform followTarget, Vector3 followOffset, int size)
    {
        MainCameraTransform.TweenMove(FollowPosition(followTarget, followOffset, MainCamera.Size), FirstCustomerSeconds)
            .OnComplete(() => StartFollowLock(followTarget, followOffset, size));
    }

    /// <summary>Keeps the camera over a moving target until stopped; a lock already running is stopped first.</summary>
    public void StartFollowLock(Transform followTarget, Vector3 followOffset, int size)
    {
        // Two locks would fight over the camera, and the older one could never be stopped.
        StopFollowLock();
        FollowLock = StartCoroutine(FollowLockRoutine(followTarget, followOffset, size));
    }

    public void StopFollowLock()
    {
        StopCoroutine(FollowLock);
        FollowLock = null;
        // A zoom still running would undo the next move's size.
        followZoom?.Kill();
        followZoom = null;
    }

    private IEnumerator FollowLockRoutine(Transform followTarget, Vector3 followOffset, int size)
    {
        followZoom = Engine.Tweens.To(() => MainCamera.Size, size => MainCamera.Size = size, size, FollowZoomSeconds, SceneObject);
        while (!followTarget.SceneObject.IsDestroyed)
        {
            Transform.Position = FollowPosition(followTarget, followOffset, MainCamera.Size);
            yield return null;
        }
        FollowLock = null;
    }

    /// <summary>Over the target, at least one camera size inside every bound, at the marker's height.</summary>
    private Vector3 FollowPosition(Transform followTarget, Vector3 followOffset, float size)
    {
        Vector3 p = followTarget.Position + followOffset;
        return new Vector3(
            Mathf.Clamp(p.X, MinX + size, MaxX - size),
            CameraMarker?.Position.Y ?? MainCameraTransform.Position.Y,
            Mathf.Clamp(p.Z, MinZ + size, MaxZ - size));
    }
}
