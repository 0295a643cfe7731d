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
    public FacilityTap? Tap { get; set; }

    protected bool IsBench => FacilityType == BenchType;

    /// <summary>The upgrade level: the facility's entry in the current city, 0 until built.</summary>
    protected int Level => PlayerManager.Record.CurrentCity.FacilityLevels[Index];

    public override void SetIndex(int index, bool building)
    {
        Index = index;
        Tap?.SetFacility(index);
        if (!building) FacilityType = FacilityCardTable.FacilityType[index];
        ReadLineCapacity();
    }

    /// <summary>The line length of the facility's type, not of the shop that shares its number.</summary>
    protected override void ReadLineCapacity() => LineCapacity = FacilityTypeTable.QueuePlaces[FacilityType];

    /// <summary>Opens the facility; its level values come with the card's next cost.</summary>
    public override void Unlock()
    {
        IsUnlocked = true;
        SceneObject.SetActive(true);
        ShowCapacityBar();
        ApplyLevels();
        ReportLineLength();
        if (Cycle.IsFast) Effects.ReplayFastService();
    }

    public override void ApplyLevels()
    {
        if (IsBench) Cycle.Capacity = FacilityTypeTable.Capacity[BenchType];
        else Cycle.SetNormalSeconds(FacilityTypeTable.Speed[FacilityType]);
    }

    /// <summary>Sets the level's value and answers the next upgrade's cost: L^4 × (i + 1)^3 × 100.</summary>
    public override string? ComputeLevelCost() => FacilityType switch
    {
        0 or 2 => ComputeCapacityCost(),
        BenchType => ComputeSpeedCost(),
        _ => null,
    };

    /// <summary>A restroom at level L takes L + 1 visitors, each for L + 1 s.</summary>
    public string ComputeCapacityCost()
    {
        LevelValue = Level + 1;
        string cost = LevelCost(Level, Index);
        ApplyCapacity();
        ApplySpeed();
        return cost;
    }

    /// <summary>A bench at level L serves in cycles of 30 − 0.5 × L s.</summary>
    public string ComputeSpeedCost()
    {
        LevelValue = 30f - 0.5f * Level;
        string cost = LevelCost(Level, Index);
        ApplySpeed();
        ApplyCapacity();
        return cost;
    }

    /// <summary>Both factors as single-precision whole numbers, multiplied in decimal.</summary>
    public static string LevelCost(int level, int facility)
    {
        float levelToTheFourth = Mathf.Pow(level, 4f);
        float numberCubedTimes100 = (facility + 1f) * (facility + 1f) * (facility + 1f) * 100f;
        return Money.Multiply(Whole(levelToTheFourth), Whole(numberCubedTimes100));
    }

    private static string Whole(float value) => ((long)value).ToString(CultureInfo.InvariantCulture);

    /// <summary>A bench always seats three; a restroom as many as its value.</summary>
    public override void ApplyCapacity()
    {
        Cycle.Capacity = IsBench ? FacilityTypeTable.Capacity[BenchType] : (int)LevelValue;
        ShowCapacityBar();
        ReadmitLine();
    }

    public override void ApplySpeed() => Cycle.SetNormalSeconds(IsBench ? LevelValue : FacilityTypeTable.Speed[FacilityType]);

    /// <summary>A bench seats each customer 5 units further along the forward of its serving point.</summary>
    protected override void SeatCustomer(Person p, Transform? washing, List<Vector3> beforeLeaving)
    {
        if (!IsBench)
        {
            base.SeatCustomer(p, washing, beforeLeaving);
            p.EnterFacility();
            return;
        }
        CustomersInside.Add(p);
        ShowCapacityBar();
        p.JumpOntoBench(Layout.ServingSpot.Position + Layout.ServingSpot.Forward * (5f * CustomersInside.Count));
        p.ShowShadow(false);
        p.EnterFacility();
    }

    protected override void CompleteCycle()
    {
        int served = CustomersInside.Count;
        if (TaskService.Instance is { } taskService)
        {
            taskService.NotifyCount(IsBench ? TaskCounter.ServedAtBenches : TaskCounter.ServedAtRestrooms, served);
            taskService.NotifyCount(TaskCounter.CustomersServed, served);
        }
        EndCycle();
    }

    /// <summary>Last seated first; each goes on with its tour without a new need, its shadow back. No door.</summary>
    protected override IEnumerator LeaveOneByOne(List<CustomerList.Visit> ps)
    {
        for (int i = ps.Count - 1; i >= 0; i--)
        {
            if (!ps[i].Alive) continue;
            Person customer = ps[i].Person;
            customer.LeaveShop(Layout.AwayPoints, this, true, 1f);
            customer.ShowShadow(true);
            yield return new WaitForSeconds(GameRandom.Range(0.25f, 0.5f));
        }
    }

    /// <summary>Full: the customer ends its tour with the facility mark; the alert and the facility offer follow.</summary>
    protected override void SendAwayAngry(Person? p)
    {
        if (p is null) return;
        Accepted.Remove(p);
        p.LeaveFacilityAngry(this, Layout.AwayPoints);
        if (IsBench) BenchAngryAlert.BenchAngryLeave?.Invoke(this);
        else RestroomAngryAlert.RestroomAngryLeave?.Invoke(this);
        AdOfferScheduler.Callbacks.FacilityExpressOffer?.Invoke();
    }

    /// <summary>The model of the facility's own level; never a shop's capacity stage.</summary>
    public override void ShowModelForLevel() => ShowModel(ModelName(FacilityType, Level));

    /// <summary>The model name of a type at a level: the first up to its second step, the third past its third step.</summary>
    public static string ModelName(int type, int level)
    {
        if (level <= FacilityTypeTable.ModelLevel2[type]) return FacilityTypeTable.ModelName1[type];
        return level > FacilityTypeTable.ModelLevel3[type] ? FacilityTypeTable.ModelName3[type] : FacilityTypeTable.ModelName2[type];
    }

    /// <summary>A bench's name is its model's number; a restroom's is its picture.</summary>
    public override void ShowModel(string name)
    {
        if (IsBench) ShowBenchModel(int.Parse(name, CultureInfo.InvariantCulture));
        else Models?.Show(name, 0);
    }

    public void ShowBenchModel(int model) => Models?.Show(model.ToString(CultureInfo.InvariantCulture), 0);
}
