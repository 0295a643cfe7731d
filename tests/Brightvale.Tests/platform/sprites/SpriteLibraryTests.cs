/*
 * Follows a sprite from registration through lookup by an Image to its loss in a reset, with the
 * static log captured meanwhile and released in a finally block.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

[Collection("Statics")]
public class SpriteLibraryTests
{
    [Fact]
    public void Registered_sprites_are_found_by_name_until_a_reset_and_an_unknown_name_is_logged()
    {
        var log = new MemoryLogSink();
        Log.SetSink(log);
        try
        {
            var recipe = new SpriteRecipe().Circle(Color.White, 0.5f);
            Sprite shop = SpriteLibrary.Register("building/shop_0", recipe);
            var image = new WidgetScene().Root.AddComponent<Image>();

            image.SetSprite("building/shop_0");
            Assert.Same(shop, image.Sprite);

            SpriteLibrary.ResetStatics();
            // The name is unknown after the reset, so the image loses the sprite it showed and the
            // log names the path.
            image.SetSprite("building/shop_0");
            Assert.Null(image.Sprite);
            Assert.True(log.Contains("building/shop_0"));
            // The base sprites must still be found after the reset.
            Assert.All(BaseSprites.Names, name => Assert.NotNull(SpriteLibrary.Get(name)));
        }
        finally
        {
            Log.SetSink(null);
        }
    }
}
