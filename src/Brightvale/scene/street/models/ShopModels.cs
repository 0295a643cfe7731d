/*
 * Turns a shop number and a growth stage into a finished model. The shop number picks both a
 * colour set and a recipe from two parallel tables. Build wraps stage and colours in a ShopFrame,
 * which derives the measurements, and hands it with a ModelKit to the recipe, which adds its
 * solids under the kit's root.
 */
using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>
/// The model of every shop at its three growth stages (the ModelPicture1 to ModelPicture3 models), built as a tree of solids
/// under a parent that stands at the lot's centre facing the avenue (+z of the parent).
/// </summary>
public static partial class ShopModels
{
    private static Color C(float r, float g, float b) => new(r, g, b);

    /// <summary>
    /// Row n colours the shop that entry n of Recipes builds, so a shop must be inserted, moved or
    /// removed in both tables at the same place. Each row lists walls, roof, trim and sign, in that
    /// order.
    /// </summary>
    private static readonly ShopStyle[] Styles =
    [
        new(C(0.99f, 0.80f, 0.86f), C(0.55f, 0.86f, 0.76f), Palette.White, C(0.93f, 0.42f, 0.60f)),
        new(C(0.98f, 0.84f, 0.30f), C(0.86f, 0.24f, 0.20f), Palette.White, C(0.86f, 0.24f, 0.20f)),
        new(C(0.98f, 0.66f, 0.26f), C(0.78f, 0.20f, 0.16f), C(0.99f, 0.88f, 0.40f), C(0.78f, 0.20f, 0.16f)),
        new(C(0.66f, 0.72f, 0.80f), C(0.40f, 0.44f, 0.52f), C(0.92f, 0.74f, 0.20f), C(0.30f, 0.36f, 0.48f)),
        new(C(0.92f, 0.94f, 0.86f), C(0.24f, 0.62f, 0.34f), C(0.24f, 0.62f, 0.34f), C(0.24f, 0.62f, 0.34f)),
        new(C(0.78f, 0.68f, 0.92f), C(0.36f, 0.26f, 0.52f), C(0.95f, 0.85f, 0.40f), C(0.36f, 0.26f, 0.52f)),
        new(C(0.96f, 0.86f, 0.66f), C(0.62f, 0.34f, 0.18f), C(0.45f, 0.28f, 0.16f), C(0.74f, 0.44f, 0.20f)),
        new(C(0.80f, 0.58f, 0.34f), C(0.50f, 0.32f, 0.18f), C(0.30f, 0.28f, 0.28f), C(0.56f, 0.20f, 0.22f)),
        new(C(0.80f, 0.26f, 0.22f), C(0.30f, 0.30f, 0.32f), Palette.White, C(0.98f, 0.84f, 0.20f)),
        new(C(0.76f, 0.58f, 0.38f), C(0.36f, 0.48f, 0.30f), C(0.48f, 0.32f, 0.18f), C(0.36f, 0.48f, 0.30f)),
        new(C(0.96f, 0.97f, 0.98f), C(0.70f, 0.82f, 0.90f), C(0.86f, 0.22f, 0.24f), C(0.86f, 0.22f, 0.24f)),
        new(C(0.84f, 0.88f, 0.96f), C(0.18f, 0.30f, 0.62f), Palette.White, C(0.18f, 0.30f, 0.62f)),
        new(C(0.90f, 0.86f, 0.74f), C(0.56f, 0.58f, 0.60f), Palette.Gold, C(0.22f, 0.40f, 0.30f)),
        new(C(0.58f, 0.78f, 0.92f), C(0.18f, 0.42f, 0.66f), Palette.White, C(0.92f, 0.42f, 0.22f)),
        new(C(0.30f, 0.28f, 0.34f), C(0.70f, 0.24f, 0.28f), C(0.96f, 0.80f, 0.36f), C(0.70f, 0.24f, 0.28f)),
        new(C(0.99f, 0.92f, 0.94f), C(0.96f, 0.62f, 0.72f), Palette.Gold, C(0.96f, 0.62f, 0.72f)),
        new(C(0.84f, 0.86f, 0.88f), C(0.26f, 0.28f, 0.32f), C(0.94f, 0.52f, 0.12f), C(0.94f, 0.52f, 0.12f)),
        new(C(0.90f, 0.92f, 0.80f), C(0.34f, 0.56f, 0.56f), C(0.20f, 0.44f, 0.44f), C(0.20f, 0.44f, 0.44f)),
        new(C(0.86f, 0.90f, 0.94f), C(0.52f, 0.58f, 0.66f), C(0.22f, 0.50f, 0.86f), C(0.22f, 0.50f, 0.86f)),
        new(C(0.20f, 0.22f, 0.36f), C(0.44f, 0.40f, 0.70f), C(0.98f, 0.86f, 0.30f), C(0.54f, 0.36f, 0.86f)),
    ];

    /// <summary>
    /// The position here is the shop number: 0 is IceCream and 19 is Space. A number outside 0 to
    /// 19 makes Build throw.
    /// </summary>
    private static readonly Action<ModelKit, ShopFrame>[] Recipes =
    [
        IceCream, HotDog, Burger, Factory, Store, HatHouse, Pretzel, BigBarrel, Firefighters, Sawmill,
        Hospital, Police, Bank, ShipHouse, Music, Wedding, Vehicles, RealEstate, Aircraft, Space,
    ];

    /// <summary>Builds shop <paramref name="shop"/> at stage 1, 2 or 3 under <paramref name="parent"/> and returns the model's root.</summary>
    public static SceneObject Build(int shop, int stage, SceneObject parent)
    {
        // The name uses the clamped stage, so it matches the model really built: stage 5 is named
        // and built as stage 3.
        ModelKit kit = ModelKit.Under(parent, $"Model {shop} stage {Math.Clamp(stage, 1, 3)}");
        // ShopFrame gives any stage other than 1 or 2 its largest size, so an unclamped 0 would
        // yield a 64 wide shop without front windows.
        Recipes[shop](kit, new ShopFrame(Math.Clamp(stage, 1, 3), Styles[shop]));
        return kit.Root;
    }

}
