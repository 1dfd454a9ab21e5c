/*
 * Checks how points and rectangles pass through matrices, origins, scales and clips, and what
 * remains once pushed states are popped. Matrix tests map single points with Map; the others set
 * up the graphics state and read either the recorded vertices or the state itself. Tests of pushes
 * also look at the state after the matching pop or end call, since anything left behind would
 * shift later drawing.
 */
using System.Numerics;

namespace Mellowbite.Framework.Tests.Render;

public class TransformTests
{
    readonly Batch batch = new();

    Graphics G => batch.G;

    static (float, float) Map(Matrix matrix, float x, float y)
    {
        matrix.MapPoints(ref x, ref y);
        // Rounding hides the small errors that the sine and cosine of 90 degrees leave in floats.
        return (MathF.Round(x, 3), MathF.Round(y, 3));
    }

    [Fact]
    public void Post_operations_act_after_the_matrix_and_pre_operations_before_it()
    {
        // After the matrix, 0 moves to 10 and doubles to 20; before it, 0 doubles to 0 and moves
        // to 10. A turn by 90 takes the x axis onto the y axis, so (11, 0) becomes (0, 11).
        Assert.Equal((20, 0), Map(Matrix.Translate(10, 0).PostScale(2, 2), 0, 0));
        Assert.Equal((10, 0), Map(Matrix.Translate(10, 0).PreScale(2, 2), 0, 0));
        Assert.Equal((0, 11), Map(Matrix.Translate(10, 0).PostRotate(90), 1, 0));
        Assert.Equal((10, 11), Map(new Matrix().PreRotate(90, 10, 10), 11, 10));
        Assert.Equal((100, 7), Map(Matrix.Scale(-1, 1, 50, 0), 0, 7));

        Matrix doubled = Matrix.Scale(2, 2).PostTranslate(1, 0);
        // The same matrix is target and argument here: (1, 1) goes to (3, 2) and then to (7, 4).
        Assert.Equal((7, 4), Map(doubled.PostConcat(doubled), 1, 1));
    }

    [Fact]
    public void A_matrix_refuses_NaN_and_stays_as_it_was()
    {
        var matrix = new Matrix();
        Assert.Throws<ArgumentException>(() => matrix.PostTranslate(float.NaN, 0));
        // The scale is valid and only the pivot is NaN, so the arguments have to be checked before
        // anything is changed.
        Assert.Throws<ArgumentException>(() => matrix.PreScale(2, 2, 1, float.NaN));
        Assert.Throws<ArgumentException>(() => matrix.PostRotate(float.NaN, 1, 1));
        Assert.True(matrix.IsIdentity());
    }

    [Fact]
    public void A_point_goes_through_origin_then_scale_then_render_rectangle()
    {
        G.Scale(150);
        G.SetRenderRect(10, 10, 100, 100);
        G.SetOrigin(4, 0);
        G.PushOrigin(0, 2, concat: true);
        // The origins add up to (4, 2), so the point is (6, 4), then (9, 6) at 1.5. The
        // rectangle's corner is scaled as well, from 10 to 15, which gives (24, 21).
        Assert.Equal([24, 21], G.GetTransPoint(2, 2));
        Assert.Equal([15, 15, 150, 150], G.GetClip());
        G.PopOrigin();
        // SetOrigin pushed nothing, so this second pop finds nothing to remove and (4, 0) stays.
        G.PopOrigin();
        Assert.Equal([24, 18], G.GetTransPoint(2, 2));
    }

    [Fact]
    public void A_local_matrix_acts_about_each_primitive()
    {
        G.PushMatrix(Matrix.ScaleTemporary(2, 3));
        G.FillRect(50, 60, 10, 10);
        Assert.Equal((50, 60, 70, 90), batch.Corners);
        Assert.Equal([2, 3], G.GetTransPoint(1, 1));
    }

    [Fact]
    public void In_a_local_frame_the_matrix_acts_about_the_frame()
    {
        float x = 50, y = 60;
        // With no matrix pushed this call opens no frame, so it has no matching end.
        G.BeginLocalCoordination(ref x, ref y);
        Assert.False(G.CheckLocalCoordinate());

        G.PushMatrix(Matrix.ScaleTemporary(2, 2));
        G.BeginLocalCoordination(ref x, ref y);
        // The offset of 5 is doubled along with the size: 50 + 10 = 60 and 60 + 20 = 80. Scaling
        // about the rectangle's own corner would start at 55.
        G.FillRect(x + 5, y + 5, 10, 10);
        G.EndLocalCoordination();
        G.PopMatrix();

        Assert.Equal((60, 70, 80, 90), batch.Corners);
        Assert.True(G.GetScreenMatrix().IsIdentity());
    }

