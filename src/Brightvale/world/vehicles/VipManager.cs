using System.Collections;
using Brightvale.Ads;
using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>
/// Brings the VIP car every 60 s of game time when none is present, and sends it away when its offer closes. The
/// car cannot get stuck: sending it away when none is present, or twice, does nothing, so the next one can come.
/// </summary>
public sealed class VipManager : Behaviour, IVipManager
{
    public const float CheckEvery = 60f;

    /// <summary>Plays (true) or stops (false) the particle at the VIP spot.</summary>
    public static Action<bool>? setParticle { get; private set; }

    public Transform[] tr_in { get; set; } = [];
    public Transform[] tr_out { get; set; } = [];
    public ParticleEffect? prs_goldCar { get; set; }

    public Vector3[] way_in { get; private set; } = [];
    public Vector3[] way_out { get; private set; } = [];
    public bool haveVipCar { get; private set; }
    public GoldCar? vipNow { get; private set; }

    protected override void Start()
    {
        setParticle = SetParticle;
        StartCoroutine(VipTimer());
    }

    private IEnumerator VipTimer()
    {
        while (true)
        {
            yield return new WaitForSeconds(CheckEvery);
            if (!haveVipCar) BringVipCar();
        }
    }

    private void BringVipCar()
    {
        way_in = tr_in.Select(t => t.Position).ToArray();
        if (way_in.Length == 0 || MyPool.spawn?.Invoke(GoldCar.PoolPath, true) is not { } taken) return;
        if (taken.GetComponent<GoldCar>() is not { } car) return;
        vipNow = car;
        taken.SceneObject.SetParent(ObjSelfManagement.instance?.traffic?.SceneObject);
        taken.Position = way_in[0];
        car.GoIn(way_in);
        haveVipCar = true;
    }

    public void VipLeave()
    {
        if (!haveVipCar || vipNow is null) return;
        haveVipCar = false;
        way_out = tr_out.Select(t => t.Position).ToArray();
        GoldCar leaving = vipNow;
        vipNow = null;
        leaving.GoOut(way_out);
    }

    private void SetParticle(bool on)
    {
        if (prs_goldCar is null) return;
        if (on) prs_goldCar.Play();
        else prs_goldCar.Stop();
    }

    internal static void ResetStatics() => setParticle = null;
}
