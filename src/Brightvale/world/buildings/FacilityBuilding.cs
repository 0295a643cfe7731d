using System.Collections;
using System.Globalization;
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.UI;

namespace Brightvale.World;

/// <summary>
/// A public facility, and itself the bench: it seats three per cycle like a shop, earns nothing and counts its
/// served customers for the tasks. Its number and type come from its facility card, which builds and upgrades it.
/// </summary>
public class FacilityBuilding : BuildingBase
{
    public const int BenchType = 1;

    /// <summary>The tap marker on the facility's collider; it carries the facility number.</summary>
    public RayHit? boxCo { get; set; }

    /// <summary>The model's anchor.</summary>
    public Transform? tr_model { get; set; }

    protected bool IsBench => type == BenchType;

    /// <summary>The upgrade level: the facility's entry in the current city, 0 until built.</summary>
    protected int Level => PlayerManager.Record.CurrentCity.FacilityLevels[index];

    public override void SetIndex(int index, bool building)
    {
        this.index = index;
        boxCo?.GiveIndex(index);
        if (!building) type = FacilityCardTable.FacilityType[index];
        ReadBuildingAtrributes();
    }

    /// <summary>The line length of the facility's type, not of the shop that shares its number.</summary>
    protected override void ReadBuildingAtrributes() => waitCount = FacilityTypeTable.QueuePlaces[type];

    public Vector3 GetModlePos() => (tr_model ?? Transform).Position;

    /// <summary>Opens the facility; its level values come with the card's next cost.</summary>
    public override void BuildingUnlock()
    {
        unLock = true;
        SceneObject.SetActive(true);
        CapacitySliderShow();
        UnlockPaste();
        WaitCountUpdate();
        DetectedIfFastService();
    }

    public override void UnlockPaste()
    {
        if (IsBench) cicleCap = FacilityTypeTable.Capacity[BenchType];
        else if (!fastService) cicleSpeed = FacilityTypeTable.Speed[type];
        capacity = cicleCap;
    }

    /// <summary>Sets the level's value and answers the next upgrade's cost: L^4 × (i + 1)^3 × 100.</summary>
    public override string? CalLevelCost() => type switch
    {
        0 or 2 => CalCapacityCost(),
        BenchType => CalSpeedCost(),
        _ => null,
    };

    /// <summary>A restroom at level L takes L + 1 visitors, each for L + 1 s.</summary>
    public string CalCapacityCost()
    {
        value = Level + 1;
        cost = LevelCost(Level, index);
        PasteCicleCapcity();
        PasteCicleSpeed();
        return cost;
    }

    /// <summary>A bench at level L serves in cycles of 30 − 0.5 × L s.</summary>
    public string CalSpeedCost()
    {
        value = 30f - 0.5f * Level;
        cost = LevelCost(Level, index);
        PasteCicleSpeed();
        PasteCicleCapcity();
        return cost;
    }

    /// <summary>Both factors as single-precision whole numbers, multiplied in decimal.</summary>
    public static string LevelCost(int level, int facility)
    {
        float l4 = Mathf.Pow(level, 4f);
        float n = (facility + 1f) * (facility + 1f) * (facility + 1f) * 100f;
        return Money.Multiply(Whole(l4), Whole(n));
    }

    private static string Whole(float f) => ((long)f).ToString(CultureInfo.InvariantCulture);

    /// <summary>A bench always seats three; a restroom as many as its value. Its places are its capacity.</summary>
    public override void PasteCicleCapcity()
    {
        cicleCap = IsBench ? FacilityTypeTable.Capacity[BenchType] : (int)value;
        capacity = cicleCap;
        CapacitySliderShow();
        WaitPersonComeFirst();
    }

    public override void PasteCicleSpeed()
    {
        if (!fastService) cicleSpeed = IsBench ? value : FacilityTypeTable.Speed[type];
    }

    /// <summary>A bench seats each customer 5 units further along the forward of its serving point.</summary>
    protected override void CustomerAdd(Person p, bool isWait, Transform? washing, List<Vector3> beforeLeaving)
    {
        if (!IsBench)
        {
            base.CustomerAdd(p, isWait, washing, beforeLeaving);
            p.HaveRest();
            return;
        }
        customer.Add(p);
        CapacitySliderShow();
        p.MagicUsingFacility(working.Position + working.Forward * (5f * customer.Count));
        p.ManShadow(false);
        p.HaveRest();
    }

    protected override void OneCicleComplete()
    {
        int served = customer.Count;
        if (TaskService.Instance is { } tasks)
        {
            tasks.NotifyCount(IsBench ? TaskCounter.ServedAtBenches : TaskCounter.ServedAtRestrooms, served);
            tasks.NotifyCount(TaskCounter.CustomersServed, served);
        }
        CycleEnd();
    }

    /// <summary>Last seated first; each goes on with its tour without a new need, its shadow back. No door.</summary>
    protected override IEnumerator DelayAway(List<CustomerList.Visit> ps)
    {
        for (int i = ps.Count - 1; i >= 0; i--)
        {
            if (!ps[i].Alive) continue;
            Person p = ps[i].Person;
            p.AwayStore(awayPoint, this, true, 1f);
            p.ManShadow(true);
            yield return new WaitForSeconds(GameRandom.Range(0.25f, 0.5f));
        }
    }

    /// <summary>Full: the customer ends its tour with the facility mark; the alert and the facility offer follow.</summary>
    protected override void PersonEngryLeave(Person? p)
    {
        if (p is null) return;
        near.Remove(p);
        p.FacilityAngeryLeave(this, awayPoint);
        if (IsBench) BenchEnger.newBenchEngerLeave?.Invoke(this);
        else WashEnger.newWashEngerLeave?.Invoke(this);
        AdvertiseManager.benchX2?.Invoke();
    }

    /// <summary>The fog of a rising model stands at the model itself, even on a bench, whose other effects go to its seat.</summary>
    public override void SetOffFog() => SetOffEffect(name_fogEffct, "modleRise0", PlaceAtModel);

    /// <summary>The model of the facility's own level; never a shop's capacity stage.</summary>
    public override void DetectModleAppropriate() => ModleUpdate(ModelName(type, Level));

    /// <summary>The model name of a type at a level: the first up to its second step, the third past its third step.</summary>
    public static string ModelName(int type, int level)
    {
        if (level <= FacilityTypeTable.ModelLevel2[type]) return FacilityTypeTable.ModelName1[type];
        return level > FacilityTypeTable.ModelLevel3[type] ? FacilityTypeTable.ModelName3[type] : FacilityTypeTable.ModelName2[type];
    }

    /// <summary>A bench's name is its model's number; a restroom's is its picture.</summary>
    public override void ModleUpdate(string name)
    {
        if (IsBench) ChangeMeshFilter(int.Parse(name, CultureInfo.InvariantCulture));
        else sr_modelShow?.Show(name, 0);
    }

    public void ChangeMeshFilter(int n) => sr_modelShow?.Show(n.ToString(CultureInfo.InvariantCulture), 0);
}
