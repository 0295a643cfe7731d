using System.Collections;
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.UI;

namespace Brightvale.World;

/// <summary>Admission, the waiting line, seating, the end of a cycle, departures and angry leaves.</summary>
public partial class BuildingBase
{
    public CustomerList Accepted { get; } = new();

    /// <summary>The waiting line, front first.</summary>
    public CustomerList Line { get; } = new();

    /// <summary>The customers inside, all served by the running cycle.</summary>
    public CustomerList CustomersInside { get; } = new();

    /// <summary>Customers sent to the door during the running cycle.</summary>
    public int SentToDoorCount { get; protected set; }

    public int LineCapacity { get; protected set; }

    /// <summary>The last away point handed to a refused customer, which copies it.</summary>
    private readonly List<Vector3> angryWay = new();

    /// <summary>A customer entered the detection volume: to the door, into the line, or away angrily.</summary>
    protected void ReceiveCustomer(Person customer)
    {
        if (Accepted.Count < LineCapacity + Cycle.Capacity)
        {
            if (!Accepted.Contains(customer)) Accepted.Add(customer);
            if (PlacesTaken < Cycle.Capacity)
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
            if (PlacesTaken < Cycle.Capacity) ReadmitLine();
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
        customer.MoveNext(Layout.DoorTarget.Position, Layout.TurnInLine, Layout.LineFacing);
        SentToDoorCount++;
    }

    /// <summary>A customer sent to the door found no seat there and queues or leaves.</summary>
    protected virtual void OnRefusedAtDoor(Person customer) { }

    /// <summary>The door trigger reports a customer with the door's serving spot and before-leaving points.</summary>
    public void OnReachedDoor(Person customer, Transform? servingSpot, List<Vector3> beforeLeaving) => SeatOrQueue(customer, servingSpot, beforeLeaving);

    /// <summary>Whether the customer was let in (the pre-door trigger asks).</summary>
    public bool HasAccepted(Person customer) => Accepted.Contains(customer);

    private void SeatOrQueue(Person customer, Transform? servingSpot, List<Vector3> beforeLeaving)
    {
        if (CustomersInside.Contains(customer)) return;
        if (CustomersInside.Count < Cycle.Capacity)
        {
            SeatCustomer(customer, servingSpot, beforeLeaving);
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
            if (PlacesTaken < Cycle.Capacity) ReadmitLine();
        }
        RefreshServingState();
    }

    protected void QueueInLine(Person customer)
    {
        Line.Remove(customer);
        Line.Add(customer);
        ReportLineLength();
        customer.MoveNext(Layout.LineSpot(Line.Count), Layout.TurnInLine, Layout.LineFacing);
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

    protected virtual void SeatCustomer(Person customer, Transform? servingSpot, List<Vector3> beforeLeaving)
    {
        CustomersInside.Add(customer);
        ShowCapacityBar();
        customer.SitInShop(Layout.ServingSpot.Position);
        Hud.PopHead();
        DoorAnimator?.Open();
    }

    /// <summary>The cycle runs, and its ring shows, while anyone is inside.</summary>
    protected void RefreshServingState() => Cycle.SetRunning(CustomersInside.Count > 0);

    protected void ShowCapacityBar() => Hud.ShowCapacityBar(CustomersInside.Count, PlacesTaken, Cycle.Capacity);

    protected virtual void StepService()
    {
        if (Cycle.Step(Time.FixedDeltaTime)) CompleteCycle();
    }

    protected virtual void CompleteCycle()
    {
        int income = ShopPayout.PayCycle(Index, Upgrades.Price, CustomersInside.Count, Report);
        Hud.ShowIncome(income);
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
            visits[i].Person.LeaveShop(Layout.AwayPoints, this, false, 1f);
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
        if (Layout.AwayPoints.Count > 0) angryWay.Add(Layout.AwayPoints[^1]);
        customer.LeaveShopAngry(this, angryWay);
        ShopAngryAlert.ShopAngryLeave?.Invoke(this);
        AdOfferScheduler.Callbacks.ShopExpressOffer?.Invoke();
    }
}
