/*
 * Holds the growing vertex and index arrays of one group and hands them to its engine mesh. Layer
 * sets head when a primitive begins, AddVertex and AddIndices then append to the arrays, and
 * Convert uploads the result. Reset rewinds the counts but keeps the arrays and the mesh for
 * reuse, whereas Release gives them up.
 */
using System.Numerics;
using Mellowbite.Engine;

namespace tovel.plina.graphics;

public partial class MeshBuilder
{
    /// <summary>The arrays of one engine mesh; beyond the two counts they hold stale values.</summary>
    public partial class Group(MeshBuilder builder)
    {
        public readonly MeshBuilder builder = builder;
        public readonly bool vertexColor = builder.vertexColor;
        public Mesh mesh = new();

        public int vertexCount;
        public Vector3[] verticies = [];
        public Vector2[] texcoords = [];

        /// <summary>Stays empty without <see cref="vertexColor"/>.</summary>
        public Rgba[] colors = [];
        public int indexCount;
        public int[] indicies = [];

        /// <summary>The first vertex of the primitive in progress.</summary>
        public int head;

        /// <summary>Whether it was added to or marked for removal in this paint.</summary>
        public bool change;

        internal void Reset()
        {
            vertexCount = indexCount = head = 0;
            removeIndicies.Clear();
        }

        internal void AddVertex(Vector3 position, Vector2 uv, Rgba color)
        {
            // The vertex arrays grow together, so one length stands for all. Capacity goes from 0
            // to 4, 10 and 19.
            if (vertexCount == verticies.Length)
            {
                int capacity = vertexCount + vertexCount / 2 + 4;
                Array.Resize(ref verticies, capacity);
                Array.Resize(ref texcoords, capacity);
                if (vertexColor) Array.Resize(ref colors, capacity);
            }
            verticies[vertexCount] = position;
            texcoords[vertexCount] = uv;
            if (vertexColor) colors[vertexCount] = color;
            vertexCount++;
        }

        internal void AddIndices(ReadOnlySpan<int> indices)
        {
            int needed = indexCount + indices.Length;
            if (needed > indicies.Length) Array.Resize(ref indicies, needed + indexCount / 2 + 6);
            // Callers count from 0 within the primitive: with head 4, a quad's 0, 1, 2, 0, 2, 3
            // are stored as 4, 5, 6, 4, 6, 7.
            foreach (int index in indices) indicies[indexCount++] = head + index;
        }

        internal Mesh Convert()
        {
            // Vertices are passed with their stale tail, which no index refers to; the indices
            // must be cut to the count, or old triangles would reappear.
            mesh.Set(verticies, texcoords, colors, indicies.AsSpan(0, indexCount));
            return mesh;
        }

        internal void Release()
        {
            Reset();
            // The null mesh set below is what IsDisposed tests, and it makes a second call
            // harmless.
            mesh?.Dispose();
            (mesh, verticies, texcoords, colors, indicies) = (null, [], [], [], []);
        }
    }
}
