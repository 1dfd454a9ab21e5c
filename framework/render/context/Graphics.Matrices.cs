namespace tovel.plina.ui;

public partial class Graphics
{
    /// <summary>The top local level; -1 when none is open.</summary>
    int localMatrixIndex_ = -1;

    /// <summary>Per level, its own matrix and the product of the levels below; closed levels are reused.</summary>
    readonly List<(Matrix Own, Matrix Below)> localMatrixStack_ = [];

    /// <summary>Drawing units to target pixels: the local levels from the top down, then the world matrix.</summary>
    readonly Matrix screenMatrix_ = new();

    Matrix TopMatrix => localMatrixIndex_ < 0 ? worldMatrix_ : localMatrixStack_[localMatrixIndex_].Own;

    /// <summary>Opens a local level with a copy of the matrix, or with the identity for null.</summary>
    public void PushMatrix(Matrix matrix)
    {
        if (++localMatrixIndex_ == localMatrixStack_.Count) localMatrixStack_.Add((new Matrix(), new Matrix()));
        AccumulateFrom(localMatrixIndex_);
        SetMatrix(matrix);
    }

    public void PopMatrix()
    {
        if (localMatrixIndex_ >= 0) localMatrixIndex_--;
        else if (Config.PRINT) Log.Info("PopMatrix の呼び出し回数が PushMatrix を超えています");
        UpdateScreenMatrix();
    }

    /// <summary>Replaces the top level; with none open, the world matrix until that is next rebuilt.</summary>
    public void SetMatrix(Matrix m)
    {
        CopyOrReset(TopMatrix, m);
        UpdateScreenMatrix();
    }

    public Matrix GetMatrix(Matrix dst = null) => (dst ?? new Matrix()).Set(TopMatrix);

    public Matrix GetLocalMatrix(Matrix dst = null)
    {
        dst ??= new Matrix();
        if (localMatrixIndex_ < 0) return dst.Reset();
        var (own, below) = localMatrixStack_[localMatrixIndex_];
        return dst.SetConcat(own, below);
    }

    public Matrix GetScreenMatrix(Matrix dst = null) => (dst ?? new Matrix()).Set(screenMatrix_);

    public void ClearLocalMatrix()
    {
        localMatrixIndex_ = -1;
        UpdateScreenMatrix();
    }

    public bool CheckLocalMatrix() => localMatrixIndex_ >= 0 || CheckLocalCoordinate();

    public void InsertMatrix(int index, Matrix matrix)
    {
        PushMatrix(null);
        for (int k = localMatrixIndex_; k > index; k--) localMatrixStack_[k].Own.Set(localMatrixStack_[k - 1].Own);
        CopyOrReset(localMatrixStack_[index].Own, matrix);
        AccumulateFrom(index);
        UpdateScreenMatrix();
    }

    public void RemoveMatrix(int index)
    {
        for (int k = index; k < localMatrixIndex_; k++) localMatrixStack_[k].Own.Set(localMatrixStack_[k + 1].Own);
        if (localMatrixIndex_ >= 0) localMatrixIndex_--;
        AccumulateFrom(index);
        UpdateScreenMatrix();
    }

    public void UpdateScreenMatrix()
    {
        if (localMatrixIndex_ < 0) screenMatrix_.Set(worldMatrix_);
        else GetLocalMatrix(screenMatrix_).PostConcat(worldMatrix_);
    }

    void AccumulateFrom(int level)
    {
        // Nothing lies below level 0, so its product stays the identity.
        for (int k = Math.Max(level, 1); k <= localMatrixIndex_; k++)
        {
            var (own, below) = localMatrixStack_[k - 1];
            localMatrixStack_[k].Below.SetConcat(own, below);
        }
    }

    static void CopyOrReset(Matrix target, Matrix source)
    {
        if (source == null) target.Reset();
        else target.Set(source);
    }
}
