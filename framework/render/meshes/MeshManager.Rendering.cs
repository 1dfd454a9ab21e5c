using System.Numerics;
using Mellowbite.Engine;

namespace tovel.plina.graphics;

public partial class MeshManager
{
    /// <summary>Where the farthest stored depth lies on the screen, just short of the far plane.</summary>
    const float ScreenDepthRange = -99.9f;

    /// <summary>Draws the draw list; the matrix applies only in an off-screen target.</summary>
    public void RenderMesh(in Matrix4x4 matrix)
    {
        if (offscreen_ == null)
        {
            RenderMeshGL(matrix);
            return;
        }
        using var sample = Profiler.BeginSample("RenderMesh");
        for (int i = 0; i < layerMeshes_.Count; i++)
        {
            SeparateLayers(i);
            DrawMeshes(layerMeshes_[i], matrix);
        }
    }

    /// <summary>Streams the draw list to the screen.</summary>
    public void RenderMeshGL(in Matrix4x4 matrix)
    {
        using var sample = Profiler.BeginSample("RenderMeshGL");
        for (int i = 0; i < layerMeshes_.Count; i++)
        {
            SeparateLayers(i);
            var (material, layer) = layerMeshes_[i];
            material.SetPass(0);
            foreach (MeshBuilder.Group group in layer.groups)
            {
                if (group.indexCount == 0) continue;
                Stream(group);
                if (Log.IsLoggingDrawCall) Log.AddLogDrawCall(material, 1);
            }
        }
    }

    internal static void DrawMeshes(in LayerMesh entry, in Matrix4x4 matrix)
    {
        entry.Material.SetPass(0);
        foreach (MeshBuilder.Group group in entry.Layer.groups)
        {
            // The engine mesh of an empty group still holds the triangles of an earlier batch.
            if (group.indexCount == 0) continue;
            group.mesh.Draw(matrix);
            if (Log.IsLoggingDrawCall) Log.AddLogDrawCall(entry.Material, 1);
        }
    }

    void SeparateLayers(int entry)
    {
        if (entry > 0 && layerMeshes_[entry].Layer.layer != layerMeshes_[entry - 1].Layer.layer)
            graphics_.GLClear(clearDepth: true, clearColor: false, clearStencil: false);
    }

    static void Stream(MeshBuilder.Group group)
    {
        Immediate.Begin(Primitive.Triangles);
        foreach (int vertex in group.indicies.AsSpan(0, group.indexCount))
        {
            Vector3 position = group.verticies[vertex];
            if (group.vertexColor) Immediate.Color(group.colors[vertex]);
            Immediate.TexCoord(group.texcoords[vertex]);
            Immediate.Vertex(position.X, position.Y, position.Z * ScreenDepthRange / DEPTH_MAX);
        }
        Immediate.End();
    }
}
