/*
 * Checks the pictures that the game's tables name: each is registered once, can be found, and
 * looks different from the others in its folder. NamesTheScreensAskFor builds the expected names
 * from the tables independently of TablePictures, and the tests compare the two. The visual tests
 * rasterize the sprite recipes to small RGBA arrays and measure brightness, coverage and mean
 * difference on the bytes.
 */
using System.Globalization;
using Brightvale.Desktop.Widgets;
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State.Tables;
using Brightvale.UI;

namespace Brightvale.Tests.Scene;

[Collection("Statics")]
public class TablePicturesTests
{
    /// <summary>
    /// Pictures are painted at 40 by 40 pixels with four bytes each, 6400 bytes in all, which keeps
    /// comparing every pair affordable.
    /// </summary>
    private const int Side = 40;

    /// <summary>
    /// Tiers and shops can name the same picture, so duplicates are dropped over all 20 shops.
    /// </summary>
    private static IEnumerable<string> GoodsNames() =>
        Enumerable.Range(0, 20).SelectMany(shop => GoodsTable.Of(shop)!.Picture).Distinct();

    /// <summary>Every picture a screen asks for, folder and name put together the way the screens do.</summary>
    private static IEnumerable<string> NamesTheScreensAskFor()
    {
        foreach (string name in GoodsNames())
        {
            yield return "building/" + name;
            yield return "goods/" + name;
            yield return "darkImage/" + name;
        }
        foreach (string name in BuildingCardTable.Picture.Concat(BuildingCardTable.BenefitPicture).Concat(EpicCardTable.Picture)) yield return "building/" + name;
        foreach (string name in FacilityTypeTable.LockedIcon.Concat(FacilityTypeTable.Icon1).Concat(FacilityTypeTable.Icon2).Concat(FacilityTypeTable.Icon3))
        {
            yield return "facility/" + name;
        }
        foreach (string name in ShopTable.ModelPicture1.Concat(ShopTable.ModelPicture2).Concat(ShopTable.ModelPicture3)) yield return "Image/" + name;
        // Only types 0 and 2 add model pictures. The registration test wants an exact match, so a
        // change to this choice must go together with one in TablePictures.
        foreach (int type in new[] { 0, 2 })
        {
            yield return "Image/" + FacilityTypeTable.ModelName1[type];
            yield return "Image/" + FacilityTypeTable.ModelName2[type];
            yield return "Image/" + FacilityTypeTable.ModelName3[type];
        }
        foreach (int number in MagazineTable.CoverPicture.Concat(MagazineTable.LitStarPicture).Concat(MagazineTable.UnlitStarPicture).Concat(MagazineTable.BackgroundPicture))
        {
            yield return "Magazine/" + number.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// The name must be registered already, as an unknown one gives null here and throws.
    /// </summary>
    private static byte[] Paint(string name) => SpriteRasterizer.Rasterize(SpriteLibrary.Get(name)!.Recipe, Side, Side, null);

    /// <summary>
    /// Averages the difference over all bytes, alpha included, on a scale of 0 to 255. Zip stops at
    /// the shorter array, so both pictures must have the same size.
    /// </summary>
    private static float MeanDifference(byte[] a, byte[] b) => a.Zip(b, (x, y) => (float)Math.Abs(x - y)).Average();

    /// <summary>Mean brightness of the painted pixels, weighted by their coverage.</summary>
    private static float Brightness(byte[] rgba)
    {
        // Transparent pixels do not darken the result: one opaque white pixel beside an empty one
        // gives light 1 and cover 1, so brightness 1. A wholly transparent picture gives 0 / 0,
        // which is NaN, and the darkness assertion then fails.
        float light = 0f;
        float cover = 0f;
        for (int i = 0; i < rgba.Length; i += 4)
        {
            float a = rgba[i + 3] / 255f;
            light += a * (rgba[i] * 0.3f + rgba[i + 1] * 0.59f + rgba[i + 2] * 0.11f) / 255f;
            cover += a;
        }
        return light / cover;
    }

    [Fact]
    public void Every_picture_the_tables_name_is_found_once_the_scenes_are_registered()
    {
        // Captures what registration and the lookups log, since any line fails the test too. The
        // sink is shared by the whole process, so the finally block takes it away again.
        var log = new MemoryLogSink();
        Log.SetSink(log);
        try
        {
            GameScenes.Register(new Engine());

            string[] missing = NamesTheScreensAskFor().Distinct().Where(name => SpriteLibrary.Get(name) is null).ToArray();

            Assert.Empty(missing);
            Assert.Empty(log.Lines);
        }
        finally
        {
            Log.SetSink(null);
        }
    }

    [Fact]
    public void Registration_covers_exactly_the_named_pictures_once_each()
    {
        IReadOnlyList<string> registered = TablePictures.Register();

        // The counts reveal a name registered twice, which the next comparison could not explain
        // as clearly. There the expected names become a set first, because tables may repeat a
        // name, and both sides are sorted so that order does not matter.
        Assert.Equal(registered.Count, registered.Distinct().Count());
        Assert.Equal(NamesTheScreensAskFor().ToHashSet().Order(), registered.Order());
    }

    [Fact]
    public void A_goods_tier_still_ahead_keeps_its_outline_but_is_clearly_darker()
    {
        TablePictures.Register();

        Assert.All(GoodsNames(), name =>
        {
            byte[] bright = Paint("goods/" + name);
            byte[] dark = Paint("darkImage/" + name);

            // Starts at 3 and steps by 4, so only the alpha bytes are compared: the outline must
            // match exactly while the colours may differ.
            for (int i = 3; i < bright.Length; i += 4) Assert.Equal(bright[i], dark[i]);
            // With a bright picture at 0.5, the dark one must stay below 0.3.
            Assert.True(Brightness(dark) < Brightness(bright) * 0.6f, $"darkImage/{name} is not dark enough");
        });
    }

    public static TheoryData<string> Folders => new() { "goods/", "building/", "facility/", "Image/", "Magazine/" };

    [Theory]
    [MemberData(nameof(Folders))]
    public void Different_names_in_a_folder_get_pictures_that_tell_apart(string folder)
    {
        string[] names = TablePictures.Register().Where(name => name.StartsWith(folder, StringComparison.Ordinal)).ToArray();
        byte[][] pictures = names.Select(Paint).ToArray();

        // Each pair is compared once. The limit of 3 is a mean over all bytes, so a small detail
        // on an otherwise equal picture may not be enough to tell two names apart.
        for (int i = 0; i < names.Length; i++)
        {
            for (int j = i + 1; j < names.Length; j++)
            {
                Assert.True(MeanDifference(pictures[i], pictures[j]) > 3f, $"{names[i]} looks like {names[j]}");
            }
        }
    }

    [Fact]
    public void Goods_reuse_one_picture_for_all_tiers_of_a_shop_and_star_shops_share_their_seventeen()
    {
        // The counts pin the tables: 31 different goods pictures in all, 17 of them found in
        // StarGoodsPictures and so 14 that are not. A new goods picture in the tables changes
        // these numbers.
        Assert.Single(GoodsTable.Of(0)!.Picture.Distinct());
        Assert.Equal(17, GoodsNames().Count(name => StarGoodsPictures.ByName.ContainsKey(name)));
        Assert.Equal(31, GoodsNames().Count());
    }
}
