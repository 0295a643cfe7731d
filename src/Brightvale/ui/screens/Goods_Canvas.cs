using System.Globalization;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>
/// The goods screen of one shop: its goods tier, price, speed and capacity with the three upgrades, arrows through
/// the unlocked shops and the list of its goods tiers. Capacity upgrades that reach a model step are queued and
/// raised by a camera tour when the screen closes.
/// </summary>
public sealed partial class Goods_Canvas : UIBase, IAffordabilityWatcher
{
    private const int LevelKey = 24;
    private const string BuildingFolder = "building/";

    /// <summary>Adds an unlocked shop to the list the screen steps through.</summary>
    public static Action<BuildingBase>? addToList { get; private set; }

    /// <summary>The unlocked shops; shops unlock in number order, so position k holds shop k.</summary>
    public List<BuildingBase> stores { get; } = new();

    /// <summary>The shop shown: its position in <see cref="stores"/> and its shop number alike.</summary>
    public int nowGoods { get; private set; }

    public int nowArea { get; private set; }

    public int NextArea { get; private set; }

    public List<BuildingBase> risenModle { get; } = new();

    public List<string> risenModleName { get; } = new();

    public Button? back_Button { get; set; }
    public Button? price_Button { get; set; }
    public Button? speed_Button { get; set; }
    public Button? capacity_Button { get; set; }
    public Button? last_Button { get; set; }
    public Button? next_Button { get; set; }
    public Button? goodsList_Button { get; set; }
    public Button? goodsShow_Button { get; set; }

    public Text? text_storeName { get; set; }
    public Text? text_goodsLevel { get; set; }
    public Text? text_goodsArea { get; set; }
    public Text? text_goodsName { get; set; }
    public Text? text_goodsDescription { get; set; }
    public Text? text_goodsBonnus { get; set; }
    public Text? text_goodsPrice { get; set; }
    public Text? text_goodsCost { get; set; }
    public Text? text_speedNum { get; set; }
    public Text? text_speedCost { get; set; }
    public Text? text_capacityNum { get; set; }
    public Text? text_capacityCost { get; set; }

    public Image? img_goods { get; set; }
    public Image? img_priceBtn { get; set; }
    public Image? img_speedBtn { get; set; }
    public Image? img_capacityBtn { get; set; }
    public Image? img_areaSlider { get; set; }
    public Image? img_timeSl { get; set; }
    public Image? img_capSl { get; set; }

    public SceneObject? obj_goodsFull { get; set; }
    public SceneObject? obj_speedFull { get; set; }
    public SceneObject? obj_capacityFull { get; set; }
    public SceneObject? obj_goodsList { get; set; }
    public RectTransform? img_content { get; set; }

    public ParticleEffect? prs_shockStar { get; set; }

    /// <summary>The button faces of an upgrade the player can afford, and of one out of reach.</summary>
    public string state_btnBlue { get; set; } = "";
    public string state_btnGray { get; set; } = "";

    /// <summary>Clears the callback and makes this screen its one receiver; the start-up wiring calls it.</summary>
    public void AddDelegate() => addToList = AddToList;

    public void AddToList(BuildingBase b)
    {
        if (!stores.Contains(b)) stores.Add(b);
    }

    private BuildingBase Shop => stores[nowGoods];

    protected override void OnInit()
    {
        back_Button?.OnClick.AddListener(Onback_Button_Click);
        price_Button?.OnClick.AddListener(Onprice_Button_Click);
        speed_Button?.OnClick.AddListener(Speed_Button_Click);
        capacity_Button?.OnClick.AddListener(Oncapacity_Button_Click);
        last_Button?.OnClick.AddListener(Onlast_Button_Click);
        next_Button?.OnClick.AddListener(Onnext_Button_Click);
        goodsList_Button?.OnClick.AddListener(OnGoodsList_Button_Click);
    }

    protected override void OnShow(object? argument)
    {
        nowGoods = WorldTapReader.TappedShop;
        CloseGoodsList();
        ResetUpgradeButtons();
        RefreshStore();
        CameraRig.TouchCameraSwitch?.Invoke(false);
        WorldTapReader.TapSwitch?.Invoke(false);
    }

    protected override void OnHide()
    {
        CameraRig.TouchCameraSwitch?.Invoke(true);
        WorldTapReader.TapSwitch?.Invoke(true);
        if (risenModle.Count > 0) CameraRig.StartModelRiseTour?.Invoke([.. risenModle], [.. risenModleName]);
        risenModle.Clear();
        risenModleName.Clear();
    }

