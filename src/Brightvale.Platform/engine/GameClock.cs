namespace Brightvale.Platform;

/// <summary>Scaled and unscaled time, the frame delta and the fixed step.</summary>
public sealed class GameClock
{
    public const double DefaultFixedDeltaTime = 0.02;

    private float timeScale = 1f;

    /// <summary>Length of one physics step in seconds of game time.</summary>
    public double FixedStep { get; set; } = DefaultFixedDeltaTime;

    public float FixedDeltaTime => (float)FixedStep;

    /// <summary>The longest frame counted; a longer stall is not caught up.</summary>
    public double MaximumDeltaTime { get; set; } = 1.0 / 3.0;

    /// <summary>0 stops game time, fixed steps and scaled waits; unscaled time goes on.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = Math.Max(0f, value);
    }

    public int TargetFrameRate { get; set; } = -1;

    /// <summary>Game time at the start of this frame, or of this step while a step runs.</summary>
    public double Time => InFixedStep ? FixedTime : FrameTime;

    public double FrameTime { get; private set; }

    public double FixedTime { get; private set; }

    public double UnscaledTime { get; private set; }

    /// <summary>The scaled frame delta, or the step length while a step runs.</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : FrameDeltaTime;

    public float FrameDeltaTime { get; private set; }

    public int FrameCount { get; private set; }

    public long StepCount { get; private set; }

    public bool InFixedStep { get; private set; }

    internal double Accumulator { get; private set; }

    internal void BeginFrame(double unscaledDelta)
    {
        double delta = Math.Clamp(unscaledDelta, 0.0, MaximumDeltaTime);
        FrameCount++;
        double scaled = delta * timeScale;
        UnscaledTime += delta;
        FrameDeltaTime = (float)scaled;
        FrameTime += scaled;
        Accumulator += scaled;
    }

    /// <summary>Takes one step off the accumulator when a whole one is there.</summary>
    internal bool TryBeginStep()
    {
        if (Accumulator + 1e-9 < FixedStep) return false;
        Accumulator -= FixedStep;
        InFixedStep = true;
        return true;
    }

    internal void EndStep()
    {
        FixedTime = ++StepCount * FixedStep;
        InFixedStep = false;
    }
}
