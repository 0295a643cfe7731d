/*
 * Each tween method hands the engine's TweenManager a getter and a setter over the transform, with
 * the end value and duration. The tween reads its start through the getter when it first plays,
 * not when it is created, so moves made in between shift where it begins.
 */
namespace Brightvale.Platform;

/// <summary>Tweens of a transform's position, rotation and scale; each belongs to the transform's object.</summary>
public static class TransformTweens
{
    public static Tween<Vector3> TweenMove(this Transform t, Vector3 end, float duration) =>
        Tweens(t).To(() => t.Position, v => t.Position = v, end, duration, t.SceneObject);

    /// <summary>
    /// The setter takes the current Position and replaces X alone, so Y and Z can change by other
    /// means while this runs.
    /// </summary>
    public static Tween<float> TweenMoveX(this Transform t, float end, float duration) =>
        Tweens(t).To(() => t.Position.X, x => t.Position = t.Position with { X = x }, end, duration, t.SceneObject);

    public static Tween<Vector3> TweenLocalMove(this Transform t, Vector3 end, float duration) =>
        Tweens(t).To(() => t.LocalPosition, v => t.LocalPosition = v, end, duration, t.SceneObject);

    public static Tween<float> TweenLocalMoveY(this Transform t, float end, float duration) =>
        Tweens(t).To(() => t.LocalPosition.Y, y => t.LocalPosition = t.LocalPosition with { Y = y }, end, duration, t.SceneObject);

    /// <summary>Turns through the Euler angles themselves, so an end of (0, 0, -720) spins twice.</summary>
    public static Tween<Vector3> TweenLocalRotate(this Transform t, Vector3 endEuler, float duration) =>
        Tweens(t).To(() => t.LocalEulerAngles, v => t.LocalRotation = Quaternion.Euler(v), endEuler, duration, t.SceneObject);

    public static Tween<Vector3> TweenScale(this Transform t, Vector3 end, float duration) =>
        Tweens(t).To(() => t.LocalScale, v => t.LocalScale = v, end, duration, t.SceneObject);

    /// <summary>
    /// Goes through the object's own engine rather than Engine.Current.
    /// </summary>
    private static TweenManager Tweens(Transform t) => t.SceneObject.Engine.Tweens;
}
