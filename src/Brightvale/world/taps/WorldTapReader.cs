using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;

namespace Brightvale.World;

/// <summary>
/// The tap reader: turns a short, still touch on the street into a ray from the main camera and opens what the hit
/// object stands for, by its name first and its tag second.
/// </summary>
public sealed class WorldTapReader : Behaviour
{
    public const string BuildingTag = "Building", FacilityTag = "Facility";
    public const string OfficeName = "office", BillboardName = "Billboard", VipCarName = "VipCar", CoinCarName = "CoinCar";

    /// <summary>Pixels a touch may move and game seconds it may last and still be a tap.</summary>
    public const float MoveLimit = 20f, TimeLimit = 1.5f;

    /// <summary>The management screen's page of the facilities.</summary>
    public const int FacilityPage = 2;

    // Game time is summed in steps of 0.02 s; a press of exactly the limit must not fail on rounding.
    private const float TimeTolerance = 1e-4f;

    /// <summary>The shop last tapped; the goods screen opens on it.</summary>
    public static int TappedShop { get; set; }

    /// <summary>The world-tap switch: false switches taps off. Read only when a touch begins.</summary>
    public static Action<bool>? TapSwitch { get; private set; }

    /// <summary>A guarded button was clicked: the next touch end is swallowed.</summary>
    public static bool SwallowNextTouchEnd { get; set; }

    /// <summary>The current touch is not, or no longer, a candidate for a tap.</summary>
    public bool IsTouchDisqualified { get; private set; }

    public float TouchStartTime { get; private set; }

    public Vector2 TouchStart { get; private set; }

    public bool AreTapsOff { get; private set; }

    public UnlockBadge? UnlockBadge { get; set; }

    public MainScreen? MainScreen { get; set; }

    public AudioSource? AudioSource { get; set; }

    private static bool IsMainScreenShown => UIPanelManager.IsShowing(PanelId.MainScreen);

    protected override void Awake() => TapSwitch = on => AreTapsOff = !on;

    protected override void Update()
    {
        if (Input.TouchCount == 0) return;
        Touch touch = Input.GetTouch(0);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                // A press a widget took (a button, or the mask of a tour) is never a tap on the street.
                IsTouchDisqualified = !IsMainScreenShown || AreTapsOff || Engine.Pointers.TakenBy == PointerLayerOrder.Widgets;
                TouchStart = touch.Position;
                TouchStartTime = Time.GameTime;
                break;
            case TouchPhase.Moved:
                TrackMove(touch.Position);
                break;
            case TouchPhase.Ended:
                if (SwallowNextTouchEnd)
                {
                    SwallowNextTouchEnd = false;
                    break;
                }
                // The lift may come in the same frame as the last move, which no Moved phase then shows.
                TrackMove(touch.Position);
                if (!IsTouchDisqualified && Time.GameTime - TouchStartTime <= TimeLimit + TimeTolerance) OpenTapped(touch.Position);
                break;
        }
    }

    private void TrackMove(Vector2 position)
    {
        if (IsMainScreenShown && Vector2.Distance(position, TouchStart) > MoveLimit) IsTouchDisqualified = true;
    }

    /// <summary>Opens what the object under a screen point stands for; nothing while another screen or the offer popup is up.</summary>
    private void OpenTapped(Vector2 screenPoint)
    {
        if (!IsMainScreenShown || UIPanelManager.IsShowing(PanelId.OfferPopup)) return;
        if (StreetService.Instance?.MainCamera is not { } camera) return;
        // The walkers' and cars' trigger volumes stand in front of the buildings; a tap goes through them.
        if (!Physics.Raycast(camera.ScreenPointToRay(screenPoint), out RaycastHit hit, hitTriggers: false)) return;
        SceneObject target = hit.SceneObject;
        switch (target.Name)
        {
            case OfficeName:
                // The management screen reads the facility when it shows, so it is cleared first.
                StreetService.ChosenFacility = -1;
                UIPanelManager.Show(PanelId.ManagementScreen, UnlockBadge?.GetState() ?? 0);
                PlaySound(OfficeName);
                return;
            case BillboardName:
                UIPanelManager.Show(PanelId.ParkingScreen);
                return;
            case VipCarName:
                if (target.GetComponent<VipCar>() is not null) MainScreen?.OpenVipCarOffer();
                return;
            case CoinCarName:
                target.GetComponent<CoinCar>()?.OnTapped();
                return;
        }
        if (target.CompareTag(BuildingTag))
        {
            if (target.Parent?.GetComponent<BuildingBase>() is not { } shop) return;
            TappedShop = shop.Index;
            UIPanelManager.Show(PanelId.GoodsScreen);
        }
        else if (target.CompareTag(FacilityTag))
        {
            if (target.GetComponent<FacilityTap>() is not { } facility) return;
            facility.OnTapped();
            UIPanelManager.Show(PanelId.ManagementScreen, FacilityPage);
            PlaySound(target.Name);
        }
    }

    private void PlaySound(string sound) => AudioService.Instance?.PlayEffect(sound, AudioSource);

    internal static void ResetStatics()
    {
        TappedShop = 0;
        TapSwitch = null;
        SwallowNextTouchEnd = false;
    }
}
