/*
 * Rewinds and shows its particles when taken from the pool but leaves starting them to Play, and
 * stops them on the way back, which ReturnToPool asks for.
 */
using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>The pooled particle effect every effect template carries.</summary>
public class PooledEffect : Behaviour, IPooled
{
    public ParticleEffect? Particles { get; set; }

    public void OnTakenFromPool()
    {
        Particles?.Rewind();
        if (Particles is not null && !Particles.SceneObject.ActiveSelf) Particles.SceneObject.SetActive(true);
    }

    public void OnReturningToPool() => Particles?.Stop();

    /// <summary>
    /// With no Return callback set this does nothing, and the effect stays out.
    /// </summary>
    public void ReturnToPool() => PoolService.Callbacks.Return?.Invoke(Transform, true);

    public virtual void Play()
    {
        if (Particles is null) return;
        Particles.SceneObject.SetActive(true);
        Particles.Rewind();
        Particles.Play();
    }

    public void Stop() => Particles?.Stop();
}
