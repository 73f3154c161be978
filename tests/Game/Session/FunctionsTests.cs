/*
 * Pins down how the angle, snapping and area helpers treat values on a boundary.
 */
namespace Quayside.Tests;

public class FunctionsTests
{
    /// <summary>
    /// One turn at most is taken off: 900 becomes 540, not 180.
    /// </summary>
    [Theory]
    [InlineData(180, 180)]
    [InlineData(181, -179)]
    [InlineData(-181, 179)]
    [InlineData(900, 540)]
    public void An_angle_is_folded_once(float angle, float folded) => Assert.Equal(folded, Functions.AngleSingle180(angle));

    /// <summary>
    /// 135 / 90 is 1.5 and 225 / 90 is 2.5; both round to 2, hence 180.
    /// </summary>
    [Theory]
    [InlineData(135, 180)]
    [InlineData(225, 180)]
    [InlineData(100, 90)]
    public void A_tie_snaps_to_the_even_step(float value, float snapped) => Assert.Equal(snapped, Functions.Snap(value, 90));

    [Theory]
    [InlineData(11.9f, true, false)]
    [InlineData(12, false, false)]
    [InlineData(12.1f, false, true)]
    public void The_border_of_an_area_is_neither_in_nor_out(float x, bool inside, bool outside)
    {
        // The border lies at 10 + 2 = 12, and the height of 100 plays no part.
        Vector3 point = new(x, 100, 3), centre = new(10, 0, 0);
        Assert.Equal((inside, outside), (Functions.HitArea(point, centre, 2, 4), Functions.HitAreaOut(point, centre, 2, 4)));
    }
}
