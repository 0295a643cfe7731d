using System.Collections;
using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>The tutorial's moves: the plain move, the flight to the first customer and the follow lock.</summary>
public sealed partial class MoveCamera
{
    public const float FirstCustomerSeconds = 2.75f, FollowZoomSeconds = 0.5f;

    /// <summary>The running follow lock, or none.</summary>
    public Coroutine? lockFollow { get; private set; }

    private Tween? followZoom;

    /// <summary>Zooms out and looks at a ground point; the screens and switches stay as they are.</summary>
    public void MoveToOnly(Vector3 point, float seconds)
    {
        MainCamera.Size = maxDistance;
        MoveRig(ClampedTarget(point + camOffset), seconds);
    }

    /// <summary>Flies the camera over a target, then locks on it.</summary>
    public void Guid_FirstCustomer(Transform followTarget, Vector3 followOffset, int size)
    {
        MainCameraTrans.TweenMove(FollowPosition(followTarget, followOffset, MainCamera.Size), FirstCustomerSeconds)
            .OnComplete(() => StartCamLockFollow(followTarget, followOffset, size));
    }

    /// <summary>Keeps the camera over a moving target until stopped; a lock already running is stopped first.</summary>
    public void StartCamLockFollow(Transform followTarget, Vector3 followOffset, int size)
    {
        // Two locks would fight over the camera, and the older one could never be stopped.
        StopCamLockFollow();
        lockFollow = StartCoroutine(LockFollow(followTarget, followOffset, size));
    }

    public void StopCamLockFollow()
    {
        StopCoroutine(lockFollow);
        lockFollow = null;
        // A zoom still running would undo the next move's size.
        followZoom?.Kill();
        followZoom = null;
    }

    private IEnumerator LockFollow(Transform followTarget, Vector3 followOffset, int size)
    {
        followZoom = Engine.Tweens.To(() => MainCamera.Size, s => MainCamera.Size = s, size, FollowZoomSeconds, SceneObject);
        while (!followTarget.SceneObject.IsDestroyed)
        {
            Transform.Position = FollowPosition(followTarget, followOffset, MainCamera.Size);
            yield return null;
        }
        lockFollow = null;
    }

    /// <summary>Over the target, at least one camera size inside every bound, at the marker's height.</summary>
    private Vector3 FollowPosition(Transform followTarget, Vector3 followOffset, float size)
    {
        Vector3 p = followTarget.Position + followOffset;
        return new Vector3(
            Mathf.Clamp(p.X, RightMax_PosX + size, LeftMin_PosX - size),
            TargetCamerTrans?.Position.Y ?? MainCameraTrans.Position.Y,
            Mathf.Clamp(p.Z, TopMax_PosY + size, BottomMin_PosY - size));
    }
}
