/*
 * Checks the plane geometry and number helpers of TovelMath, chiefly at their boundaries: on an
 * edge, at a touch, at a tie or out of reach. The static using lets the tests call the helpers by
 * bare name, and the argument types choose between int, float and object overloads. The expected
 * numbers are small enough to work out by hand. At builds points of height 0, so that the third
 * coordinate stays out of the planar cases.
 */
using System.Linq;
using tovel.plina.m3d4.util3d;
using tovel.plina.math;
using static tovel.plina.math.TovelMath;

namespace Mellowbite.Framework.Tests.Values;

public class GeometryTests
{
    [Fact]
    public void A_point_on_an_edge_misses_a_rectangle_but_touching_shapes_hit()
    {
        Assert.True(CheckHitPointRect(5, 5, 0, 0, 10, 10));
        // The limits for a point are strict: x = 0 and y = 10 lie on edges, and both miss. Two
        // rectangles that share the edge x = 10 do hit, as the next check shows.
        Assert.False(CheckHitPointRect(0, 5, 0, 0, 10, 10) || CheckHitPointRect(5f, 10f, 0, 0, 10, 10));
        Assert.True(CheckHitRect(0, 0, 10, 10, 10, 0, 5, 5));
        Assert.False(CheckHitRect(new RectF(0, 0, 10, 10), new RectF(11, 0, 5, 5)));
        // The distance is taken over x and z, 5 for the legs 3 and 4, which equals the radii 2 +
        // 3. The y of 99 is ignored.
        Assert.True(CheckHitCircle(new Vector3D(0, 99, 0), 2, new Vector3D(3, 0, 4), 3));
        Assert.False(CheckHitCircle(new CircleF(0, 0, 0, 2), new CircleF(3, 4, 0, 2.9f)));
    }

    /// <summary>
    /// The slanted side is x + y = 10, so (5, 5) lies on it and (6, 6) beyond it. (15, 0) is in
    /// line with the lower side but past its end.
    /// </summary>
    [Theory]
    [InlineData(2, 2, true)]
    [InlineData(5, 0, true)]
    [InlineData(5, 5, true)]
    [InlineData(0, 10, true)]
    [InlineData(15, 0, false)]
    [InlineData(6, 6, false)]
    public void A_polygon_includes_every_edge_in_either_winding(float x, float y, bool inside)
    {
        PointF a = At(0, 0), b = At(10, 0), c = At(0, 10);
        Assert.Equal(inside, IsContainPoint([a, b, c], x, y));
        Assert.Equal(inside, IsContainPoint([c, b, a], x, y));
        Assert.Equal(inside, CheckHitPointTriangle(At(x, y), a, b, c));
        Assert.Equal(inside, CheckHitPointTriangle(At(x, y), c, b, a));
    }

    /// <summary>
    /// A shared end such as (10, 0) counts as a crossing. The third row runs along the first
    /// segment, so there is no single crossing point, yet the two meet. The fifth reaches y = 0 at
    /// x = 12, past the end at 10.
    /// </summary>
    [Theory]
    [InlineData(5, -5, 5, 5, true, true)]
    [InlineData(10, 0, 12, 3, true, true)]
    [InlineData(5, 0, 15, 0, false, true)]
    [InlineData(11, 0, 15, 0, false, false)]
    [InlineData(9, 3, 13, -1, false, false)]
    [InlineData(5, 1, 5, 5, false, false)]
    public void Overlapping_segments_meet_without_crossing(int cx, int cy, int dx, int dy, bool cross, bool meet)
    {
        Assert.Equal(cross, CheckHitLine(0, 0, 10, 0, cx, cy, dx, dy));
        Assert.Equal(cross, CheckHitLine(At(0, 0), At(10, 0), At(cx, cy), At(dx, dy)).IsHit);
        Assert.Equal(meet, CheckHitLinePlane(0, 0, 10, 0, cx, cy, dx, dy));
    }

    [Fact]
    public void Crossings_are_reported()
    {
        var exact = new float[2];
        var truncated = new int[2];
        CheckHitLine(0f, 0, 3, 1, 0, 1, 3, 0, exact);
        CheckHitLine(0, 0, 3, 1, 0, 1, 3, 0, truncated);
        Assert.Equal([1.5f, 0.5f], exact);
        Assert.Equal([1, 0], truncated);
        // The lines y = x / 2 and y = 6 - x meet at (4, 2), past the second point of the first
        // pair, so the pairs stand for endless lines and not segments.
        Assert.Equal(At(4, 2), GetCrossLine(At(0, 0), At(2, 1), At(6, 0), At(5, 1)));
        Assert.Equal(new PointF(4, 0, 2), GetCrossPlane(At(0, 0), new PointF(2, 0, 1), At(4, 7)).CrossPoint);
        Assert.Null(GetCrossPlane(new Vector3D(), new Vector3D(0, 5, 0), new Vector3D(1, 1, 1)));
    }

