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
public sealed partial class GoodsScreen : UIPanel, IAffordabilityWatcher
{
    private const int LevelKey = 24;
    private const string BuildingFolder = "building/";

    /// <summary>Adds an unlocked shop to the list the screen steps through.</summary>
    public static Action<BuildingBase>? AddShop { get; private set; }

    /// <summary>The unlocked shops; shops unlock in number order, so position k holds shop k.</summary>
    public List<BuildingBase> Shops { get; } = new();

    /// <summary>The shop shown: its position in <see cref="Shops"/> and its shop number alike.</summary>
    public int ShopIndex { get; private set; }

    public int Tier { get; private set; }

    public int NextTier { get; private set; }

    public List<BuildingBase> ModelRises { get; } = new();

    public List<string> ModelRiseNames { get; } = new();

    public Button? BackButton { get; set; }
    public Button? PriceButton { get; set; }
    public Button? SpeedButton { get; set; }
    public Button? CapacityButton { get; set; }
    public Button? PreviousShopButton { get; set; }
    public Button? NextShopButton { get; set; }
    public Button? CloseGoodsListButton { get; set; }
    public Button? OpenGoodsListButton { get; set; }

    public Text? ShopNameText { get; set; }
    public Text? PriceLevelText { get; set; }
    public Text? NextTierText { get; set; }
    public Text? GoodsNameText { get; set; }
    public Text? GoodsDescriptionText { get; set; }
    public Text? GoodsBonusText { get; set; }
    public Text? PriceText { get; set; }
    public Text? PriceCostText { get; set; }
    public Text? SpeedText { get; set; }
    public Text? SpeedCostText { get; set; }
    public Text? CapacityText { get; set; }
    public Text? CapacityCostText { get; set; }

    public Image? GoodsImage { get; set; }
    public Image? PriceButtonImage { get; set; }
    public Image? SpeedButtonImage { get; set; }
    public Image? CapacityButtonImage { get; set; }
    public Image? TierBar { get; set; }
    public Image? SpeedBar { get; set; }
    public Image? CapacityBar { get; set; }

    public SceneObject? PriceMaxMark { get; set; }
    public SceneObject? SpeedMaxMark { get; set; }
    public SceneObject? CapacityMaxMark { get; set; }
    public SceneObject? GoodsListWindow { get; set; }
    public RectTransform? GoodsListContent { get; set; }

    public ParticleEffect? TierStarEffect { get; set; }

    /// <summary>The button faces of an upgrade the player can afford, and of one out of reach.</summary>
    public string AffordableButtonSprite { get; set; } = "";
    public string UnaffordableButtonSprite { get; set; } = "";

    /// <summary>Clears the callback and makes this screen its one receiver; the start-up wiring calls it.</summary>
    public void RegisterCallbacks() => AddShop = AddToList;

    public void AddToList(BuildingBase shop)
    {
        if (!Shops.Contains(shop)) Shops.Add(shop);
    }

    private BuildingBase Shop => Shops[ShopIndex];

    protected override void OnInit()
    {
        BackButton?.OnClick.AddListener(OnBackClick);
        PriceButton?.OnClick.AddListener(OnPriceClick);
        SpeedButton?.OnClick.AddListener(OnSpeedClick);
        CapacityButton?.OnClick.AddListener(OnCapacityClick);
        PreviousShopButton?.OnClick.AddListener(OnPreviousShopClick);
        NextShopButton?.OnClick.AddListener(OnNextShopClick);
        CloseGoodsListButton?.OnClick.AddListener(OnCloseGoodsListClick);
    }

    protected override void OnShow(object? argument)
    {
        ShopIndex = WorldTapReader.TappedShop;
        CloseGoodsList();
        ResetUpgradeButtons();
        RefreshShop();
        StreetInput.Switch(false);
    }

    protected override void OnHide()
    {
        StreetInput.Switch(true);
        if (ModelRises.Count > 0) CameraRig.Callbacks.StartModelRiseTour?.Invoke([.. ModelRises], [.. ModelRiseNames]);
        ModelRises.Clear();
        ModelRiseNames.Clear();
    }

    private void OnBackClick()
    {
        PlaySound("click");
        UIPanelManager.Hide(PanelId.GoodsScreen);
        UIPanelManager.Show(PanelId.MainScreen);
    }

    private void OnPreviousShopClick() => Step(-1);

