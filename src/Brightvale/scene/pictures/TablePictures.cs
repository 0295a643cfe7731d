using System.Globalization;
using Brightvale.Platform;
using Brightvale.State.Tables;
using Brightvale.UI;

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
        Enumerable.Range(0, ShopCount).SelectMany(shop => GoodsTable.Of(shop)?.Picture ?? []).Distinct();

    // The goods screen shows the current goods from this folder too.
    private static IEnumerable<string> BuildingNames() =>
        GoodsNames().Concat(BuildingCardTable.Picture).Concat(BuildingCardTable.BenefitPicture).Concat(EpicCardTable.Picture).Distinct();

    private static IEnumerable<string> FacilityNames() =>
        FacilityTypeTable.LockedIcon.Concat(FacilityTypeTable.Icon1).Concat(FacilityTypeTable.Icon2).Concat(FacilityTypeTable.Icon3).Distinct();

    // A bench's model name is a position in its list of models, not a picture.
    private static IEnumerable<string> ModelNames() =>
        ShopTable.ModelPicture1.Concat(ShopTable.ModelPicture2).Concat(ShopTable.ModelPicture3)
            .Concat(FacilityTypeTable.ModelName1).Concat(FacilityTypeTable.ModelName2).Concat(FacilityTypeTable.ModelName3)
            .Where(name => !int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out _))
            .Distinct();

    private static IEnumerable<string> MagazineNames() =>
        MagazineTable.CoverPicture.Concat(MagazineTable.LitStarPicture).Concat(MagazineTable.UnlitStarPicture).Concat(MagazineTable.BackgroundPicture)
            .Distinct()
            .Select(number => number.ToString(CultureInfo.InvariantCulture));
}
