/*
 * Checks the 3D side of the library: the angle and fixed-point helpers of FastMath, vectors, and
 * the order in which a Transform applies its steps. Apply sends one point through a transform, and
 * AssertNear compares the result with a small tolerance, because rotations leave rounding errors.
 */
using tovel.plina.m3d4.util3d;
using tovel.plina.math;

namespace Mellowbite.Framework.Tests.Values;

public class SpaceTests
{
    /// <summary>
    /// The first argument is the horizontal part. A negative angle has 180 added, so (-1, -1), at
    /// -135, comes out as 45, the same as its opposite.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(-1, 0, 180)]
    [InlineData(0, -1, 90)]
    [InlineData(1, -1, 135)]
    [InlineData(-1, -1, 45)]
    public void Atan2_folds_opposite_directions_together(float a, float b, float degrees) =>
        Assert.Equal(degrees, FastMath.Atan2(a, b));

    [Fact]
    public void Values_out_of_range_are_refused()
    {
        Assert.Equal("asin OutOfRange:2 / [-1, 1]", Assert.Throws<ArithmeticException>(() => FastMath.Asin(2)).Message);
        // The value 524288 is still accepted and stops at int.MaxValue, while 600000 is refused.
        Assert.Equal(int.MaxValue, FastMath.FloatToInnerInt(524288));
        Assert.Throws<ArgumentException>(() => FastMath.FloatToInnerInt(600000));
        Assert.Throws<ArithmeticException>(new Vector3D().Normalize);
        Assert.Throws<ArgumentException>(() => new Transform().Rotate(0, 0, 0, 30));
        Assert.Throws<ArgumentException>(() => new Transform().Scale(1, float.PositiveInfinity, 1));
    }

    [Fact]
    public void A_vector_may_be_its_own_operand_in_a_cross_product()
    {
        var vector = new Vector3D(1, 2, 3);
        // The result is written into an operand, so all three parts must be computed before one is
        // stored. With x already set to -3, y would come out as 12 + 18 = 30 and not 6.
        vector.Cross(vector, new Vector3D(4, 5, 6));
        AssertNear(-3, 6, -3, vector);
    }

    [Fact]
    public void The_operation_applied_last_acts_first()
    {
        var transform = new Transform();
        transform.Translate(1, 2, 3);
        // The axis has length 2, so Rotate has to normalise it. The point (1, 0, 0) is scaled to
        // (2, 0, 0), turned to (0, 0, -2) and then moved to (1, 2, 1).
        transform.Rotate(0, 2, 0, 90);
        transform.Scale(2, 1, 1);
        AssertNear(1, 2, 1, Apply(transform, 1, 0, 0));

        transform.Transpose();
        // Before the transpose the translation sits at 3, 7 and 11.
        Assert.Equal([1f, 2f, 3f], [transform.Get(12), transform.Get(13), transform.Get(14)]);
    }

    [Fact]
    public void A_view_puts_depth_in_z_and_projects_around_the_centre()
    {
        var view = new Transform();
        view.LookAt(new Vector3D(0, 0, -10), new Vector3D(), new Vector3D(0, 1, 0));
        // The eye is 10 away, so the depth is positive, and both x and y change sign.
        AssertNear(-1, -2, 10, Apply(view, 1, 2, 0));
        Assert.Equal([108f, 96f, 10f], TovelMath.TransPoint(1, 2, 0, view, 91));
    }

    static Vector3D Apply(Transform transform, float x, float y, float z)
    {
        var point = new Vector3D(x, y, z);
        transform.TransVector(point, point);
        return point;
    }

    static void AssertNear(float x, float y, float z, Vector3D actual) =>
        Assert.Equal([x, y, z], [actual.x_, actual.y_, actual.z_], (float a, float b) => Math.Abs(a - b) < 1e-5);
}
