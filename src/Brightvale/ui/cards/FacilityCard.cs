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
    private const string ClickCostMoney = "Templates/SpentMoney";
    private const int NeedText = 13, UnlockText = 68, BuildText = 11, UpgradeText = 26, SecondsText = 656, PlacesText = 657;

    public int index { get; private set; }

    public BuildingBase? facility { get; private set; }

    public Text? text_name { get; set; }
    public Text? text_description { get; set; }
    public Text? text_value { get; set; }
    public Text? text_waiting { get; set; }
    public Text? text_condition { get; set; }
    public Text? text_btn { get; set; }
    public Text? text_cost { get; set; }

    public Image? img_desValue { get; set; }
    public string state_person { get; set; } = "";
    public string state_time { get; set; } = "";
    public Image? image_show { get; set; }
    public Image? image_btn { get; set; }
    public string btn_blue { get; set; } = "";
    public string btn_gray { get; set; } = "";

    /// <summary>The condition's colours: met, and not met yet.</summary>
    public Color color_met { get; set; } = new(0.5f, 0.5f, 0.5f);
    public Color color_unmet { get; set; } = new(0.9f, 0.2f, 0.2f);

    public SceneObject? obj_btn { get; set; }
    public SceneObject? obj_lock { get; set; }
    public SceneObject? obj_max { get; set; }
    public SceneObject? obj_tastCondition { get; set; }
    public SceneObject? obj_desText { get; set; }
    public SceneObject? obj_waitLineCount { get; set; }
    public SceneObject? obj_now { get; set; }

    public ParticleEffect? prs_riseLevel { get; set; }

    /// <summary>The buy button; the tutorial points at it.</summary>
    public Button? btn_buy { get; set; }

    private static City City => PlayerManager.Record.CurrentCity;

    private int Type => FacilityCardTable.FacilityType[index];

    /// <summary>Binds the card to its facility and replays a built one without charge, sound or experience.</summary>
    public void PasteIndex(int index, BuildingBase building)
    {
        this.index = index;
        facility = building;
        btn_buy?.OnClick.AddListener(ClickBtn_Buy);
        building.SetIndex(index, false);
        UpdateState();
        if (City.FacilityStates[index] > 1) UnlockUpdate();
    }

    protected override void OnEnable()
    {
        if (facility is not null) UpdateState();
    }

    public bool GetIfUnlock() => City.FacilityLevels[index] > 0;

    public Button? GetBuyingBtn() => btn_buy;

    public int GetBuildingWaitLineCount() => facility?.GetLineLength() ?? 0;

    public void UpdateState()
    {
        if (facility is null) return;
        int k = index;
        SetText(text_name, Translation.GetTranslationText(FacilityCardTable.NameKey[k]));
        SetText(text_description, Translation.GetTranslationText(FacilityCardTable.UpgradeLineKey[k]));
        if (Type == 0) img_desValue?.SetSprite(state_person);
        else if (Type == FacilityBuilding.BenchType) img_desValue?.SetSprite(state_time);
        SetText(text_condition, string.Format(CultureInfo.InvariantCulture, "{0} {1} {2}", Translation.GetTranslationText(NeedText),
            Translation.GetTranslationText(BuildingCardTable.NameKey[FacilityCardTable.RequiredShop[k]]), Translation.GetTranslationText(UnlockText)));
        SetText(text_waiting, GetBuildingWaitLineCount().ToString(CultureInfo.InvariantCulture));
        ButtonAndCost();
        ChangeShowSpriteState();
        obj_now?.SetActive(index == StreetService.ChosenFacility);
    }

    private void ButtonAndCost()
    {
        int state = City.FacilityStates[index];
        obj_btn?.SetActive(state is 1 or 2);
        obj_lock?.SetActive(state == 0);
        obj_max?.SetActive(state == 3);
        if (state is 0 or 1) SetText(text_btn, Translation.GetTranslationText(BuildText));
        else if (state == 2) SetText(text_btn, Translation.GetTranslationText(UpgradeText));
        DetectUnlockAdditionAndTextColor(false);
        int level = City.FacilityLevels[index];
        if (level < 1)
        {
            SetText(text_cost, Money.ToDisplay(FacilityCardTable.BuildPrice[index]));
            obj_tastCondition?.SetActive(true);
            obj_desText?.SetActive(false);
        }
        else
        {
            SetText(text_cost, Money.ToDisplay(facility!.ComputeLevelCost() ?? "0"));
            string unit = Translation.GetTranslationText(Type == FacilityBuilding.BenchType ? SecondsText : PlacesText) ?? "";
            SetText(text_value, facility.GetLevelValue().ToString("0.0", CultureInfo.InvariantCulture) + unit);
            if (Type == FacilityBuilding.BenchType) facility.ApplySpeed();
            else facility.ApplyCapacity();
            obj_tastCondition?.SetActive(false);
            obj_desText?.SetActive(true);
        }
        ChainState();
    }

    /// <summary>Whether the shop it needs is owned; a card not built yet then joins the can-unlock list.</summary>
    public bool DetectUnlockAdditionAndTextColor(bool detect)
    {
        if (City.ShopStates[FacilityCardTable.RequiredShop[index]] > 1)
        {
            if (text_condition is not null) text_condition.Color = color_met;
            if (City.FacilityLevels[index] <= 0) FacilityCardManager.addToCanUnlockList?.Invoke(this);
            return true;
        }
        obj_btn?.SetActive(false);
        obj_lock?.SetActive(true);
        if (text_condition is not null) text_condition.Color = color_unmet;
        return false;
    }

    private void ChangeShowSpriteState()
    {
        int t = Type, level = City.FacilityLevels[index];
        if (level <= 0)
        {
            image_show?.SetSprite(PictureFolder + FacilityTypeTable.LockedIcon[t]);
            obj_waitLineCount?.SetActive(false);
            return;
        }
        obj_waitLineCount?.SetActive(true);
        string icon = level <= FacilityTypeTable.ModelLevel2[t] ? FacilityTypeTable.Icon1[t]
            : level > FacilityTypeTable.ModelLevel3[t] ? FacilityTypeTable.Icon3[t] : FacilityTypeTable.Icon2[t];
        image_show?.SetSprite(PictureFolder + icon);
    }

    /// <summary>Blue once the gold reaches the shown price, an equal gold included: a hint, never a gate.</summary>
    public void ChainState()
    {
        string shown = text_cost?.Value ?? "0";
        image_btn?.SetSprite(Money.Compare(PlayerManager.Record.Gold, shown) < 0 ? btn_gray : btn_blue);
    }

    /// <summary>Builds or upgrades for the shown price; nothing while the step is not on offer or the gold is short.</summary>
    public void ClickBtn_Buy()
    {
        int state = City.FacilityStates[index];
        // A repeat past the top, a submit from code or a stray click on a locked card buys nothing.
        if (facility is null || state is not (1 or 2) || !DetectUnlockAdditionAndTextColor(false)) return;
        if (text_cost?.Value is not { } shown || !PlayerManager.SpendGold(shown)) return;
        if (City.FacilityLevels[index] <= 0) ClickUnlock();
        else ClickRisen();
    }

    private void ClickUnlock()
    {
        City.FacilityStates[index] = 2;
        City.FacilityLevels[index] += 1;
        UnlockUpdate();
        AudioService.Instance?.PlayEffect("unlock", 1f);
        ShowParticle();
        PlayerManager.AddExperience(20 * index);
    }

    /// <summary>The level test comes before the refresh, so the card never offers a step past the top.</summary>
    private void ClickRisen()
    {
        int level = ++City.FacilityLevels[index];
        DetectLevelMax(level);
        UpdateState();
        DetectModleRisen(level);
        if (image_btn is not null) StreetService.Instance?.PlayEffectAt(ClickCostMoney, image_btn.Transform.Position, image_btn.Transform);
        AudioService.Instance?.PlayEffect("rise", 1f);
        TaskService.Instance?.NotifyCount(TaskCounter.UpgradesBought, 1);
        PlayerManager.AddExperience(level * 8 + 5);
    }

    public void UnlockUpdate()
    {
        if (facility is null) return;
        facility.Unlock();
        UpdateState();
        FacilityCardManager.removeCanunlockList?.Invoke(this);
        FacilityCardManager.addFacility?.Invoke(facility);
    }

    /// <summary>The highest level of the facility's type: a restroom 10, a bench 24.</summary>
    public static int MaxLevel(int type) => type switch
    {
        0 or 2 => FacilityTypeTable.MaxCapacityLevel[type],
        FacilityBuilding.BenchType => FacilityTypeTable.MaxSpeedLevel[type],
        _ => FacilityTypeTable.MaxLevel[type],
    };

    private void DetectLevelMax(int level)
    {
        City.FacilityStates[index] = level >= MaxLevel(Type) ? 3 : 2;
    }

    /// <summary>At a model step the new model is queued for the tour when the screen closes; only the picture changes now.</summary>
    private void DetectModleRisen(int level)
    {
        int t = Type;
        string? name = level == FacilityTypeTable.ModelLevel1[t] ? FacilityTypeTable.ModelName1[t]
            : level == FacilityTypeTable.ModelLevel2[t] ? FacilityTypeTable.ModelName2[t]
            : level == FacilityTypeTable.ModelLevel3[t] ? FacilityTypeTable.ModelName3[t] : null;
        if (name is null || facility is null) return;
        Management_Canvas.facilityModleRisen?.Invoke(facility, name);
        ShowParticle();
    }

    private void ShowParticle()
    {
        if (img_desValue is not null) StreetService.Instance?.PlayEffectAt(ClickCostMoney, img_desValue.Transform.Position, img_desValue.Transform);
        if (prs_riseLevel is not null)
        {
            prs_riseLevel.Rewind();
            prs_riseLevel.Play();
        }
        if (image_btn is not null) StreetService.Instance?.PlayEffectAt(ClickCostMoney, image_btn.Transform.Position, image_btn.Transform);
    }

    private static void SetText(Text? text, string? value)
    {
        if (text is not null) text.Value = value;
    }
}
