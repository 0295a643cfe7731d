using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>The unlock badge of the main screen; the office opens the management page it names.</summary>
public sealed class Promotion : Behaviour
{
    /// <summary>0 nothing affordable, 1 a shop affordable, 2 a facility affordable.</summary>
    public int nowState { get; set; }

    public int GetNowState() => nowState;
}
