using System.Numerics;
using tovel.plina.graphics;

namespace tovel.plina.ui;

public partial class Graphics
{
    /// <summary>The batch stores by id; ids that were never selected are null.</summary>
    public MeshManager[] meshManList_ = new MeshManager[1];

    int meshId_;

    /// <summary>Whether the screen context collects its primitives instead of drawing them at once.</summary>
    bool glRender_;
    int glRenderCount_;
    Matrix4x4 glMatrix_ = Matrix4x4.Identity;

    public MeshManager GetMeshManager() => meshManList_[meshId_];

    public MeshManager GetMeshManager(int id) => meshManList_[id];

    public void SetCurrentMeshManager(int id)
    {
        if (id >= meshManList_.Length) Array.Resize(ref meshManList_, id + 1);
        if (meshManList_[id] == null)
        {
            meshManList_[id] = new MeshManager(meshManList_[0]);
            meshManList_[id].BeginMesh();
        }
        meshId_ = id;
        renderCache_.Reset();
    }

    /// <summary>Notes the primitives drawn from now on, so that they can be deleted from a static layer.</summary>
    public void BeginMeshRecord() => GetMeshManager().BeginRecord();

    public MeshRecord EndMeshRecord() => GetMeshManager().EndRecord();

    public bool IsGLRender() => glRender_;

    /// <summary>Whether primitives are drawn at once rather than collected into meshes.</summary>
    public bool IsRenderGUIMode() => isGUI_ && !glRender_;

    public void SetGLMatrix(Matrix4x4 matrix) => glMatrix_ = matrix;

    /// <summary>Opens a batch on the screen; a nested call first draws what has been collected.</summary>
    public void BeginGLRender(bool clipEnable)
    {
        if (!isGUI_) return;
        if (glRender_)
        {
            FlushGLRender(false);
        }
        else
        {
            BeginMeshes();
            glRender_ = true;
            glTextList_.Clear();
        }
        glRenderCount_++;
        glMatrix_ = Matrix4x4.Identity;
        renderCache_.Reset();
        PushClipEnable(clipEnable);
    }

    public void EndGLRender(bool force = false)
    {
        if (!glRender_) return;
        PopClipEnable();
        if (--glRenderCount_ == 0 || force)
        {
            FlushGLRender(false);
            glRender_ = false;
            glRenderCount_ = 0;
        }
        renderCache_.Reset();
    }

    /// <summary>Draws the open batch and starts the next; with meshOnly, deferred texts go on waiting.</summary>
    public void FlushGLRender(bool meshOnly)
    {
        if (!glRender_) return;
        using var sample = Profiler.BeginSample("FlushGLRender");
        Matrix4x4 matrix = Matrix4x4.CreateTranslation(0, 0, -(cameraDepth_ * 100) / MeshManager.DEPTH_MAX) * glMatrix_;
        foreach (MeshManager manager in meshManList_)
        {
            manager?.EndMesh();
            manager?.RenderMesh(matrix);
        }
        if (!meshOnly) DrawDeferredTexts();
        GLClear(clearDepth: true, clearColor: false, clearStencil: false);
        BeginMeshes();
    }

    void BeginMeshes()
    {
        foreach (MeshManager manager in meshManList_) manager?.BeginMesh();
    }

    /// <summary>Draws what is waiting in either kind of batch, so that the stencil may change.</summary>
    void FlushMeshes()
    {
        offscreen_?.Flush();
        FlushGLRender(meshOnly: true);
    }
}
