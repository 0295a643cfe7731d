using System.Globalization;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>
/// The reports page: one row per shop ranked by revenue since the app started, and two gauges of how many customers
/// are on their way to a bench or a restroom against the built capacity. Customers report their needs through the
/// four static callbacks, whether or not the page shows.
/// </summary>
public sealed class Reports : Behaviour
{
    public const string CardPath = "Templates/ReportCard";
    public const float RowHeight = 190f, ContentWidth = 690f;

#pragma warning disable CS8981 // the callback type keeps the game's own name
    public delegate void cap();
#pragma warning restore CS8981

    public static cap? benchNeedAdd { get; set; }

    public static cap? benchNeedReverse { get; set; }

    public static cap? washNeedAdd { get; set; }

    public static cap? washNeedReverse { get; set; }

    public RectTransform? contentReport { get; set; }

    /// <summary>The row template, loaded at the first use and kept.</summary>
    public Func<SceneObject>? prefeb_reportCard { get; private set; }

    /// <summary>The rows of the unlocked shops, best revenue first, as the page was last enabled and swapped since.</summary>
    public List<ReportCard> rank { get; } = new();

    public BuildingCardsManager? buildingCardsManager { get; set; }
    public Management_Canvas? managementCanvas { get; set; }
    public IFacilityCapacity? facilityCardManager { get; set; }

    public Text? text_benchUasage { get; set; }
    public Image? img_benchUasage { get; set; }
    public Text? text_washUasage { get; set; }
    public Image? img_washUasage { get; set; }
    public string state_blue { get; set; } = "";
    public string state_yellow { get; set; } = "";
    public string state_red { get; set; } = "";

    public int need_bench { get; private set; }
    public int need_wash { get; private set; }
    public int max_benchCaps { get; private set; } = 10;
    public int max_washCaps { get; private set; } = 10;

    /// <summary>Clears the four callbacks and makes this page their one receiver; the start-up wiring calls it.</summary>
    public void AddDelegate()
    {
        benchNeedAdd = () => BenchNeed(1);
        benchNeedReverse = () => BenchNeed(-1);
        washNeedAdd = () => WashNeed(1);
        washNeedReverse = () => WashNeed(-1);
    }

    /// <summary>A row for every shop, locked ones hidden; rows live as long as the app.</summary>
    public void CreatReportsCards()
    {
        BuildingBase[] shops = buildingCardsManager?.GetBuildingLists() ?? [];
        int n = shops.Length;
        for (int k = 0; k < n; k++)
        {
            prefeb_reportCard ??= SceneObject.Engine.Resources.Load<Func<SceneObject>>(CardPath)
                ?? throw new InvalidOperationException($"No report row template at \"{CardPath}\".");
            SceneObject made = prefeb_reportCard();
            made.Name += k.ToString(CultureInfo.InvariantCulture);
            ReportCard card = made.GetComponent<ReportCard>()
                ?? throw new InvalidOperationException($"The template at \"{CardPath}\" makes no report row.");
            made.SetParent(contentReport?.SceneObject);
            card.PasteIndex(k, shops[k], n, this);
        }
        RankingCard();
    }

    /// <summary>Each opening re-reads the capacities, redraws the gauges and sorts the rows afresh.</summary>
    protected override void OnEnable()
    {
        if (facilityCardManager is not null)
        {
            max_benchCaps = facilityCardManager.GetMaxBenchCapcity();
            max_washCaps = facilityCardManager.GetMaxWashRoomCapcity();
        }
        else
        {
            max_benchCaps = 0;
            max_washCaps = 0;
        }
        DrawGauge(img_benchUasage, text_benchUasage, need_bench, max_benchCaps);
        DrawGauge(img_washUasage, text_washUasage, need_wash, max_washCaps);
        RankingCard();
    }

    /// <summary>The unlocked shops' rows sorted by revenue; equal revenues keep their unlock order.</summary>
    public void RankingCard()
    {
        List<BuildingBase> unlocked = managementCanvas?.unlockBuilding ?? [];
        int m = unlocked.Count;
        if (contentReport is not null)
        {
            contentReport.Size = new Vector2(ContentWidth, m * RowHeight);
            if (contentReport.SceneObject.Parent?.GetComponent<ScrollView>() is { } view) view.ScrollToStart();
        }
        var sorted = unlocked.Select(shop => shop.Report).OfType<ReportCard>()
            .OrderBy(row => row, ComparePersonByAge.Instance).ToList();
        rank.Clear();
        rank.AddRange(sorted);
        for (int r = 0; r < rank.Count; r++) rank[r].UpdateArrange(r, m);
    }

    /// <summary>Moves a row up by swaps with its neighbour while its revenue is strictly above theirs.</summary>
    public void RankUpdate(ReportCard p)
    {
        int at = rank.IndexOf(p);
        while (at > 0 && Money.Compare(p.totalGet, rank[at - 1].totalGet) > 0)
        {
            ReportCard above = rank[at - 1];
            (rank[at - 1], rank[at]) = (p, above);
            above.UpdateArrange(at, above.BuildingsCount);
            p.UpdateArrange(at - 1, p.BuildingsCount);
            at--;
        }
    }

    /// <summary>Blue up to 70 %, yellow up to 90 %, red above; no capacity reads 0 % on blue, and a count below zero draws as none.</summary>
    public void DrawGauge(Image? image, Text? text, int need, int capacity)
    {
        if (capacity == 0)
        {
            image?.SetSprite(state_blue);
            if (text is not null) text.Value = "0%";
            return;
        }
        float x = Math.Max(0, need) / (float)capacity;
        image?.SetSprite(x <= 0.7f ? state_blue : x <= 0.9f ? state_yellow : state_red);
        if (text is not null) text.Value = ((int)(x * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
    }

    private void BenchNeed(int change)
    {
        need_bench += change;
        if (SceneObject.ActiveInHierarchy) DrawGauge(img_benchUasage, text_benchUasage, need_bench, max_benchCaps);
    }

    private void WashNeed(int change)
    {
        need_wash += change;
        if (SceneObject.ActiveInHierarchy) DrawGauge(img_washUasage, text_washUasage, need_wash, max_washCaps);
    }

    internal static void ResetStatics()
    {
        benchNeedAdd = null;
        benchNeedReverse = null;
        washNeedAdd = null;
        washNeedReverse = null;
    }
}
