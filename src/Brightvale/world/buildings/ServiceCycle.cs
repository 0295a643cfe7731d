namespace Brightvale.World;

/// <summary>
/// A building's timed service cycle: its seats, its length (the level's, or the fast service's while that runs) and
/// its clock, which runs in the physics step while anyone is inside and which the ring shows.
/// </summary>
public sealed class ServiceCycle
{
    private readonly BuildingHud hud;

    public ServiceCycle(BuildingHud hud) => this.hud = hud;

    /// <summary>The seats of one cycle; a restroom's places at once.</summary>
    public int Capacity { get; set; }

    public float Seconds { get; private set; } = 5f;

    public float Elapsed { get; private set; }

    /// <summary>Customers are inside: the clock runs and the ring shows.</summary>
    public bool IsRunning { get; private set; }

    public bool IsFast { get; private set; }

    /// <summary>The level's length, kept off while fast service runs.</summary>
    public void SetNormalSeconds(float seconds)
    {
        if (!IsFast) Seconds = seconds;
    }

    /// <summary>A running cycle whose elapsed time already reaches the fast length ends at the next step.</summary>
    public void StartFast(float seconds)
    {
        IsFast = true;
        Seconds = seconds;
        hud.ShowFastRing(true);
    }

    /// <summary>The level's length comes back with the building's next <c>ApplySpeed</c>.</summary>
    public void StopFast()
    {
        IsFast = false;
        hud.ShowFastRing(false);
    }

    public void SetRunning(bool running)
    {
        if (running == IsRunning) return;
        IsRunning = running;
        hud.ShowRing(running);
    }

    /// <summary>One physics step of the clock; true when it completed a cycle, and the next one starts from zero.</summary>
    public bool Step(float seconds)
    {
        if (!IsRunning) return false;
        Elapsed += seconds;
        hud.ShowCycleProgress(Elapsed / Seconds);
        if (Elapsed < Seconds) return false;
        Elapsed = 0f;
        return true;
    }
}
