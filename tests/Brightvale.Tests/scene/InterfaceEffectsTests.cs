/*
 * Buys things on several screens and checks which effects appear, on which widget, and that they
 * disappear again. Buy makes the purchase named by the test case, Drawn lists the effects that
 * have pictures in the canvas draw list, and EffectOf finds the effect a picture belongs to. The
 * game field is shared by them all and may be replaced during Buy, so it has to be read afresh
 * after that call.
 */
using Brightvale.Platform;
using Brightvale.Tests.UI;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.Scene;

/// <summary>
/// A purchase on a screen plays its effects where the screen is: the canvas draws their particles as pictures under
/// the widget they stand on, and once played they go back to the pool.
/// </summary>
[Collection("Statics")]
public sealed class InterfaceEffectsTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the facility purchase swaps in a game with other shops; Dispose then
    /// ends whichever game is current.
    /// </summary>
    private ShopGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>A purchase, and each effect it plays with the widget it stands on.</summary>
    public static TheoryData<string, string[]> Purchases => new()
    {
        { "goods price", ["SpentMoney on PriceButton"] },
        { "goods speed", ["SpentMoney on SpeedButton"] },
        { "parking level", ["SpentMoney on ParkingUpgradeButton", "Sparks on PlacesText"] },
        { "advertising level", ["SpentMoney on AdvertisingUpgradeButton", "Sparks on BarCarRateText", "Shock on Fill"] },
        { "a shop's card", ["SpentMoney on BuildingCard1"] },
        { "a facility's card", ["SpentMoney on ValueIcon", "SpentMoney on BuyButton"] },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_purchase_shows_its_effects_on_the_screen_and_gives_them_back(string purchase, string[] effects)
    {
        Buy(purchase);
        // A tenth of a second is enough for the effects to have particles on the canvas and too
        // short for them to end.
        game.Host.RunSeconds(0.1);

        // Both sides are sorted, so the drawing order does not matter. An effect drawn as many
        // particles counts once, because Drawn removes repeated scene objects before it builds the
        // names.
        Assert.Equal(effects.Order(), Drawn().Order());
        game.Host.RunSeconds(1.5);
        Assert.Empty(Drawn());
    }

    private void Buy(string purchase)
    {
        // Ample gold makes sure that the price cannot stop the purchase.
        game.Gold = ShopGame.PlentyOfGold;
        switch (purchase)
        {
            case "goods price":
            case "goods speed":
                game.OpenGoods(0);
                game.Driver.Click($"{ShopGame.GoodsFrame}{(purchase == "goods price" ? "PriceRow/PriceButton" : "SpeedRow/SpeedButton")}");
                break;
            case "parking level":
            case "advertising level":
                UIPanelManager.Show(PanelId.ParkingScreen);
                game.Driver.Click(purchase == "parking level" ? "ParkingScreen/Frame/ParkingRow/ParkingUpgradeButton" : "ParkingScreen/Frame/AdvertisingRow/AdvertisingUpgradeButton");
                break;
            case "a shop's card":
                UIPanelManager.Show(PanelId.ManagementScreen);
                // Calls the card's buy handler directly instead of clicking through the driver.
                game.CardList.GetCard(1).OnBuyClick();
                break;
            default:
                // The facility case needs two owned shops, so it starts another game. The old one
                // is disposed first because both use the same statics, and the gold has to be set
                // again for the new one.
                game.Dispose();
                game = new ShopGame(owned: 2);
                game.Gold = ShopGame.PlentyOfGold;
                UIPanelManager.Show(PanelId.ManagementScreen);
                // The management screen needs its facilities tab opened before a facility card is
                // bought.
                game.Driver.Click("ManagementScreen/Frame/FacilitiesTabButton");
                game.FacilityList.GetCard(0).BuyButton!.Submit();
                break;
        }
    }

    /// <summary>"effect on widget" for every pooled effect with pictures on the canvas now.</summary>
    private List<string> Drawn() => game.Driver.Canvas.BuildDrawList().Items
        .Select(item => EffectOf(item.Graphic.SceneObject))
        .OfType<SceneObject>()
        .Distinct()
        .Select(effect => $"{effect.Name} on {effect.Parent!.Name}")
        .ToList();

    /// <summary>
    /// Climbs from the drawn object through its parents to the nearest effect that is out of the
    /// pool. Ordinary widgets have none above them and give null, which Drawn filters out.
    /// </summary>
    private SceneObject? EffectOf(SceneObject drawn)
    {
        for (SceneObject? node = drawn; node is not null; node = node.Parent)
        {
            // Both checks are needed: the object must be in use now, and it must be an effect
            // rather than something else taken from the pool.
            if (game.Engine.Pool.IsOut(node) && node.GetComponent<PooledEffect>() is not null) return node;
        }
        return null;
    }
}
