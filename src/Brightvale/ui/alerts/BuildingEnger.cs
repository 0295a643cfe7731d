using System.Collections;
using Brightvale.Platform;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>
/// The angry-leave alert button of the shops: shown for 10 s after the last angry leave while its screen shows;
/// a tap flies the camera to the shop. Raised while its screen is hidden, it shows with the screen and stays
/// until tapped, since a later leave only restarts a countdown that has run out.
/// </summary>
public sealed class BuildingEnger : Behaviour
{
    public const float ShowFor = 10f;

    /// <summary>A shop sent a customer away angrily; the alert button listens, and the tutorial beside it while armed.</summary>
    public static Action<BuildingBase>? newBuildingEngerLeave { get; set; }

    public Vector3 newPos { get; private set; }

    /// <summary>Seconds of display left; 0 or less while no countdown runs.</summary>
    public float disTime { get; private set; }

    public MoveCamera? moveCamera { get; set; }

    /// <summary>Clears the callback and makes this button its one listener.</summary>
    public void AddDelegate() => newBuildingEngerLeave = NewLeave;

    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(OnTap);

    private void NewLeave(BuildingBase shop)
    {
        SceneObject.SetActive(true);
        newPos = shop.Transform.Position;
        if (!SceneObject.ActiveInHierarchy) return;
        float old = disTime;
        disTime = ShowFor;
        if (old <= 0f) StartCoroutine(CountDown());
    }

    private IEnumerator CountDown()
    {
        while (disTime > 0f)
        {
            yield return new WaitForSeconds(1f);
            disTime -= 1f;
        }
        SceneObject.SetActive(false);
    }

    private void OnTap()
    {
        disTime = 0f;
        SceneObject.SetActive(false);
        moveCamera?.CameraTweenMove_WithStoreRefers(newPos, false);
    }

    internal static void ResetStatics() => newBuildingEngerLeave = null;
}
