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

    public int Index { get; private set; }
    public BuildingBase? Shop { get; private set; }
    public ReportsPage? Page { get; private set; }

    /// <summary>The row's place in the ranking, 0 the best.</summary>
    public int Rank { get; private set; }

    /// <summary>How many rows the ranking held when this row was last arranged.</summary>
    public int RowCount { get; private set; }

    /// <summary>Revenue since the app started, in digits; never saved.</summary>
    public string Revenue { get; private set; } = "0";

    public Image? Picture { get; set; }
    public Image? MedalImage { get; set; }
    public string[] MedalSprites { get; set; } = [];
    public Image? WaitingIcon { get; set; }
    public string WaitLowSprite { get; set; } = "";
    public string WaitMidSprite { get; set; } = "";
    public string WaitHighSprite { get; set; } = "";
    public Text? NameText { get; set; }
    public Text? LevelText { get; set; }
    public Text? PriceText { get; set; }
    public Text? RevenueText { get; set; }
    public Text? WaitingText { get; set; }

    public void Bind(int index, BuildingBase shop, int rowCount, ReportsPage page)
    {
        Index = Rank = index;
        Shop = shop;
        RowCount = rowCount;
        Page = page;
        if (NameText is not null) NameText.Value = Translation.GetTranslationText(BuildingCardTable.NameKey[index]);
        shop.AttachReport(this);
        if (RevenueText is not null) RevenueText.Value = Revenue;
        Arrange();
    }

    /// <summary>Shown only for an unlocked shop, in the place of its rank, rows from the top of the content down.</summary>
    public void Arrange()
    {
        SceneObject.SetActive(Shop?.IsUnlocked == true);
        CardRows.Place(Transform, Rank, RowCount, ReportsPage.RowHeight);
        bool medal = Rank < MedalSprites.Length;
        MedalImage?.SceneObject.SetActive(medal);
        if (medal) MedalImage?.SetSprite(MedalSprites[Rank]);
        Picture?.SetSprite(BuildingCard.PicturePath(BuildingCardTable.Picture[Index]));
        if (LevelText is not null)
        {
            LevelText.Value = Translation.GetTranslationText(LevelKey)
                + PlayerManager.Record.CurrentCity.PriceLevels[Index].ToString(CultureInfo.InvariantCulture);
        }
        if (PriceText is not null) PriceText.Value = (Shop?.Upgrades.Price ?? 0f).ToString("F2", CultureInfo.InvariantCulture);
    }

    public void MoveTo(int newRank, int rowCount)
    {
        Rank = newRank;
        RowCount = rowCount;
        Arrange();
    }

    /// <summary>One payment of the shop; a payment of nothing or less is no income and is ignored.</summary>
    public void AddRevenue(int amount)
    {
        if (amount <= 0) return;
        Revenue = Money.Add(Revenue, amount.ToString(CultureInfo.InvariantCulture));
        if (RevenueText is not null) RevenueText.Value = Revenue;
        Page?.MoveUp(this);
    }

    /// <summary>Shows the waiting line only while the row shows.</summary>
    public void ShowWaiting(int waiting)
    {
        if (!SceneObject.ActiveInHierarchy) return;
        WaitingIcon?.SetSprite(waiting <= 5 ? WaitLowSprite : waiting <= 9 ? WaitMidSprite : WaitHighSprite);
        if (WaitingText is not null) WaitingText.Value = waiting.ToString(CultureInfo.InvariantCulture);
    }
}
