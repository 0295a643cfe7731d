namespace Brightvale.Platform;

/// <summary>Points in the frame where engine systems (input, physics, tweens) plug in.</summary>
public enum FramePhase
{
    /// <summary>After queued main-thread work, before the fixed steps: input is read here.</summary>
    BeforeSteps,

    /// <summary>After the fixed-step callbacks of each step: trigger dispatch.</summary>
    AfterEachStep,

    /// <summary>After timed routines and delayed calls: tweens.</summary>
    AfterRoutines,

    /// <summary>After late updates, just before the host draws.</summary>
    BeforeDraw,
}
