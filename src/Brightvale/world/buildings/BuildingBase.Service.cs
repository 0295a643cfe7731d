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
    private static readonly Vector2 HeadPopScale = new(16f / 6.6f, 18f / 7.06f);

    private Tween? incomeTextTween;

    /// <summary>The last away point handed to a refused customer, which copies it.</summary>
    private readonly List<Vector3> angryWay = new();
    private Tween? headTween;
    private Vector2? headRest;

    /// <summary>A customer entered the detection volume: to the door, into the line, or away angrily.</summary>
    protected void ReceiveCustomer(Person customer)
    {
        if (Accepted.Count < LineCapacity + CycleCapacity)
        {
            if (!Accepted.Contains(customer)) Accepted.Add(customer);
            if (PlacesTaken < CycleCapacity)
            {
                Admit(customer);
            }
            else
            {
                QueueInLine(customer);
            }
        }
        else if (Line.Count >= LineCapacity)
        {
            if (Line.Contains(customer) || CustomersInside.Contains(customer)) return;
            SendAwayAngry(customer);
            if (PlacesTaken < CycleCapacity) ReadmitLine();
        }
        else
        {
            QueueInLine(customer);
        }
    }

    /// <summary>The places of the running cycle already promised: the customers sent to the door.</summary>
    public virtual int PlacesTaken => SentToDoorCount;

    /// <summary>Sends the customer to the door and promises it a place.</summary>
    protected virtual void Admit(Person customer)
    {
        customer.MoveNext(DoorTarget.Position, TurnInLine, LineFacing);
        SentToDoorCount++;
    }

    /// <summary>A customer sent to the door found no seat there and queues or leaves.</summary>
    protected virtual void OnRefusedAtDoor(Person customer) { }

    /// <summary>The door trigger reports a customer with the door's serving spot and before-leaving points.</summary>
    public void OnReachedDoor(Person customer, Transform? servingSpot, List<Vector3> beforeLeaving) => SeatOrQueue(customer, false, servingSpot, beforeLeaving);

    /// <summary>Whether the customer was let in (the pre-door trigger asks).</summary>
    public bool HasAccepted(Person customer) => Accepted.Contains(customer);

    private void SeatOrQueue(Person customer, bool fromLine, Transform? servingSpot, List<Vector3> beforeLeaving)
    {
        if (CustomersInside.Contains(customer)) return;
        if (CustomersInside.Count < CycleCapacity)
        {
            SeatCustomer(customer, fromLine, servingSpot, beforeLeaving);
        }
        else if (Line.Count < LineCapacity || Line.Contains(customer))
        {
            OnRefusedAtDoor(customer);
            QueueInLine(customer);
        }
        else
        {
            OnRefusedAtDoor(customer);
            SendAwayAngry(customer);
            if (PlacesTaken < CycleCapacity) ReadmitLine();
        }
        RefreshServingState();
    }

    protected void QueueInLine(Person customer)
    {
        Line.Remove(customer);
        Line.Add(customer);
        ReportLineLength();
        customer.MoveNext(LineHead.Position + LineHead.Forward * (LineSpacing * Line.Count), TurnInLine, LineFacing);
    }

    /// <summary>The line is emptied and admitted again in order: free seats first, the rest queue from the head.</summary>
    protected void ReadmitLine()
    {
        List<CustomerList.Visit> queued = Line.Snapshot();
        Line.Clear();
        foreach (CustomerList.Visit visit in queued)
        {
            if (visit.Alive) ReceiveCustomer(visit.Person);
        }
    }

    protected virtual void SeatCustomer(Person customer, bool fromLine, Transform? servingSpot, List<Vector3> beforeLeaving)
    {
        CustomersInside.Add(customer);
        ShowCapacityBar();
        customer.SitInShop(ServingSpot.Position);
        PopHeadImage();
        DoorAnimator?.Open();
    }

    /// <summary>The head icon pops from 16 × 18 to 6.6 × 7.06 of its own size, whatever size the scene gave it.</summary>
    protected void PopHeadImage()
    {
        if (CustomerHeadImage?.RectTransform is not { } head) return;
        headRest ??= head.Size;
        Vector2 rest = headRest.Value;
        headTween?.Kill();
        head.Size = new Vector2(rest.X * HeadPopScale.X, rest.Y * HeadPopScale.Y);
        headTween = Engine.Tweens.To(() => head.Size, size => head.Size = size, rest, 0.25f, head.SceneObject);
    }

    protected void RefreshServingState()
    {
        bool inside = CustomersInside.Count > 0;
        if (inside == HasCustomersInside) return;
        HasCustomersInside = inside;
        CycleRingImage?.SceneObject.Parent?.SetActive(inside);
    }

    protected virtual void StepService()
    {
        if (HasCustomersInside) AdvanceCycle();
    }

    private void AdvanceCycle()
    {
        CycleElapsed += Time.FixedDeltaTime;
        if (CycleRingImage is not null) CycleRingImage.FillAmount = CycleElapsed / CycleSeconds;
        if (CycleElapsed < CycleSeconds) return;
        CycleElapsed = 0f;
        CompleteCycle();
    }

    protected virtual void CompleteCycle()
    {
        int income = ShopPayout.PayCycle(Index, Upgrades.Price, CustomersInside.Count, Report);
        ShowCycleIncome(income);
        EndCycle();
    }

    /// <summary>Everyone inside leaves, the line is admitted again and the bar and ring follow.</summary>
    protected void EndCycle()
    {
        SendCycleCustomersAway();
        ReadmitLine();
        ShowCapacityBar();
        RefreshServingState();
    }

    protected virtual void ShowCycleIncome(int income)
    {
        if (CoinBurstEffect is not null)
        {
            CoinBurstEffect.Rewind();
            CoinBurstEffect.Play();
        }
        if (IncomeText is { } text)
        {
            incomeTextTween?.Kill();
            text.SceneObject.SetActive(true);
            text.Value = Money.ToDisplay(income.ToString(CultureInfo.InvariantCulture));
            WorldFollower? follower = text.GetComponent<WorldFollower>();
            float rise = 0f;
            incomeTextTween = Engine.Tweens.To(() => rise, height =>
                {
                    rise = height;
                    if (follower is not null) follower.WorldOffset = new Vector3(0f, height, 0f);
                }, 10f, 2f, text.SceneObject)
                .SetEase(Ease.InExpo)
                .OnComplete(() => text.SceneObject.SetActive(false));
            if (follower is not null) follower.WorldOffset = Vector3.Zero;
        }
        AudioService.Instance?.PlayEffect("coinGet", 1f, AudioSource);
    }

    private void SendCycleCustomersAway()
    {
        SentToDoorCount = 0;
        List<CustomerList.Visit> leaving = CustomersInside.Snapshot();
        StartCoroutine(LeaveOneByOne(leaving));
        foreach (CustomerList.Visit visit in leaving) Accepted.Remove(visit.Person);
        CustomersInside.Clear();
    }

    /// <summary>Everyone of one cycle leaves, last seated first; the doors shut after the last one.</summary>
    protected virtual IEnumerator LeaveOneByOne(List<CustomerList.Visit> visits)
    {
        for (int i = visits.Count - 1; i >= 0; i--)
        {
            if (!visits[i].Alive) continue;
            visits[i].Person.LeaveShop(AwayPoints, this, false, 1f);
            yield return new WaitForSeconds(GameRandom.Range(0.25f, 0.5f));
        }
        yield return new WaitForSeconds(0.5f);
        DoorAnimator?.Shut();
    }

    protected virtual void SendAwayAngry(Person? customer)
    {
        if (customer is null) return;
        Accepted.Remove(customer);
        angryWay.Clear();
        if (AwayPoints.Count > 0) angryWay.Add(AwayPoints[^1]);
        customer.LeaveShopAngry(this, angryWay);
        ShopAngryAlert.ShopAngryLeave?.Invoke(this);
        AdOfferScheduler.ShopExpressOffer?.Invoke();
    }

    /// <summary>The capacity bar: a picture by how full the cycle got, the count inside and its fill.</summary>
    protected void ShowCapacityBar()
    {
        int inside = CustomersInside.Count;
        if (CapacityBarImage is { } bar)
        {
            int taken = PlacesTaken;
            Sprite? picture = taken <= CycleCapacity * 0.6f ? CapacityLowSprite : taken <= CycleCapacity * 0.8f ? CapacityMidSprite : CapacityHighSprite;
            if (picture is not null) bar.Sprite = picture;
            bar.FillAmount = CycleCapacity > 0 ? inside / (float)CycleCapacity : 0f;
        }
        if (CapacityText is not null) CapacityText.Value = $"{inside}/{CycleCapacity}";
    }

    /// <summary>Pushes the line length to the report row when it changed.</summary>
    protected void ReportLineLength()
    {
        int length = Line.Count;
        if (length == ReportedLineLength || Report is null) return;
        ReportedLineLength = length;
        Report.ShowWaiting(length, LineCapacity);
    }

    public void StartFastService(float fastCycleSeconds)
    {
        IsFastService = true;
        CycleSeconds = fastCycleSeconds;
        if (CycleRingImage is not null && FastRingSprite is not null) CycleRingImage.Sprite = FastRingSprite;
        Effects.PlayFastService();
    }

    public void StopFastService()
    {
        IsFastService = false;
        if (CycleRingImage is not null && NormalRingSprite is not null) CycleRingImage.Sprite = NormalRingSprite;
        ApplySpeed();
        Effects.StopFastService();
    }
}
