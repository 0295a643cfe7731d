using Brightvale.Platform;
using Korvan;

namespace Brightvale.World;

/// <summary>The bobbing arrow that points at a place of the street.</summary>
public sealed class Indicator : Behaviour, Pool_Prefeb
{
    public void CreatSet() => Transform.Rotation = Quaternion.Euler(35f, -45f, 0f);

    public void Reset() { }

    public void ReCall() { }

    /// <summary>Bobs <paramref name="loopT"/> times between <paramref name="ori"/> and <paramref name="fy"/> above it, then hides.</summary>
    public void SetTween(Vector3 ori, float fy, float tim, int loopT)
    {
        Transform.Position = ori;
        Tween bob = Transform.TweenLocalMoveY(ori.Y + fy, tim)
            .SetLoops(loopT, LoopType.Yoyo)
            .OnComplete(() => SceneObject.SetActive(false));
        bob.Restart();
    }
}
