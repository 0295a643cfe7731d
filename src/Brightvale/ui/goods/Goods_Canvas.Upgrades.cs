using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>The three upgrades: each charges the cost its button shows, raises its level and shows the result.</summary>
public sealed partial class Goods_Canvas
{
    private const string ClickCostMoney = "Templates/SpentMoney";
    private const float StarDepth = -80f;

    /// <summary>Re-tests the colours of the three upgrade buttons against the gold.</summary>
    public void RecheckAffordability()
    {
        Tint(img_priceBtn, text_goodsCost);
        Tint(img_speedBtn, text_speedCost);
        Tint(img_capacityBtn, text_capacityCost);
    }

    private void Onprice_Button_Click()
    {
        int n = nowGoods;
        // A held button repeats; it must not pass the top level.
        if (!HasShop || Levels.PriceLevels[n] >= ShopLevelCaps.Price(n) || !Pay(text_goodsCost)) return;
        int level = ++Levels.PriceLevels[n];
        CalGoodsAreaBonus();
        PriceReadOut();
        PlayTierStar();
        PriceAvailability();
        AfterPurchase(price_Button, Math.Max(1, level / 300));
    }

    private void Speed_Button_Click()
    {
        int n = nowGoods;
        if (!HasShop || Levels.SpeedLevels[n] >= ShopLevelCaps.Speed(n) || !Pay(text_speedCost)) return;
        Levels.SpeedLevels[n]++;
        SpeedReadOut();
        Shop.ApplySpeed();
        SpeedAvailability();
        AfterPurchase(speed_Button, PlayerManager.Level / 3 + 10);
    }

    private void Oncapacity_Button_Click()
    {
        int n = nowGoods;
        if (!HasShop || Levels.CapacityLevels[n] >= ShopLevelCaps.Capacity(n) || !Pay(text_capacityCost)) return;
        int level = ++Levels.CapacityLevels[n];
        CapacityReadOut();
        Shop.ApplyCapacity();
        CapacityAvailability();
        ModelRiseTest(level);
        AfterPurchase(capacity_Button, level * 20 + 10);
    }

    private bool HasShop => nowGoods >= 0 && nowGoods < stores.Count;

    /// <summary>Pays the cost as shown: a long cost is charged with its hidden low digits as zeros.</summary>
    private static bool Pay(Text? shownCost) => shownCost?.Value is { } cost && PlayerManager.SpendGold(cost);

    private void AfterPurchase(Button? clicked, int experience)
    {
        if (clicked is not null) StreetService.Instance?.PlayEffectAt(ClickCostMoney, clicked.Transform.Position, clicked.Transform);
        PlaySound("coinBurst");
        TaskService.Instance?.NotifyCount(TaskCounter.UpgradesBought, 1);
        PlayerManager.AddExperience(experience);
    }

    private void PriceAvailability() =>
        Availability(Levels.PriceLevels[nowGoods], ShopLevelCaps.Price(nowGoods), price_Button, img_priceBtn, obj_goodsFull, null, text_goodsCost);

    private void SpeedAvailability() =>
        Availability(Levels.SpeedLevels[nowGoods], ShopLevelCaps.Speed(nowGoods), speed_Button, img_speedBtn, obj_speedFull, img_timeSl, text_speedCost);

    private void CapacityAvailability() =>
        Availability(Levels.CapacityLevels[nowGoods], ShopLevelCaps.Capacity(nowGoods), capacity_Button, img_capacityBtn, obj_capacityFull, img_capSl, text_capacityCost);

    /// <summary>
    /// Below the top level the button shows, with its colour re-tested; at the top the whole button goes, so a held
    /// press cannot reach it either, and the full mark shows. The bar shows how far the level has come.
    /// </summary>
    private void Availability(int level, int top, Button? button, Image? face, SceneObject? full, Image? bar, Text? shownCost)
    {
        bool open = level < top;
        button?.SceneObject.SetActive(open);
        face?.SceneObject.SetActive(open);
        full?.SetActive(!open);
        Tint(face, shownCost);
        if (bar is not null) bar.FillAmount = (float)level / top;
    }

    /// <summary>Blue only while the shown cost is strictly below the gold: a hint, never a gate.</summary>
    private void Tint(Image? face, Text? shownCost)
    {
        if (face is null || shownCost?.Value is not { } cost || !Money.IsAmount(cost)) return;
        face.SetSprite(Money.Compare(cost, PlayerManager.Record.Gold) < 0 ? state_btnBlue : state_btnGray);
    }

    /// <summary>The shop's model changes at two capacity levels; the change waits for the tour when the screen closes.</summary>
    private void ModelRiseTest(int level)
    {
        int n = nowGoods;
        string? model = level == (n + 4) / 2 ? ShopTable.ModelPicture2[n]
            : level == n + 3 ? ShopTable.ModelPicture3[n]
            : null;
        if (model is null) return;
        risenModle.Add(Shop);
        risenModleName.Add(model);
        PlaySound("unlock");
    }

    /// <summary>The star jumps to the end of the tier bar's fill.</summary>
    private void PlayTierStar()
    {
        PlaceTierStar();
        prs_shockStar?.Play();
    }

    /// <summary>The star stands at the end of the fill of the shop in view; a burst of another shop's upgrade is gone.</summary>
    private void PlaceTierStar()
    {
        if (prs_shockStar is null || img_areaSlider is null) return;
        float width = img_areaSlider.GetComponent<RectTransform>()?.Size.X ?? 0f;
        Transform holder = prs_shockStar.Transform.Parent ?? prs_shockStar.Transform;
        holder.LocalPosition = new Vector3((img_areaSlider.FillAmount - 0.5f) * width, 0f, StarDepth);
        prs_shockStar.Rewind();
    }
}
