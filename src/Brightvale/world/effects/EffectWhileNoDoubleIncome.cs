using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.World;

/// <summary>A particle that plays only while no double income runs.</summary>
public sealed class EffectWhileNoDoubleIncome : Behaviour
{
    private ParticleEffect? effect;

    protected override void Awake() => effect = GetComponent<ParticleEffect>();

    protected override void OnEnable()
    {
        if (effect is null) return;
        if (PlayerManager.Record.DoubleIncomeLeft <= TimeSpan.FromSeconds(1)) effect.Play();
        else effect.Stop();
    }
}
