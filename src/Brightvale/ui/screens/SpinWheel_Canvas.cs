/*
 * Runs a prize wheel whose result is drawn before the wheel moves. A tap on Double_Button asks for
 * a rewarded video; its callback runs StartDraw, which picks a slot, turns the wheel to it and,
 * when the tween completes, pays through GrantPrize and starts the delayed close. m_IsComplete is
 * the lock between these steps: StartDraw clears it, and it is set again when the tween completes
 * or when the screen is shown with no spin active. The back button closes at once and may bring an
 * interstitial, depending on unlocked stores, the static show count and the player's level.
 */
using System.Collections;
using System.Globalization;
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>The spin wheel: one of eight prizes per video, drawn with two favoured slots.</summary>
public sealed partial class SpinWheel_Canvas : UIBase
{
    public const string SpinEvent = "FREE_SPIN";
    public const string SpinPlacement = "SPIN";
    public const float SpinSeconds = 1.5f;
    public const float CloseDelay = 0.75f;
    public const int BusPassengers = 30;

    public Button? back_Button { get; set; }
    public Button? Double_Button { get; set; }
    public Management_Canvas? management_Canvas { get; set; }
    public RectTransform? _spinWheelObj { get; set; }
    public Tween? tween { get; private set; }
    public bool m_IsComplete { get; private set; } = true;
    public IBusFactory? carFactory { get; set; }
    public FacilityCardManager? facilityCardManager { get; set; }
    public BuildingCardsManager? buildingCardManager { get; set; }
    public Transform? tr_textCoin { get; set; }

    /// <summary>Where the money burst is drawn once the wheel has closed: the main screen.</summary>
    public SceneObject? effectLayer { get; set; }

    /// <summary>How often the wheel was shown in this run.</summary>
    public static int _IntShowCount { get; private set; }

    internal static void ResetStatics() => _IntShowCount = 0;

    protected override void OnInit()
    {
        back_Button?.OnClick.AddListener(Onback_Button_Click);
        Double_Button?.OnClick.AddListener(OnDouble_Button_Click);
    }

    protected override void OnShow(object? argument)
    {
        _IntShowCount++;
        // A spin left running when the wheel was closed goes on turning and pays once; until it stops, the button
        // stays locked, so a second video cannot start a spin over it.
        if (tween is { IsActive: true }) return;
        // Reached only when no tween is active, so unlocking cannot overlap a running spin. The
        // wheel goes back to 0, the angle from which StartDraw counts.
        m_IsComplete = true;
        if (_spinWheelObj is not null) _spinWheelObj.Rotation = 0f;
    }

    protected override void OnHide() => StreetInput.Switch(true);

    public void OnDouble_Button_Click()
    {
        PlayClick();
        if (!m_IsComplete) return;
        AdManager.Instance?.ShowRewardedVideo(() =>
        {
            StartDraw();
            AdManager.Instance?.SendAttributionAEvent(SpinEvent);
        });
    }

    public void StartDraw()
    {
        m_IsComplete = false;
        int slot = DrawSlot();
        // Holds the unwrapped angle for the tween to read, because the wheel itself only gets it
        // modulo 360. Slot 7 ends at 720 + 45 * 7 = 1035, which shows as 315 after two full turns.
        float turned = 0f;
        tween = Engine.Tweens.To(() => turned, angle =>
            {
                turned = angle;
                if (_spinWheelObj is not null) _spinWheelObj.Rotation = angle % 360f;
            }, 720f + 45f * slot, SpinSeconds)
            .SetEase(Ease.InOutSine)
            .OnComplete(() =>
            {
                m_IsComplete = true;
                GrantPrize(slot);
                // A spin that ends while the screen is hidden has paid by now and only skips the
                // delayed close.
                if (SceneObject.ActiveInHierarchy) StartCoroutine(DelayCloseUI());
            });
    }

    /// <summary>Slot 0 up to 40, slot 7 from 41 to 70, above that any slot alike.</summary>
    public static int DrawSlot()
    {
        // The second draw covers slots 0 and 7 too, so both gain a little beyond their own bands:
        // r = 70 gives 7 directly, while r = 71 draws again and may still give 0 or 7.
        int r = GameRandom.Range(0, 100);
        if (r <= 40) return 0;
        if (r <= 70) return 7;
        return GameRandom.Range(0, 8);
    }

    public void GrantPrize(int slot)
    {
        int level = PlayerManager.Level;
        // Both amounts are equal up to level 16 (48000). From level 17 small stays at 50000, while
        // large grows until level 34, where 102000 is cut to 100000.
        string small = Gold(Math.Min(50000L, level * 3000L));
        string large = Gold(Math.Min(100000L, level * 3000L));
        const string Flat = "50000";
        switch (slot)
        {
            case 0:
                PlayerManager.AddGold(large);
                break;
            case 1:
                PlayerManager.AddGems(50);
                PlayerManager.AddGold(Flat);
                break;
            case 2:
                // The factory, like the offer callbacks and card managers in the cases below, may
                // be null; that part of the prize is then skipped and the gold is still paid.
                carFactory?.CreateBus(BusPassengers);
                PlayerManager.AddGold(Flat);
                break;
            case 3:
                PlayerManager.AddGold(small);
                AdOfferScheduler.FollowUpOffers?.Invoke();
                break;
            case 4:
                AdOfferScheduler.ShopExpressOffer?.Invoke();
                PlayerManager.AddGold(Flat);
                break;
            case 5:
                facilityCardManager?.FacilityServiceFast();
                PlayerManager.AddGold(Flat);
                break;
            case 6:
                buildingCardManager?.BuildingServiceFast();
                PlayerManager.AddGold(Flat);
                break;
            // Slot 7, the second favoured one, lands here.
            default:
                PlayerManager.AddGold(large);
                PlayerManager.AddGems(10);
                break;
        }
    }

    public IEnumerator DelayCloseUI()
    {
        yield return new WaitForSeconds(CloseDelay);
        ShowSettleParticle();
        UIPanelManager.HideUI(UiId.SpinWheel_Canvas);
    }

    public void ShowSettleParticle() => SettleParticle.Show(SceneObject, effectLayer, tr_textCoin);

    public void Onback_Button_Click()
    {
        PlayClick();
        UIPanelManager.HideUI(UiId.SpinWheel_Canvas);
        int unlocked = management_Canvas?.GetStoreUnlockCount() ?? 0;
        // With four or more stores unlocked the ad comes on even show counts (2, 4, 6); above
        // level 20 it comes on every press, whatever the other two values are.
        if ((unlocked >= 4 && _IntShowCount % 2 == 0) || PlayerManager.Level > 20)
            AdManager.Instance?.ShowInterstitial(SpinPlacement);
    }

    private static string Gold(long amount) => amount.ToString(CultureInfo.InvariantCulture);

    private static void PlayClick() => AudioService.Instance?.PlayEffect("click");
}
