using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>The three upgrades: each charges the cost its button shows, raises its level and shows the result.</summary>
public sealed partial class Goods_Canvas
{
    private const string ClickCostMoney = "Prefeb/clickCostMoney";
    private const float StarDepth = -80f;

    /// <summary>Re-tests the colours of the three upgrade buttons against the gold.</summary>
    public void Chain()
    {
        Tint(img_priceBtn, text_goodsCost);
        Tint(img_speedBtn, text_speedCost);
        Tint(img_capacityBtn, text_capacityCost);
    }

    private void Onprice_Button_Click()
    {
        int n = nowGoods;
        // A held button repeats; it must not pass the top level.
        if (!HasShop || Levels.StorePriceLevel[n] >= ShopLevelCaps.Price(n) || !Pay(text_goodsCost)) return;
        int level = ++Levels.StorePriceLevel[n];
        CalGoodsAreaBonus();
        PriceReadOut();
        PlayTierStar();
        PriceAvailability();
        AfterPurchase(price_Button, Math.Max(1, level / 300));
    }

    private void Speed_Button_Click()
    {
        int n = nowGoods;
        if (!HasShop || Levels.StoreSpeedLevel[n] >= ShopLevelCaps.Speed(n) || !Pay(text_speedCost)) return;
        Levels.StoreSpeedLevel[n]++;
        SpeedReadOut();
        Shop.PasteCicleSpeed();
        SpeedAvailability();
        AfterPurchase(speed_Button, PlayerManager._PlayerLevel / 3 + 10);
    }

    private void Oncapacity_Button_Click()
    {
        int n = nowGoods;
        if (!HasShop || Levels.StoreCapacityLevel[n] >= ShopLevelCaps.Capacity(n) || !Pay(text_capacityCost)) return;
        int level = ++Levels.StoreCapacityLevel[n];
        CapacityReadOut();
        Shop.PasteCicleCapcity();
        CapacityAvailability();
        ModelRiseTest(level);
        AfterPurchase(capacity_Button, level * 20 + 10);
    }

    private bool HasShop => nowGoods >= 0 && nowGoods < stores.Count;

    /// <summary>Pays the cost as shown: a long cost is charged with its hidden low digits as zeros.</summary>
    private static bool Pay(Text? shownCost) => shownCost?.Value is { } cost && PlayerManager.CoinCost(cost);

    private void AfterPurchase(Button? clicked, int experience)
    {
        if (clicked is not null) ObjSelfManagement.instance?.ShowEffectPrefeb(ClickCostMoney, clicked.Transform.Position, clicked.Transform);
        PlaySound("coinScaler");
        Task_Config.instance?.NotfiyCountTask(COUNT_TASK.LevelUp_Sum, 1);
        PlayerManager.AddExp(experience);
    }

    private void PriceAvailability()
    {
        bool open = Levels.StorePriceLevel[nowGoods] < ShopLevelCaps.Price(nowGoods);
        // The whole button goes at the top level, so a held press cannot reach it either.
        price_Button?.SceneObject.SetActive(open);
        img_priceBtn?.SceneObject.SetActive(open);
        obj_goodsFull?.SetActive(!open);
        Tint(img_priceBtn, text_goodsCost);
    }

    private void SpeedAvailability()
    {
        int level = Levels.StoreSpeedLevel[nowGoods];
        int top = ShopLevelCaps.Speed(nowGoods);
        speed_Button?.SceneObject.SetActive(level < top);
        img_speedBtn?.SceneObject.SetActive(level < top);
        obj_speedFull?.SetActive(level >= top);
        Tint(img_speedBtn, text_speedCost);
        if (img_timeSl is not null) img_timeSl.FillAmount = (float)level / top;
    }

    private void CapacityAvailability()
    {
        int level = Levels.StoreCapacityLevel[nowGoods];
        int top = ShopLevelCaps.Capacity(nowGoods);
        capacity_Button?.SceneObject.SetActive(level < top);
        img_capacityBtn?.SceneObject.SetActive(level < top);
        obj_capacityFull?.SetActive(level >= top);
        if (img_capSl is not null) img_capSl.FillAmount = (float)level / top;
        Tint(img_capacityBtn, text_capacityCost);
    }

    /// <summary>Blue only while the shown cost is strictly below the gold: a hint, never a gate.</summary>
    private void Tint(Image? face, Text? shownCost)
    {
        if (face is null || shownCost?.Value is not { } cost || !Digital.IsAmount(cost)) return;
        face.SetSprite(Digital.Compare(cost, PlayerManager._PlayerData.Gold) < 0 ? state_btnBlue : state_btnGray);
    }

    /// <summary>The shop's model changes at two capacity levels; the change waits for the tour when the screen closes.</summary>
    private void ModelRiseTest(int level)
    {
        int n = nowGoods;
        string? model = level == (n + 4) / 2 ? building_data.srName2[n]
            : level == n + 3 ? building_data.srName3[n]
            : null;
        if (model is null) return;
        risenModle.Add(Shop);
        risenModleName.Add(model);
        PlaySound("unlock");
    }

    /// <summary>The star jumps to the end of the tier bar's fill.</summary>
    private void PlayTierStar()
    {
        if (prs_shockStar is null || img_areaSlider is null) return;
        float width = img_areaSlider.GetComponent<RectTransform>()?.Size.X ?? 0f;
        Transform holder = prs_shockStar.Transform.Parent ?? prs_shockStar.Transform;
        holder.LocalPosition = new Vector3((img_areaSlider.FillAmount - 0.5f) * width, 0f, StarDepth);
        prs_shockStar.Rewind();
        prs_shockStar.Play();
    }
}
