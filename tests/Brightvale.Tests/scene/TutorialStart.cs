using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.Tests.Scene;

/// <summary>
/// Starts a game being loaded with the tutorial finished, as a returning player's record has it, or not done. The
/// flags are set on the record the game just loaded, in the frame after "Main" opened: after the start-up parking
/// read them (so the street starts as a new player's) and before the tutorial resumes 0.1 s after its panel showed.
/// </summary>
internal static class TutorialStart
{
    /// <param name="mainOpensAt">The frame "Main" goes live in: after the loading screen, or the first for a game loaded straight into it.</param>
    public static void Run(HeadlessHost host, int frames, bool tutorialDone, int mainOpensAt = StartedGame.MainOpensAt)
    {
        int first = Math.Min(frames, mainOpensAt);
        host.RunFrames(first);
        if (tutorialDone && GameManager.Instance is not null) Finish(PlayerManager.Record);
        host.RunFrames(frames - first);
    }

    public static void Finish(PlayerData record) => Array.Fill(record.TutorialSteps, true);
}
