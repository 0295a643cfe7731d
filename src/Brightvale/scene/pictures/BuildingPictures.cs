using Brightvale.Platform;
using Brightvale.UI;
using static Brightvale.Scenes.PictureTone;

namespace Brightvale.Scenes;

/// <summary>
/// Pictures under "building/": a shop's card (its goods on a tile in the shop's colour, which the goods screen and the
/// shop's research card show too), the star shops' cards, the two benefit lines and the epic cards.
/// </summary>
public static class BuildingPictures
{
    private static readonly Color StarTile = Hex("#7E57C2");
    private static readonly Color Gold = Hex("#FFC933");

    private static readonly IReadOnlyDictionary<string, Color> ShopTiles = new Dictionary<string, Color>
    {
        ["NO1"] = Hex("#7FD1E8"), ["NO2"] = Hex("#8BC34A"), ["NO3"] = Hex("#4FC3F7"), ["NO4"] = Hex("#BA68C8"),
        ["Store"] = Hex("#81C784"), ["NO5"] = Hex("#E57373"), ["NO6"] = Hex("#FFD54F"), ["NO7"] = Hex("#4DB6AC"),
        ["NO8"] = Hex("#90A4AE"), ["NO9"] = Hex("#AED581"), ["NO10"] = Hex("#80DEEA"), ["NO11"] = Hex("#7986CB"),
        ["NO12"] = Hex("#4DD0E1"), ["NO13"] = Hex("#FFAB91"),
    };

    /// <summary>The picture of a "building/" name, or null for a name this folder has no picture for.</summary>
    public static SpriteRecipe? For(string name)
    {
        if (ShopGoodsPictures.ByName.TryGetValue(name, out Func<SpriteRecipe>? goods)) return Tile(ShopTiles[name], goods());
        if (StarGoodsPictures.ByName.TryGetValue(name, out Func<SpriteRecipe>? treasure)) return Tile(StarTile, treasure());
        if (StarShopPictures.ByName.TryGetValue(name, out Func<SpriteRecipe>? trade)) return StarBadged(Tile(Hex("#5E35B1"), trade()));
        if (EpicPictures.ByName.TryGetValue(name, out Func<SpriteRecipe>? epic)) return epic();
        return name switch
        {
            "games" => NewFacilities(),
            "unlockstar" => StarShop(),
            _ => null,
        };
    }

    /// <summary>A rounded tile with a soft lower edge and a light inner face, the picture on it.</summary>
    public static SpriteRecipe Tile(Color color, SpriteRecipe picture) => new Sketch()
        .Box(color * 0.72f, 0f, -0.01f, 0.96f, 0.96f, 0.18f)
        .Box(color, 0f, 0.01f, 0.96f, 0.94f, 0.18f)
        .Box(Color.Lerp(color, Color.White, 0.6f), 0f, 0.01f, 0.84f, 0.82f, 0.13f)
        .Inset(picture, 0f, 0.01f, 0.76f)
        .Recipe;

    private static SpriteRecipe StarBadged(SpriteRecipe tile) => new Sketch()
        .Inset(tile, 0f, 0f, 1f)
        .Disc(Hex("#C98A0E"), 0.33f, 0.33f, 0.13f)
        .Star(Gold, 0.33f, 0.33f, 5, 0.11f, 0.05f)
        .Recipe;

    private static SpriteRecipe NewFacilities() => new Sketch()
        .Inset(Tile(Hex("#66BB6A"), FacilityPictures.Bench(2)), 0f, 0f, 1f)
        .Disc(Hex("#2E7D32"), 0.32f, 0.32f, 0.13f)
        .Box(Color.White, 0.32f, 0.32f, 0.14f, 0.04f, 0.02f)
        .Box(Color.White, 0.32f, 0.32f, 0.04f, 0.14f, 0.02f)
        .Recipe;

    private static SpriteRecipe StarShop() => new Sketch()
        .Inset(Tile(StarTile, new Sketch()
            .Star(Hex("#C98A0E"), 0f, 0f, 5, 0.46f, 0.21f)
            .Star(Gold, 0f, 0f, 5, 0.4f, 0.18f)
            .Text(Hex("#7A4F00"), 0f, -0.02f, 0.28f, "+")
            .Recipe), 0f, 0f, 1f)
        .Recipe;
}
