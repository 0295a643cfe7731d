/*
 * Checks that a particle effect on a widget is shown through child objects carrying images, one
 * for each living particle. The host runs the engine for a while, then the active children are
 * compared with the effect's particles. After the effect's duration no child may be left active.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public sealed class ParticlePicturesTests
{
    [Fact]
    public void A_widget_s_effect_shows_a_picture_where_each_living_particle_is_until_it_is_over()
    {
        var engine = new Engine(seed: 5);
        var host = new HeadlessHost(engine);
        RectTransform widget = RectTransform.Create("shine", new SceneObject("UIRoot"), Vector2.Zero, new Vector2(200f, 60f));
        // The pictures may come before the effect they show.
        widget.SceneObject.AddComponent(new ParticlePictures { Sprite = BaseSprites.Coin });
        ParticleEffect effect = widget.SceneObject.AddComponent(new ParticleEffect { Kind = ParticleKind.Coins, Count = 6, Duration = 1f, Speed = 100f });
        effect.Play();

        host.RunSeconds(0.3);
        List<SceneObject> shown = widget.SceneObject.Children.Where(c => c.ActiveSelf).ToList();
        // The counts are checked first because Zip stops at the shorter sequence and would hide a
        // missing picture. It pairs by index, so pictures must keep the order of the particles.
        Assert.Equal(effect.AliveCount, shown.Count);
        Assert.Equal(6, shown.Count);
        Assert.All(shown.Zip(effect.Particles.ToArray()), pair =>
        {
            Assert.Equal(pair.Second.Position.X, pair.First.Transform.LocalPosition.X, 3);
            Assert.Equal(pair.Second.Position.Y, pair.First.Transform.LocalPosition.Y, 3);
            Assert.Equal(pair.Second.Color, pair.First.GetComponent<Image>()!.Color);
        });

        // 1.3 seconds in all, past the duration of 1.
        host.RunSeconds(1);
        Assert.Equal(0, effect.AliveCount);
        Assert.DoesNotContain(widget.SceneObject.Children, c => c.ActiveSelf);
    }
}
