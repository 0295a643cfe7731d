/*
 * Checks a switch that slides a knob along a track and tells a receiver about each change. The
 * Switch helper builds a small scene: a root that holds the receiver and, under it, a row with the
 * track and the knob. Toggle flips the state, an engine tick lets the knob arrive, and the
 * receiver writes into the reports list that the assertions read.
 */
using Brightvale.Platform;
using Brightvale.UI;

namespace Brightvale.Tests.UI;

public sealed class SwitchButtonTests
{
    private readonly Engine engine = new();
    private readonly List<(int Type, bool On)> reports = new();

    private SwitchButton Switch(float track, float knob, int type = 0)
    {
        var root = new SceneObject("Root");
        root.AddComponent(new Receiver(reports));
        RectTransform row = RectTransform.Create("Row", root, Vector2.Zero, new Vector2(300f, 80f));
        Image blue = RectTransform.Create("Track", row.SceneObject, Vector2.Zero, new Vector2(track, 40f)).SceneObject.AddComponent<Image>();
        RectTransform round = RectTransform.Create("Knob", row.SceneObject, new Vector2(20f, 0f), new Vector2(knob, knob));
        return row.SceneObject.AddComponent(new SwitchButton { Track = blue, Knob = round, Kind = type, ReceiverObject = root });
    }

    /// <summary>
    /// The travel is track minus knob minus 5: 100 - 40 - 5 = 55 and 140 - 52 - 5 = 83. The knob
    /// starts at x = 20, so half a second after the toggle it stands at -35 or -63.
    /// </summary>
    [Theory]
    [InlineData(100f, 40f, 55f)]
    [InlineData(140f, 52f, 83f)]
    public void The_knob_moves_the_track_less_the_knob_less_5_to_the_left(float track, float knob, float moved)
    {
        SwitchButton click = Switch(track, knob);
        Assert.Equal(moved, click.KnobTravel);
        click.Toggle();
        engine.Tick(0.5f);
        Assert.Equal(20f - moved, click.Knob!.AnchoredPosition.X, 3);
    }

    [Fact]
    public void A_new_switch_is_on_with_a_full_track_and_reports_each_change_with_its_kind()
    {
        SwitchButton click = Switch(100f, 40f, type: 1);
        Assert.True(click.IsOn);
        Assert.Equal(1f, click.Track!.FillAmount);
        Assert.NotNull(click.Track.GetComponent<Button>());
        click.Toggle();
        click.Toggle();
        Assert.Equal([(1, false), (1, true)], reports);
    }

    private sealed class Receiver(List<(int, bool)> reports) : Behaviour, ISwitchReceiver
    {
        public void OnSwitchChanged(int type, bool on) => reports.Add((type, on));
    }
}
