using Brightvale.Platform;
using Brightvale.State.Tables;
using Brightvale.UI;
using Tools;

namespace Brightvale.Tests.UI.Tools;

public sealed class ElementToolsTests
{
    private readonly Engine engine = new(seed: 5);
    private readonly HeadlessHost host;

    public ElementToolsTests() => host = new HeadlessHost(engine, 0.01);


    [Fact]
    public void A_frame_animation_shows_each_frame_a_twentieth_apart_then_switches_off_with_the_last_and_rewinds()
    {
        PlayUIAnimation anim = InactiveObject.With<PlayUIAnimation>("sparkle");
        SceneObject obj = anim.SceneObject;
        Image image = obj.AddComponent<Image>();
        image.Sprite = new Sprite("before", new SpriteRecipe());
        anim.anim = [new("f0", new SpriteRecipe()), new("f1", new SpriteRecipe()), new("f2", new SpriteRecipe())];
        obj.SetActive(true);

        var seen = new List<(double, string?)>();
        string? last = image.Sprite?.Name;
        for (int i = 0; i < 20 && obj.ActiveSelf; i++)
        {
            host.RunFrames(1);
            if (image.Sprite?.Name != last) seen.Add((Math.Round(engine.Clock.FrameTime, 2), last = image.Sprite?.Name));
        }
        // The last frame is set in the step that switches the element off, and switching off rewinds to the first.
        Assert.Equal(new (double, string?)[] { (0.05, "f0"), (0.1, "f1"), (0.15, "f0") }, seen);
        Assert.False(obj.ActiveSelf);
        Assert.Equal(0.15, Math.Round(engine.Clock.FrameTime, 2));
        Assert.Equal("f0", image.Sprite?.Name);
    }

    [Fact]
    public void A_delayed_switch_off_comes_its_delay_after_every_switch_on()
    {
        DelayDisable delay = InactiveObject.With<DelayDisable>("toast");
        SceneObject obj = delay.SceneObject;
        delay.delayTime = 0.5f;
        for (int round = 0; round < 2; round++)
        {
            obj.SetActive(true);
            host.RunSeconds(0.45);
            Assert.True(obj.ActiveSelf);
            host.RunSeconds(0.1);
            Assert.False(obj.ActiveSelf);
        }
    }

    [Fact]
    public void A_fixed_caption_takes_its_text_from_the_table_when_it_starts()
    {
        TableTextLabel paste = InactiveObject.With<TableTextLabel>("caption");
        SceneObject obj = paste.SceneObject;
        Text text = obj.AddComponent<Text>();
        paste.TextKey = 53;
        obj.SetActive(true);
        Assert.Null(text.Value);
        host.RunFrames(1);
        Assert.Equal("BUS", text.Value);
    }
}
