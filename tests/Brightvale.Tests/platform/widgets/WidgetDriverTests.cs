/*
 * Checks the WidgetDriver, through which other tests click and read widgets by path. Each test
 * builds a small WidgetScene, changes a widget directly and compares what the driver reports.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public class WidgetDriverTests
{
    [Fact]
    public void Clicking_a_hidden_or_missing_widget_fails_with_a_clear_message()
    {
        var scene = new WidgetScene();
        RectTransform panel = scene.Panel("MainScreen");
        WidgetScene.Button(panel, "TaskButton", Vector2.Zero, new Vector2(100f, 100f));
        // Only the parent is switched off, so the driver has to look at the ancestors to see that
        // the button is hidden.
        panel.SceneObject.SetActive(false);

        Assert.Equal("Cannot click UIRoot/MainScreen/TaskButton: it is hidden.",
            Assert.Throws<InvalidOperationException>(() => scene.Driver.Click("UIRoot/MainScreen/TaskButton")).Message);
        Assert.Equal("No widget at MainScreen/nothing.",
            Assert.Throws<InvalidOperationException>(() => scene.Driver.Click("MainScreen/nothing")).Message);
        // Paths work with or without the leading "UIRoot/".
        Assert.False(scene.Driver.IsShown("MainScreen/TaskButton"));
    }

    [Fact]
    public void Reads_what_an_image_shows()
    {
        var scene = new WidgetScene();
        Image ring = WidgetScene.Image(scene.Panel("MainScreen"), "img_busAd", Vector2.Zero, new Vector2(100f, 100f));
        ring.SetSprite(BaseSprites.Ring);
        (ring.FillMethod, ring.FillAmount, ring.Color) = (FillMethod.Radial, 1.5f, new Color(1f, 0.5f, 0f, 0.5f));

        Assert.Equal("ring", scene.Driver.SpriteOf("MainScreen/img_busAd"));
        // The fill was set to 1.5 and reads back as 1, because it is limited to a full image.
        Assert.Equal(1f, scene.Driver.FillOf("MainScreen/img_busAd"));
        Assert.Equal(new Color(1f, 0.5f, 0f, 0.5f), scene.Driver.ColorOf("MainScreen/img_busAd"));
        Assert.True(scene.Driver.IsShown("MainScreen/img_busAd"));
        // Disabling the image component is enough to count as not shown, even though its scene
        // object stays active.
        ring.Enabled = false;
        Assert.False(scene.Driver.IsShown("MainScreen/img_busAd"));
    }

    [Fact]
    public void A_slider_draws_its_value_as_the_fill_of_its_bar()
    {
        var scene = new WidgetScene();
        RectTransform bar = RectTransform.Create("ExperienceBar", scene.Panel("MainScreen").SceneObject, Vector2.Zero, new Vector2(200f, 20f));
        Slider slider = bar.SceneObject.AddComponent<Slider>();
        slider.Fill = WidgetScene.Image(bar, "Fill", Vector2.Zero, new Vector2(200f, 20f));

        // The slider passes its value on to the Fill image, so the image must be assigned for the
        // bar to move. A value of 1.7 shows as a full bar.
        slider.Value = 1.7f;
        Assert.Equal(1f, scene.Driver.FillOf("MainScreen/ExperienceBar/Fill"));
        slider.Value = 0.25f;
        Assert.Equal((FillMethod.Horizontal, 0.25f), (slider.Fill.FillMethod, slider.Fill.FillAmount));
    }
}
