/*
 * Checks how the fed mouse state turns into touches and wheel movement. A frame is one Feed with
 * button, position, wheel and focus, then one Tick; only after the tick do the values read from
 * Input belong to that frame.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public sealed class TouchInputTests
{
    /// <summary>
    /// Each frame fed as "d" (down), "u" (up) or "f" (down, window unfocused), with an x position; the result is
    /// the phase of touch 0 that frame, or "-" when there is none.
    /// </summary>
    [Theory]
    [InlineData("tap", "u0 d0 d0 u0 u0", "- Began Stationary Ended -")]
    [InlineData("drag", "d0 d5 d5 d9 u12", "Began Moved Stationary Moved Ended")]
    [InlineData("press and lift between frames is one frame each", "d0 u0 d0 u0", "Began Ended Began Ended")]
    [InlineData("focus lost while pressed cancels; the press must lift before a new one", "d0 f0 d0 u0 d0", "Began Canceled - - Began")]
    [InlineData("no press begins while unfocused", "f0 d0", "- -")]
    public void Phases_follow_the_fed_button(string name, string feed, string expected)
    {
        var engine = new Engine();
        var phases = new List<string>();
        foreach (string frame in feed.Split(' '))
        {
            float x = float.Parse(frame[1..]);
            // Only 'u' means released, so 'f' is a held button without focus. For example "f0"
            // feeds true, x 0 and unfocused, and "d5" feeds true, x 5 and focused.
            engine.Input.Feed(frame[0] != 'u', new Vector2(x, 50f), 0f, frame[0] != 'f');
            engine.Tick(0.016);
            phases.Add(Input.TouchCount == 0 ? "-" : Input.GetTouch(0).Phase.ToString());
        }
        // Uses Assert.True to put the case's name in the failure message.
        Assert.True(expected == string.Join(' ', phases), $"{name}: {string.Join(' ', phases)}");
    }

    [Fact]
    public void Position_and_wheel_are_those_of_the_frame()
    {
        var engine = new Engine();
        engine.Input.Feed(true, new Vector2(10f, 20f), 0f, true);
        engine.Tick(0.016);
        engine.Input.Feed(true, new Vector2(14f, 17f), 2f, true);
        engine.Tick(0.016);

        Touch touch = Input.GetTouch(0);
        Assert.Equal(new Vector2(14f, 17f), touch.Position);
        Assert.Equal(2f, engine.Input.MouseScrollDelta);

        // Ticks without a new Feed: the wheel movement lasts one frame and must not repeat.
        engine.Tick(0.016);
        Assert.Equal(0f, engine.Input.MouseScrollDelta);
        Assert.Throws<ArgumentOutOfRangeException>(() => Input.GetTouch(1));
    }
}
