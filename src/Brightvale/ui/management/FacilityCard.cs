using System.Globalization;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>
/// The card of one restroom or bench on the facility page: name, description, picture, value, waiting line, unlock
/// condition and the price of the next step. It builds its facility once the shop it needs is owned, then upgrades
/// it level by level to the top.
/// </summary>
public sealed class FacilityCard : Behaviour
{
    public const string PictureFolder = "facility/";
    private const int NeedText = 13, UnlockText = 68, BuildText = 11, UpgradeText = 26, SecondsText = 656, PlacesText = 657;

    public int Index { get; private set; }

    public BuildingBase? Facility { get; private set; }

    public Text? NameText { get; set; }
    public Text? DescriptionText { get; set; }
    public Text? ValueText { get; set; }
    public Text? WaitingText { get; set; }
    public Text? ConditionText { get; set; }
    public Text? ButtonText { get; set; }
    public Text? CostText { get; set; }

    public Image? ValueIcon { get; set; }
    public string PlacesIconSprite { get; set; } = "";
    public string SecondsIconSprite { get; set; } = "";
    public Image? Picture { get; set; }
    public Image? BuyButtonImage { get; set; }
    public string AffordableSprite { get; set; } = "";
    public string UnaffordableSprite { get; set; } = "";

    /// <summary>The condition's colours: met, and not met yet.</summary>
    public Color MetColor { get; set; } = new(0.5f, 0.5f, 0.5f);
    public Color UnmetColor { get; set; } = new(0.9f, 0.2f, 0.2f);

    public SceneObject? BuyButtonGroup { get; set; }
    public SceneObject? LockMark { get; set; }
    public SceneObject? MaxMark { get; set; }
    public SceneObject? ConditionGroup { get; set; }
    public SceneObject? ValueGroup { get; set; }
    public SceneObject? WaitingGroup { get; set; }
    public SceneObject? TappedMark { get; set; }

    public ParticleEffect? LevelUpEffect { get; set; }

    /// <summary>The buy button; the tutorial points at it.</summary>
    public Button? BuyButton { get; set; }

    private static City City => PlayerManager.Record.CurrentCity;

    private int FacilityType => FacilityCardTable.FacilityType[Index];

    /// <summary>Binds the card to its facility and replays a built one without charge, sound or experience.</summary>
    public void Bind(int index, BuildingBase building)
    {
        Index = index;
        Facility = building;
        BuyButton?.OnClick.AddListener(OnBuyClick);
        building.SetIndex(index, false);
        Refresh();
        if (City.FacilityStates[index] > 1) OpenFacility();
    }

    protected override void OnEnable()
    {
        if (Facility is not null) Refresh();
    }

    public bool IsBuilt() => City.FacilityLevels[Index] > 0;

    public int GetWaitingCount() => Facility?.GetLineLength() ?? 0;

    public void Refresh()
    {
        if (Facility is null) return;
        int k = Index;
        SetText(NameText, Translation.GetTranslationText(FacilityCardTable.NameKey[k]));
        SetText(DescriptionText, Translation.GetTranslationText(FacilityCardTable.UpgradeLineKey[k]));
        if (FacilityType == 0) ValueIcon?.SetSprite(PlacesIconSprite);
        else if (FacilityType == FacilityBuilding.BenchType) ValueIcon?.SetSprite(SecondsIconSprite);
        SetText(ConditionText, string.Format(CultureInfo.InvariantCulture, "{0} {1} {2}", Translation.GetTranslationText(NeedText),
            Translation.GetTranslationText(BuildingCardTable.NameKey[FacilityCardTable.RequiredShop[k]]), Translation.GetTranslationText(UnlockText)));
        SetText(WaitingText, GetWaitingCount().ToString(CultureInfo.InvariantCulture));
        ShowButtonAndCost();
        ShowPicture();
        TappedMark?.SetActive(Index == StreetService.ChosenFacility);
    }

    private void ShowButtonAndCost()
    {
        int state = City.FacilityStates[Index];
        BuyButtonGroup?.SetActive(state is 1 or 2);
        LockMark?.SetActive(state == 0);
        MaxMark?.SetActive(state == 3);
        if (state is 0 or 1) SetText(ButtonText, Translation.GetTranslationText(BuildText));
        else if (state == 2) SetText(ButtonText, Translation.GetTranslationText(UpgradeText));
        CheckCondition();
        int level = City.FacilityLevels[Index];
        if (level < 1)
        {
            SetText(CostText, Money.ToDisplay(FacilityCardTable.BuildPrice[Index]));
            ConditionGroup?.SetActive(true);
            ValueGroup?.SetActive(false);
        }
        else
        {
            SetText(CostText, Money.ToDisplay(Facility!.ComputeLevelCost() ?? "0"));
            string unit = Translation.GetTranslationText(FacilityType == FacilityBuilding.BenchType ? SecondsText : PlacesText) ?? "";
            SetText(ValueText, Facility.LevelValue.ToString("0.0", CultureInfo.InvariantCulture) + unit);
            if (FacilityType == FacilityBuilding.BenchType) Facility.ApplySpeed();
            else Facility.ApplyCapacity();
            ConditionGroup?.SetActive(false);
            ValueGroup?.SetActive(true);
        }
        Tint();
    }

