using System.Collections;
using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>
/// Brings a coin car every 30 s of game time into the first free of three slots, and sends a tapped one out; its
/// slot is free at once, so a new car may come while the old one still drives away.
/// </summary>
public sealed class SevereManager : Behaviour
{
    public const float ComeEvery = 30f;
    public const int SlotCount = 3;

    public static readonly Vector3 vec_dis = new(0f, 0f, 30f);
    public static readonly Vector3 vec_in0 = new(0f, 0f, -12.5f);
    public static readonly Vector3 vec_in1 = new(-17.5f, 0f, -15f);
    public static readonly Vector3 vec_out0 = new(0f, 0f, 5f);
    public static readonly Vector3 vec_out1 = new(-17.5f, 0f, 15f);

    /// <summary>A tapped coin car asks to be sent out.</summary>
    public static Action<SevereCar>? severeLeave { get; private set; }

    public CarFactory? carFactor { get; set; }
    public Transform? tr_severeZero { get; set; }
    public Transform? tr_SevereOri { get; set; }
    public Transform? tr_SevereFinal { get; set; }

    public SevereCar?[] seInt { get; } = new SevereCar?[SlotCount];

    protected override void Start()
    {
        severeLeave = SevereLeave;
        StartCoroutine(SevereTimer());
    }

    /// <summary>The tutorial's coin-car lesson waits for a car in slot 0.</summary>
    public bool GetIfSevereNotReceive() => seInt[0] is not null;

    public SevereCar? GetSecereNotReceive() => seInt.FirstOrDefault(car => car is not null);

    /// <summary>The first empty slot, or −1 when all are full.</summary>
    public int FreeSlot() => Array.FindIndex(seInt, car => car is null);

    private IEnumerator SevereTimer()
    {
        while (true)
        {
            yield return new WaitForSeconds(ComeEvery);
            BringSevereCar();
        }
    }

    public void BringSevereCar()
    {
        int k = FreeSlot();
        if (k < 0 || tr_severeZero is null || carFactor?.CreatOneSevere() is not { } car) return;
        Vector3 p = tr_severeZero.Position + vec_dis * k;
        seInt[k] = car;
        car.SceneObject.SetParent(SceneObject);
        if (tr_SevereOri is not null) car.Transform.Position = tr_SevereOri.Position;
        car.GoIn([p + vec_in0 + vec_in1, p + vec_in0, p]);
    }

    private void SevereLeave(SevereCar car)
    {
        int k = Array.IndexOf(seInt, car);
        if (k < 0) return;
        seInt[k] = null;
        Vector3 q = car.Transform.Position + vec_out0;
        car.GoOut([q, q + vec_out1, tr_SevereFinal?.Position ?? q + vec_out1]);
    }

    internal static void ResetStatics() => severeLeave = null;
}
