using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>
/// The card of one shop on the building page: name, slogan, benefit, picture and price, and its state (locked, for
/// sale or owned). Buying the card for sale opens the shop and puts the next one on sale.
/// </summary>
public sealed class BuildingCard : Behaviour
{
    public const string PictureFolder = "building/";

    public int Index { get; private set; }

    public BuildingBase? Shop { get; private set; }

    public Text? NameText { get; set; }
    public Text? DescriptionText { get; set; }
    public Text? BenefitText { get; set; }
    public Text? CostText { get; set; }

    public Image? Picture { get; set; }
    public Image? BenefitImage { get; set; }
    public Image? BuyButtonImage { get; set; }

    public string AffordableSprite { get; set; } = "";
    public string UnaffordableSprite { get; set; } = "";

    public SceneObject? LockedState { get; set; }
    public SceneObject? ForSaleState { get; set; }
    public SceneObject? OwnedState { get; set; }

    /// <summary>The buy button inside <see cref="ForSaleState"/>; the tutorial points at it.</summary>
    public Button? BuyButton { get; set; }

    private static int[] StoreState => PlayerManager.Record.CurrentCity.ShopStates;

    /// <summary>Binds the card to its shop and replays an owned shop's unlock without charge, sound or event.</summary>
    public void Bind(int index, BuildingBase shop)
    {
        Index = index;
        Shop = shop;
        BuyButton?.OnClick.AddListener(OnBuyClick);
        ShowRow();
        ShowState();
        if (StoreState[index] > 1) OpenShop();
    }

    protected override void OnEnable()
    {
        if (Shop is not null) Refresh();
    }

    public void Refresh()
    {
        ShowRow();
        ShowState();
    }

    public void ShowRow()
    {
        int k = Index;
        SetText(NameText, Translation.GetTranslationText(BuildingCardTable.NameKey[k]));
        SetText(DescriptionText, Translation.GetTranslationText(BuildingCardTable.SloganKey[k]));
        int benefit = BuildingCardTable.BenefitKey[k];
        SetText(BenefitText, benefit < 0 ? "" : Translation.GetTranslationText(benefit));
        SetText(CostText, Money.ToDisplay(BuildingCardTable.UnlockPrice[k]));
        Picture?.SetSprite(PicturePath(BuildingCardTable.Picture[k]));
        BenefitImage?.SetSprite(PicturePath(BuildingCardTable.BenefitPicture[k]));
    }

    public void ShowState()
    {
        Tint();
        int state = StoreState[Index];
        OwnedState?.SetActive(false);
        ForSaleState?.SetActive(false);
        LockedState?.SetActive(false);
        (state switch { 0 => LockedState, 1 => ForSaleState, _ => OwnedState })?.SetActive(true);
    }

    /// <summary>Blue once the gold reaches the full price, an equal gold included: a hint, never a gate.</summary>
    public void Tint() =>
        BuyButtonImage?.SetSprite(Money.Compare(PlayerManager.Record.Gold, BuildingCardTable.UnlockPrice[Index]) < 0 ? UnaffordableSprite : AffordableSprite);

    /// <summary>Buys the shop for its full price, only while it is for sale and only when the charge goes through.</summary>
    public void OnBuyClick()
    {
        int i = Index;
        // A repeat, a submit from code or a stray click on an owned or locked card buys nothing.
        if (Shop is null || StoreState[i] != 1) return;
        string price = BuildingCardTable.UnlockPrice[i];
        if (Money.Compare(PlayerManager.Record.Gold, price) < 0 || !PlayerManager.SpendGold(price)) return;
        ForSaleState?.SetActive(false);
        OwnedState?.SetActive(true);
        Unlock();
        // Beside the button, which the purchase hid: the canvas draws only what stands under it.
        if (ForSaleState is not null) StreetService.Instance?.PlayEffectAt(SpentMoney.PoolPath, ForSaleState.Transform.Position, ForSaleState.Transform.Parent);
        // The ad service names the event: the first shops to the first attribution service only, the later ones to both.
        AdManager.Instance?.OnShopBought(Shop.Index);
        PlayerManager.AddExperience(UnlockExperience.OfShop(Shop.Index));
    }

    public void Unlock()
    {
        int[] state = StoreState;
        state[Index] = 2;
        if (Index + 1 < state.Length && state[Index + 1] < 1) state[Index + 1] = 1;
        OpenShop();
        AudioService.Instance?.PlayEffect("unlock");
        // Every card reads its row and state again: the next shop now shows for sale.
        SceneObject.Parent?.Broadcast<BuildingCard>(card => card.Refresh());
    }

    /// <summary>Registers the shop with the street and the goods screen, then opens it.</summary>
    public void OpenShop()
    {
        if (Shop is null) return;
        ManagementScreen.Callbacks.AddUnlockedShop?.Invoke(Shop);
        GoodsScreen.AddShop?.Invoke(Shop);
        Shop.Unlock();
    }

    public static string PicturePath(string picture) => PictureFolder + picture;

    private static void SetText(Text? text, string? value)
    {
        if (text is not null) text.Value = value;
    }
}