    [Fact]
    public void A_segment_hits_a_circle_only_by_entering_and_a_rectangle_by_any_contact()
    {
        var circle = new CircleF(0, 0, 0, 2);
        Hit entry = CheckHitLineCircle(At(0, -10), At(0, 10), circle);
        // The segment is 20 long and reaches the circle after 8, hence the time 0.4.
        Assert.Equal((At(0, -2), 0.4f), (entry.CrossPoint, entry.DeltaTime));
        // This segment starts inside and merely leaves, which is not a hit.
        Assert.False(CheckHitLineCircle(At(0, 0), At(0, 20), circle).IsHit);
        Assert.False(default(Hit).IsHit);

        Assert.True(CheckHitLineRect(At(2, 2), At(3, 3), 0, 0, 10, 10));
        Assert.True(CheckHitLineRect(At(10, 2), At(10, 3), 0, 0, 10, 10));
        // The segment follows y = x - 12 and passes outside the corner (10, 0), although its
        // bounding box overlaps the rectangle.
        Assert.False(CheckHitLineRect(At(9, -3), At(13, 1), 0, 0, 10, 10));
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 90)]
    [InlineData(0, -5, 180)]
    [InlineData(-1, -1, 225)]
    [InlineData(-1, 1, 315)]
    public void Headings_and_turns_go_the_whole_way_round(float x, float z, float degrees)
    {
        Assert.Equal(degrees, VecToAngle(x, z));
        Assert.Equal(degrees, VecToAngle(1, 0, z, x), 0.001f);
        // The difference is the shorter way round, so 225 gives 135.
        Assert.Equal(Math.Min(degrees, 360 - degrees), GetDifferenceAngle(degrees, 0));
    }

    /// <summary>
    /// A double cannot hold 9e18 - 1 and rounds it up to 9e18, so a plain floating-point root would
    /// give 3,000,000,000, one too many.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(15, 3)]
    [InlineData(16, 4)]
    [InlineData(3_000_000_000L * 3_000_000_000L - 1, 2_999_999_999L)]
    [InlineData(long.MaxValue, 3_037_000_499L)]
    public void The_square_root_always_rounds_down(long value, long root) => Assert.Equal(root, Sqrt(value));

    [Fact]
    public void A_negative_number_has_a_real_cube_root() => Assert.Equal(-1.259921f, Cbrt(-2), 1e-6f);

    [Fact]
    public void A_descending_sort_leaves_the_argument_ascending()
    {
        int[][] rows = [[0, 3], [1, 1], [2, 9], [3, 1], [4, 2]];
        // The call sorts rows itself in ascending order and returns the descending order as
        // another array, so the next check depends on this one having run.
        Assert.Equal([9, 3, 2, 1, 1], QSort(rows, 1, false).Select(row => row[1]));
        Assert.Equal([1, 1, 2, 3, 9], rows.Select(row => row[1]));
        Assert.Empty(QSort([], 0, true));
    }

    [Fact]
    public void A_right_triangle_has_its_known_circles()
    {
        Assert.Equal([1f, 1f, 1f], GetInscribedCircle(0, 0, 4, 0, 0, 3));
        Assert.Equal([2f, 1.5f, 2.5f], GetCircumscribedCircle(0, 0, 4, 0, 0, 3));
        // The sides are 4, 5 and 3 and the area is 6. The default circle touches the side of 4,
        // with radius 6 / (6 - 4) = 3; index 1 picks the side of 5, with radius 6 / (6 - 5) = 6.
        Assert.Equal([3f, -3f, 3f], GetEscribedCircle(0, 0, 4, 0, 0, 3));
        Assert.Equal([6f, 6f, 6f], GetEscribedCircle(0, 0, 4, 0, 0, 3, 1));
    }

    [Fact]
    public void The_projectile_formulas_agree()
    {
        float distance = GetArrivalDistance(20, 10, 30);
        // An angle of 60 degrees would reach the same distance, so the formula has to return the
        // lower of the two.
        Assert.Equal(30, GetArrivalAngle(20, 10, distance), 0.001f);
        Assert.Equal(20, GetArrivalSpeed(10, 30, distance), 0.001f);
        // At speed 20 the farthest reach is 20 * 20 / 10 = 40, so no angle gives 41.
        Assert.True(float.IsNaN(GetArrivalAngle(20, 10, 41)));
    }

    /// <summary>
    /// The flag tells whether x is the longer axis, and a tie, as in the single cell, counts as x.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "0,0 1,0 2,1 3,1", true)]
    [InlineData(-1, -2, "0,0 -1,-1 -1,-2", false)]
    [InlineData(0, 0, "0,0", true)]
    public void A_rasterised_line_includes_both_ends(int x, int y, string cells, bool alongX)
    {
        List<Point> line = GetLine(0, 0, x, y, out bool isXInc);
        Assert.Equal(cells, string.Join(' ', line.Select(cell => FormattableString.Invariant($"{cell.X},{cell.Y}"))));
        Assert.Equal(alongX, isXInc);
    }

    static PointF At(float x, float y) => new(x, y, 0);
}
