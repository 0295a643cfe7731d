namespace Brightvale.UI;

/// <summary>The receiver of on/off switches.</summary>
public interface ISwitchReceiver
{
    /// <summary>The switch of kind <paramref name="kind"/> was turned on or off.</summary>
    void OnSwitchChanged(int kind, bool on);
}