    private void OnNextShopClick() => Step(1);

    // The arrows show only beside a neighbour; a step from code past the ends is refused all the same.
    private void Step(int by)
    {
        int to = ShopIndex + by;
        if (to < 0 || to >= Shops.Count) return;
        ShopIndex = to;
        CloseGoodsList();
        ResetUpgradeButtons();
        RefreshShop();
        PlaySound("click");
    }

    private void ResetUpgradeButtons()
    {
        foreach (Image? face in new[] { CapacityButtonImage, PriceButtonImage, SpeedButtonImage }) face?.GetComponent<ButtonPressFeedback>()?.RestoreSize();
    }

    /// <summary>Shows the shop <see cref="ShopIndex"/>: the arrows, the three read-outs, its goods tier and the upgrades it can still take.</summary>
    private void RefreshShop()
    {
        // The screen opens only on an unlocked shop; a stale number from a tap on a locked one shows nothing.
        if (ShopIndex < 0 || ShopIndex >= Shops.Count) return;
        int n = ShopIndex;
        NextShopButton?.SceneObject.SetActive(n + 1 < Shops.Count);
        PreviousShopButton?.SceneObject.SetActive(n - 1 >= 0);
        PriceReadOut();
        SpeedReadOut();
        Shop.ApplySpeed();
        CapacityReadOut();
        ShowGoodsTier();
        PlaceTierStar();
        SetText(ShopNameText, Translation.GetTranslationText(BuildingCardTable.NameKey[n]));
        PriceAvailability();
        SpeedAvailability();
        CapacityAvailability();
        PlaySound(ShopTable.Name[n]);
    }

    private void PriceReadOut()
    {
        string cost = Shop.Upgrades.ComputePrice();
        SetText(PriceText, PriceFormat.Of(Shop.Upgrades.Price));
        SetText(PriceCostText, Money.ToDisplay(cost));
        SetText(PriceLevelText, Levels.PriceLevels[ShopIndex].ToString(CultureInfo.InvariantCulture));
    }

    private void SpeedReadOut()
    {
        string cost = Shop.Upgrades.ComputeSpeed();
        SetText(SpeedText, Shop.Upgrades.NormalCycleSeconds.ToString("f2", CultureInfo.InvariantCulture) + "S/TIMES");
        SetText(SpeedCostText, Money.ToDisplay(cost));
    }

    private void CapacityReadOut()
    {
        string cost = Shop.Upgrades.ComputeCapacity();
        SetText(CapacityText, Shop.Upgrades.Capacity.ToString("f2", CultureInfo.InvariantCulture));
        SetText(CapacityCostText, Money.ToDisplay(cost));
    }

    /// <summary>The goods tier of the price level: its picture, the next tier's start, the multiplier and the bar.</summary>
    private void ShowGoodsTier()
    {
        int n = ShopIndex;
        GoodsTable? goods = GoodsTable.Of(n);
        int[] starts = goods?.StartLevel ?? [];
        GoodsTier area = GoodsTier.Of(Levels.PriceLevels[n], starts);
        Tier = area.Current;
        NextTier = area.Next;
        if (area.AtStart) PlaySound("unlock");
        string[] sprites = goods?.Picture ?? [];
        if (Tier < sprites.Length) GoodsImage?.SetSprite(BuildingFolder + sprites[Tier]);
        string next = Tier < NextTier ? starts[NextTier].ToString(CultureInfo.InvariantCulture) : "--";
        SetText(NextTierText, Translation.GetTranslationText(LevelKey) + next);
        float[] bonus = goods?.Bonus ?? [];
        if (Tier < bonus.Length) SetText(GoodsBonusText, "x" + bonus[Tier].ToString(CultureInfo.InvariantCulture));
        SetText(GoodsNameText, Translation.GetTranslationText(BuildingCardTable.NameKey[n]));
        SetText(GoodsDescriptionText, Translation.GetTranslationText(BuildingCardTable.SloganKey[n]));
        if (TierBar is not null) TierBar.FillAmount = area.Fill;
    }

    private static City Levels => PlayerManager.Record.CurrentCity;

    private static void SetText(Text? text, string? value)
    {
        if (text is not null) text.Value = value;
    }

    private static void PlaySound(string clip) => AudioService.Instance?.PlayEffect(clip);

    internal static void ResetStatics() => AddShop = null;
}
