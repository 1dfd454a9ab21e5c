namespace tovel.plina.graphics;

/// <summary>The batch store of a drawing context: one mesh builder per material, kept in render-queue order.</summary>
public partial class MeshManager(Graphics g, Offscreen offscreen, bool dynamic)
{
    /// <summary>Batches that a builder may stay empty, under a main window, before it is dropped.</summary>
    const int MaxEmptyFrames = 100;

    public readonly Dictionary<Material, MeshBuilder> meshList_ = [];
    public readonly Offscreen offscreen_ = offscreen;

    /// <summary>Whether some primitive is marked for removal.</summary>
    public bool AlterStaticMesh;
    public MeshRecord meshRecord_;

    readonly Graphics graphics_ = g;
    readonly bool dynamic_ = dynamic;
    readonly List<MeshBuilder> sortedMeshList_ = [];
    readonly List<MeshRecord> meshRecordList_ = [];

    /// <summary>A further manager for the same context.</summary>
    public MeshManager(MeshManager meshMan) : this(meshMan.graphics_, meshMan.offscreen_, meshMan.dynamic_) =>
        isLowDepth_ = meshMan.isLowDepth_;

    public bool IsDynamic() => dynamic_;

    public Graphics GetGraphics() => graphics_;

    public MeshBuilder GetMeshBuilder(Material material)
    {
        if (meshList_.TryGetValue(material, out MeshBuilder builder)) return builder;
        builder = new MeshBuilder(this, !material.UntiColor, material);
        meshList_.Add(material, builder);
        // Among equal queues the newest builder is drawn first.
        int index = 0;
        while (index < sortedMeshList_.Count && sortedMeshList_[index].material.RenderQueue < material.RenderQueue)
            index++;
        sortedMeshList_.Insert(index, builder);
        return builder;
    }

    public void BeginMesh()
    {
        RemoveInvalidMeshes();
        foreach (MeshBuilder builder in sortedMeshList_) builder.Reset();
        foreach (MeshRecord record in meshRecordList_) record.Dispose();
        meshRecordList_.Clear();
        meshRecord_ = null;
        frontDepth_ = CurrentDepth = MeshBuilder.Layer.DEPTH_MAX;
        CurrentDepthLayer = 0;
    }

    public void EndMesh()
    {
        AlterStaticMesh = false;
        if (IApplication.instance_?.GetFormManager()?.GetTopForm()?.CheckMainWindow() == true) AgeBuilders();
        UpdateLayerMeshes(changedOnly: false);
    }

    /// <summary>Ends a batch that changed kept meshes in place: applies removals and converts what changed.</summary>
    public void EndAlterRender()
    {
        AlterStaticMesh = false;
        foreach (MeshBuilder builder in sortedMeshList_) builder.ApplyRemovals(meshRecordList_);
        UpdateLayerMeshes(changedOnly: true);
    }

    public void ClearChangeFlags()
    {
        foreach (MeshBuilder builder in sortedMeshList_) builder.ClearChangeFlags();
    }

    public void BeginRecord() => meshRecordList_.Add(meshRecord_ = new MeshRecord());

    public MeshRecord EndRecord()
    {
        MeshRecord record = meshRecord_;
        meshRecord_ = null;
        return record;
    }

    public void Clear()
    {
        foreach (MeshBuilder builder in sortedMeshList_) builder.Dispose();
        meshList_.Clear();
        sortedMeshList_.Clear();
        layerMeshes_.Clear();
    }

    /// <summary>Whether a mesh refers to a material or picture that has been disposed.</summary>
    public bool CheckBrokenMesh()
    {
        foreach (MeshBuilder builder in sortedMeshList_)
        {
            if (IsBroken(builder.material)) return true;
        }
        return false;
    }

    public void RemoveInvalidMeshes()
    {
        for (int i = sortedMeshList_.Count - 1; i >= 0; i--)
        {
            if (IsBroken(sortedMeshList_[i].material)) DropBuilder(i);
        }
    }

    static bool IsBroken(Material material) => material.IsDisposed || material.GetImage() is { isDisposed_: true };

    void AgeBuilders()
    {
        for (int i = sortedMeshList_.Count - 1; i >= 0; i--)
        {
            MeshBuilder builder = sortedMeshList_[i];
            builder.emptyFrames = builder.GetTriangleCount() > 0 ? 0 : builder.emptyFrames + 1;
            if (builder.emptyFrames == MaxEmptyFrames) DropBuilder(i);
        }
    }

    void DropBuilder(int index)
    {
        MeshBuilder builder = sortedMeshList_[index];
        builder.Dispose();
        sortedMeshList_.RemoveAt(index);
        meshList_.Remove(builder.material);
        for (int i = layerMeshes_.Count - 1; i >= 0; i--)
        {
            if (layerMeshes_[i].Material == builder.material) layerMeshes_.RemoveAt(i);
        }
    }
}
