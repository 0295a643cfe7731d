using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>
/// The unlock badge: lights when the next shop (state 1) or a facility (state 2) can be bought, and tells the office
/// which management page to open. Once lit it stays lit until the main screen shows again after the first seconds.
/// </summary>
public sealed class UnlockBadge : Behaviour
{
    private const float FirstCheck = 0.02f;
    private const float CheckEvery = 10f;
    private const float SettledAfter = 5f;

    /// <summary>0 nothing to buy, 1 the next shop, 2 a facility.</summary>
    public int State { get; private set; }

    /// <summary>The badge shown while something can be bought. The check runs on this object, which is never hidden, so it runs all game.</summary>
    public SceneObject? Badge { get; set; }

    public int GetState() => State;

    /// <summary>The main screen shows: after the first seconds of play the state is worked out afresh.</summary>
    public void OnMainScreenShown()
    {
        if (Time.GameTime <= SettledAfter) return;
        State = 0;
        Check();
    }

    protected override void Awake() => InvokeRepeating(Check, FirstCheck, CheckEvery);

    private void Check()
    {
        if (State <= 0)
        {
            State = BuildingCardManager.Callbacks.UnlockBadgeCheck?.Invoke() == true ? 1
                : FacilityCardManager.Callbacks.UnlockBadgeCheck?.Invoke() == true ? 2
                : 0;
        }
        Badge?.SetActive(State > 0);
    }
}
