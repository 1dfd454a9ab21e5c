namespace tovel.plina.graphics;

public partial class Offscreen
{
    const int AllMeshManagers = -1;

    /// <summary>Whether the static meshes are up to date with the pictures that they use.</summary>
    bool staticRenderd_;

    bool HasStatics => graStatics_ != null && !dispose_;

    /// <summary>Draws the static layer anew, for when its content has changed.</summary>
    public void RenderStatics()
    {
        if (!HasStatics) return;
        if (StaticRedner != null)
            PaintStatics(AllMeshManagers, static (g, target, _) => target.StaticRedner(g, target));
        isEmpty_ = true;
        staticRenderd_ = true;
    }

    /// <summary>Draws one of several static layers anew.</summary>
    public void RenderMultiStatics(int id, MultiRenderMethod method)
    {
        if (!HasStatics) return;
        if (method != null) PaintStatics(id, method);
        isEmpty_ = true;
    }

    /// <summary>Adds to the static layer, and removes the mesh records deleted from it, without redrawing it.</summary>
    public void RenderAlterStatics(RenderMethod method)
    {
        if (!HasStatics) return;
        Graphics g = Canvas.GetInstance().BeginAlterStaticRender(graStatics_, AllMeshManagers);
        try
        {
            ApplyDensity(g);
            method?.Invoke(g, this);
        }
        finally
        {
            Canvas.GetInstance().EndAlterStaticRender(g, AllMeshManagers);
            isEmpty_ = false;
        }
    }

    void PaintStatics(int id, MultiRenderMethod method)
    {
        Graphics g = Canvas.GetInstance().BeginPaint(graStatics_, id);
        try
        {
            ApplyDensity(g);
            method(g, this, id);
        }
        finally
        {
            Canvas.GetInstance().EndPaint(g, id);
            isEmpty_ = false;
        }
    }

    /// <summary>Redraws the static layer when a picture of it is gone, and applies removals that are waiting.</summary>
    void RefreshStatics()
    {
        if (!HasStatics) return;
        foreach (MeshManager manager in graStatics_.meshManList_)
        {
            if (manager?.CheckBrokenMesh() == true) staticRenderd_ = false;
        }
        if (!staticRenderd_) RenderStatics();
        foreach (MeshManager manager in graStatics_.meshManList_)
        {
            if (manager is { AlterStaticMesh: true }) RenderAlterStatics(null);
        }
    }

    void ApplyDensity(Graphics g)
    {
        if (useDensity_ > 1) g.Scale(useDensity_ * 100);
    }
}
