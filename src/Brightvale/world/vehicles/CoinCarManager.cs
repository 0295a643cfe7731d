using System.Collections;
using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>
/// Brings a coin car every 30 s of game time into the first free of three slots, and sends a tapped one out; its
/// slot is free at once, so a new car may come while the old one still drives away.
/// </summary>
public sealed class CoinCarManager : Behaviour
{
    public const float ComeEvery = 30f;
    public const int SlotCount = 3;

    public static readonly Vector3 SlotSpacing = new(0f, 0f, 30f);
    public static readonly Vector3 WayInStraight = new(0f, 0f, -12.5f);
    public static readonly Vector3 WayInTurn = new(-17.5f, 0f, -15f);
    public static readonly Vector3 WayOutStraight = new(0f, 0f, 5f);
    public static readonly Vector3 WayOutTurn = new(-17.5f, 0f, 15f);

    /// <summary>A tapped coin car asks to be sent out.</summary>
    public static Action<CoinCar>? SendOut { get; private set; }

    public CarFactory? CarFactory { get; set; }
    public Transform? FirstSlot { get; set; }
    public Transform? SpawnPoint { get; set; }
    public Transform? EndPoint { get; set; }

    public CoinCar?[] Slots { get; } = new CoinCar?[SlotCount];

    protected override void Start()
    {
        SendOut = SendCarOut;
        StartCoroutine(CoinCarTimer());
    }

    /// <summary>The tutorial's coin-car lesson waits for a car in slot 0.</summary>
    public bool IsFirstSlotTaken() => Slots[0] is not null;

    public CoinCar? FirstWaitingCar() => Slots.FirstOrDefault(car => car is not null);

    /// <summary>The first empty slot, or −1 when all are full.</summary>
    public int FreeSlot() => Array.FindIndex(Slots, car => car is null);

    private IEnumerator CoinCarTimer()
    {
        while (true)
        {
            yield return new WaitForSeconds(ComeEvery);
            BringCoinCar();
        }
    }

    public void BringCoinCar()
    {
        int slot = FreeSlot();
        if (slot < 0 || FirstSlot is null || CarFactory?.CreateCoinCar() is not { } car) return;
        Vector3 slotPosition = FirstSlot.Position + SlotSpacing * slot;
        Slots[slot] = car;
        car.SceneObject.SetParent(SceneObject);
        if (SpawnPoint is not null) car.Transform.Position = SpawnPoint.Position;
        car.DriveIn([slotPosition + WayInStraight + WayInTurn, slotPosition + WayInStraight, slotPosition]);
    }

    private void SendCarOut(CoinCar car)
    {
        int slot = Array.IndexOf(Slots, car);
        if (slot < 0) return;
        Slots[slot] = null;
        Vector3 pulledOut = car.Transform.Position + WayOutStraight;
        car.DriveOut([pulledOut, pulledOut + WayOutTurn, EndPoint?.Position ?? pulledOut + WayOutTurn]);
    }

    internal static void ResetStatics() => SendOut = null;
}
