using System.Collections;
using Brightvale.Platform;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>
/// What the three angry-leave alert buttons share: shown for 10 s after the last angry leave while its screen shows;
/// a tap flies the camera to the place. Raised while its screen is hidden, it shows with the screen and stays
/// until tapped, since a later leave only restarts a countdown that has run out.
/// </summary>
public abstract class AngryLeaveAlert : Behaviour
{
    public const float ShowFor = 10f;

    public Vector3 Place { get; private set; }

    /// <summary>Seconds of display left; 0 or less while no countdown runs.</summary>
    public float SecondsLeft { get; private set; }

    public CameraRig? CameraRig { get; set; }

    /// <summary>The flight ends over a facility's working point rather than a shop.</summary>
    protected abstract bool FliesToFacility { get; }

    /// <summary>Clears the button's callback and makes this button its one listener.</summary>
    public abstract void RegisterCallback();

    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(OnTap);

    protected void OnAngryLeave(Vector3 place)
    {
        SceneObject.SetActive(true);
        Place = place;
        if (!SceneObject.ActiveInHierarchy) return;
        float old = SecondsLeft;
        SecondsLeft = ShowFor;
        if (old <= 0f) StartCoroutine(CountDown());
    }

    private IEnumerator CountDown()
    {
        while (SecondsLeft > 0f)
        {
            yield return new WaitForSeconds(1f);
            SecondsLeft -= 1f;
        }
        SceneObject.SetActive(false);
    }

    private void OnTap()
    {
        SecondsLeft = 0f;
        SceneObject.SetActive(false);
        CameraRig?.PlayAlertFlight(Place, FliesToFacility);
    }
}
