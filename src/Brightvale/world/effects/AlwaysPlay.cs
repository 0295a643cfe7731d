using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.World;

/// <summary>A particle that plays only while no double income runs.</summary>
public sealed class AlwaysPlay : Behaviour
{
    private ParticleEffect? prs;

    protected override void Awake() => prs = GetComponent<ParticleEffect>();

    protected override void OnEnable()
    {
        if (prs is null) return;
        if (PlayerManager.Record.DoubleIncomeLeft <= TimeSpan.FromSeconds(1)) prs.Play();
        else prs.Stop();
    }
}
