/*
 * Gathers vertices and indices for one material and spreads them over depth layers and their
 * groups. ReadyAddition picks the layer, starts the primitive and moves the manager's shared depth
 * nearer; the AddVertex and index methods then append to the layer's current group. Since builders
 * of one manager share that depth, later primitives lie in front of earlier ones across materials
 * too, until the depth is set anew. ApplyRemovals, conversion and ClearChangeFlags follow once
 * drawing is collected, in that order.
 */
using System.Numerics;
using Mellowbite.Engine;

namespace tovel.plina.graphics;

/// <summary>
/// Collects the triangles of one material, by depth layer. A primitive is one <see cref="ReadyAddition"/>, its vertices
/// and one index operation, which counts those vertices from 0.
/// </summary>
public partial class MeshBuilder : IDisposable
{
    /// <summary>How much nearer each primitive lies than the one before, in units of a vertex's own z.</summary>
    const float StepPerPrimitive = 0.105f;

    /// <summary>
    /// Both arrays are shared by all builders and must not be modified. A quad is split along the
    /// diagonal from corner 0 to corner 2.
    /// </summary>
    internal static readonly int[] TriangleIndices = [0, 1, 2];
    internal static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    public readonly MeshManager meshMan;
    public readonly Material material;
    public readonly Dictionary<int, Layer> layers = [];

    /// <summary>Consecutive batches without a triangle.</summary>
    public int emptyFrames;

    readonly bool vertexColor;
    readonly float DEPTH_SCALE;
    readonly float DEPTH_STEP;
    Layer currentLayer;

    public MeshBuilder(MeshManager meshMan, bool vertexColor, Material material)
    {
        this.meshMan = meshMan;
        // Has to be set before the first layer is created, because that layer's group copies it.
        this.vertexColor = vertexColor;
        this.material = material;
        layers[0] = new Layer(this, 0);
        // The step is 107.52 when coarse and 0.1575 otherwise. Spread evenly over 16 bits, the
        // range of 1,500,000 gives steps of about 23, in which the small one would be lost.
        bool coarse = meshMan.offscreen_ == null || meshMan.GetGraphics().GetDepthBits() < 17;
        DEPTH_SCALE = coarse ? 1024 : 1.5f;
        DEPTH_STEP = StepPerPrimitive * DEPTH_SCALE;
    }

    /// <summary>
    /// Relies on the constructor creating layer 0, which always has a first group.
    /// </summary>
    public bool IsDisposed => layers[0].groups[0].mesh == null;

    public bool HasVertexColor() => vertexColor;

    /// <summary>Rewinds for the next batch; the arrays and engine meshes are kept.</summary>
    public void Reset()
    {
        foreach (Layer layer in layers.Values) layer.Reset();
    }

    public void ReadyAddition()
    {
        int number = meshMan.CurrentDepthLayer;
        if (!layers.TryGetValue(number, out currentLayer)) layers[number] = currentLayer = new Layer(this, number);
        currentLayer.BeginPrimitive();
        // Smaller is nearer. This happens before the vertices are added, so all of them share the
        // new depth.
        meshMan.CurrentDepth -= DEPTH_STEP;
    }

    /// <summary>
    /// Needs a preceding ReadyAddition, which sets currentLayer. The z value only shifts the vertex
    /// relative to its primitive's depth.
    /// </summary>
    public void AddVertex(float x, float y, float z, float u, float v, Rgba color) =>
        currentLayer.Current.AddVertex(new Vector3(x, y, meshMan.CurrentDepth + DEPTH_SCALE * z), new(u, v), color);

    public void AddVertex(float x, float y, float z, float u, float v) => AddVertex(x, y, z, u, v, Rgba.White);

    public void AddVertex(float x, float y, float z, Rgba color) => AddVertex(x, y, z, 0, 0, color);

    public void AddVertex(Vector3 vertex, float u, float v, Rgba color) =>
        AddVertex(vertex.X, vertex.Y, vertex.Z, u, v, color);

    public void AddVertex(Vector3 vertex, float u, float v) => AddVertex(vertex, u, v, Rgba.White);

