using Brightvale.Platform;
using Brightvale.State.Tables;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>The goods list: one pooled card per goods tier of the shop, the tiers not yet reached in the dark.</summary>
public sealed partial class GoodsScreen
{
    public const string GoodsCardPath = "Templates/GoodsCard";
    public const float CardStep = 170f;
    private const float ContentHeight = 176.9f;

    /// <summary>Lays the cards of the current shop's tiers; cards of an earlier opening go back to the pool first.</summary>
    public void ShowGoodsList()
    {
        if (GoodsListContent is null || !HasShop) return;
        ReturnCards();
        GoodsTable? goods = GoodsTable.Of(ShopIndex);
        int[] starts = goods?.StartLevel ?? [];
        float[] bonus = goods?.Bonus ?? [];
        string[] sprites = goods?.Picture ?? [];
        int count = Math.Min(starts.Length, Math.Min(bonus.Length, sprites.Length));
        GoodsListContent.Size = new Vector2(count * CardStep, ContentHeight);
        for (int k = 0; k < count; k++)
        {
            if (PoolService.Callbacks.Take?.Invoke(GoodsCardPath, true) is not { } taken) return;
            taken.SceneObject.SetParent(GoodsListContent.SceneObject);
            taken.LocalPosition = new Vector3((k - (count - 1) * 0.5f) * CardStep, 0f, 0f);
            string folder = k > Tier ? "darkImage/" : "goods/";
            taken.GetComponent<GoodsCard>()?.Show(starts[k], bonus[k], folder + sprites[k]);
        }
    }

    /// <summary>Closes the goods list: its cards go back to the pool, the last first.</summary>
    private void OnCloseGoodsListClick() => CloseGoodsList();

    /// <summary>The list shows one shop's tiers; it closes whenever another showing or another shop comes into view.</summary>
    private void CloseGoodsList()
    {
        ReturnCards();
        GoodsListWindow?.SetActive(false);
    }

    private void ReturnCards()
    {
        if (GoodsListContent is null) return;
        IReadOnlyList<SceneObject> cards = GoodsListContent.SceneObject.Children;
        // Returned cards wait, switched off, where they were; only the cards out now go back.
        for (int i = cards.Count - 1; i >= 0; i--)
        {
            if (cards[i].ActiveSelf) PoolService.Callbacks.Return?.Invoke(cards[i].Transform, true);
        }
    }
}
