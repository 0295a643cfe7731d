namespace Brightvale.UI;

/// <summary>What the offer popup needs of the car spawner: one bonus bus with a given number of riders.</summary>
public interface IBusFactory
{
    void CreateBus(int passengers);
}
