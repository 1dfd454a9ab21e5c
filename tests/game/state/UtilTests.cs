/*
 * Checks the static geometry, angle and array helpers of Util, together with the clamping and
 * neighbour search of AppData, against small inputs worked out by hand. The polygon tests share
 * one square; the others build what they need. No game is started: the single AppData made here is
 * bare and serves only to call its grid methods.
 */
namespace Mellowbite.Tests.State;

public class UtilTests
{
    /// <summary>
    /// Corners run round the square in order as x and z, so neighbouring entries form its sides.
    /// </summary>
    static readonly float[][] Square = [[0, 0], [10, 0], [10, 10], [0, 10]];

    [Theory]
    [InlineData(5, 5, true)]
    [InlineData(5, 0, true)]
    [InlineData(10, 5, true)]
    [InlineData(0, 0, true)]
    [InlineData(15, 0, false)]
    [InlineData(5, -1, false)]
    public void A_polygon_holds_its_inside_and_every_edge(float x, float z, bool held) =>
        Assert.Equal(held, Util.IsContainPoint(Square, 4, x, z));

    [Fact]
    public void Polygons_are_in_contact_when_they_cross_or_nest()
    {
        // The first pair nests with no sides crossing. The second is a two-point polygon with both
        // ends outside, so only the crossing can be found.
        Assert.True(Util.CheckContainPolygons(Square, 4, [[4, 4], [6, 4], [5, 6]], 3));
        Assert.True(Util.CheckContainPolygons([[-5, 5], [15, 5]], 2, Square, 4));
        Assert.False(Util.CheckContainPolygons(Square, 4, [[14, 4], [16, 4], [15, 6]], 3));
        Assert.False(Util.CheckHitLines(Square, 4, [[5, 5], [15, 5]], 2));
    }

    /// <summary>
    /// The line lies on the x axis and cuts the circle of radius 10 at -10 and 10, which are 270
    /// and 90 degrees. A sweep of 90 from 45 reaches only 10, while one of 270 covers both and
    /// gives the crossing nearer the line's start, -10.
    /// </summary>
    [Theory]
    [InlineData(45, 90, 10f)]
    [InlineData(135, -90, 10f)]
    [InlineData(45, 270, -10f)]
    [InlineData(-45, 90, null)]
    public void A_segment_meets_only_the_swept_part_of_a_circle(float start, float sweep, float? meetsAt)
    {
        var cross = new Vector3D();
        bool meets = Util.CheckHitLineArc(-20, 0, 20, 0, 0, 0, 10, start, sweep, cross);
        Assert.Equal(meetsAt, meets ? cross.x_ : null);
    }

    [Fact]
    public void Angles_take_the_short_way_round()
    {
        Assert.Equal(20, Util.GetCircularDifference(350, 10, 360));
        Assert.Equal(-20f, Util.GetCircularDifference(10f, 350f, 360f));
        Assert.Equal(180, Util.GetCircularDifference(0, 180, 360));
        Assert.Equal(330, Util.AdjustAngle(-30));
        Assert.Equal(90, Util.VecToAngle(1, 0, 0, 0, 0, 1), 0.001f);
        // A vector without length has no direction and gives 0.
        Assert.Equal(0, Util.VecToAngle(0, 0, 0, 0, 0, 1));
    }

    [Fact]
    public void Arrays_are_copied_deeply_shifted_and_searched_from_an_offset()
    {
        int[][] rows = [[1, 2], null];
        int[][] copy = Util.ArrayCopy(rows);
        // Changing the source after the copy shows that the inner rows are copied too.
        rows[0][0] = 9;

        Assert.Equal([[1, 2], null], copy);
        Assert.Equal([0, 1, 2], Util.ArrayShift([1, 2, 3], true, 0));
        Assert.Equal([2, 3, 0], Util.ArrayShift([1, 2, 3], false, 0));
        Assert.Equal([1, 7, 7], Util.ArrayExpand([1], 3, 7));
        // The match at index 1 comes back as 0 because the result counts from the offset.
        Assert.Equal(0, Util.Search([1, 7, 7], 7, 1, -1));
        Assert.Equal(-1, Util.SearchInteger(null, 7));
        // Only index 1 has any weight, so the random choice is certain.
        Assert.Equal(1, Util.RandomChoice([0, 5, 0]));
    }

    [Fact]
    public void Packed_arrays_come_back_at_the_size_asked_for()
    {
        byte[] flags = Util.BooleanToByteArray([true, false, true]);
        Assert.Equal([true, false, true, false], Util.SbyteArrayToBoolean(flags, 4));
        Assert.Equal([-1, 2], Util.SbyteArrayToInt(Util.IntToByteArray([-1, 2, 3]), 2));
        Assert.Equal([[[1, -2], [3]], [[4]]], Util.GetInt3Array("1, -2&3@4"));
    }

    [Fact]
    public void Plain_file_names_fill_the_places_that_indexed_ones_leave()
    {
        string[] list = ["1\tb", "a", " ", "c", "4\te"];
        Assert.Equal(new[] { "a", "b", "c", null, "e" }, Util.AdjustIndexedFileList(list));
        // The blank name is also set to null in the list passed in.
        Assert.Null(list[2]);
    }

    [Fact]
    public void Crossed_bounds_clamp_to_the_lower_one()
    {
        Assert.Equal(10, AppData.Clamp(5, 10, 0));
        Assert.Equal(10f, AppData.Clamp(5f, 10f, 0f));
    }

    [Fact]
    public void The_nearest_neighbour_is_the_first_of_the_cheapest()
    {
        // Both side nodes cost 3. The one passed as the last argument wins that tie, the zeros on
        // the diagonals don't count, and the node at int.MaxValue is left out of the list.
        int[][][] grid = [[[0], [int.MaxValue], [0]], [[3], [0], [3]]];
        var game = new AppData();

        Assert.Same(grid[1][2], game.GetNearNeighborNode(grid, 1, 1));
        Assert.Same(grid[1][0], game.GetNearNeighborNode(grid, 1, 1, grid[1][0]));
        Assert.Equal(2, game.GetNeighborNodeList(grid, 1, 1).Length);
    }
}
