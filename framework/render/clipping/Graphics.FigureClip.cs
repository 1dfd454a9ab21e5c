namespace tovel.plina.ui;

public partial class Graphics
{
    /// <summary>While set, primitives write the stencil instead of colour.</summary>
    public bool setFigureClip_;

    /// <summary>While set, the figures mark where drawing may not go.</summary>
    public bool isFigureClipMask_;

    bool useFigureClip_;

    /// <summary>Whether the stencil belongs to figures, so that the clip rectangle must leave it alone.</summary>
    bool HasFigureClip => setFigureClip_ || useFigureClip_;

    /// <summary>Starts drawing a clip of any shape, from nothing or from the clip rectangle.</summary>
    public void SetFigureClipBegin(bool clear)
    {
        if (!CheckClip()) return;
        FlushMeshes();
        isFigureClipMask_ = false;
        setFigureClip_ = true;
        GLClear(clearDepth: true, clearColor: false, clearStencil: true);
        if (!clear) StampClipRegion("* SetFigureClipBegin");
        renderCache_.Reset();
    }

    /// <summary>Chooses whether the next figures add to the clip or cut holes into it.</summary>
    public void SetFigureClipMode(bool clip)
    {
        if (!CheckClip()) return;
        // Batches are ordered by material, so figures of the old mode must reach the stencil first.
        FlushMeshes();
        isFigureClipMask_ = !clip;
        renderCache_.Reset();
    }

    public void SetFigureClipEnd()
    {
        if (!CheckClip()) return;
        FlushMeshes();
        setFigureClip_ = false;
        useFigureClip_ = true;
        isFigureClipMask_ = false;
        renderCache_.Reset();
    }

    public void ClearFigureClip()
    {
        if (!CheckClip()) return;
        isClipRegionGL = false;
        useFigureClip_ = false;
        renderCache_.Reset();
    }
}
