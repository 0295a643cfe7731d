using System.Collections;
using System.Globalization;
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;

namespace Brightvale.World;

/// <summary>Admission, the waiting line, the service cycle and its payment, departures and angry leaves.</summary>
public partial class BuildingBase
{
    public const string FastServiceEffect = "Prefeb/prs_fastService";

    private static readonly Vector2 HeadPop = new(16f / 6.6f, 18f / 7.06f);

    /// <summary>Customers served by every shop since the start, for the run's summary.</summary>
    public static long customersServed { get; private set; }

    private Tween? coinTextTween;

    /// <summary>The last away point handed to a refused customer, which copies it.</summary>
    private readonly List<Vector3> angryWay = new();
    private Tween? headTween;
    private Vector2? headRest;

    /// <summary>A customer entered the detection volume: to the door, into the line, or away angrily.</summary>
    protected void DetectWaitLeaving(Person p)
    {
        if (near.Count < waitCount + cicleCap)
        {
            if (!near.Contains(p)) near.Add(p);
            if (PlacesTaken < cicleCap)
            {
                Admit(p);
            }
            else
            {
                PersonWaitInLine(p);
            }
        }
        else if (wait.Count >= waitCount)
        {
            if (wait.Contains(p) || customer.Contains(p)) return;
            PersonEngryLeave(p);
            if (PlacesTaken < cicleCap) WaitPersonComeFirst();
        }
        else
        {
            PersonWaitInLine(p);
        }
    }

    /// <summary>The places of the running cycle already promised: the customers sent to the door.</summary>
    public virtual int PlacesTaken => shoppingCount;

    /// <summary>Sends the customer to the door and promises it a place.</summary>
    protected virtual void Admit(Person p)
    {
        p.MoveNext(toDoorIn.Position, waitLineLooked, lookedPos);
        shoppingCount++;
    }

    /// <summary>A customer sent to the door found no seat there and queues or leaves.</summary>
    protected virtual void DoorRefused(Person p) { }

    /// <summary>The door trigger reports a customer with the door's serving spot and before-leaving points.</summary>
    public void DetectDoor(Person p, Transform? washing, List<Vector3> befores) => DetectPerson(p, false, washing, befores);

    /// <summary>Whether the customer was let in (the pre-door trigger asks).</summary>
    public bool IfIsNear(Person p) => near.Contains(p);

    private void DetectPerson(Person p, bool isWait, Transform? washing, List<Vector3> beforeLeaving)
    {
        if (customer.Contains(p)) return;
        if (customer.Count < cicleCap)
        {
            CustomerAdd(p, isWait, washing, beforeLeaving);
        }
        else if (wait.Count < waitCount || wait.Contains(p))
        {
            DoorRefused(p);
            PersonWaitInLine(p);
        }
        else
        {
            DoorRefused(p);
            PersonEngryLeave(p);
            if (PlacesTaken < cicleCap) WaitPersonComeFirst();
        }
        DetectionIsTherePerson();
    }

    protected void PersonWaitInLine(Person p)
    {
        wait.Remove(p);
        wait.Add(p);
        WaitCountUpdate();
        p.MoveNext(line.Position + line.Forward * (waitDis * wait.Count), waitLineLooked, lookedPos);
    }

    /// <summary>The line is emptied and admitted again in order: free seats first, the rest queue from the head.</summary>
    protected void WaitPersonComeFirst()
    {
        List<CustomerList.Visit> queued = wait.Snapshot();
        wait.Clear();
        foreach (CustomerList.Visit v in queued)
        {
            if (v.Alive) DetectWaitLeaving(v.Person);
        }
    }

    protected virtual void CustomerAdd(Person p, bool isWait, Transform? washing, List<Vector3> beforeLeaving)
    {
        customer.Add(p);
        CapacitySliderShow();
        p.ShopingOnTheStore(working.Position);
        PersonHeadPop();
        OpenDoors();
    }

