/*
 * Pins the rounding and the limits of the curve functions with worked values, since a different
 * rounding would shift results by one.
 */
using tovel.plina.graph;

namespace Mellowbite.Framework.Tests.Values;

public class CurveTests
{
    [Fact]
    public void A_Bezier_point_truncates_toward_zero()
    {
        // The position counts in 4096ths, so 1024 is a quarter: x is 0.375 * 100 + 0.0625 * 100 =
        // 43.75.
        Assert.Equal([43, 37], Graph.Bezier(0, 0, 100, 100, 100, 0, 1024));
        // Here x is -0.5, which rounding down would turn into -1.
        Assert.Equal([0, 0], Graph.Bezier(0, 0, -1, 0, 0, 0, 2048));
        Assert.Equal([43.75f, 37.5f], Graph.BezierF(0, 0, 100, 100, 100, 0, 1024));
    }

    /// <summary>
    /// Over length 4 the steps shrink as 40, 30, 20, so frame 2 gives 70 and later frames stay at
    /// 90. Length 0 gives the start.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 4, -1, 0)]
    [InlineData(0, 100, 4, 2, 70)]
    [InlineData(0, 100, 4, 99, 90)]
    [InlineData(0, 255, 40, 39, 254)]
    [InlineData(255, 0, 40, 39, 0)]
    [InlineData(7, 100, 0, 5, 7)]
    public void Lerp_slows_down_and_stops_one_step_short(int from, int to, int length, int frame, int expected) =>
        Assert.Equal(expected, Graph.Lerp(from, to, length, frame));

    /// <summary>
    /// Unlike Lerp, a length of 0 gives the end.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 10, 5, 100, 81)]
    [InlineData(0, 100, 10, 5, -100, 18)]
    [InlineData(0, 100, 10, 5, 400, 100)]
    [InlineData(100, 0, 10, 5, 400, 0)]
    [InlineData(255, 0, 8, 1, 0, 223)]
    [InlineData(3, 9, 10, -1, 50, 3)]
    [InlineData(3, 9, 0, 0, 50, 9)]
    public void Easing_bulges_but_stays_between_its_ends(int from, int to, int length, int frame, int edging, int value)
    {
        Assert.Equal(value, Graph.Easing(from, to, length, frame, edging));
        Assert.Equal(value, Graph.Easing((long)from, to, length, frame, edging));
        Assert.Equal(value, (int)Graph.Easing((float)from, to, length, frame, edging));
    }
}
