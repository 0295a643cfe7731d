/*
 * Carries a spin from the button to the payout. OnSpinClick asks for a rewarded video, whose
 * callback calls StartSpin; that draws the slot first and then turns the wheel to it, so the
 * animation only reveals a result already fixed. When the tween completes, GrantPrize pays and, if
 * the screen is still showing, CloseAfterDelay plays the money effects and hides it.
 * IsSpinFinished keeps the button locked while the wheel turns.
 */
using System.Collections;
using System.Globalization;
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>The spin wheel: one of eight prizes per video, drawn with two favoured slots.</summary>
public sealed partial class SpinWheelScreen : UIPanel
{
    public const string SpinEvent = "FREE_SPIN";
    public const string SpinPlacement = "SPIN";
    public const float SpinSeconds = 1.5f;
    public const float CloseDelay = 0.75f;
    public const int BusPassengers = 30;

    public Button? BackButton { get; set; }
    public Button? SpinButton { get; set; }
    public ManagementScreen? ManagementScreen { get; set; }
    public RectTransform? Wheel { get; set; }
    public Tween? Spin { get; private set; }
    public bool IsSpinFinished { get; private set; } = true;
    public IBusFactory? BusFactory { get; set; }
    public FacilityCardManager? FacilityCardManager { get; set; }
    public BuildingCardManager? BuildingCardManager { get; set; }
    public Transform? GoldCounterAnchor { get; set; }

    /// <summary>Where the money burst is drawn once the wheel has closed: the main screen.</summary>
    public SceneObject? EffectLayer { get; set; }

    /// <summary>How often the wheel was shown in this run.</summary>
    public static int ShowCount { get; private set; }

    internal static void ResetStatics() => ShowCount = 0;

    protected override void OnInit()
    {
        BackButton?.OnClick.AddListener(OnBackClick);
        SpinButton?.OnClick.AddListener(OnSpinClick);
    }

    protected override void OnShow(object? argument)
    {
        // Counted before the early return below, so a showing during a running spin counts too;
        // OnBackClick uses the parity of this number.
        ShowCount++;
        // A spin left running when the wheel was closed goes on turning and pays once; until it stops, the button
        // stays locked, so a second video cannot start a spin over it.
        if (Spin is { IsActive: true }) return;
        IsSpinFinished = true;
        if (Wheel is not null) Wheel.Rotation = 0f;
    }

    protected override void OnHide() => StreetInput.Switch(true);

    public void OnSpinClick()
    {
        PlayClick();
        if (!IsSpinFinished) return;
        AdManager.Instance?.ShowRewardedVideo(() =>
        {
            StartSpin();
            AdManager.Instance?.SendAttributionAEvent(SpinEvent);
        });
    }

    public void StartSpin()
    {
        IsSpinFinished = false;
        // Captured by the completion callback, so the slot paid is the one the wheel was turned
        // to.
        int slot = DrawSlot();
        float turned = 0f;
        Spin = Engine.Tweens.To(() => turned, angle =>
            {
                turned = angle;
                if (Wheel is not null) Wheel.Rotation = angle % 360f;
            }, 720f + 45f * slot, SpinSeconds)
            .SetEase(Ease.InOutSine)
            .OnComplete(() =>
            {
                IsSpinFinished = true;
                GrantPrize(slot);
                // The prize is paid even if the screen was closed during the spin; only the
                // effects and the automatic closing are left out then.
                if (SceneObject.ActiveInHierarchy) StartCoroutine(CloseAfterDelay());
            });
    }

    /// <summary>Slot 0 up to 40, slot 7 from 41 to 70, above that any slot alike.</summary>
    public static int DrawSlot()
    {
        // The last draw can also give 0 or 7, which adds to the share their own ranges already
        // have.
        int roll = GameRandom.Range(0, 100);
        if (roll <= 40) return 0;
        if (roll <= 70) return 7;
        return GameRandom.Range(0, 8);
    }

    public void GrantPrize(int slot)
    {
        int level = PlayerManager.Level;
        // Both amounts grow by 3000 per level and differ only in their cap: at level 10 each is
        // 30000, while small stops at 50000 from level 17 and large at 100000 from level 34. The
        // long factor keeps the product from overflowing an int.
        string small = Gold(Math.Min(50000L, level * 3000L));
        string large = Gold(Math.Min(100000L, level * 3000L));
        const string flat = "50000";
        switch (slot)
        {
            case 0:
                PlayerManager.AddGold(large);
                break;
            case 1:
                PlayerManager.AddGems(50);
                PlayerManager.AddGold(flat);
                break;
            case 2:
                // In this and the other bonus slots a missing service skips only the bonus; the
                // gold is still paid.
                BusFactory?.CreateBus(BusPassengers);
                PlayerManager.AddGold(flat);
                break;
            case 3:
                PlayerManager.AddGold(small);
                AdOfferScheduler.Callbacks.FollowUpOffers?.Invoke();
                break;
            case 4:
                AdOfferScheduler.Callbacks.ShopExpressOffer?.Invoke();
                PlayerManager.AddGold(flat);
                break;
            case 5:
                FacilityCardManager?.StartFastService();
                PlayerManager.AddGold(flat);
                break;
            case 6:
                BuildingCardManager?.StartFastService();
                PlayerManager.AddGold(flat);
                break;
            // Slot 7, and also any number outside 0 to 6.
            default:
                PlayerManager.AddGold(large);
                PlayerManager.AddGems(10);
                break;
        }
    }

    public IEnumerator CloseAfterDelay()
    {
        // The prize is already credited by now, so this routine only affects what is seen.
        yield return new WaitForSeconds(CloseDelay);
        ShowPayoutEffects();
        UIPanelManager.Hide(PanelId.SpinWheelScreen);
    }

    public void ShowPayoutEffects() => PayoutEffects.Show(SceneObject, EffectLayer, GoldCounterAnchor);

    public void OnBackClick()
    {
        PlayClick();
        UIPanelManager.Hide(PanelId.SpinWheelScreen);
        // Without a management screen the count is 0, which leaves the level as the only way to an
        // interstitial. Otherwise four unlocked shops bring one on every second showing, and above
        // level 20 each press of back asks for one.
        int unlocked = ManagementScreen?.GetUnlockedShopCount() ?? 0;
        if ((unlocked >= 4 && ShowCount % 2 == 0) || PlayerManager.Level > 20)
            AdManager.Instance?.ShowInterstitial(SpinPlacement);
    }

    private static string Gold(long amount) => amount.ToString(CultureInfo.InvariantCulture);

    private static void PlayClick() => AudioService.Instance?.PlayEffect("click");
}
