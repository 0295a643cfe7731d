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
            CardTemplate ??= SceneObject.Engine.Resources.Load<Func<SceneObject>>(CardPath)
                ?? throw new InvalidOperationException($"No building card template at \"{CardPath}\".");
            SceneObject made = CardTemplate();
            // Numbered, so each card can be found by its path.
            made.Name += k.ToString(System.Globalization.CultureInfo.InvariantCulture);
            BuildingCard card = made.GetComponent<BuildingCard>()
                ?? throw new InvalidOperationException($"The template at \"{CardPath}\" makes no building card.");
            Shops[k].SetIndex(k, true);
            Cards.Add(card);
            card.Bind(k, Shops[k]);
            made.SetParent(Content?.SceneObject);
            made.Transform.LocalScale = Vector3.One;
            // Rows from the top of the content down, one card high each.
            made.Transform.LocalPosition = new Vector3(0f, n * CardHeight / 2f - CardHeight / 2f - CardHeight * k, 0f);
        }
    }
}