    /// <summary>The head icon pops from 16 × 18 to 6.6 × 7.06 of its own size, whatever size the scene gave it.</summary>
    protected void PersonHeadPop()
    {
        if (img_personHead?.RectTransform is not { } head) return;
        headRest ??= head.Size;
        Vector2 rest = headRest.Value;
        headTween?.Kill();
        head.Size = new Vector2(rest.X * HeadPop.X, rest.Y * HeadPop.Y);
        headTween = Engine.Tweens.To(() => head.Size, s => head.Size = s, rest, 0.25f, head.SceneObject);
    }

    protected void OpenDoors()
    {
        if (doorOpen || doorAnims is null) return;
        doorOpen = true;
        doorAnims.DoorOpen();
    }

    protected void DetectionIsTherePerson()
    {
        bool inside = customer.Count > 0;
        if (inside == havePeople) return;
        havePeople = inside;
        image_cicle?.SceneObject.Parent?.SetActive(inside);
    }

    protected virtual void EveryFlame()
    {
        if (havePeople) UsingCicle();
    }

    private void UsingCicle()
    {
        now += Time.FixedDeltaTime;
        if (image_cicle is not null) image_cicle.FillAmount = now / cicleSpeed;
        if (now < cicleSpeed) return;
        now = 0f;
        OneCicleComplete();
    }

    protected virtual void OneCicleComplete()
    {
        int served = customer.Count;
        customersServed += served;
        int income = CycleIncome(price, served);
        PlayerManager.AddGold(income.ToString(CultureInfo.InvariantCulture));
        NotifyBuildService(income, served);
        ReportAdd(income);
        CicleCoinShow(income);
        CycleEnd();
    }

    /// <summary>Everyone inside leaves, the line is admitted again and the bar and ring follow.</summary>
    protected void CycleEnd()
    {
        CicleCunstomerSetAway();
        WaitPersonComeFirst();
        CapacitySliderShow();
        DetectionIsTherePerson();
    }

    /// <summary>The ceiling of price × customers × double income × the income card, in single precision, at most 2^31 − 1.</summary>
    public static int CycleIncome(float price, int customers)
    {
        PlayerData record = PlayerManager.Record;
        float product = price * customers * record.IncomeMultiplier * record.EpicEffects[0];
        double up = Math.Ceiling(product);
        return up >= int.MaxValue ? int.MaxValue : (int)up;
    }

    private void NotifyBuildService(int income, int served)
    {
        if (TaskService.Instance is not { } tasks) return;
        tasks.NotifyCount(TaskCounter.CustomersServed, served);
        tasks.NotifyCount(TaskCounter.GoldEarned, income);
        if (index == 0)
        {
            tasks.NotifyCount(TaskCounter.ServedAtFruitShop, served);
            tasks.NotifyCount(TaskCounter.GoldEarnedAtFruitShop, income);
        }
        else if (ServiceTask(index) is { } task)
        {
            tasks.NotifyCount(task, served);
        }
    }

    private static TaskCounter? ServiceTask(int shop) => shop switch
    {
        1 => TaskCounter.ServedAtDiningRoom,
        2 => TaskCounter.ServedAtBakery,
        3 => TaskCounter.ServedAtToyStore,
        4 => TaskCounter.ServedAtGroceryStore,
        5 => TaskCounter.ServedAtClothingStore,
        6 => TaskCounter.ServedAtBarberShop,
        7 => TaskCounter.ServedAtShoeShop,
        8 => TaskCounter.ServedAtPerfumeShop,
        9 => TaskCounter.ServedAtJewelryShop,
        10 => TaskCounter.ServedAtElectricalShop,
        11 => TaskCounter.ServedAtFurnitureShop,
        12 => TaskCounter.ServedAtCinema,
        13 => TaskCounter.ServedAtVideoArcade,
        _ => null,
    };

    private void ReportAdd(int income)
    {
        report?.ComeIn(income);
        IncomeMeter.ReportPayment?.Invoke(income);
    }

