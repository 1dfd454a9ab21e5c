using System.Numerics;
using Mellowbite.Engine;
using tovel.plina.graphics;

namespace tovel.plina.ui;

// Shapes and meshes are clipped by the stencil, which follows the clip lazily: it is written by the next primitive.
public partial class Graphics
{
    /// <summary>The region that the stencil holds, while <see cref="isClipRegionGL"/> is set.</summary>
    Area clipRegionGL_;
    bool isClipRegionGL;

    Area ClipArea => new(clipRegion_.left, clipRegion_.top, clipRegion_.Width(), clipRegion_.Height());

    public void UpdateGLClip()
    {
        if (HasFigureClip || (isClipRegionGL && clipRegionGL_ == ClipArea)) return;
        clipRegionGL_ = ClipArea;
        isClipRegionGL = true;
        if (!clipEnable_) return;

        if (IsRenderGUIMode())
        {
            GLClear(clearDepth: true, clearColor: false, clearStencil: true);
            StampClipRegion("* UpdateGLClip");
        }
        else if (offscreen_ != null || glRender_)
        {
            FlushMeshes();
            BatchClipRegion();
            FlushMeshes();
        }
    }

    /// <summary>Fills a rectangle of target pixels in white.</summary>
    public void FillClipRect(float x, float y, float width, float height)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        GetTransRectGL(x, y, width, height, corners, transform: false);
        DrawShapePasses("* FillClipRect", Rgba.White, corners, QuadIndices);
    }

    /// <summary>Clears the whole active target, whatever the clip; a colour of -1 stands for black.</summary>
    public void GLClear(bool clearDepth, bool clearColor, bool clearStencil, int color = -1)
    {
        Rgba fill = ArgbToColor(color == -1 ? BLACK : color);
        if (clearStencil && !clearDepth)
        {
            // The engine clears the stencil only along with the depth, so this takes a quad.
            Material material = mateMan_.GetMaterial(this, clearDepth, clearColor, clearStencil);
            DrawPixelsNow("* GLClear", material, fill, new Area(0, 0, TargetWidth, TargetHeight));
            return;
        }
        if (clearDepth && !clearStencil) Gpu.ClearDepth();
        if (clearColor || clearStencil) Gpu.Clear(clearStencil, clearColor, fill);
        if (Log.IsLoggingDrawCall) Log.AddLogDrawCall("* GLClear", 1);
    }

    void StampClipRegion(string logName) =>
        DrawPixelsNow(logName, mateMan_.GetMaterial(this, null, alpha: 1, clipRegion: true), Rgba.White, ClipArea);

    void BatchClipRegion()
    {
        GLClear(clearDepth: true, clearColor: false, clearStencil: true);
        isFigureClipMask_ = false;
        setFigureClip_ = true;
        FillClipRect(clipRegionGL_.X, clipRegionGL_.Y, clipRegionGL_.Width, clipRegionGL_.Height);
        setFigureClip_ = false;
    }

    void DrawPixelsNow(string logName, Material material, Rgba color, in Area area)
    {
        float top = TargetHeight - area.Y, bottom = TargetHeight - area.Bottom;
        ReadOnlySpan<Vector3> corners =
            [new(area.X, top, 0), new(area.Right, top, 0), new(area.Right, bottom, 0), new(area.X, bottom, 0)];

        // One quad, not two triangles: only so does the engine know it for a clip, and use the scissor instead.
        DrawShapeNow(logName, material, color, corners, [0, 1, 2, 3], Primitive.Quads);
    }
}
