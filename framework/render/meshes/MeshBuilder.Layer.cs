namespace tovel.plina.graphics;

public partial class MeshBuilder
{
    /// <summary>The groups of every layer.</summary>
    readonly List<Group> allGroups = [];

    Group CreateGroup()
    {
        allGroups.Add(new Group(this));
        return allGroups[^1];
    }

    /// <summary>The triangles of one depth layer, split into groups that each fit one engine mesh.</summary>
    public class Layer(MeshBuilder builder, int layer)
    {
        /// <summary>The running depth at the start of a batch.</summary>
        public const int DEPTH_MAX = MeshManager.DEPTH_MAX - 1024;

        const int MaxVertices = 60_000;
        const int MaxIndices = 55_000;

        public readonly int layer = layer;
        public readonly List<Group> groups = [builder.CreateGroup()];
        public int currentGroup;

        public Group Current => groups[currentGroup];

        public int GetIndexCount()
        {
            int count = 0;
            foreach (Group group in groups) count += group.indexCount;
            return count;
        }

        internal void Reset()
        {
            foreach (Group group in groups) group.Reset();
            currentGroup = 0;
        }

        // Splitting only here keeps a primitive from straddling two groups.
        internal void BeginPrimitive()
        {
            if (Current.vertexCount >= MaxVertices || Current.indexCount >= MaxIndices) currentGroup++;
            if (currentGroup == groups.Count) groups.Add(builder.CreateGroup());
            Current.change = true;
            Current.head = Current.vertexCount;
        }
    }
}