    public void AddVertex(Vector3 vertex, Rgba color) => AddVertex(vertex, 0, 0, color);

    public void AddTriangleIndicies() => AddIndicies(TriangleIndices);

    public void AddQuadIndicies() => AddIndicies(QuadIndices);

    public void AddIndex(int tris) => AddIndicies([tris]);

    public void AddIndicies(ReadOnlySpan<int> tris, int count) => AddIndicies(tris[..count]);

    public void AddIndicies(ReadOnlySpan<int> tris)
    {
        Group group = currentLayer.Current;
        // Must precede AddIndices, because the record needs the index count from before the
        // addition as its start.
        meshMan.meshRecord_?.Add(group, group.indexCount, tris.Length);
        group.AddIndices(tris);
    }

    /// <summary>Adds a whole untextured primitive.</summary>
    public void AddTriangles(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices, Rgba color)
    {
        ReadyAddition();
        foreach (Vector3 vertex in vertices) AddVertex(vertex, color);
        AddIndicies(indices);
    }

    /// <summary>Adds a whole quad, clockwise from the top left; v counts from the bottom of the texture.</summary>
    public void AddQuad(ReadOnlySpan<Vector3> vertices, float tu, float tv, float tw, float th, Rgba color)
    {
        ReadyAddition();
        // The top corners take the larger v: for a whole texture with tv 0 and th 1, the top left
        // gets (0, 1) and the bottom right (1, 0).
        AddVertex(vertices[0], tu, tv + th, color);
        AddVertex(vertices[1], tu + tw, tv + th, color);
        AddVertex(vertices[2], tu + tw, tv, color);
        AddVertex(vertices[3], tu, tv, color);
        AddQuadIndicies();
    }

    public void AddQuad(ReadOnlySpan<Vector3> vertices, float tu, float tv, float tw, float th) =>
        AddQuad(vertices, tu, tv, tw, th, Rgba.White);

    public void AddQuad(RectangleF dst, float tu, float tv, float tw, float th, Rgba color)
    {
        float left = dst.left, top = dst.top, right = dst.right, bottom = dst.bottom;
        ReadOnlySpan<Vector3> corners =
            [new(left, top, 0), new(right, top, 0), new(right, bottom, 0), new(left, bottom, 0)];
        AddQuad(corners, tu, tv, tw, th, color);
    }

    public void AddQuad(RectangleF dst, float tu, float tv, float tw, float th) =>
        AddQuad(dst, tu, tv, tw, th, Rgba.White);

    public Mesh ConvertMesh(Group group) => group?.Convert();

    /// <summary>
    /// Converts only the current group; the earlier groups of a split layer have to be passed one
    /// by one. A missing layer gives null.
    /// </summary>
    public Mesh ConvertMesh(Layer layer) => ConvertMesh(layer?.Current);

    public Mesh ConvertMesh(int layer) => ConvertMesh(layers.GetValueOrDefault(layer));

    /// <summary>
    /// Does not convert, so the mesh shows the state of its last conversion.
    /// </summary>
    public Mesh GetMesh(int layer) => layers.GetValueOrDefault(layer)?.Current.mesh;

    public int GetTriangleCount()
    {
        int indices = 0;
        foreach (Layer layer in layers.Values) indices += layer.GetIndexCount();
        return indices / 3;
    }

    public int GetVertexCount()
    {
        int vertices = 0;
        foreach (Group group in allGroups) vertices += group.vertexCount;
        return vertices;
    }

    public void ApplyRemovals(List<MeshRecord> records)
    {
        // Each group handles only its own marks and the record entries that name it, and returns
        // at once without marks.
        foreach (Group group in allGroups) group.UpdateRemoveMesh(records);
    }

    public void ClearChangeFlags()
    {
        // Belongs after conversion, since a pass limited to changes skips groups whose flag is
        // off.
        foreach (Group group in allGroups) group.change = false;
    }

    public void Dispose()
    {
        foreach (Group group in allGroups) group.Release();
    }
}
