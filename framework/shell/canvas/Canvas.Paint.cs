using tovel.plina.graphics;

namespace tovel.plina.ui;

// The paint frame. Frames do not nest; an off-screen layer opens its own on its own Graphics.
public partial class Canvas
{
    const int AllMeshes = -1;

    /// <summary>The screen's context, reused by every frame.</summary>
    Graphics graphicsBuffer_;

    /// <summary>The screen's context while its frame is open, else null.</summary>
    public Graphics graphics_;

    public Font defaultFont_ = new();

    /// <summary>The ARGB colour that <c>Graphics.ClearRect</c> fills with.</summary>
    public int background_;

    public Graphics GetGraphicsInstance() => graphics_;

    public void SetBackground(int color) => background_ = color;

    public void SetBackColor(int color) => background_ = color;

    public int GetBackColor() => background_;

    public Graphics BeginPaint() => BeginPaint(graphics_, AllMeshes);

    /// <summary>Opens a frame on a context, or on the screen for null; null when the screen's is open.</summary>
    /// <param name="meshId">The mesh manager to rebuild, or -1 for all.</param>
    public Graphics BeginPaint(Graphics g, int meshId)
    {
        if ((g ??= OpenScreen()) == null) return null;

        ForMeshManagers(g, meshId, static manager => manager.BeginMesh());
        return MakeCurrent(g, meshId);
    }

    public void EndPaint() => EndPaint(graphics_, AllMeshes);

    public void EndPaint(Graphics g, int meshId)
    {
        ForMeshManagers(g, meshId, static manager => manager.EndMesh());
        Close(g);
    }

    /// <summary>Opens a frame that changes a static layer in place: the meshes keep what they hold.</summary>
    public Graphics BeginAlterStaticRender(Graphics g, int meshId) =>
        (g ??= OpenScreen()) == null ? null : MakeCurrent(g, meshId);

    public void EndAlterStaticRender(Graphics g, int meshId)
    {
        ForMeshManagers(g, meshId, static manager => manager.EndAlterRender());
        Close(g);
    }

    static void ForMeshManagers(Graphics g, int meshId, Action<MeshManager> action)
    {
        if (g.IsRenderGUIMode()) return;

        for (int id = 0; id < g.meshManList_.Length; id++)
        {
            if ((meshId == AllMeshes || meshId == id) && g.meshManList_[id] is { } manager) action(manager);
        }
    }

    Graphics OpenScreen()
    {
        if (graphics_ != null) return null;

        graphics_ = graphicsBuffer_ ??= new Graphics();
        graphics_.Init(null, null, null);
        return graphics_;
    }

    Graphics MakeCurrent(Graphics g, int meshId)
    {
        g.ResetRender();
        g.SetFont(defaultFont_);
        if (meshId != AllMeshes && !g.IsRenderGUIMode()) g.SetCurrentMeshManager(meshId);
        return Graphics.current_ = g;
    }

    void Close(Graphics g)
    {
        ForMeshManagers(g, AllMeshes, static manager => manager.ClearChangeFlags());
        g.EndGLRender(true);
        if (g != graphics_) return;

        g.Dispose(true);
        graphics_ = null;
    }
}
