using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>The epic cards screen: a two-column grid of the cards the street has earned so far.</summary>
public sealed partial class EpicCardsScreen : UIPanel
{
    public const string CardPath = "Templates/EpicCard";

    public RectTransform? GridContent { get; set; }
    public Transform? GridTransform { get; private set; }
    public List<EpicCard> Cards { get; } = new();
    public ManagementScreen? ManagementScreen { get; set; }
    public Button? BackButton { get; set; }

    protected override void OnInit()
    {
        GridTransform = GridContent?.Transform;
        BackButton?.OnClick.AddListener(OnBackClick);
        CreateCards();
    }

    protected override void OnShow(object? argument)
    {
        StreetInput.Switch(false);
        ShowEarnedCards();
    }

    protected override void OnHide() => StreetInput.Switch(true);

    public void CreateCards()
    {
        if (GridTransform is null) return;
        for (int k = 0; k < EpicCardTable.Index.Length; k++)
        {
            if (PoolService.Callbacks.Take?.Invoke(CardPath, true) is not { } taken) continue;
            taken.SceneObject.Name = "EpicCard" + k;
            taken.SceneObject.SetParent(GridTransform.SceneObject);
            taken.SceneObject.SetActive(true);
            EpicCard card = taken.SceneObject.GetComponent<EpicCard>()!;
            card.Bind(k);
            Cards.Add(card);
        }
    }

    /// <summary>Card k shows once more shops are unlocked than its table row asks for.</summary>
    public void ShowEarnedCards()
    {
        int unlocked = ManagementScreen?.GetUnlockedShopCount() ?? 0;
        foreach (EpicCard card in Cards) card.SceneObject.SetActive(EpicCardTable.ShownAfterShop[card.EpicId] < unlocked);
        // The grid grows with the cards shown, and opens at its first row.
        GridContent?.GetComponent<GridLayout>()?.Arrange();
        GridContent?.SceneObject.Parent?.GetComponent<ScrollView>()?.ScrollToStart();
    }

    public void OnBackClick()
    {
        UIPanelManager.Hide(PanelId.EpicCardsScreen);
        UIPanelManager.Show(PanelId.MainScreen);
        AudioService.Instance?.PlayEffect("click");
    }
}
