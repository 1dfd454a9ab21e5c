/*
 * Lets drawing code skip pictures that cannot be seen. Callers set culling_, or save it on the
 * stack around a nested region, and IsCulled tests a picture's area against it.
 */
using Mellowbite.Engine;
using tovel.plina.math;

namespace tovel.plina.ui;

public partial class Graphics
{
    /// <summary>Pictures wholly outside this rectangle of drawing units are skipped; empty for no culling.</summary>
    RectF culling_ = RectF.Null;
    readonly Stack<RectF> cullingStack_ = new();

    public void SetCulling(float x, float y, float width, float height) => culling_ = new RectF(x, y, width, height);

    public void PushCulling() => cullingStack_.Push(culling_);

    public void PushCulling(float x, float y, float width, float height)
    {
        PushCulling();
        SetCulling(x, y, width, height);
    }

    /// <summary>
    /// With nothing saved, the current rectangle stays in force.
    /// </summary>
    public void PopCulling()
    {
        if (cullingStack_.TryPop(out RectF culling)) culling_ = culling;
    }

    public RectF GetCulling() => culling_;

    public void ClearCulling() => culling_ = RectF.Null;

    /// <summary>
    /// Answers false, so that the picture is drawn, whenever CheckLocalMatrix returns true; the
    /// rectangles are then not compared.
    /// </summary>
    bool IsCulled(in Area area) => !culling_.IsEmpty && !CheckLocalMatrix()
        && !TovelMath.CheckHitRect(culling_, new RectF(area.X, area.Y, area.Width, area.Height));
}
