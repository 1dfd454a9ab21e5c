using System.Numerics;
using Mellowbite.Engine;

namespace tovel.plina.graphics;

public partial class Offscreen
{
    /// <summary>The draw lists being merged: the dynamic layer's first, then the static ones by id.</summary>
    readonly List<Slot> slots = [];

    /// <summary>What the picture was composed from; kept from expiring while the picture is reused.</summary>
    readonly List<Material> lastRenderMaterials_ = [];

    /// <summary>Merges the meshes of all layers into the texture in render-queue order.</summary>
    void Compose(MeshManager dynamics)
    {
        FillSlots(dynamics);
        lastRenderMaterials_.Clear();
        int? lastLayer = null;
        while (FindNextSlot() is int index)
        {
            using var sample = Profiler.BeginSample("DrawMesh");
            Slot slot = slots[index];
            for (int queue = slot.Entry.Queue; !slot.IsDone && slot.Entry.Queue == queue; slot.Next++)
                DrawEntry(slot.Entry, slot.Transform, ref lastLayer);
            slots[index] = slot;
        }
    }

    void FillSlots(MeshManager dynamics)
    {
        int depth = graDynamics_.cameraDepth_;
        if (DepthBits <= 16 && useLowDepthScaling_) depth = (int)(lowDepthScaling_ * depth);
        slots.Clear();
        slots.Add(new Slot(dynamics.layerMeshes_, Matrix4x4.CreateTranslation(0, 0, depth) * dynamicTransform_));

        // Static meshes hang below y = 0, so that they survive a change of the picture's height.
        var lift = Matrix4x4.CreateTranslation(0, Height, depth);
        for (int id = 0; id < graStatics_?.meshManList_.Length; id++)
        {
            if (graStatics_.meshManList_[id] is { } statics)
                slots.Add(new Slot(statics.layerMeshes_, lift * GetStaticTransform(id)));
        }
    }

    /// <summary>The first slot with the lowest queue next, or null when all are done.</summary>
    int? FindNextSlot()
    {
        int? best = null;
        for (int i = 0; i < slots.Count; i++)
        {
            if (!slots[i].IsDone && (best == null || slots[i].Entry.Queue < slots[best.Value].Entry.Queue)) best = i;
        }
        return best;
    }

    void DrawEntry(in MeshManager.LayerMesh entry, in Matrix4x4 transform, ref int? lastLayer)
    {
        if (entry.Layer.GetIndexCount() == 0) return;
        if (lastLayer != null && lastLayer != entry.Layer.layer) Gpu.ClearDepth();
        lastLayer = entry.Layer.layer;
        MeshManager.DrawMeshes(entry, transform);
        if (Log.IsLoggingMesh) LogVertices(entry);
        MarkUsed(entry.Material);
        lastRenderMaterials_.Add(entry.Material);
    }

    static void MarkUsed(Material material)
    {
        material.NotAccessFrame = 0;
        material.image_?.checkCount_ = Config.checkCount_;
    }

    static void LogVertices(in MeshManager.LayerMesh entry)
    {
        foreach (MeshBuilder.Group group in entry.Layer.groups)
        {
            foreach (Vector3 vertex in group.verticies.AsSpan(0, group.vertexCount))
                Log.AddLogMesh(entry.Material.image_, vertex.X, vertex.Y, vertex.Z);
        }
    }

    /// <summary>A draw list, the transform of its meshes and how far it has been drawn.</summary>
    record struct Slot(List<MeshManager.LayerMesh> Entries, Matrix4x4 Transform, int Next = 0)
    {
        public readonly bool IsDone => Next == Entries.Count;

        public readonly MeshManager.LayerMesh Entry => Entries[Next];
    }
}
