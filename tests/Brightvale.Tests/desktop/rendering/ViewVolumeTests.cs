using Brightvale.Desktop.Rendering;
using Num = System.Numerics;

namespace Brightvale.Tests.Desktop;

public class ViewVolumeTests
{
    // A camera at the origin looking down -z with y up, 20 units tall and 10 wide, seeing from 1 to 100 ahead.
    private static readonly ViewVolume Sight = new(
        new Raylib_cs.Camera3D { Position = Num.Vector3.Zero, Target = -Num.Vector3.UnitZ, Up = Num.Vector3.UnitY, FovY = 20f },
        aspect: 0.5f, near: 1f, far: 100f);

    [Theory]
    [InlineData(0f, 0f, -50f, 1f, true)]
    [InlineData(5.5f, 0f, -50f, 1f, true)] // sticks in over the right edge
    [InlineData(7.5f, 0f, -50f, 1f, false)] // wholly right of the view, past the margin
    [InlineData(-7.5f, 0f, -50f, 1f, false)]
    [InlineData(0f, 10.5f, -50f, 1f, true)]
    [InlineData(0f, 12.5f, -50f, 1f, false)]
    [InlineData(0f, -12.5f, -50f, 1f, false)]
    [InlineData(0f, 0f, 5f, 1f, false)] // behind the camera
    [InlineData(0f, 0f, -103f, 1f, false)] // beyond the far plane
    [InlineData(0f, 0f, -101.5f, 1f, true)]
    [InlineData(40f, 0f, -50f, 36f, true)] // a big box far off to the side still reaches in
    public void Sees_a_box_unless_it_lies_wholly_outside(float x, float y, float z, float half, bool seen)
    {
        var centre = new Num.Vector3(x, y, z);
        var box = new DrawBounds(centre - new Num.Vector3(half), centre + new Num.Vector3(half));

        Assert.Equal(seen, Sight.Sees(box));
    }

    [Theory]
    [InlineData(0f, 0f, -50f, 1f, true)]
    [InlineData(3f, 0f, -50f, 1f, true)] // a unit short of the right edge
    [InlineData(3.5f, 0f, -50f, 1f, false)] // too near the edge to be sure no corner needs clipping
    [InlineData(5.5f, 0f, -50f, 1f, false)] // across the edge: seen, but not wholly
    [InlineData(0f, 8f, -50f, 1f, true)]
    [InlineData(0f, -8.5f, -50f, 1f, false)]
    [InlineData(0f, 0f, -3f, 1f, true)]
    [InlineData(0f, 0f, -2f, 1f, false)] // at the near plane
    [InlineData(0f, 0f, -98.5f, 1f, false)] // at the far plane
    [InlineData(0f, 0f, -50f, 36f, false)] // bigger than the view
    public void Holds_a_box_only_wholly_inside_with_a_unit_to_spare(float x, float y, float z, float half, bool held)
    {
        var centre = new Num.Vector3(x, y, z);
        var box = new DrawBounds(centre - new Num.Vector3(half), centre + new Num.Vector3(half));

        Assert.Equal(held, Sight.Holds(box));
    }

    [Fact]
    public void A_turned_camera_sees_along_its_own_axes()
    {
        // Looking along +x from the origin: a box 50 ahead is seen, one 50 behind or 50 along z is not.
        var sight = new ViewVolume(
            new Raylib_cs.Camera3D { Position = Num.Vector3.Zero, Target = Num.Vector3.UnitX, Up = Num.Vector3.UnitY, FovY = 20f },
            aspect: 1f, near: 1f, far: 100f);

        Assert.True(sight.Sees(Box(50f, 0f, 0f)));
        Assert.False(sight.Sees(Box(-50f, 0f, 0f)));
        Assert.False(sight.Sees(Box(0f, 0f, 50f)));
    }

    private static DrawBounds Box(float x, float y, float z) =>
        new(new Num.Vector3(x - 1f, y - 1f, z - 1f), new Num.Vector3(x + 1f, y + 1f, z + 1f));
}
