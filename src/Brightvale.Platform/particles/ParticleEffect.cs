namespace Brightvale.Platform;

/// <summary>
/// A particle effect simulated here, deterministically, so the host only draws it. Bursts (coins, sparks,
/// fireworks) are born at the start of each cycle, fog and stars over it; particles live at most one cycle, so a
/// single cycle is over, with no particle left, after <see cref="Duration"/>.
/// </summary>
public sealed class ParticleEffect : Behaviour
{
    private Particle[] particles = Array.Empty<Particle>();
    private uint random = 1;
    private int born;
    private int alive;
    private bool emitting;
    private bool ending;

    public ParticleKind Kind { get; set; } = ParticleKind.Coins;

    /// <summary>Tint of the particles; fireworks mix it with bright colours.</summary>
    public Color Color { get; set; } = Color.White;

    public int Count { get; set; } = 20;

    /// <summary>Seconds of one cycle.</summary>
    public float Duration { get; set; } = 1f;

    public bool Loop { get; set; }

    /// <summary>Size of one particle, in local units.</summary>
    public float Size { get; set; } = 1f;

    /// <summary>Starting speed of a particle, in local units per second.</summary>
    public float Speed { get; set; } = 5f;

    /// <summary>When set, the object is deactivated once the effect has ended and its last particle is gone.</summary>
    public bool DeactivateWhenDone { get; set; }

    /// <summary>From <see cref="Play"/> until the effect ends or is stopped.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the current cycle.</summary>
    public float Time { get; private set; }

    public int AliveCount => alive;

    /// <summary>Every particle slot; only the <see cref="Particle.Alive"/> ones are drawn.</summary>
    public ReadOnlySpan<Particle> Particles => particles;

    /// <summary>Starts a new cycle from time 0; does nothing while the effect plays.</summary>
    public void Play()
    {
        if (IsPlaying) return;
        if (particles.Length != Math.Max(0, Count)) particles = new Particle[Math.Max(0, Count)];
        random = (uint)SceneObject.Engine.NextEffectSeed() | 1u;
        Time = 0f;
        born = 0;
        IsPlaying = true;
        emitting = true;
        ending = false;
    }

    /// <summary>Stops giving birth; living particles run out.</summary>
    public void Stop()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        emitting = false;
        ending = true;
    }

    /// <summary>Back to time 0 with no particles, not playing.</summary>
    public void Rewind()
    {
        for (int i = 0; i < particles.Length; i++) particles[i].Age = particles[i].Life;
        alive = 0;
        Time = 0f;
        born = 0;
        IsPlaying = false;
        emitting = false;
        ending = false;
    }

    protected override void Update()
    {
        float dt = SceneObject.Engine.Clock.FrameDeltaTime;
        if (emitting) Emit(dt);
        Simulate(dt);
        if (ending && alive == 0) Finish();
    }

    private void Emit(float dt)
    {
        Time += dt;
        if (Time + 1e-6f >= Duration)
        {
            if (!Loop)
            {
                emitting = false;
                ending = true;
                return;
            }
            Time -= Duration;
            born = 0;
        }
        bool burst = Kind is ParticleKind.Coins or ParticleKind.Sparks or ParticleKind.Fireworks;
        // A looping stream is born over the whole cycle so it never thins out; a single one over its first half.
        float window = Loop ? Duration : Duration * 0.5f;
        int due = burst ? particles.Length : Math.Min(particles.Length, (int)(Time / window * particles.Length) + 1);
        for (; born < due; born++) Spawn(ref particles[born]);
    }

    private void Finish()
    {
        ending = false;
        IsPlaying = false;
        if (DeactivateWhenDone) SceneObject.SetActive(false);
    }

    private void Spawn(ref Particle p)
    {
        if (!p.Alive) alive++;
        p.Age = 0f;
        p.Size = Size * Range(0.6f, 1f);
        p.Color = Color;
        switch (Kind)
        {
            case ParticleKind.Coins:
                p.Position = Vector3.Zero;
                p.Velocity = new Vector3(Range(-0.4f, 0.4f), 1f, Range(-0.4f, 0.4f)).Normalized * (Speed * Range(0.7f, 1.2f));
                p.Life = Duration * Range(0.6f, 1f);
                break;
            case ParticleKind.Sparks:
                p.Position = Vector3.Zero;
                p.Velocity = RandomDirection() * (Speed * Range(0.5f, 1f));
                p.Life = Duration * Range(0.3f, 0.7f);
                p.Size *= 0.5f;
                break;
            case ParticleKind.Fireworks:
                p.Position = Vector3.Zero;
                p.Velocity = RandomDirection() * (Speed * Range(0.8f, 1f));
                p.Life = Duration * Range(0.7f, 1f);
                p.Color = Color.Lerp(Color, Bright(), 0.6f);
                break;
            case ParticleKind.Fog:
                p.Position = new Vector3(Range(-1f, 1f), 0f, Range(-1f, 1f)) * (Size * 2f);
                p.Velocity = new Vector3(Range(-0.1f, 0.1f), 0.2f, Range(-0.1f, 0.1f)) * Speed;
                p.Life = Duration * 0.5f;
                break;
            default:
                p.Position = RandomDirection() * (Speed * Duration * 0.25f * Range(0.3f, 1f));
                p.Velocity = Vector3.Zero;
                p.Life = Duration * 0.5f;
                break;
        }
    }

    private void Simulate(float dt)
    {
        if (alive == 0 || dt <= 0f) return;
        float gravity = Kind switch
        {
            ParticleKind.Coins => 2.5f * Speed / Math.Max(Duration, 0.01f),
            ParticleKind.Fireworks => 0.5f * Speed / Math.Max(Duration, 0.01f),
            _ => 0f,
        };
        for (int i = 0; i < particles.Length; i++)
        {
            ref Particle p = ref particles[i];
            if (!p.Alive) continue;
            p.Age += dt;
            if (!p.Alive)
            {
                alive--;
                continue;
            }
            p.Velocity = new Vector3(p.Velocity.X, p.Velocity.Y - gravity * dt, p.Velocity.Z);
            p.Position += p.Velocity * dt;
            p.Color = p.Color.WithAlpha(Color.A * Fade(p.Age / p.Life));
        }
    }

    private float Fade(float t) => Kind switch
    {
        ParticleKind.Fog => MathF.Sin(MathF.PI * t) * 0.6f,
        ParticleKind.Stars => MathF.Sin(MathF.PI * t) * (0.6f + 0.4f * MathF.Abs(MathF.Sin(t * 20f))),
        _ => 1f - t * t,
    };

    private Color Bright() => (int)(Next() * 5f) switch
    {
        0 => new Color(1f, 0.3f, 0.3f),
        1 => new Color(1f, 0.85f, 0.2f),
        2 => new Color(0.3f, 1f, 0.4f),
        3 => new Color(0.3f, 0.6f, 1f),
        _ => new Color(1f, 0.4f, 1f),
    };

    private Vector3 RandomDirection()
    {
        float z = Range(-1f, 1f);
        float angle = Range(0f, 2f * MathF.PI);
        float r = MathF.Sqrt(Math.Max(0f, 1f - z * z));
        return new Vector3(r * MathF.Cos(angle), r * MathF.Sin(angle), z);
    }

    private float Range(float min, float max) => min + (max - min) * Next();

    private float Next()
    {
        // xorshift32: cheap, and the same seed draws the same particles.
        random ^= random << 13;
        random ^= random >> 17;
        random ^= random << 5;
        return (random >> 8) / 16777216f;
    }
}
