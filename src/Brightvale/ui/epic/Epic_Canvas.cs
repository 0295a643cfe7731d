using Brightvale.Platform;
using Brightvale.State;
using Brightvale.State.Tables;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>The epic cards screen: a two-column grid of the cards the street has earned so far.</summary>
public sealed partial class Epic_Canvas : UIBase
{
    public const string CardTemplate = "Templates/EpicCard";

    public RectTransform? img_content { get; set; }
    public Transform? tr_content { get; private set; }
    public List<EpicCard> epicCards { get; } = new();
    public Management_Canvas? managementCanvas { get; set; }
    public Button? back_Button { get; set; }

    protected override void OnInit()
    {
        tr_content = img_content?.Transform;
        back_Button?.OnClick.AddListener(Onback_Button_Click);
        CreatEpicCards();
    }

    protected override void OnShow(object? argument)
    {
        StreetInput.Switch(false);
        DetectEpicCardShow();
    }

    protected override void OnHide() => StreetInput.Switch(true);

    public void CreatEpicCards()
    {
        if (tr_content is null) return;
        for (int k = 0; k < EpicCardTable.Index.Length; k++)
        {
            if (PoolService.Take?.Invoke(CardTemplate, true) is not { } taken) continue;
            taken.SceneObject.Name = "EpicCard" + k;
            taken.SceneObject.SetParent(tr_content.SceneObject);
            taken.SceneObject.SetActive(true);
            EpicCard card = taken.SceneObject.GetComponent<EpicCard>()!;
            card.PasteIndex(k);
            epicCards.Add(card);
        }
    }

    /// <summary>Card k shows once more shops are unlocked than its table row asks for.</summary>
    public void DetectEpicCardShow()
    {
        int unlocked = managementCanvas?.GetStoreUnlockCount() ?? 0;
        foreach (EpicCard card in epicCards) card.SceneObject.SetActive(EpicCardTable.ShownAfterShop[card.epicId] < unlocked);
        // The grid grows with the cards shown, and opens at its first row.
        img_content?.GetComponent<GridLayout>()?.Arrange();
        img_content?.SceneObject.Parent?.GetComponent<ScrollView>()?.ScrollToStart();
    }

    public void Onback_Button_Click()
    {
        UIPanelManager.HideUI(UiId.Epic_Canvas);
        UIPanelManager.ShowUI(UiId.Main_Canvas);
        AudioService.Instance?.PlayEffect("click");
    }
}