    /// <summary>Whether the shop it needs is owned; a card not built yet then joins the can-unlock list.</summary>
    public bool CheckCondition()
    {
        if (City.ShopStates[FacilityCardTable.RequiredShop[Index]] > 1)
        {
            if (ConditionText is not null) ConditionText.Color = MetColor;
            if (City.FacilityLevels[Index] <= 0) FacilityCardManager.Callbacks.MarkOffered?.Invoke(this);
            return true;
        }
        BuyButtonGroup?.SetActive(false);
        LockMark?.SetActive(true);
        if (ConditionText is not null) ConditionText.Color = UnmetColor;
        return false;
    }

    private void ShowPicture()
    {
        int t = FacilityType, level = City.FacilityLevels[Index];
        if (level <= 0)
        {
            Picture?.SetSprite(PictureFolder + FacilityTypeTable.LockedIcon[t]);
            WaitingGroup?.SetActive(false);
            return;
        }
        WaitingGroup?.SetActive(true);
        string icon = level <= FacilityTypeTable.ModelLevel2[t] ? FacilityTypeTable.Icon1[t]
            : level > FacilityTypeTable.ModelLevel3[t] ? FacilityTypeTable.Icon3[t] : FacilityTypeTable.Icon2[t];
        Picture?.SetSprite(PictureFolder + icon);
    }

    /// <summary>Blue once the gold reaches the shown price, an equal gold included: a hint, never a gate.</summary>
    public void Tint()
    {
        string shown = CostText?.Value ?? "0";
        BuyButtonImage?.SetSprite(Money.Compare(PlayerManager.Record.Gold, shown) < 0 ? UnaffordableSprite : AffordableSprite);
    }

    /// <summary>Builds or upgrades for the shown price; nothing while the step is not on offer or the gold is short.</summary>
    public void OnBuyClick()
    {
        int state = City.FacilityStates[Index];
        // A repeat past the top, a submit from code or a stray click on a locked card buys nothing.
        if (Facility is null || state is not (1 or 2) || !CheckCondition()) return;
        if (CostText?.Value is not { } shown || !PlayerManager.SpendGold(shown)) return;
        if (City.FacilityLevels[Index] <= 0) Build();
        else Upgrade();
    }

    private void Build()
    {
        City.FacilityStates[Index] = 2;
        City.FacilityLevels[Index] += 1;
        OpenFacility();
        AudioService.Instance?.PlayEffect("unlock");
        ShowPurchaseEffects();
        PlayerManager.AddExperience(20 * Index);
    }

    /// <summary>The level test comes before the refresh, so the card never offers a step past the top.</summary>
    private void Upgrade()
    {
        int level = ++City.FacilityLevels[Index];
        SetStateForLevel(level);
        Refresh();
        QueueModelRise(level);
        if (BuyButtonImage is not null) StreetService.Instance?.PlayEffectAt(SpentMoney.PoolPath, BuyButtonImage.Transform.Position, BuyButtonImage.Transform);
        AudioService.Instance?.PlayEffect("rise");
        TaskService.Instance?.NotifyCount(TaskCounter.UpgradesBought, 1);
        PlayerManager.AddExperience(level * 8 + 5);
    }

    public void OpenFacility()
    {
        if (Facility is null) return;
        Facility.Unlock();
        Refresh();
        FacilityCardManager.Callbacks.UnmarkOffered?.Invoke(this);
        FacilityCardManager.Callbacks.AddBuiltFacility?.Invoke(Facility);
    }

    private void SetStateForLevel(int level)
    {
        City.FacilityStates[Index] = level >= FacilityLevelCaps.Top(FacilityType) ? 3 : 2;
    }

    /// <summary>At a model step the new model is queued for the tour when the screen closes; only the picture changes now.</summary>
    private void QueueModelRise(int level)
    {
        int t = FacilityType;
        string? name = level == FacilityTypeTable.ModelLevel1[t] ? FacilityTypeTable.ModelName1[t]
            : level == FacilityTypeTable.ModelLevel2[t] ? FacilityTypeTable.ModelName2[t]
            : level == FacilityTypeTable.ModelLevel3[t] ? FacilityTypeTable.ModelName3[t] : null;
        if (name is null || Facility is null) return;
        ManagementScreen.Callbacks.QueueFacilityModelRise?.Invoke(Facility, name);
        ShowPurchaseEffects();
    }

    private void ShowPurchaseEffects()
    {
        if (ValueIcon is not null) StreetService.Instance?.PlayEffectAt(SpentMoney.PoolPath, ValueIcon.Transform.Position, ValueIcon.Transform);
        if (LevelUpEffect is not null)
        {
            LevelUpEffect.Rewind();
            LevelUpEffect.Play();
        }
        if (BuyButtonImage is not null) StreetService.Instance?.PlayEffectAt(SpentMoney.PoolPath, BuyButtonImage.Transform.Position, BuyButtonImage.Transform);
    }

    private static void SetText(Text? text, string? value)
    {
        if (text is not null) text.Value = value;
    }
}
