using System.Runtime.InteropServices;

namespace tovel.plina.graphics;

public partial class MeshManager
{
    /// <summary>What the last batch holds, in drawing order.</summary>
    public readonly List<LayerMesh> layerMeshes_ = [];

    public int layerMeshesNum_ => layerMeshes_.Count;

    void UpdateLayerMeshes(bool changedOnly)
    {
        layerMeshes_.Clear();
        bool severalLayers = false;
        foreach (MeshBuilder builder in sortedMeshList_)
        {
            foreach (MeshBuilder.Layer layer in builder.layers.Values)
            {
                if (layer.GetIndexCount() == 0) continue;
                // The screen streams the builders' arrays and needs no engine meshes.
                if (offscreen_ != null) ConvertGroups(builder, layer, changedOnly);
                layerMeshes_.Add(new LayerMesh(builder.material, layer));
                severalLayers |= layer.layer != layerMeshes_[0].Layer.layer;
            }
        }
        if (severalLayers) QuickSort(CollectionsMarshal.AsSpan(layerMeshes_));
    }

    static void ConvertGroups(MeshBuilder builder, MeshBuilder.Layer layer, bool changedOnly)
    {
        foreach (MeshBuilder.Group group in layer.groups)
        {
            if (group.indexCount > 0 && (group.change || !changedOnly)) builder.ConvertMesh(group);
        }
    }

    // The order among equal queues decides how translucent pictures overlap, so List.Sort won't do.
    static void QuickSort(Span<LayerMesh> list)
    {
        while (Pivot(list) is int queue)
        {
            int split = Partition(list, queue);
            QuickSort(list[..split]);
            list = list[split..];
        }
    }

    /// <summary>The larger of the first two different queues, or null when all are equal.</summary>
    static int? Pivot(Span<LayerMesh> list)
    {
        foreach (LayerMesh entry in list)
        {
            if (entry.Queue != list[0].Queue) return Math.Max(entry.Queue, list[0].Queue);
        }
        return null;
    }

    static int Partition(Span<LayerMesh> list, int queue)
    {
        int left = 0, right = list.Length - 1;
        while (left <= right)
        {
            while (left < list.Length && list[left].Queue < queue) left++;
            while (right >= 0 && list[right].Queue >= queue) right--;
            if (right < left) break;
            (list[left], list[right]) = (list[right], list[left]);
            left++;
            right--;
        }
        return left;
    }

    /// <summary>One entry of the draw list: the triangles of one material in one depth layer.</summary>
    public readonly record struct LayerMesh(Material Material, MeshBuilder.Layer Layer)
    {
        const int QueuesPerLayer = 100_000;

        public int Queue { get; } = Material.RenderQueue + QueuesPerLayer * Layer.layer;
    }
}
