namespace tovel.plina.graphics;

// Stored depths run from 0 (nearest) to DEPTH_MAX; the depths that callers give run the other way from its middle.
public partial class MeshManager
{
    public const int DEPTH_MAX = 1_500_000;
    const int MiddleDepth = DEPTH_MAX / 2;

    /// <summary>The stored depth of the next primitive.</summary>
    public float CurrentDepth;

    /// <summary>The layer of the next primitive; a higher layer covers a lower one at any depth.</summary>
    public int CurrentDepthLayer;

    readonly bool isLowDepth_ = g.GetDepthBits() < 17;

    /// <summary>The nearest stored depth reached before the last <see cref="SetDepth"/>.</summary>
    float frontDepth_;

    bool ScalesDepth => isLowDepth_ && (offscreen_ == null || offscreen_.useLowDepthScaling_);

    /// <summary>Places what is drawn next; larger is nearer, and back moves it half the range away.</summary>
    public void SetDepth(int depth, bool back = false)
    {
        if (back) depth += GetDepthBack();
        if (ScalesDepth) depth = (int)(depth * Offscreen.lowDepthScaling_);
        frontDepth_ = Math.Min(frontDepth_, CurrentDepth);
        CurrentDepth = MiddleDepth - depth;
    }

    public int GetDepthBack() => ScalesDepth ? (int)(-MiddleDepth / Offscreen.lowDepthScaling_) : -MiddleDepth;

    public void SetDepthFront() => CurrentDepth = Math.Min(frontDepth_, CurrentDepth);

    public void SetDepthLayer(int layer) => CurrentDepthLayer = layer;

    public int GetDepthLayer() => CurrentDepthLayer;

    public int GetDepthMin() => 1 - MiddleDepth;

    public int GetDepthMax() => MiddleDepth;
}
