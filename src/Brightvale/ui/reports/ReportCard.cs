using System.Globalization;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>A shop's row on the reports page: its picture, name, price level and price, revenue and waiting line.</summary>
public sealed class ReportCard : Behaviour
{
    private const int LevelKey = 24;

    public int index { get; private set; }
    public BuildingBase? building { get; private set; }
    public Reports? reports { get; private set; }

    /// <summary>The row's place in the ranking, 0 the best.</summary>
    public int rank { get; private set; }

    /// <summary>How many rows the ranking held when this row was last arranged.</summary>
    public int BuildingsCount { get; private set; }

    /// <summary>Revenue since the app started, in digits; never saved.</summary>
    public string totalGet { get; private set; } = "0";

    public Image? img_sale { get; set; }
    public Image? img_medal { get; set; }
    public string[] sp_medals { get; set; } = [];
    public Image? img_waitSl { get; set; }
    public string waitState_blue { get; set; } = "";
    public string waitState_yellow { get; set; } = "";
    public string waitState_red { get; set; } = "";
    public Text? text_name { get; set; }
    public Text? text_level { get; set; }
    public Text? text_price { get; set; }
    public Text? text_totalGet { get; set; }
    public Text? text_waitPercentage { get; set; }

    public void PasteIndex(int index, BuildingBase building, int buildingsLenth, Reports reports)
    {
        this.index = rank = index;
        this.building = building;
        BuildingsCount = buildingsLenth;
        this.reports = reports;
        if (text_name is not null) text_name.Value = Translation.GetTranslationText(BuildingCardTable.NameKey[index]);
        building.AttachReport(this);
        if (text_totalGet is not null) text_totalGet.Value = totalGet;
        SetArrange();
    }

    /// <summary>Shown only for an unlocked shop, in the place of its rank, rows from the top of the content down.</summary>
    public void SetArrange()
    {
        SceneObject.SetActive(building?.IsUnlocked == true);
        Transform.LocalScale = Vector3.One;
        Transform.LocalPosition = new Vector3(0f, BuildingsCount * Reports.RowHeight / 2f - rank * Reports.RowHeight - Reports.RowHeight / 2f, 0f);
        bool medal = rank < sp_medals.Length;
        img_medal?.SceneObject.SetActive(medal);
        if (medal) img_medal?.SetSprite(sp_medals[rank]);
        img_sale?.SetSprite(BuildingCard.LoadSprite(BuildingCardTable.Picture[index]));
        if (text_level is not null)
        {
            text_level.Value = Translation.GetTranslationText(LevelKey)
                + PlayerManager.Record.CurrentCity.PriceLevels[index].ToString(CultureInfo.InvariantCulture);
        }
        if (text_price is not null) text_price.Value = (building?.Price ?? 0f).ToString("F2", CultureInfo.InvariantCulture);
    }

    public void UpdateArrange(int newRank, int rankLenth)
    {
        rank = newRank;
        BuildingsCount = rankLenth;
        SetArrange();
    }

    /// <summary>One payment of the shop; a payment of nothing or less is no income and is ignored.</summary>
    public void ComeIn(int c)
    {
        if (c <= 0) return;
        totalGet = Money.Add(totalGet, c.ToString(CultureInfo.InvariantCulture));
        if (text_totalGet is not null) text_totalGet.Value = totalGet;
        reports?.RankUpdate(this);
    }

    /// <summary>Shows the waiting line only while the row shows; the second argument has no effect.</summary>
    public void CalWaitPercentage(int wait, int line)
    {
        if (!SceneObject.ActiveInHierarchy) return;
        img_waitSl?.SetSprite(wait <= 5 ? waitState_blue : wait <= 9 ? waitState_yellow : waitState_red);
        if (text_waitPercentage is not null) text_waitPercentage.Value = wait.ToString(CultureInfo.InvariantCulture);
    }
}