    protected virtual void CicleCoinShow(int income)
    {
        if (prs_scaler is not null)
        {
            prs_scaler.Rewind();
            prs_scaler.Play();
        }
        if (text_cicleCount is { } text)
        {
            coinTextTween?.Kill();
            text.SceneObject.SetActive(true);
            text.Value = Money.ToDisplay(income.ToString(CultureInfo.InvariantCulture));
            WorldFollower? follower = text.GetComponent<WorldFollower>();
            float rise = 0f;
            coinTextTween = Engine.Tweens.To(() => rise, y =>
                {
                    rise = y;
                    if (follower is not null) follower.WorldOffset = new Vector3(0f, y, 0f);
                }, 10f, 2f, text.SceneObject)
                .SetEase(Ease.InExpo)
                .OnComplete(() => text.SceneObject.SetActive(false));
            if (follower is not null) follower.WorldOffset = Vector3.Zero;
        }
        AudioService.Instance?.PlayEffect("coinGet", 1f, _audio);
    }

    private void CicleCunstomerSetAway()
    {
        shoppingCount = 0;
        List<CustomerList.Visit> leaving = customer.Snapshot();
        StartCoroutine(DelayAway(leaving));
        foreach (CustomerList.Visit v in leaving) near.Remove(v.Person);
        customer.Clear();
    }

    /// <summary>Everyone of one cycle leaves, last seated first; the doors shut after the last one.</summary>
    protected virtual IEnumerator DelayAway(List<CustomerList.Visit> ps)
    {
        for (int i = ps.Count - 1; i >= 0; i--)
        {
            if (!ps[i].Alive) continue;
            ps[i].Person.AwayStore(awayPoint, this, false, 1f);
            yield return new WaitForSeconds(GameRandom.Range(0.25f, 0.5f));
        }
        yield return new WaitForSeconds(0.5f);
        CloseDoors();
    }

    protected void CloseDoors()
    {
        if (!doorOpen || doorAnims is null) return;
        doorOpen = false;
        doorAnims.DoorShut();
    }

    protected virtual void PersonEngryLeave(Person? p)
    {
        if (p is null) return;
        near.Remove(p);
        angryWay.Clear();
        if (awayPoint.Count > 0) angryWay.Add(awayPoint[^1]);
        p.StoreAngeryLeave(this, angryWay);
        BuildingEnger.newBuildingEngerLeave?.Invoke(this);
        AdvertiseManager.buildingX2?.Invoke();
    }

    /// <summary>The capacity bar: a picture by how full the cycle got, the count inside and its fill.</summary>
    protected void CapacitySliderShow()
    {
        int inside = customer.Count;
        if (img_capacitySlider is { } bar)
        {
            int taken = PlacesTaken;
            Sprite? picture = taken <= cicleCap * 0.6f ? sp_state1 : taken <= cicleCap * 0.8f ? sp_state2 : sp_state3;
            if (picture is not null) bar.Sprite = picture;
            bar.FillAmount = cicleCap > 0 ? inside / (float)cicleCap : 0f;
        }
        if (text_capacityNow is not null) text_capacityNow.Value = $"{inside}/{cicleCap}";
    }

    /// <summary>Pushes the line length to the report row when it changed.</summary>
    protected void WaitCountUpdate()
    {
        int length = wait.Count;
        if (length == waitLineCount || report is null) return;
        waitLineCount = length;
        report.CalWaitPercentage(length, waitCount);
    }

    public void StartFastService(float fastSpeed)
    {
        fastService = true;
        cicleSpeed = fastSpeed;
        if (image_cicle is not null && state_fastCicle is not null) image_cicle.Sprite = state_fastCicle;
        OpenServiceFastParticle();
    }

    public void StopFastService()
    {
        fastService = false;
        if (image_cicle is not null && state_nomalCicle is not null) image_cicle.Sprite = state_nomalCicle;
        PasteCicleSpeed();
        prs_fastService?.PrsStop();
    }

    /// <summary>The fast-service effect at the model; taken once, then replayed.</summary>
    protected virtual void OpenServiceFastParticle()
    {
        if (prs_fastService is not null)
        {
            prs_fastService.PrsPlay();
            return;
        }
        prs_fastService = ObjSelfManagement.instance?.NewPoolParticle(FastServiceEffect, ModelTransform, false);
    }

    protected Transform ModelTransform => sr_modelShow?.Transform ?? Transform;

    internal static void ResetStatics() => customersServed = 0;
}
