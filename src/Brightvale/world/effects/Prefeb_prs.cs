/*
 * CreatSet rewinds and shows the particles without starting them, PrsPlay runs them from the
 * beginning, and ReCall hands the object to the pool.
 */
using Brightvale.Platform;
using Korvan;

namespace Brightvale.World;

/// <summary>The pooled particle effect every effect template carries.</summary>
public class Prefeb_prs : Behaviour, Pool_Prefeb
{
    public ParticleEffect? prs { get; set; }

    public void CreatSet()
    {
        prs?.Rewind();
        if (prs is not null && !prs.SceneObject.ActiveSelf) prs.SceneObject.SetActive(true);
    }

    public void Reset() => prs?.Stop();

    public void ReCall() => MyPool.reSpawn?.Invoke(Transform, true);

    public virtual void PrsPlay()
    {
        if (prs is null) return;
        prs.SceneObject.SetActive(true);
        // Rewinding first makes a repeated call restart the effect instead of continuing it.
        prs.Rewind();
        prs.Play();
    }

    public void PrsStop() => prs?.Stop();
}
