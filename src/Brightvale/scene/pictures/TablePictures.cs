using System.Globalization;
using Brightvale.Platform;
using Brightvale.State.Tables;

namespace Brightvale.Scenes;

/// <summary>
/// Registers a picture for every name the tables give, under the folder its screen puts in front of it. The names are
/// read from the tables themselves, so a table that names a picture nobody drew fails here, at start-up, not on a screen.
/// </summary>
public static class TablePictures
{
    public const string Building = "building/";
    public const string Goods = "goods/";
    public const string DarkGoods = "darkImage/";
    public const string Facility = "facility/";
    public const string Model = "Image/";
    public const string Magazine = "Magazine/";

    private const int ShopCount = 20;

    /// <summary>Registers every picture and returns their full names.</summary>
    public static IReadOnlyList<string> Register()
    {
        var registered = new List<string>();
        void Add(string folder, string name, SpriteRecipe? recipe)
        {
            SpriteLibrary.Register(folder + name, recipe ?? throw new InvalidOperationException($"No picture drawn for {folder}{name}."));
            registered.Add(folder + name);
        }

        foreach (string name in GoodsNames())
        {
            SpriteRecipe icon = GoodsIcon(name) ?? throw new InvalidOperationException($"No goods picture drawn for {name}.");
            Add(Goods, name, icon);
            Add(DarkGoods, name, PictureTone.Darkened(icon));
        }
        foreach (string name in BuildingNames()) Add(Building, name, BuildingPictures.For(name));
        foreach (string name in FacilityNames()) Add(Facility, name, FacilityPictures.For(name));
        foreach (string name in ModelNames()) Add(Model, name, ModelPictures.For(name));
        foreach (string name in MagazineNames()) Add(Magazine, name, MagazinePictures.For(name));
        return registered;
    }

    private static SpriteRecipe? GoodsIcon(string name) =>
        ShopGoodsPictures.ByName.TryGetValue(name, out Func<SpriteRecipe>? shop) ? shop()
        : StarGoodsPictures.ByName.TryGetValue(name, out Func<SpriteRecipe>? star) ? star()
        : null;

    private static IEnumerable<string> GoodsNames() =>
        Enumerable.Range(0, ShopCount).SelectMany(shop => GoodsList.GetGoodsSpriteName(shop) ?? []).Distinct();

    // The goods screen shows the current goods from this folder too.
    private static IEnumerable<string> BuildingNames() =>
        GoodsNames().Concat(BuildingCards_data.show).Concat(BuildingCards_data.benefitsI).Concat(EpicCard_data.img).Distinct();

    private static IEnumerable<string> FacilityNames() =>
        FacilityTypes_data.lockName.Concat(FacilityTypes_data.icon1).Concat(FacilityTypes_data.icon2).Concat(FacilityTypes_data.icon3).Distinct();

    // A bench's model name is a position in its list of models, not a picture.
    private static IEnumerable<string> ModelNames() =>
        building_data.srName1.Concat(building_data.srName2).Concat(building_data.srName3)
            .Concat(FacilityTypes_data.modleName1).Concat(FacilityTypes_data.modleName2).Concat(FacilityTypes_data.modleName3)
            .Where(name => !int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out _))
            .Distinct();

    private static IEnumerable<string> MagazineNames() =>
        magazine_data.spName.Concat(magazine_data.starSp).Concat(magazine_data.darkSp).Concat(magazine_data.groundSp)
            .Distinct()
            .Select(number => number.ToString(CultureInfo.InvariantCulture));
}
