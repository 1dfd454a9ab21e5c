/*
 * Keeps a 3x3 transform in one array of nine floats and changes it in place. The concatenations
 * and rotations go through SetProduct, while scaling and translating touch just the values they
 * affect. Mutators return the matrix itself, so calls can be chained and their order decides the
 * result. The Set methods overwrite the old transform, most of the static factories allocate a new
 * matrix, and the Temporary ones reuse a shared instance.
 */
using tovel.plina.m3d4.util3d;

namespace tovel.plina.ui;

/// <summary>A 2D affine transform of row vectors: "post" acts after the matrix and "pre" before it.</summary>
public class Matrix
{
    const int Count = 9;

    /// <summary>
    /// Must not be written to: every Reset copies from it and IsIdentity compares with it.
    /// </summary>
    static readonly float[] identityMatrix_ = [1, 0, 0, 0, 1, 0, 0, 0, 1];
    /// <summary>
    /// There is one scratch matrix for each kind, so a temporary rotation and a temporary scaling
    /// can be used together, but two temporary rotations cannot.
    /// </summary>
    static readonly Matrix RotateTempMatrix_ = new();
    static readonly Matrix ScaleTemporaryMatrix_ = new();
    static readonly Matrix TranslateTempMatrix_ = new();

    /// <summary>The values row by row; 6 and 7 are the translation.</summary>
    public readonly float[] mtx_ = new float[Count];

    public Matrix() => Reset();

    public Matrix(Matrix transform) => Set(transform);

    public Matrix Reset() => SetValues(identityMatrix_);

    public Matrix Set(Matrix transform) => SetValues(transform.mtx_);

    /// <summary>
    /// Copies the values, so the caller keeps its array. More than nine values throw, and fewer
    /// replace only the leading ones.
    /// </summary>
    public Matrix SetValues(float[] matrix)
    {
        matrix.AsSpan().CopyTo(mtx_);
        return this;
    }

    /// <summary>
    /// The length of the caller's array decides how many values are copied; more than nine throws.
    /// </summary>
    public void GetValues(float[] matrix) => Array.Copy(mtx_, matrix, matrix.Length);

    public bool IsIdentity() => HasValues(identityMatrix_);

    public Matrix PostConcat(float[] transform) => SetProduct(mtx_, transform.AsSpan(0, transform.Length));

    public Matrix PostConcat(Matrix transform) => SetProduct(mtx_, transform.mtx_);

    public Matrix PreConcat(float[] transform) => SetProduct(transform.AsSpan(0, transform.Length), mtx_);

    public Matrix PreConcat(Matrix transform) => SetProduct(transform.mtx_, mtx_);

    public Matrix SetConcat(float[] a, float[] b) => SetProduct(a, b);

    public Matrix SetConcat(Matrix a, Matrix b) => SetProduct(a.mtx_, b.mtx_);

    /// <summary>Rotates by degrees, clockwise on the screen, about the pivot.</summary>
    public Matrix PostRotate(float angle, float px = 0, float py = 0)
    {
        // Checked before anything is changed, so a refused angle leaves the matrix as it was.
        RefuseNaN(angle, angle);
        float sin = FastMath.Sin(angle), cos = FastMath.Cos(angle);
        bool pivot = px != 0 || py != 0;
        // Moves the pivot to the origin, turns, then moves it back. With 90 degrees about (10, 0),
        // the point (11, 0) becomes (1, 0), then (0, 1), and ends at (10, 1).
        if (pivot) PostTranslate(-px, -py);
        SetProduct(mtx_, [cos, sin, 0, -sin, cos, 0, 0, 0, 1]);
        return pivot ? PostTranslate(px, py) : this;
    }

    public Matrix PreRotate(float angle, float px = 0, float py = 0)
    {
        RefuseNaN(angle, angle);
        float sin = FastMath.Sin(angle), cos = FastMath.Cos(angle);
        bool pivot = px != 0 || py != 0;
        // The signs are opposite to PostRotate's, because with "pre" steps the last one called
        // acts first on a point.
        if (pivot) PreTranslate(px, py);
        SetProduct([cos, sin, 0, -sin, cos, 0, 0, 0, 1], mtx_);
        return pivot ? PreTranslate(-px, -py) : this;
    }

    /// <summary>
    /// Reset comes first, so a NaN argument throws with the matrix already set to identity.
    /// </summary>
    public Matrix SetRotate(float angle, float px = 0, float py = 0) => Reset().PostRotate(angle, px, py);

    public static Matrix Rotate(float angle, float px = 0, float py = 0) => new Matrix().SetRotate(angle, px, py);

    /// <summary>A shared rotation, valid until the next call.</summary>
    public static Matrix RotateTemporary(float angle, float px = 0, float py = 0) =>
        RotateTempMatrix_.SetRotate(angle, px, py);

