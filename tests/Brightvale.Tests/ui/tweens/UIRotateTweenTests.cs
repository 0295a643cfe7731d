/*
 * Spins one UIRotateTween on a headless engine with 5 ms frames and checks its speed, its end and
 * how many tweens stay registered. The constructor adds the tween while its object is off and sets
 * the length before switching it on, so enabling never sees a half-configured tween. Each test
 * then sets its flags, starts the spin by Play or by enabling, and lets the host run frames before
 * it reads the angle or engine.Tweens.
 */
using Brightvale.Platform;
using Brightvale.UI;

namespace Brightvale.Tests.UI;

public sealed class UIRotateTweenTests
{
    private readonly Engine engine = new(seed: 3);
    private readonly HeadlessHost host;
    private readonly UIRotateTween spin;

    public UIRotateTweenTests()
    {
        host = new HeadlessHost(engine, 0.005);
        var obj = new SceneObject("spinner");
        obj.SetActive(false);
        spin = obj.AddComponent<UIRotateTween>();
        spin.Seconds = 0.25f;
        obj.SetActive(true);
    }

    /// <summary>
    /// The angle between two rotations is unsigned and at most 180, so a turn of 270 degrees reads
    /// as 90 and a whole turn as 0.
    /// </summary>
    private float TurnedDegrees() => Quaternion.Angle(Quaternion.Identity, spin.Transform.LocalRotation);

    [Theory]
    [InlineData(0.125, 90f)]
    [InlineData(0.25, 180f)]
    [InlineData(0.375, 90f)]
    [InlineData(0.5, 0f)]
    [InlineData(0.75, 180f)]
    public void An_endless_spin_makes_two_whole_turns_a_loop_at_an_even_speed(double at, float degreesFromUpright)
    {
        // The rows fit a steady 720 degrees a second: 0.375 s gives 270, read as 90, and 0.75 s
        // gives 540, read as 180.
        spin.LoopsForever = true;
        spin.Play();
        host.RunSeconds(at);
        Assert.Equal(degreesFromUpright, TurnedDegrees(), 0);
    }

    [Fact]
    public void A_counted_spin_stops_after_its_loops_while_its_chain_goes_on_after_once_time()
    {
        var next = new SceneObject("next");
        next.SetActive(false);
        UITween following = next.AddComponent<UITween>();
        spin.Loops = 2;
        spin.TogglesActive = true;
        spin.Next = [following];

        spin.Play();
        // 0.24 and then 0.26 s bracket the 0.25 s of Seconds, the moment the chain goes on.
        host.RunSeconds(0.24);
        Assert.False(next.ActiveSelf);
        host.RunSeconds(0.02);
        Assert.True(next.ActiveSelf);
        Assert.Equal(1, engine.Tweens.Count);
        host.RunSeconds(2.0);
        Assert.Equal(0, engine.Tweens.Count);
    }

    [Fact]
    public void Enabling_an_endless_spin_again_replaces_the_running_spin()
    {
        spin.LoopsForever = true;
        spin.PlaysOnEnable = true;
        // The constructor left the object on, so it must go off first for the next line to count
        // as an enabling.
        spin.SceneObject.SetActive(false);
        spin.SceneObject.SetActive(true);
        host.RunSeconds(0.3);
        spin.SceneObject.SetActive(false);
        spin.SceneObject.SetActive(true);
        host.RunSeconds(0.3);
        Assert.Equal(1, engine.Tweens.Count);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Disabling_stops_the_spin_only_when_asked_to(bool unActStop, int tweensLeft)
    {
        spin.LoopsForever = true;
        spin.StopsWhenDisabled = unActStop;
        spin.Play();
        host.RunSeconds(0.1);
        spin.SceneObject.SetActive(false);
        host.RunSeconds(0.1);
        Assert.Equal(tweensLeft, engine.Tweens.Count);
    }
}
