namespace Brightvale.UI;

/// <summary>Re-tests what the player can afford after a change of money.</summary>
public interface IAffordabilityWatcher
{
    void RecheckAffordability();
}
