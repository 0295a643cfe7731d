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
    private const string ClickCostMoney = "Templates/SpentMoney";

    public int index { get; private set; }

    public BuildingBase? building { get; private set; }

    public Text? text_name { get; set; }
    public Text? text_description { get; set; }
    public Text? text_benefits { get; set; }
    public Text? text_cost { get; set; }

    public Image? image_show { get; set; }
    public Image? image_benefits { get; set; }
    public Image? image_buying { get; set; }

    public string ground_blue { get; set; } = "";
    public string ground_gray { get; set; } = "";

    public SceneObject? state_lock { get; set; }
    public SceneObject? state_buying { get; set; }
    public SceneObject? state_had { get; set; }

    /// <summary>The buy button inside <see cref="state_buying"/>; the tutorial points at it.</summary>
    public Button? btn_buying { get; set; }

    public Button? GetBuyingBtn() => btn_buying;

    private static int[] StoreState => PlayerManager.Record.CurrentCity.ShopStates;

    /// <summary>Binds the card to its shop and replays an owned shop's unlock without charge, sound or event.</summary>
    public void CreatPasteIndex(int index, BuildingBase build)
    {
        this.index = index;
        building = build;
        btn_buying?.OnClick.AddListener(BuyingClick);
        ReadPaste();
        ReadPlayerState();
        if (StoreState[index] > 1) UnlockUpdate();
    }

    protected override void OnEnable()
    {
        if (building is not null) PasteState();
    }

    public void PasteState()
    {
        ReadPaste();
        ReadPlayerState();
    }

    public void ReadPaste()
    {
        int k = index;
        SetText(text_name, Translation.GetTranslationText(BuildingCardTable.NameKey[k]));
        SetText(text_description, Translation.GetTranslationText(BuildingCardTable.SloganKey[k]));
        int benefit = BuildingCardTable.BenefitKey[k];
        SetText(text_benefits, benefit < 0 ? "" : Translation.GetTranslationText(benefit));
        SetText(text_cost, Money.ToDisplay(BuildingCardTable.UnlockPrice[k]));
        image_show?.SetSprite(LoadSprite(BuildingCardTable.Picture[k]));
        image_benefits?.SetSprite(LoadSprite(BuildingCardTable.BenefitPicture[k]));
    }

    public void ReadPlayerState()
    {
        ChainState();
        int state = StoreState[index];
        state_had?.SetActive(false);
        state_buying?.SetActive(false);
        state_lock?.SetActive(false);
        (state switch { 0 => state_lock, 1 => state_buying, _ => state_had })?.SetActive(true);
    }

    /// <summary>Blue once the gold reaches the full price, an equal gold included: a hint, never a gate.</summary>
    public void ChainState() =>
        image_buying?.SetSprite(Money.Compare(PlayerManager.Record.Gold, BuildingCardTable.UnlockPrice[index]) < 0 ? ground_gray : ground_blue);

    /// <summary>Buys the shop for its full price, only while it is for sale and only when the charge goes through.</summary>
    public void BuyingClick()
    {
        int i = index;
        // A repeat, a submit from code or a stray click on an owned or locked card buys nothing.
        if (building is null || StoreState[i] != 1) return;
        string price = BuildingCardTable.UnlockPrice[i];
        if (Money.Compare(PlayerManager.Record.Gold, price) < 0 || !PlayerManager.SpendGold(price)) return;
        state_buying?.SetActive(false);
        state_had?.SetActive(true);
        Unlock();
        // Beside the button, which the purchase hid: the canvas draws only what stands under it.
        if (state_buying is not null) StreetService.Instance?.PlayEffectAt(ClickCostMoney, state_buying.Transform.Position, state_buying.Transform.Parent);
        // The ad service names the event: the first shops to the first attribution service only, the later ones to both.
        AdManager.Instance?.OnShopBought(building.Index);
        PlayerManager.AddExperience(building.Index * 30 + 10);
    }

    public void Unlock()
    {
        int[] state = StoreState;
        state[index] = 2;
        if (index + 1 < state.Length && state[index + 1] < 1) state[index + 1] = 1;
        UnlockUpdate();
        AudioService.Instance?.PlayEffect("unlock", 1f);
        // Every card reads its row and state again: the next shop now shows for sale.
        SceneObject.Parent?.Broadcast<BuildingCard>(card => card.PasteState());
    }

    /// <summary>Registers the shop with the street and the goods screen, then opens it.</summary>
    public void UnlockUpdate()
    {
        if (building is null) return;
        Management_Canvas.addUnlockBuilding?.Invoke(building);
        Goods_Canvas.addToList?.Invoke(building);
        building.Unlock();
    }

    public static string LoadSprite(string spriteId) => PictureFolder + spriteId;

    private static void SetText(Text? text, string? value)
    {
        if (text is not null) text.Value = value;
    }
}
