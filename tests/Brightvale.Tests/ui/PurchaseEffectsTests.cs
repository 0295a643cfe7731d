/*
 * Makes six kinds of purchase in a headless ShopGame and compares the effects on the canvas just
 * afterwards with the list given for each. Buy turns the name of a case into opening a screen and
 * pressing a button. Drawn goes the other way, from the pictures in the draw list up to the pooled
 * effects that own them, with EffectOf doing the climbing.
 */
using Brightvale.Platform;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.UI;

/// <summary>
/// A purchase on a screen plays its effects where the screen is: the canvas draws their particles as pictures under
/// the widget they stand on, and once played they go back to the pool.
/// </summary>
[Collection("Statics")]
public sealed class PurchaseEffectsTests : IDisposable
{
    private const string Plenty = "9000000000000000000000000";

    /// <summary>
    /// Not readonly, because one case in Buy swaps in another game; Dispose then closes whichever
    /// is current.
    /// </summary>
    private ShopGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>A purchase, and each effect it plays with the widget it stands on.</summary>
    public static TheoryData<string, string[]> Purchases => new()
    {
        { "goods price", ["SpentMoney on price_Button"] },
        { "goods speed", ["SpentMoney on speed_Button"] },
        { "parking level", ["SpentMoney on parkLot_Button", "Sparks on text_countIn"] },
        { "advertising level", ["SpentMoney on adver_Button", "Sparks on text_carAd2", "Shock on Fill"] },
        { "a shop's card", ["SpentMoney on BuildingCard1"] },
        { "a facility's card", ["SpentMoney on img_desValue", "SpentMoney on btn_buy"] },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_purchase_shows_its_effects_on_the_screen_and_gives_them_back(string purchase, string[] effects)
    {
        Buy(purchase);
        game.Host.RunSeconds(0.1);

        // Sorted on both sides, as drawing order is not under test. Drawn removes repeated
        // objects, not repeated names, so a second effect of the same name on the same widget
        // would still show up as an extra entry.
        Assert.Equal(effects.Order(), Drawn().Order());
        game.Host.RunSeconds(1.5);
        Assert.Empty(Drawn());
    }

    private void Buy(string purchase)
    {
        game.Gold = Plenty;
        switch (purchase)
        {
            case "goods price":
            case "goods speed":
                game.OpenGoods(0);
                game.Driver.Click($"{ShopGame.GoodsFrame}{(purchase == "goods price" ? "PriceRow/price_Button" : "SpeedRow/speed_Button")}");
                break;
            case "parking level":
            case "advertising level":
                UIPanelManager.ShowUI(UiId.Parking_Canvas);
                game.Driver.Click(purchase == "parking level" ? "Parking_Canvas/Frame/ParkingRow/parkLot_Button" : "Parking_Canvas/Frame/AdvertisingRow/adver_Button");
                break;
            case "a shop's card":
                UIPanelManager.ShowUI(UiId.Management_Canvas);
                game.CardList.GetBuildingCard(1).BuyingClick();
                break;
            // A name not listed above lands here, so a new kind of purchase needs its own case.
            default:
                // Facility 0 opens once shop 1 is owned, hence a save with shops 0 and 1. The old
                // game goes first, because its Dispose resets the static state the new one would
                // be using, and the gold is set again because the new game has its own record.
                game.Dispose();
                game = new ShopGame(owned: 2);
                game.Gold = Plenty;
                UIPanelManager.ShowUI(UiId.Management_Canvas);
                game.Driver.Click("Management_Canvas/Frame/facility_Button");
                game.FacilityList.GetFacilityCard(0).btn_buy!.Submit();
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

    private SceneObject? EffectOf(SceneObject drawn)
    {
        // A picture may sit several levels below the effect that owns it, so the climb starts at
        // the picture itself and stops at the nearest match.
        for (SceneObject? node = drawn; node is not null; node = node.Parent)
        {
            if (game.Engine.Pool.IsOut(node) && node.GetComponent<PooledEffect>() is not null) return node;
        }
        // Ordinary widgets end here, and the OfType call in Drawn drops their nulls.
        return null;
    }
}
