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
public sealed class ReportsPage : Behaviour
{
    public const string CardPath = "Templates/ReportCard";
    public const float RowHeight = 190f, ContentWidth = 690f;

    public delegate void NeedCallback();

    /// <summary>Where customers report their needs; a new set counts nothing.</summary>
    public sealed class CallbackSet
    {
        public NeedCallback? AddBenchNeed { get; set; }

        public NeedCallback? RemoveBenchNeed { get; set; }

        public NeedCallback? AddRestroomNeed { get; set; }

        public NeedCallback? RemoveRestroomNeed { get; set; }
    }

    public static CallbackSet Callbacks { get; private set; } = new();

    public RectTransform? Content { get; set; }

    /// <summary>The rows of the unlocked shops, best revenue first, as the page was last enabled and swapped since.</summary>
    public List<ReportCard> Ranking { get; } = new();

    public BuildingCardManager? BuildingCardManager { get; set; }
    public ManagementScreen? ManagementScreen { get; set; }
    public IFacilityCapacity? FacilityCapacity { get; set; }

    public Text? BenchUsageText { get; set; }
    public Image? BenchUsageImage { get; set; }
    public Text? RestroomUsageText { get; set; }
    public Image? RestroomUsageImage { get; set; }
    public string UsageLowSprite { get; set; } = "";
    public string UsageMidSprite { get; set; } = "";
    public string UsageHighSprite { get; set; } = "";

    public int BenchNeed { get; private set; }
    public int RestroomNeed { get; private set; }
    public int BenchCapacity { get; private set; } = 10;
    public int RestroomCapacity { get; private set; } = 10;

    /// <summary>Makes this page the one receiver of the four callbacks; the start-up wiring calls it.</summary>
    public void RegisterCallbacks() => Callbacks = new()
    {
        AddBenchNeed = () => ChangeBenchNeed(1),
        RemoveBenchNeed = () => ChangeBenchNeed(-1),
        AddRestroomNeed = () => ChangeRestroomNeed(1),
        RemoveRestroomNeed = () => ChangeRestroomNeed(-1),
    };

    /// <summary>A row for every shop, locked ones hidden; rows live as long as the app.</summary>
    public void CreateRows()
    {
        BuildingBase[] shops = BuildingCardManager?.GetShops() ?? [];
        int n = shops.Length;
        for (int k = 0; k < n; k++)
        {
            ReportCard card = CardRows.Copy<ReportCard>(SceneObject.Engine, CardPath, k, "report row");
            card.SceneObject.SetParent(Content?.SceneObject);
            card.Bind(k, shops[k], n, this);
        }
        SortRows();
    }

    /// <summary>Each opening re-reads the capacities, redraws the gauges and sorts the rows afresh.</summary>
    protected override void OnEnable()
    {
        if (FacilityCapacity is not null)
        {
            BenchCapacity = FacilityCapacity.GetBenchCapacity();
            RestroomCapacity = FacilityCapacity.GetRestroomCapacity();
        }
        else
        {
            BenchCapacity = 0;
            RestroomCapacity = 0;
        }
        DrawGauge(BenchUsageImage, BenchUsageText, BenchNeed, BenchCapacity);
        DrawGauge(RestroomUsageImage, RestroomUsageText, RestroomNeed, RestroomCapacity);
        SortRows();
    }

    /// <summary>The unlocked shops' rows sorted by revenue; equal revenues keep their unlock order.</summary>
    public void SortRows()
    {
        List<BuildingBase> unlocked = ManagementScreen?.UnlockedShops ?? [];
        int m = unlocked.Count;
        if (Content is not null)
        {
            Content.Size = new Vector2(ContentWidth, m * RowHeight);
            if (Content.SceneObject.Parent?.GetComponent<ScrollView>() is { } view) view.ScrollToStart();
        }
        var sorted = unlocked.Select(shop => shop.Report).OfType<ReportCard>()
            .OrderBy(row => row, ReportRevenueComparer.Instance).ToList();
        Ranking.Clear();
        Ranking.AddRange(sorted);
        for (int r = 0; r < Ranking.Count; r++) Ranking[r].MoveTo(r, m);
    }

    /// <summary>Moves a row up by swaps with its neighbour while its revenue is strictly above theirs.</summary>
    public void MoveUp(ReportCard row)
    {
        int at = Ranking.IndexOf(row);
        while (at > 0 && Money.Compare(row.Revenue, Ranking[at - 1].Revenue) > 0)
        {
            ReportCard above = Ranking[at - 1];
            (Ranking[at - 1], Ranking[at]) = (row, above);
            above.MoveTo(at, above.RowCount);
            row.MoveTo(at - 1, row.RowCount);
            at--;
        }
    }

    /// <summary>Blue up to 70 %, yellow up to 90 %, red above; no capacity reads 0 % on blue, and a count below zero draws as none.</summary>
    public void DrawGauge(Image? image, Text? text, int need, int capacity)
    {
        if (capacity == 0)
        {
            image?.SetSprite(UsageLowSprite);
            if (text is not null) text.Value = "0%";
            return;
        }
        float share = Math.Max(0, need) / (float)capacity;
        image?.SetSprite(share <= 0.7f ? UsageLowSprite : share <= 0.9f ? UsageMidSprite : UsageHighSprite);
        if (text is not null) text.Value = ((int)(share * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
    }

    private void ChangeBenchNeed(int change)
    {
        BenchNeed += change;
        if (SceneObject.ActiveInHierarchy) DrawGauge(BenchUsageImage, BenchUsageText, BenchNeed, BenchCapacity);
    }

    private void ChangeRestroomNeed(int change)
    {
        RestroomNeed += change;
        if (SceneObject.ActiveInHierarchy) DrawGauge(RestroomUsageImage, RestroomUsageText, RestroomNeed, RestroomCapacity);
    }

    internal static void ResetStatics() => Callbacks = new();
}