    [Fact]
    public void A_stretch_area_squeezes_what_is_too_wide()
    {
        int x = 20, width = 80;
        G.BeginStretchArea(ref x, ref width, 100);
        G.FillRect(x, 0, width, 10);
        G.EndStretchArea();
        Assert.Equal((20, 0, 100, 10), batch.Corners);
        Assert.False(G.CheckLocalMatrix());
    }

    [Fact]
    public void Ending_a_state_pops_whatever_was_pushed_since()
    {
        G.PushOrigin(5, 5);
        G.BeginState();
        G.PushOrigin(9, 9);
        G.PushMatrix(Matrix.Scale(2, 2));
        G.ClipRect(0, 0, 10, 10, push: true);
        G.PushRenderMode(Graphics.OP_SUB, 9, 9);
        G.PushBlendMode(Graphics.BLEND_LIGHT, Graphics.RED);
        G.PushFont(30);
        G.EndState();

        // The origin pushed before BeginState survives, so (1, 1) maps to (6, 6), while everything
        // pushed after it is gone.
        Assert.Equal([6, 6], G.GetTransPoint(1, 1));
        Assert.Equal([0, 0, Batch.Side, Batch.Side], G.GetClip());
        Assert.Equal((0, 0, 12), (G.GetRenderModeOperator(), G.GetBlendMode(), G.GetFont().usedSize_));
    }

    [Fact]
    public void ClipRect_intersects_and_SetClip_does_not()
    {
        G.SetClip(10.995f, 0, 20, 20);
        Assert.Equal((11, 31), (G.clipRegion_.left, G.clipRegion_.right));
        G.ClipRect(20, 5, 100, 100, push: true);
        // The right edge stays at 30.995, which leaves 10.995 and is given back as 10; the bottom
        // edge at 20 leaves 15.
        Assert.Equal([20, 5, 10, 15], G.GetClip());
        G.ClipRect(200, 5, 10, 10);
        Assert.Equal(0, G.GetClip()[2]);
        // The clip of 200 was not pushed, so this one pop goes back to the rectangle from SetClip,
        // with its fraction intact.
        G.PopClip();
        Assert.Equal(10.995f, G.GetRenderRect()[0]);
        G.SetClip(100, 100, 5, 5);
        Assert.Equal([100, 100, 5, 5], G.GetClip());
    }

    [Fact]
    public void Anchors_halve_to_whole_units_and_the_centre_wins()
    {
        const Anchor Clashing = Anchor.Center | Anchor.Right | Anchor.Bottom;
        // Half of 5 counts as 2, so the centre gives 10 - 2 = 8, where the right anchor would give
        // 5. The float version halves the same way, but subtracts a full 5.5 for the right anchor.
        Assert.Equal([8, 5], Graphics.GetAnchorPosition(10, 10, 5, 5, (int)Clashing));
        Assert.Equal([4.5f, 8], Graphics.GetAnchorPositionF(10, 10, 5.5f, 5, (int)(Anchor.Right | Anchor.Middle)));
    }

    [Fact]
    public void Outlines_and_lines_keep_their_odd_extents()
    {
        G.DrawRect(0, 0, 19, 9);
        G.DrawLine(10, 5, 0, 5);
        G.DrawLine(0, 0, 3, 4, 2);
        Vector2[] v = batch.Vertices;
        Assert.Equal([new(20, 10), new(1, 1), new(19, 9)], [v[2], v[4], v[6]]);
        Assert.Equal([new(10, 5), new(1, 6)], [v[8], v[10]]);
        // The line is 5 long, so half its width of 2 along the normal is (-0.8, 0.6), added to and
        // taken from both ends.
        Assert.Equal([new(-0.8f, 0.6f), new(2.2f, 4.6f), new(3.8f, 3.4f), new(0.8f, -0.6f)], v[12..]);
    }

    [Fact]
    public void Depth_markers_give_lines_and_bounds_survive_packing()
    {
        var unit = new DepthInfo(null);
        unit.CreateDepthLines([0, 0, 10, 0, 3, 4, 5, 7], scale: 2);
        // Both lines start at (5, 14), from the last pair (5, 7) with only y scaled. (3, 4) ends
        // at 5 + 3 = 8 and (7 + 4) * 2 = 22. A line without length is dropped, as the next case
        // shows.
        Assert.Equal([5, 14, 15, 14, 5, 14, 8, 22], unit.depthLines);
        unit.CreateDepthLines([0, 0, 0, 0, 3, 4, 0, 0], scale: 1);
        Assert.Equal([0, 0, 3, 4], unit.depthLines);
        unit.SetBoundingRect(-3, -20, 40, 30);
        // Each value takes 16 bits and keeps its sign: -3 is FFFD and -20 is FFEC.
        Assert.Equal(unchecked((long)0xFFFD_FFEC_0028_001E), unit.bound);
    }
}
