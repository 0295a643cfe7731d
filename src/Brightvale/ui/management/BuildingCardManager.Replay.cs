using Brightvale.Platform;
using Brightvale.World;

namespace Brightvale.UI;

public sealed partial class BuildingCardManager
{
    /// <summary>Every shop of the street in shop-number order; the position is the shop number.</summary>
    public BuildingBase[] Shops { get; set; } = [];

    /// <summary>
    /// Makes one card per shop, in shop order. Binding a card replays its owned shop's unlock with no charge, which
    /// rebuilds the registry of unlocked shops and the goods screen's list at every start.
    /// </summary>
    public void CreateCards()
    {
        Callbacks = new() { UnlockBadgeCheck = CheckUnlockBadge };
        int n = Shops.Length;
        if (Content is not null) Content.Size = new Vector2(ContentWidth, n * CardHeight);
        for (int k = 0; k < n; k++)
        {
            BuildingCard card = CardRows.Copy<BuildingCard>(SceneObject.Engine, CardPath, k, "building card");
            Shops[k].SetIndex(k, true);
            Cards.Add(card);
            card.Bind(k, Shops[k]);
            card.SceneObject.SetParent(Content?.SceneObject);
            CardRows.Place(card.Transform, k, n, CardHeight);
        }
    }
}
