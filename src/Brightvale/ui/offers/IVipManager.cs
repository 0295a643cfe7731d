namespace Brightvale.UI;

/// <summary>What the offer popup needs of the VIP car: sending it away.</summary>
public interface IVipManager
{
    void VipLeave();
}
