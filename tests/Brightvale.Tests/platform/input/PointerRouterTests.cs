/*
 * Checks how presses, drags, releases and wheel moves are shared out between pointer layers. Tests
 * register FakeLayer objects, feed one input state per frame and compare the layers' text logs.
 * Widgets are asked before the street, and the layer that takes a press then owns its drag and its
 * release or cancel.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public sealed class PointerRouterTests
{
    [Theory]
    [InlineData(true, "widgets: press(1) drag(2) release(3) wheel(1)", "street: ")]
    [InlineData(false, "widgets: press(1) wheel(1)", "street: press(1) drag(2) release(3) wheel(1)")]
    public void A_press_goes_to_the_first_layer_that_takes_it(bool widgetsTake, string widgetLog, string streetLog)
    {
        var engine = new Engine();
        var street = new FakeLayer("street", takes: true);
        var widgets = new FakeLayer("widgets", takes: widgetsTake);
        // Street is added first but asked second: the order value decides, not the order of
        // adding.
        engine.Pointers.Add(street, PointerLayerOrder.Street);
        engine.Pointers.Add(widgets, PointerLayerOrder.Widgets);

        Frame(engine, true, 1f, 0f);
        Frame(engine, true, 2f, 0f);
        // Held at the same x, so no second drag(2) is expected.
        Frame(engine, true, 2f, 0f);
        // Moving and lifting in one frame gives release(3) alone, with no drag(3) before it.
        Frame(engine, false, 3f, 0f);
        // The wheel is offered afresh from the front layer, whoever owned the last press. A
        // refusing widgets layer therefore logs wheel(1) and street gets it too.
        Frame(engine, false, 1f, 1f);

        Assert.Equal(widgetLog, widgets.ToString());
        Assert.Equal(streetLog, street.ToString());
    }

    [Theory]
    [InlineData(true, true, PointerLayerOrder.Widgets)]
    [InlineData(false, true, PointerLayerOrder.Street)]
    [InlineData(false, false, null)]
    public void The_router_tells_which_layer_took_the_last_press(bool widgetsTake, bool streetTakes, PointerLayerOrder? expected)
    {
        var engine = new Engine();
        engine.Pointers.Add(new FakeLayer("street", streetTakes), PointerLayerOrder.Street);
        engine.Pointers.Add(new FakeLayer("widgets", widgetsTake), PointerLayerOrder.Widgets);

        Frame(engine, true, 1f, 0f);
        Assert.Equal(expected, engine.Pointers.TakenBy);
        Frame(engine, false, 1f, 0f);
        // The answer outlives the release, and stays null when both layers refused.
        Assert.Equal(expected, engine.Pointers.TakenBy);
    }

    [Fact]
    public void A_lost_focus_cancels_the_press_of_its_owner_only()
    {
        var engine = new Engine();
        var widgets = new FakeLayer("widgets", takes: false);
        var street = new FakeLayer("street", takes: true);
        engine.Pointers.Add(widgets, PointerLayerOrder.Widgets);
        engine.Pointers.Add(street, PointerLayerOrder.Street);

        Frame(engine, true, 1f, 0f);
        // Focus is lost with the button still down. Frame reports focus as true, so this state is
        // fed directly. Only street owns the press; widgets was merely asked and must hear nothing
        // more.
        engine.Input.Feed(true, new Vector2(1f, 0f), 0f, false);
        engine.Tick(0.016);

        Assert.Equal("street: press(1) cancel", street.ToString());
        Assert.Equal("widgets: press(1)", widgets.ToString());
    }

    [Fact]
    public void Removing_the_layer_that_holds_the_press_cancels_it()
    {
        var engine = new Engine();
        var street = new FakeLayer("street", takes: true);
        engine.Pointers.Add(street, PointerLayerOrder.Street);
        Frame(engine, true, 1f, 0f);

        engine.Pointers.Remove(street);
        // The cancel has already ended the press, so this lift must not reach the removed layer as
        // a release.
        Frame(engine, false, 2f, 0f);

        Assert.Equal("street: press(1) cancel", street.ToString());
    }

    /// <summary>
    /// Input is fed before the tick because the layers are called during the tick.
    /// </summary>
    private static void Frame(Engine engine, bool down, float x, float wheel)
    {
        engine.Input.Feed(down, new Vector2(x, 0f), wheel, true);
        engine.Tick(0.016);
    }

    /// <summary>
    /// Logs each offer before answering, so refused presses and wheel moves show up as well.
    /// </summary>
    private sealed class FakeLayer(string name, bool takes) : IPointerLayer
    {
        private readonly List<string> log = new();

        public bool TryPress(Vector2 screenPoint)
        {
            log.Add($"press({screenPoint.X})");
            return takes;
        }

        public void Drag(Vector2 screenPoint) => log.Add($"drag({screenPoint.X})");

        public void Release(Vector2 screenPoint) => log.Add($"release({screenPoint.X})");

        public void Cancel() => log.Add("cancel");

        public bool TryWheel(Vector2 screenPoint, float delta)
        {
            log.Add($"wheel({delta})");
            return takes;
        }

        /// <summary>
        /// An untouched layer gives its name, a colon and a trailing space, which the expected
        /// "street: " relies on.
        /// </summary>
        public override string ToString() => $"{name}: {string.Join(' ', log)}";
    }
}
