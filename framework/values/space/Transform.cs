/*
 * Accumulates moves, scalings and turns in one matrix and applies it to points. Translate, Scale,
 * Rotate and Multiply each multiply the current matrix on its right through MultiplyBy, so call
 * order matters: Translate by 10 and then Scale by 2 sends x = 1 to 12, while the reverse order
 * sends it to 22. The Set overloads and LookAt replace what was accumulated. The TransVector
 * methods read the top three rows, whose last column holds the translation.
 */
namespace tovel.plina.m3d4.util3d;

/// <summary>A row-major 4 by 4 matrix for column vectors: the operation applied last acts first on a point.</summary>
public class Transform
{
    const int Order = 4;

    static readonly float[] identityMatrix_ = [1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1];

    /// <summary>
    /// Row r and column c sit at index r * 4 + c, so the translation is at 3, 7 and 11.
    /// </summary>
    readonly float[] mtx_ = new float[Order * Order];

    public Transform() => SetIdentity();
    public Transform(Transform transform) => Set(transform);

    public void SetIdentity() => Set(identityMatrix_);
    public void Set(Transform transform) => Set(transform.mtx_);
    /// <summary>
    /// The length of the argument decides how much is copied: a shorter array replaces just the
    /// leading elements, and one longer than 16 throws.
    /// </summary>
    public void Set(float[] matrix) => Array.Copy(matrix, mtx_, matrix.Length);
    public void Get(float[] matrix) => Array.Copy(mtx_, matrix, matrix.Length);
    public void Set(int index, float value) => mtx_[index] = value;
    public float Get(int index) => mtx_[index];

    public void Multiply(Transform transform) => MultiplyBy(transform.mtx_);

    public void Translate(Vector3D v) => Translate(v.x_, v.y_, v.z_);

    public void Translate(float x, float y, float z)
    {
        // Runs before the multiplication, so a rejected call leaves the matrix unchanged.
        RejectInfinite(x, y, z);
        MultiplyBy([
            1, 0, 0, x,
            0, 1, 0, y,
            0, 0, 1, z,
            0, 0, 0, 1]);
    }

    public void Scale(Vector3D v) => Scale(v.x_, v.y_, v.z_);

    public void Scale(float x, float y, float z)
    {
        RejectInfinite(x, y, z);
        MultiplyBy([
            x, 0, 0, 0,
            0, y, 0, 0,
            0, 0, z, 0,
            0, 0, 0, 1]);
    }

    public void Rotate(Vector3D v, float angle) => Rotate(v.x_, v.y_, v.z_, angle);

    /// <summary>Turns by degrees, counter-clockwise as seen from the tip of the axis (x, y, z).</summary>
    public void Rotate(float x, float y, float z, float angle)
    {
        RejectInfinite(x, y, z, angle);
        // A zero axis gives no direction to turn about, so it is accepted only with an angle of 0.
        if (x == 0 && y == 0 && z == 0 && angle != 0) throw new ArgumentException();

        // The matrix below is a pure rotation only for an axis of unit length.
        var axis = new Vector3D(x, y, z);
        axis.Normalize();
        (x, y, z) = (axis.x_, axis.y_, axis.z_);
        float s = FastMath.Sin(angle);
        float c = FastMath.Cos(angle);
        float t = 1 - c;
        // For the axis (0, 0, 1) and 90 degrees, s is 1 and c is about 0, so the point (1, 0, 0)
        // goes to (0, 1, 0).
        MultiplyBy([
            c + x * x * t, x * y * t - s * z, s * y + x * z * t, 0,
            s * z + x * y * t, c + y * y * t, y * z * t - s * x, 0,
            x * z * t - s * y, s * x + y * z * t, c + z * z * t, 0,
            0, 0, 0, 1]);
    }

    /// <summary>Becomes a view with depth in z and up in -y. Normalises the caller's <paramref name="up"/>.</summary>
    public void LookAt(Vector3D position, Vector3D look, Vector3D up)
    {
        Vector3D forward = look - position;
        forward.Normalize();
        up.Normalize();
        var side = new Vector3D();
        side.Cross(forward, up);
        var top = new Vector3D();
        top.Cross(side, forward);
        // The rows are the view axes, so each product measures a point along side, down or
        // forward. Negating top is what puts up in -y.
        Set([
            side.x_, side.y_, side.z_, 0,
            -top.x_, -top.y_, -top.z_, 0,
            forward.x_, forward.y_, forward.z_, 0,
            0, 0, 0, 1]);
        // Must follow Set. Being multiplied on the right, it acts first and brings position to the
        // origin before the axes are applied.
        Translate(-position.x_, -position.y_, -position.z_);
    }

    /// <summary>
    /// The whole right side is evaluated before the assignment, so the new x does not leak into y
    /// or z. The point counts as having a fourth coordinate of 1, and the bottom row is not used.
    /// </summary>
    public void TransVector(ref float x, ref float y, ref float z) => (x, y, z) = (
        mtx_[0] * x + mtx_[1] * y + mtx_[2] * z + mtx_[3],
        mtx_[4] * x + mtx_[5] * y + mtx_[6] * z + mtx_[7],
        mtx_[8] * x + mtx_[9] * y + mtx_[10] * z + mtx_[11]);

    public void TransVector(Vector3D v, Vector3D result)
    {
        result.Set(v);
        TransVector(ref result.x_, ref result.y_, ref result.z_);
    }

    /// <summary>
    /// Treats z as 0 and does not compute the new z.
    /// </summary>
    public void TransVectorXY(ref float x, ref float y) =>
        (x, y) = (mtx_[0] * x + mtx_[1] * y + mtx_[3], mtx_[4] * x + mtx_[5] * y + mtx_[7]);

    public void TransVectorXZ(ref float x, ref float z) =>
        (x, z) = (mtx_[0] * x + mtx_[2] * z + mtx_[3], mtx_[8] * x + mtx_[10] * z + mtx_[11]);

    public void Transpose()
    {
        for (int row = 0; row < Order; row++)
        {
            // Stopping below the diagonal swaps each pair once; a full pass would swap it back.
            // Row 2 and column 1 exchange indices 9 and 6.
            for (int column = 0; column < row; column++)
            {
                int below = row * Order + column;
                int above = column * Order + row;
                (mtx_[below], mtx_[above]) = (mtx_[above], mtx_[below]);
            }
        }
    }

    /// <summary>Inversion is not supported: the matrix stays as it is.</summary>
    public void Invert() { }

    /// <summary>Quaternions are not supported: the matrix stays as it is.</summary>
    public void RotateQuat(float x, float y, float z, float w) { }

    public void RotateQuat(Vector3D v, float w) { }

    void MultiplyBy(ReadOnlySpan<float> right)
    {
        // Each row of mtx_ is read for four results, so writing in place would spoil later sums.
        // The separate buffer also lets a transform be multiplied by itself.
        Span<float> product = stackalloc float[Order * Order];
        for (int row = 0; row < Order; row++)
        {
            for (int column = 0; column < Order; column++)
            {
                float sum = 0;
                for (int k = 0; k < Order; k++) sum += mtx_[row * Order + k] * right[k * Order + column];
                product[row * Order + column] = sum;
            }
        }
        product.CopyTo(mtx_);
    }

    static void RejectInfinite(params ReadOnlySpan<float> values)
    {
        foreach (float value in values)
        {
            if (float.IsInfinity(value)) throw new ArgumentException();
        }
    }
}
