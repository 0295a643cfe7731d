using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>
/// The first root of "Main". It is created when Main goes live: after the scene it replaces has been destroyed, and
/// has saved, and before anything else of Main, so a reload starts from the same statics as the first load.
/// </summary>
internal sealed class StaticsReset : Behaviour
{
    protected override void Awake() => GameStatics.ResetGame();
}
