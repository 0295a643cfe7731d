namespace Brightvale.Platform;

/// <summary>How an effect's particles are born and move.</summary>
public enum ParticleKind
{
    /// <summary>A fountain of coins thrown up that fall back.</summary>
    Coins,

    /// <summary>A quick burst of sparks in every direction.</summary>
    Sparks,

    /// <summary>A burst that falls slowly, in many colours.</summary>
    Fireworks,

    /// <summary>Puffs that swell and drift up over the effect's time.</summary>
    Fog,

    /// <summary>Twinkling points that appear around the effect.</summary>
    Stars,
}
