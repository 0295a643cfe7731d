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

    public int epicId { get; private set; }
    public int cost_gem { get; private set; }
    public bool isVideoFree { get; private set; }

    public Text? text_name { get; set; }
    public Text? text_description { get; set; }
    public Text? text_epicLevel { get; set; }
    public Text? text_value { get; set; }
    public Text? text_moneyCost { get; set; }
    public Image? obj_gemBuy { get; set; }
    public Text? text_gemCost { get; set; }
    public Text? text_upgrade { get; set; }
    public Image? img_show { get; set; }
    public Image? img_sl { get; set; }
    public Button? btn_risen { get; set; }
    public Image? img_btn { get; private set; }
    public string state_yellow { get; set; } = "";
    public string img_gem { get; set; } = "";
    public string img_video { get; set; } = "";
    public Color color1 { get; set; } = Color.White;

    protected override void Awake()
    {
        img_btn = btn_risen?.GetComponent<Image>();
        btn_risen?.OnClick.AddListener(Btn_RisenEpic);
    }

    public void PasteIndex(int ind)
    {
        epicId = ind;
        ReadOnlyOnce();
        ReadUpdate();
    }

    public void ReadOnlyOnce()
    {
        SetText(text_name, Translation.GetTranslationText(EpicCardTable.NameKey[epicId]));
        SetText(text_description, Translation.GetTranslationText(EpicCardTable.DescriptionKey[epicId]));
        bool byGems = EpicCardTable.PriceKind[epicId] == 1;
        obj_gemBuy?.SceneObject.SetActive(byGems);
        text_moneyCost?.SceneObject.SetActive(!byGems);
        if (!byGems) SetText(text_moneyCost, FreeCaption);
        img_show?.SetSprite("building/" + EpicCardTable.Picture[epicId]);
    }

    public void ReadUpdate()
    {
        int level = PlayerManager.Record.EpicLevels[epicId];
        int max = EpicCardTable.MaxLevel[epicId];
        if (level < max)
        {
            if (EpicCardTable.PriceKind[epicId] == 1) ToCalGemNum();
            SetText(text_epicLevel, level.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            btn_risen?.SceneObject.SetActive(false);
            SetText(text_epicLevel, Translation.GetTranslationText(567));
        }
        SetText(text_value, ValueText(epicId, level));
        if (img_sl is not null) img_sl.FillAmount = (float)level / max;
    }

    /// <summary>The effect of a card at a level as the card shows it; the product is taken in single precision and truncated.</summary>
    public static string ValueText(int id, int level)
    {
        float b = EpicCardTable.EffectPerLevel[id];
        float v = b * level;
        bool small = MathF.Abs(b) < 2f;
        if (b > 0f)
        {
            if (small) return "+" + Whole(v * 100f) + "%";
            string? suffix = id switch
            {
                2 => "",
                5 => Translation.GetTranslationText(650),
                _ => Translation.GetTranslationText(67),
            };
            return "+" + Whole(v) + suffix;
        }
        return small ? Whole(v * 100f) + "%" : Whole(v) + Translation.GetTranslationText(67);
    }

    /// <summary>What a card's next level costs in gems when it stands at <paramref name="level"/>.</summary>
    public static int GemPrice(int id, int level) => EpicCardTable.GemPriceBase[id] + level * EpicCardTable.GemPricePerLevel[id];

    public void ToCalGemNum()
    {
        cost_gem = GemPrice(epicId, PlayerManager.Record.EpicLevels[epicId]);
        SetText(text_gemCost, cost_gem.ToString(CultureInfo.InvariantCulture));
        img_btn?.SetSprite(state_yellow);
        if (PlayerManager.Record.Gems < cost_gem && cost_gem < VideoOfferBelow)
        {
            // Tossed again at every call, so each change of gems may turn the offer on or off.
            isVideoFree = GameRandom.Range(0, 100) >= 50;
            obj_gemBuy?.SetSprite(isVideoFree ? img_video : img_gem);
            if (isVideoFree) SetText(text_gemCost, VideoPrice);
            return;
        }
        isVideoFree = false;
        obj_gemBuy?.SetSprite(img_gem);
        if (text_gemCost is not null) text_gemCost.Color = color1;
        if (text_upgrade is not null) text_upgrade.Color = color1;
    }

    public void Btn_RisenEpic()
    {
        int k = epicId;
        if (EpicCardTable.PriceKind[k] == 0 || isVideoFree)
        {
            AdManager.Instance?.ShowRewardedVideo(() =>
            {
                if (!LevelUp(k)) return;
                AdManager.Instance?.SendAttributionAEvent(UpgradeEvent);
            });
            return;
        }
        if (PlayerManager.Record.EpicLevels[k] >= EpicCardTable.MaxLevel[k]) return;
        if (PlayerManager.SpendGems(cost_gem)) LevelUp(k);
    }

    /// <summary>False, changing nothing, when the card is already at its highest level.</summary>
    private bool LevelUp(int k)
    {
        PlayerData record = PlayerManager.Record;
        // A video may end after the card reached its top by another way; it must not go past it.
        if (record.EpicLevels[k] >= EpicCardTable.MaxLevel[k]) return false;
        record.EpicLevels[k]++;
        record.EpicEffects[k] = EpicEffect.At(k, record.EpicLevels[k]);
        ReadUpdate();
        AudioService.Instance?.PlayEffect("unlock");
        TaskService.Instance?.NotifyCount(TaskCounter.EpicCardUpgrades, 1);
        PlayerManager.AddExperience(30 * record.EpicLevels[k]);
        return true;
    }

    public void RecheckAffordability() => ToCalGemNum();

    public void ToCalMoneyNum() { }

    public void OnReturningToPool() { }

    public void OnTakenFromPool() { }

    public void ReturnToPool() { }

    private static string Whole(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);

    private static void SetText(Text? text, string? value)
    {
        if (text is not null) text.Value = value;
    }
}
