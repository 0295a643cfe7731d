using System.Collections;
using Brightvale.Platform;
using Brightvale.UI;

namespace Brightvale.World;

/// <summary>
/// Brings the VIP car every 60 s of game time when none is present, and sends it away when its offer closes. The
/// car cannot get stuck: sending it away when none is present, or twice, does nothing, so the next one can come.
/// </summary>
public sealed class VipManager : Behaviour, IVipManager
{
    public const float CheckEvery = 60f;

    /// <summary>Plays (true) or stops (false) the particle at the VIP spot.</summary>
    public static Action<bool>? SpotEffectSwitch { get; private set; }

    public Transform[] WayInMarkers { get; set; } = [];
    public Transform[] WayOutMarkers { get; set; } = [];
    public ParticleEffect? SpotEffect { get; set; }

    public Vector3[] WayInPoints { get; private set; } = [];
    public Vector3[] WayOutPoints { get; private set; } = [];
    public bool HasVipCar { get; private set; }
    public VipCar? CurrentCar { get; private set; }

    protected override void Start()
    {
        SpotEffectSwitch = SetSpotEffect;
        StartCoroutine(VipTimer());
    }

    private IEnumerator VipTimer()
    {
        while (true)
        {
            yield return new WaitForSeconds(CheckEvery);
            if (!HasVipCar) BringVipCar();
        }
    }

    private void BringVipCar()
    {
        WayInPoints = WayInMarkers.Select(t => t.Position).ToArray();
        if (WayInPoints.Length == 0 || PoolService.Callbacks.Take?.Invoke(VipCar.PoolPath, true) is not { } taken) return;
        if (taken.GetComponent<VipCar>() is not { } car) return;
        CurrentCar = car;
        taken.SceneObject.SetParent(StreetService.Instance?.TrafficParent?.SceneObject);
        taken.Position = WayInPoints[0];
        car.DriveIn(WayInPoints);
        HasVipCar = true;
    }

    public void VipLeave()
    {
        if (!HasVipCar || CurrentCar is null) return;
        HasVipCar = false;
        WayOutPoints = WayOutMarkers.Select(t => t.Position).ToArray();
        VipCar leaving = CurrentCar;
        CurrentCar = null;
        leaving.DriveOut(WayOutPoints);
    }

    private void SetSpotEffect(bool on)
    {
        if (SpotEffect is null) return;
        if (on) SpotEffect.Play();
        else SpotEffect.Stop();
    }

    internal static void ResetStatics() => SpotEffectSwitch = null;
}