    private void Onback_Button_Click()
    {
        PlaySound("click");
        UIPanelManager.HideUI(UiId.Goods_Canvas);
        UIPanelManager.ShowUI(UiId.Main_Canvas);
    }

    private void Onlast_Button_Click() => Step(-1);

    private void Onnext_Button_Click() => Step(1);

    // The arrows show only beside a neighbour; a step from code past the ends is refused all the same.
    private void Step(int by)
    {
        int to = nowGoods + by;
        if (to < 0 || to >= stores.Count) return;
        nowGoods = to;
        CloseGoodsList();
        ResetUpgradeButtons();
        RefreshStore();
        PlaySound("click");
    }

    private void ResetUpgradeButtons()
    {
        foreach (Image? face in new[] { img_capacityBtn, img_priceBtn, img_speedBtn }) face?.GetComponent<BtnClickAnim>()?.ToTheStateBig();
    }

    /// <summary>Shows the shop <see cref="nowGoods"/>: the arrows, the three read-outs, its goods tier and the upgrades it can still take.</summary>
    private void RefreshStore()
    {
        // The screen opens only on an unlocked shop; a stale number from a tap on a locked one shows nothing.
        if (nowGoods < 0 || nowGoods >= stores.Count) return;
        int n = nowGoods;
        next_Button?.SceneObject.SetActive(n + 1 < stores.Count);
        last_Button?.SceneObject.SetActive(n - 1 >= 0);
        PriceReadOut();
        SpeedReadOut();
        Shop.ApplySpeed();
        CapacityReadOut();
        CalGoodsAreaBonus();
        PlaceTierStar();
        SetText(text_storeName, Translation.GetTranslationText(BuildingCardTable.NameKey[n]));
        PriceAvailability();
        SpeedAvailability();
        CapacityAvailability();
        PlaySound(ShopTable.Name[n]);
    }

    private void PriceReadOut()
    {
        string cost = Shop.ComputePrice();
        SetText(text_goodsPrice, PriceText.Of(Shop.Price));
        SetText(text_goodsCost, Money.ToDisplay(cost));
        SetText(text_goodsLevel, Levels.PriceLevels[nowGoods].ToString(CultureInfo.InvariantCulture));
    }

    private void SpeedReadOut()
    {
        string cost = Shop.ComputeSpeed();
        SetText(text_speedNum, Shop.NormalCycleSeconds.ToString("f2", CultureInfo.InvariantCulture) + "S/TIMES");
        SetText(text_speedCost, Money.ToDisplay(cost));
    }

    private void CapacityReadOut()
    {
        string cost = Shop.ComputeCapacity();
        SetText(text_capacityNum, Shop.Capacity.ToString("f2", CultureInfo.InvariantCulture));
        SetText(text_capacityCost, Money.ToDisplay(cost));
    }

    /// <summary>The goods tier of the price level: its picture, the next tier's start, the multiplier and the bar.</summary>
    private void CalGoodsAreaBonus()
    {
        int n = nowGoods;
        int[] starts = GoodsList.GetGoodsLevelArea(n) ?? [];
        GoodsArea area = GoodsArea.Of(Levels.PriceLevels[n], starts);
        nowArea = area.nowArea;
        NextArea = area.NextArea;
        if (area.AtStart) PlaySound("unlock");
        string[] sprites = GoodsList.GetGoodsSpriteName(n) ?? [];
        if (nowArea < sprites.Length) img_goods?.SetSprite(BuildingFolder + sprites[nowArea]);
        string next = nowArea < NextArea ? starts[NextArea].ToString(CultureInfo.InvariantCulture) : "--";
        SetText(text_goodsArea, Translation.GetTranslationText(LevelKey) + next);
        float[] bonus = GoodsList.GetGoodsBonus(n) ?? [];
        if (nowArea < bonus.Length) SetText(text_goodsBonnus, "x" + bonus[nowArea].ToString(CultureInfo.InvariantCulture));
        SetText(text_goodsName, Translation.GetTranslationText(BuildingCardTable.NameKey[n]));
        SetText(text_goodsDescription, Translation.GetTranslationText(BuildingCardTable.SloganKey[n]));
        if (img_areaSlider is not null) img_areaSlider.FillAmount = area.Fill;
    }

    private static City Levels => PlayerManager.Record.CurrentCity;

    private static void SetText(Text? text, string? value)
    {
        if (text is not null) text.Value = value;
    }

    private static void PlaySound(string clip) => AudioService.Instance?.PlayEffect(clip, 1f);

    internal static void ResetStatics() => addToList = null;
}
