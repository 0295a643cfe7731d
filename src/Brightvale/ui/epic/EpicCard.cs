using Brightvale.World;
using System.Globalization;
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;

namespace Brightvale.UI;

/// <summary>One epic card: its level, effect and price, and the upgrade by gems or by a video.</summary>
public sealed class EpicCard : Behaviour, IAffordabilityWatcher, IPooled
{
    public const string UpgradeEvent = "EPIC_UPGRADE";
    public const string FreeCaption = "Free  ";
    public const string VideoPrice = " Free";

    /// <summary>A card short of gems may offer its level for a video, but only while the price stays this low.</summary>
    private const int VideoOfferBelow = 80;

    public int EpicId { get; private set; }
    public int GemCost { get; private set; }
    public bool IsForVideo { get; private set; }

    public Text? NameText { get; set; }
    public Text? DescriptionText { get; set; }
    public Text? LevelText { get; set; }
    public Text? EffectText { get; set; }
    public Text? FreeText { get; set; }
    public Image? GemPriceIcon { get; set; }
    public Text? GemCostText { get; set; }
    public Text? UpgradeText { get; set; }
    public Image? Picture { get; set; }
    public Image? LevelBar { get; set; }
    public Button? UpgradeButton { get; set; }
    public Image? UpgradeButtonImage { get; private set; }
    public string UpgradeButtonSprite { get; set; } = "";
    public string GemSprite { get; set; } = "";
    public string VideoSprite { get; set; } = "";
    public Color PriceColor { get; set; } = Color.White;

    protected override void Awake()
    {
        UpgradeButtonImage = UpgradeButton?.GetComponent<Image>();
        UpgradeButton?.OnClick.AddListener(OnUpgradeClick);
    }

    public void Bind(int id)
    {
        EpicId = id;
        ShowFixedTexts();
        Refresh();
    }

    public void ShowFixedTexts()
    {
        SetText(NameText, Translation.GetTranslationText(EpicCardTable.NameKey[EpicId]));
        SetText(DescriptionText, Translation.GetTranslationText(EpicCardTable.DescriptionKey[EpicId]));
        bool byGems = EpicCardTable.PriceKind[EpicId] == 1;
        GemPriceIcon?.SceneObject.SetActive(byGems);
        FreeText?.SceneObject.SetActive(!byGems);
        if (!byGems) SetText(FreeText, FreeCaption);
        Picture?.SetSprite("building/" + EpicCardTable.Picture[EpicId]);
    }

    public void Refresh()
    {
        int level = PlayerManager.Record.EpicLevels[EpicId];
        int max = EpicCardTable.MaxLevel[EpicId];
        if (level < max)
        {
            if (EpicCardTable.PriceKind[EpicId] == 1) ShowGemPrice();
            SetText(LevelText, level.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            UpgradeButton?.SceneObject.SetActive(false);
            SetText(LevelText, Translation.GetTranslationText(567));
        }
        SetText(EffectText, EffectAt(EpicId, level));
        if (LevelBar is not null) LevelBar.FillAmount = (float)level / max;
    }

    /// <summary>The effect of a card at a level as the card shows it; the product is taken in single precision and truncated.</summary>
    public static string EffectAt(int id, int level)
    {
        float perLevel = EpicCardTable.EffectPerLevel[id];
        float effect = perLevel * level;
        bool small = MathF.Abs(perLevel) < 2f;
        if (perLevel > 0f)
        {
            if (small) return "+" + Whole(effect * 100f) + "%";
            string? suffix = id switch
            {
                2 => "",
                5 => Translation.GetTranslationText(650),
                _ => Translation.GetTranslationText(67),
            };
            return "+" + Whole(effect) + suffix;
        }
        return small ? Whole(effect * 100f) + "%" : Whole(effect) + Translation.GetTranslationText(67);
    }

    /// <summary>What a card's next level costs in gems when it stands at <paramref name="level"/>.</summary>
    public static int GemPrice(int id, int level) => EpicCardTable.GemPriceBase[id] + level * EpicCardTable.GemPricePerLevel[id];

    public void ShowGemPrice()
    {
        GemCost = GemPrice(EpicId, PlayerManager.Record.EpicLevels[EpicId]);
        SetText(GemCostText, GemCost.ToString(CultureInfo.InvariantCulture));
        UpgradeButtonImage?.SetSprite(UpgradeButtonSprite);
        if (PlayerManager.Record.Gems < GemCost && GemCost < VideoOfferBelow)
        {
            // Tossed again at every call, so each change of gems may turn the offer on or off.
            IsForVideo = GameRandom.Range(0, 100) >= 50;
            GemPriceIcon?.SetSprite(IsForVideo ? VideoSprite : GemSprite);
            if (IsForVideo) SetText(GemCostText, VideoPrice);
            return;
        }
        IsForVideo = false;
        GemPriceIcon?.SetSprite(GemSprite);
        if (GemCostText is not null) GemCostText.Color = PriceColor;
        if (UpgradeText is not null) UpgradeText.Color = PriceColor;
    }

    public void OnUpgradeClick()
    {
        int id = EpicId;
        if (EpicCardTable.PriceKind[id] == 0 || IsForVideo)
        {
            AdManager.Instance?.ShowRewardedVideo(() =>
            {
                if (!LevelUp(id)) return;
                AdManager.Instance?.SendAttributionAEvent(UpgradeEvent);
            });
            return;
        }
        if (PlayerManager.Record.EpicLevels[id] >= EpicCardTable.MaxLevel[id]) return;
        if (PlayerManager.SpendGems(GemCost)) LevelUp(id);
    }

    /// <summary>False, changing nothing, when the card is already at its highest level.</summary>
    private bool LevelUp(int id)
    {
        PlayerData record = PlayerManager.Record;
        // A video may end after the card reached its top by another way; it must not go past it.
        if (record.EpicLevels[id] >= EpicCardTable.MaxLevel[id]) return false;
        record.EpicLevels[id]++;
        record.EpicEffects[id] = EpicEffect.At(id, record.EpicLevels[id]);
        Refresh();
        AudioService.Instance?.PlayEffect("unlock");
        TaskService.Instance?.NotifyCount(TaskCounter.EpicCardUpgrades, 1);
        PlayerManager.AddExperience(30 * record.EpicLevels[id]);
        return true;
    }

    public void RecheckAffordability() => ShowGemPrice();

    public void OnReturningToPool() { }

    public void OnTakenFromPool() { }

    public void ReturnToPool() { }

    /// <summary>
    /// The cast drops the fraction towards zero: 37.5 gives 37 and -37.5 gives -37.
    /// </summary>
    private static string Whole(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);

    private static void SetText(Text? text, string? value)
    {
        if (text is not null) text.Value = value;
    }
}