    public Matrix PostScale(float x, float y, float px = 0, float py = 0)
    {
        RefuseNaN(x, y);
        bool pivot = px != 0 || py != 0;
        if (pivot) PostTranslate(-px, -py);
        // Scales the first two columns, translation included: an offset of 5 scaled by 2 becomes
        // 10.
        for (int row = 0; row < Count; row += 3)
        {
            mtx_[row] *= x;
            mtx_[row + 1] *= y;
        }
        return pivot ? PostTranslate(px, py) : this;
    }

    public Matrix PreScale(float x, float y, float px = 0, float py = 0)
    {
        RefuseNaN(x, y);
        bool pivot = px != 0 || py != 0;
        if (pivot) PreTranslate(px, py);
        // Scales the first two rows and leaves the translation row alone, so an offset of 5 stays
        // 5 whatever the scale.
        for (int column = 0; column < 3; column++)
        {
            mtx_[column] *= x;
            mtx_[column + 3] *= y;
        }
        return pivot ? PreTranslate(-px, -py) : this;
    }

    public Matrix SetScale(float x, float y, float px = 0, float py = 0) => Reset().PostScale(x, y, px, py);

    public static Matrix Scale(float x, float y, float px = 0, float py = 0) => new Matrix().SetScale(x, y, px, py);

    /// <summary>A shared scaling, valid until the next call.</summary>
    public static Matrix ScaleTemporary(float x, float y, float px = 0, float py = 0) =>
        ScaleTemporaryMatrix_.SetScale(x, y, px, py);

    public Matrix PostTranslate(float x, float y)
    {
        RefuseNaN(x, y);
        // The third column is 0, 0, 1 in an affine matrix, so only the last row really changes.
        // After a scaling by 2, PostTranslate(10, 0) takes x = 3 to 2 * 3 + 10 = 16.
        for (int row = 0; row < Count; row += 3)
        {
            mtx_[row] += mtx_[row + 2] * x;
            mtx_[row + 1] += mtx_[row + 2] * y;
        }
        return this;
    }

    public Matrix PreTranslate(float x, float y)
    {
        RefuseNaN(x, y);
        // The offset passes through the existing rotation and scale before it is added. After a
        // scaling by 2, PreTranslate(10, 0) takes x = 3 to 2 * (3 + 10) = 26.
        for (int column = 0; column < 3; column++) mtx_[column + 6] += mtx_[column] * x + mtx_[column + 3] * y;
        return this;
    }

    public Matrix SetTranslate(float x, float y) => Reset().PostTranslate(x, y);

    public static Matrix Translate(float x, float y) => new Matrix().SetTranslate(x, y);

    /// <summary>A shared translation, valid until the next call.</summary>
    public static Matrix TranslateTemporary(float x, float y) => TranslateTempMatrix_.SetTranslate(x, y);

    public void MapPoints(ref float x, ref float y)
    {
        // Both results are computed before either is assigned, so y is mapped with the old x. The
        // third column is not read, as there is no perspective division.
        float[] m = mtx_;
        (x, y) = (x * m[0] + y * m[3] + m[6], x * m[1] + y * m[4] + m[7]);
    }

    public void MapPoints(float[] pts) => MapPoints(pts, pts);

    /// <summary>
    /// The arrays hold x, y pairs, so src needs an even length and dst at least as many values; an
    /// empty src does nothing.
    /// </summary>
    public void MapPoints(float[] src, float[] dst)
    {
        for (int i = 0; i < src.Length; i += 2)
        {
            // Each pair is read before it is written, which lets src and dst be the same array.
            float x = src[i], y = src[i + 1];
            MapPoints(ref x, ref y);
            dst[i] = x;
            dst[i + 1] = y;
        }
    }

    /// <summary>
    /// Compares exactly, without tolerance, so two transforms that differ only by rounding are
    /// unequal.
    /// </summary>
    public override bool Equals(object obj) => obj is Matrix other && HasValues(other.mtx_);

    /// <summary>
    /// Leaves out the third column, which can only cause collisions. The hash follows the values,
    /// so a matrix must not be changed while it serves as a dictionary key.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(mtx_[0], mtx_[1], mtx_[3], mtx_[4], mtx_[6], mtx_[7]);

    bool HasValues(float[] values) => mtx_.AsSpan().SequenceEqual(values);

    // The product is built apart, so either factor may be this matrix's own values.
    Matrix SetProduct(ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        // Both factors need nine values; a shorter one throws before mtx_ is touched.
        Span<float> product = stackalloc float[Count];
        for (int row = 0; row < Count; row += 3)
        {
            for (int column = 0; column < 3; column++)
            {
                product[row + column] = left[row] * right[column]
                    + left[row + 1] * right[column + 3]
                    + left[row + 2] * right[column + 6];
            }
        }
        product.CopyTo(mtx_);
        return this;
    }

    /// <summary>
    /// A NaN would otherwise spread through every later product.
    /// </summary>
    static void RefuseNaN(float a, float b)
    {
        if (float.IsNaN(a) || float.IsNaN(b)) throw new ArgumentException("A transform cannot be built from NaN.");
    }
}
