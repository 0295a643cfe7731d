using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>The bobbing arrow that points at a place of the street.</summary>
public sealed class Indicator : Behaviour, IPooled
{
    public void OnTakenFromPool() => Transform.Rotation = Quaternion.Euler(35f, -45f, 0f);

    public void OnReturningToPool() { }

    public void ReturnToPool() => PoolService.Callbacks.Return?.Invoke(Transform, true);

    /// <summary>Bobs <paramref name="loops"/> times between <paramref name="from"/> and <paramref name="rise"/> above it, then goes back to the pool.</summary>
    public void Bob(Vector3 from, float rise, float seconds, int loops)
    {
        Transform.Position = from;
        Tween bob = Transform.TweenLocalMoveY(from.Y + rise, seconds)
            .SetLoops(loops, LoopType.Yoyo)
            .OnComplete(ReturnToPool);
        bob.Restart();
    }
}
