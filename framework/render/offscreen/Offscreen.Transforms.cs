/*
 * Holds the matrices that place the dynamic and static layers when their meshes are drawn. The
 * setters only store a matrix and request no redraw, so a new placement shows at the next drawing.
 * Static layers share a general matrix until an id gets its own.
 */
using System.Numerics;

namespace tovel.plina.graphics;

public partial class Offscreen
{
    public Matrix4x4 dynamicTransform_ = Matrix4x4.Identity;

    /// <summary>The transforms of the static layers by id; those beyond the list take the general one.</summary>
    readonly List<Matrix4x4> staticTransform_ = [];
    Matrix4x4 staticTransformGen_ = Matrix4x4.Identity;

    /// <summary>Places every static layer in the picture; y counts down and a larger depth is nearer.</summary>
    public void SetStaticsTransform(float x, float y, float depth = 0, float scaleX = 1, float scaleY = 1) =>
        SetStaticsTransform(BuildTransform(x, y, depth, scaleX, scaleY));

    public void SetStaticsTransform(Matrix4x4 matrix)
    {
        staticTransformGen_ = matrix;
        // Per-id matrices are overwritten too, so a layer's own placement must be set after this
        // call.
        for (int id = 0; id < staticTransform_.Count; id++) staticTransform_[id] = matrix;
    }

    public void SetMultiStaticsTransform(int id, int x, int y, int depth = 0, float scaleX = 1, float scaleY = 1) =>
        SetMultiStaticsTransform(id, BuildTransform(x, y, depth, scaleX, scaleY));

    /// <summary>
    /// Growing the list fills skipped ids with the general matrix: id 2 on an empty list also
    /// creates 0 and 1.
    /// </summary>
    public void SetMultiStaticsTransform(int id, Matrix4x4 matrix)
    {
        while (staticTransform_.Count <= id) staticTransform_.Add(staticTransformGen_);
        staticTransform_[id] = matrix;
    }

    public void SetDynamicsTransform(float x, float y, float depth = 0, float scaleX = 1, float scaleY = 1) =>
        SetDynamicsTransform(BuildTransform(x, y, depth, scaleX, scaleY));

    public void SetDynamicsTransform(Matrix4x4 matrix) => dynamicTransform_ = matrix;

    Matrix4x4 GetStaticTransform(int id) => id < staticTransform_.Count ? staticTransform_[id] : staticTransformGen_;

    /// <summary>
    /// At density 2, x 10, y 5 and depth 3 give the translation (20, -10, -3); depth ignores
    /// density.
    /// </summary>
    Matrix4x4 BuildTransform(float x, float y, float depth, float scaleX, float scaleY) =>
        Matrix4x4.CreateScale(scaleX, scaleY, 1) with
        {
            Translation = new Vector3(useDensity_ * x, -(useDensity_ * y), -depth),
        };
}
