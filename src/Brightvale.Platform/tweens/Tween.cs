namespace Brightvale.Platform;

/// <summary>
/// One running animation of a value. It belongs to its target object and dies with it; it reads its start value
/// when it first plays, runs on game time unless told otherwise, and keeps running while its
/// target is inactive.
/// </summary>
public abstract class Tween
{
    private readonly TweenManager manager;
    private readonly double loopLength;
    private double startTime;
    private bool startRead;
    private int generation;
    private Action? onComplete;
    private Action? onStepComplete;

    internal Tween(TweenManager manager, SceneObject? target, float duration)
    {
        this.manager = manager;
        Target = target;
        Duration = Math.Max(0f, duration);
        loopLength = WaitEnd.Written(Duration);
        startTime = manager.Now(unscaled: false);
    }

    /// <summary>The object the tween belongs to; destroying it kills the tween.</summary>
    public SceneObject? Target { get; }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; }

    public Ease Ease { get; private set; } = TweenManager.DefaultEase;

    /// <summary>Number of loops; -1 loops without end.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    public bool IsUnscaled { get; private set; }

    public int CompletedLoops { get; private set; }

    public bool IsComplete { get; private set; }

    public bool IsKilled { get; private set; }

    /// <summary>Still playing.</summary>
    public bool IsActive => !IsKilled && !IsComplete;

    internal bool Listed { get; set; }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Plays <paramref name="loops"/> times (-1: without end), each loop restarting or reversing the previous one.</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops < 0 ? -1 : Math.Max(1, loops);
        LoopType = type;
        return this;
    }

    /// <summary>Runs on real time, so a time scale of 0 does not stop it (interface animation).</summary>
    public Tween SetUnscaledTime(bool unscaled = true)
    {
        double elapsed = manager.Now(IsUnscaled) - startTime;
        IsUnscaled = unscaled;
        startTime = manager.Now(unscaled) - elapsed;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete = action;
        return this;
    }

    /// <summary>Called at the end of every loop, the last one included.</summary>
    public Tween OnStepComplete(Action action)
    {
        onStepComplete = action;
        return this;
    }

    /// <summary>Stops the tween for good; with <paramref name="complete"/> it first jumps to its end and reports completion.</summary>
    public void Kill(bool complete = false)
    {
        if (IsKilled) return;
        bool wasPlaying = !IsComplete;
        IsKilled = true;
        if (!complete || !wasPlaying) return;
        ReadStartOnce();
        Apply(Loops > 0 ? Loops - 1 : 0, 1f);
        onComplete?.Invoke();
    }

    /// <summary>Begins anew from the start value it first read; also revives a completed tween.</summary>
    public void Restart()
    {
        if (IsKilled) return;
        generation++;
        startTime = manager.Now(IsUnscaled);
        CompletedLoops = 0;
        IsComplete = false;
        if (startRead) Apply(0, 0f);
        manager.Track(this);
    }

    internal void Advance()
    {
        if (Target is { IsDestroyed: true })
        {
            IsKilled = true;
            return;
        }
        double position = manager.Now(IsUnscaled) - startTime;
        ReadStartOnce();
        bool finished = Duration <= 0f || (Loops > 0 && WaitEnd.Reached(position, loopLength * Loops));
        int loopsDone;
        if (finished)
        {
            loopsDone = Math.Max(Loops, 1);
            Apply(loopsDone - 1, 1f);
        }
        else
        {
            loopsDone = (int)WaitEnd.Periods(position, loopLength);
            double inLoop = (position - loopsDone * loopLength) / loopLength;
            Apply(loopsDone, (float)Math.Clamp(inLoop, 0.0, 1.0));
        }
        int run = generation;
        while (CompletedLoops < loopsDone)
        {
            if (run != generation || IsKilled) return;
            CompletedLoops++;
            onStepComplete?.Invoke();
        }
        if (!finished || run != generation || IsKilled) return;
        IsComplete = true;
        onComplete?.Invoke();
    }

    internal abstract void ReadStart();

    internal abstract void SetValue(float easedProgress);

    private void ReadStartOnce()
    {
        if (startRead) return;
        startRead = true;
        ReadStart();
    }

    private void Apply(int loop, float progress)
    {
        bool backwards = LoopType == LoopType.Yoyo && loop % 2 == 1;
        SetValue(Easing.Evaluate(Ease, backwards ? 1f - progress : progress));
    }
}
