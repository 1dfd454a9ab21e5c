namespace tovel.plina.ui;

public partial class Graphics
{
    readonly Stack<LocalCoordinate> localCoordinates_ = new();

    /// <summary>Per open transform bracket, whether it moved the position into the transform.</summary>
    readonly Stack<bool> renderMatrixEnable_ = new();
    readonly List<Matrix> backupWorldMatrix_ = [];
    int backupWorldMatrixCount_;

    /// <summary>Makes the levels pushed since the previous frame act about (x, y), now drawn as (0, 0).</summary>
    public void BeginLocalCoordination(float x = 0, float y = 0)
    {
        int index = localCoordinates_.TryPeek(out var previous) ? previous.Begin : 0;
        InsertMatrix(index, Matrix.TranslateTemporary(x, y));
        localCoordinates_.Push(new LocalCoordinate(localMatrixIndex_ + 1, index));
    }

    /// <summary>Under a local transform, opens a frame at (x, y) and zeroes both; otherwise does nothing.</summary>
    public void BeginLocalCoordination(ref float x, ref float y)
    {
        if (!CheckLocalMatrix()) return;
        BeginLocalCoordination(x, y);
        x = y = 0;
    }

    public void BeginLocalCoordination(ref float x)
    {
        float y = 0;
        BeginLocalCoordination(ref x, ref y);
    }

    public void BeginLocalCoordination(ref int x, ref int y)
    {
        if (!CheckLocalMatrix()) return;
        UpdateGLClip();
        BeginLocalCoordination(x, y);
        x = y = 0;
    }

    public void BeginLocalCoordination(ref int x)
    {
        int y = 0;
        BeginLocalCoordination(ref x, ref y);
    }

    public void EndLocalCoordination()
    {
        if (localCoordinates_.TryPop(out var frame)) RemoveMatrix(frame.Index);
    }

    public bool CheckLocalCoordinate() => localCoordinates_.Count > 0;

    /// <summary>
    /// Under a local transform, moves a primitive's position into the transform and zeroes it, so that local
    /// rotations and scales act about the primitive itself.
    /// </summary>
    /// <returns>Whether a local transform is open.</returns>
    public bool BeginRenderMatrix(ref float x, ref float y)
    {
        bool local = CheckLocalMatrix();
        bool moves = local && (x != 0 || y != 0);
        renderMatrixEnable_.Push(moves);
        if (!moves) return local;

        if (backupWorldMatrixCount_ == backupWorldMatrix_.Count) backupWorldMatrix_.Add(new Matrix());
        backupWorldMatrix_[backupWorldMatrixCount_++].Set(worldMatrix_);
        if (CheckLocalCoordinate())
        {
            BeginLocalCoordination(x, y);
        }
        else
        {
            worldMatrix_.PreTranslate(x, y);
            UpdateScreenMatrix();
        }
        x = y = 0;
        return true;
    }

    public void EndRenderMatrix()
    {
        if (!renderMatrixEnable_.TryPop(out bool moved) || !moved) return;
        worldMatrix_.Set(backupWorldMatrix_[--backupWorldMatrixCount_]);
        if (CheckLocalCoordinate()) EndLocalCoordination();
        else UpdateScreenMatrix();
    }

    /// <summary><see cref="BeginRenderMatrix"/>, ended when the result is disposed.</summary>
    RenderMatrixScope OpenRenderMatrix(ref float x, ref float y)
    {
        BeginRenderMatrix(ref x, ref y);
        return new RenderMatrixScope(this);
    }

    void ForgetLocalTransforms()
    {
        localMatrixIndex_ = -1;
        localCoordinates_.Clear();
        renderMatrixEnable_.Clear();
        backupWorldMatrixCount_ = 0;
    }

    /// <param name="Begin">The number of local levels once the frame was opened.</param>
    /// <param name="Index">The level that holds the frame's translation.</param>
    readonly record struct LocalCoordinate(int Begin, int Index);

    readonly struct RenderMatrixScope(Graphics g) : IDisposable
    {
        public void Dispose() => g.EndRenderMatrix();
    }
}
