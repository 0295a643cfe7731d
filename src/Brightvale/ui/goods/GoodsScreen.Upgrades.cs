using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>The three upgrades: each charges the cost its button shows, raises its level and shows the result.</summary>
public sealed partial class GoodsScreen
{
    private const float StarDepth = -80f;

    /// <summary>Re-tests the colours of the three upgrade buttons against the gold.</summary>
    public void RecheckAffordability()
    {
        Tint(PriceButtonImage, PriceCostText);
        Tint(SpeedButtonImage, SpeedCostText);
        Tint(CapacityButtonImage, CapacityCostText);
    }

    private void OnPriceClick()
    {
        int n = ShopIndex;
        // A held button repeats; it must not pass the top level.
        if (!HasShop || Levels.PriceLevels[n] >= ShopLevelCaps.Price(n) || !Pay(PriceCostText)) return;
        int level = ++Levels.PriceLevels[n];
        ShowGoodsTier();
        PriceReadOut();
        PlayTierStar();
        PriceAvailability();
        AfterPurchase(PriceButton, Math.Max(1, level / 300));
    }

    private void OnSpeedClick()
    {
        int n = ShopIndex;
        if (!HasShop || Levels.SpeedLevels[n] >= ShopLevelCaps.Speed(n) || !Pay(SpeedCostText)) return;
        Levels.SpeedLevels[n]++;
        SpeedReadOut();
        Shop.ApplySpeed();
        SpeedAvailability();
        AfterPurchase(SpeedButton, PlayerManager.Level / 3 + 10);
    }

    private void OnCapacityClick()
    {
        int n = ShopIndex;
        if (!HasShop || Levels.CapacityLevels[n] >= ShopLevelCaps.Capacity(n) || !Pay(CapacityCostText)) return;
        int stageBefore = Shop.Upgrades.ModelStage();
        int level = ++Levels.CapacityLevels[n];
        CapacityReadOut();
        Shop.ApplyCapacity();
        CapacityAvailability();
        QueueModelRise(stageBefore);
        AfterPurchase(CapacityButton, level * 20 + 10);
    }

    private bool HasShop => ShopIndex >= 0 && ShopIndex < Shops.Count;

    /// <summary>Pays the cost as shown: a long cost is charged with its hidden low digits as zeros.</summary>
    private static bool Pay(Text? shownCost) => shownCost?.Value is { } cost && PlayerManager.SpendGold(cost);

    private void AfterPurchase(Button? clicked, int experience)
    {
        if (clicked is not null) StreetService.Instance?.PlayEffectAt(SpentMoney.PoolPath, clicked.Transform.Position, clicked.Transform);
        PlaySound("coinBurst");
        TaskService.Instance?.NotifyCount(TaskCounter.UpgradesBought, 1);
        PlayerManager.AddExperience(experience);
    }

    private void PriceAvailability() =>
        Availability(Levels.PriceLevels[ShopIndex], ShopLevelCaps.Price(ShopIndex), PriceButton, PriceButtonImage, PriceMaxMark, null, PriceCostText);

    private void SpeedAvailability() =>
        Availability(Levels.SpeedLevels[ShopIndex], ShopLevelCaps.Speed(ShopIndex), SpeedButton, SpeedButtonImage, SpeedMaxMark, SpeedBar, SpeedCostText);

    private void CapacityAvailability() =>
        Availability(Levels.CapacityLevels[ShopIndex], ShopLevelCaps.Capacity(ShopIndex), CapacityButton, CapacityButtonImage, CapacityMaxMark, CapacityBar, CapacityCostText);

    /// <summary>
    /// Below the top level the button shows, with its colour re-tested; at the top the whole button goes, so a held
    /// press cannot reach it either, and the full mark shows. The bar shows how far the level has come.
    /// </summary>
    private void Availability(int level, int topLevel, Button? button, Image? face, SceneObject? full, Image? bar, Text? shownCost)
    {
        bool open = level < topLevel;
        button?.SceneObject.SetActive(open);
        face?.SceneObject.SetActive(open);
        full?.SetActive(!open);
        Tint(face, shownCost);
        if (bar is not null) bar.FillAmount = (float)level / topLevel;
    }

    /// <summary>Blue only while the shown cost is strictly below the gold: a hint, never a gate.</summary>
    private void Tint(Image? face, Text? shownCost)
    {
        if (face is null || shownCost?.Value is not { } cost || !Money.IsAmount(cost)) return;
        face.SetSprite(Money.Compare(cost, PlayerManager.Record.Gold) < 0 ? AffordableButtonSprite : UnaffordableButtonSprite);
    }

    /// <summary>The shop's model changes at two capacity levels; the change waits for the tour when the screen closes.</summary>
    private void QueueModelRise(int stageBefore)
    {
        int stage = Shop.Upgrades.ModelStage();
        if (stage == stageBefore) return;
        ModelRises.Add(Shop);
        ModelRiseNames.Add(Shop.Upgrades.ModelName(stage));
        PlaySound("unlock");
    }

    /// <summary>The star jumps to the end of the tier bar's fill.</summary>
    private void PlayTierStar()
    {
        PlaceTierStar();
        TierStarEffect?.Play();
    }

    /// <summary>The star stands at the end of the fill of the shop in view; a burst of another shop's upgrade is gone.</summary>
    private void PlaceTierStar()
    {
        if (TierStarEffect is null || TierBar is null) return;
        float width = TierBar.GetComponent<RectTransform>()?.Size.X ?? 0f;
        Transform holder = TierStarEffect.Transform.Parent ?? TierStarEffect.Transform;
        holder.LocalPosition = new Vector3((TierBar.FillAmount - 0.5f) * width, 0f, StarDepth);
        TierStarEffect.Rewind();
    }
}
