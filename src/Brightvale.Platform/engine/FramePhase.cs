namespace Brightvale.Platform;

/// <summary>Points in the frame where plug-in systems (input, physics, audio, canvases) hook in.</summary>
public enum FramePhase
{
    /// <summary>After queued main-thread work, before the fixed steps: input is read here.</summary>
    BeforeSteps,

    /// <summary>After the fixed-step callbacks of each step: trigger dispatch.</summary>
    AfterEachStep,

    /// <summary>After late updates, just before the host draws: sound and canvases.</summary>
    BeforeDraw,
}
