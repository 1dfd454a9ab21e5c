/*
 * Removes marked indices from a group without rebuilding it. RemoveIndex only collects positions;
 * UpdateRemoveMesh later closes the gaps in the vertex and index arrays and corrects the records
 * that point into them. Positions refer to the arrays as they stand, so they are valid only until
 * the next UpdateRemoveMesh. Callers must mark whole primitives, and all indices of a record entry
 * or none.
 */
namespace tovel.plina.graphics;

public partial class MeshBuilder
{
    public partial class Group
    {
        const int Removed = -1;

        /// <summary>The index positions that are marked for removal.</summary>
        public readonly List<int> removeIndicies = [];

        public void RemoveIndex(int index)
        {
            removeIndicies.Add(index);
            change = true;
            builder.meshMan.AlterStaticMesh = true;
        }

        /// <summary>Drops the marked indices and their vertices, and moves the records' entries along.</summary>
        public void UpdateRemoveMesh(List<MeshRecord> list)
        {
            if (removeIndicies.Count == 0) return;
            var newVertex = new int[vertexCount];
            var dropped = new bool[indexCount];
            foreach (int position in removeIndicies)
            {
                dropped[position] = true;
                // One marked index is enough to drop its vertex, so a surviving index must not use
                // the same one.
                newVertex[indicies[position]] = Removed;
            }
            removeIndicies.Clear();
            // The order matters: this call replaces the zeros in newVertex with the new numbers
            // that CompactIndices writes into the indices.
            CompactVertices(newVertex);
            MoveRecords(list, CompactIndices(dropped, newVertex));
        }

        void CompactVertices(int[] newVertex)
        {
            vertexCount = 0;
            for (int vertex = 0; vertex < newVertex.Length; vertex++)
            {
                if (newVertex[vertex] == Removed) continue;
                // Copying in place is possible because the target never lies beyond the vertex
                // being read.
                verticies[vertexCount] = verticies[vertex];
                texcoords[vertexCount] = texcoords[vertex];
                if (vertexColor) colors[vertexCount] = colors[vertex];
                newVertex[vertex] = vertexCount++;
            }
        }

        /// <returns>The new position of each old one.</returns>
        int[] CompactIndices(bool[] dropped, int[] newVertex)
        {
            var newPosition = new int[indexCount];
            indexCount = 0;
            for (int position = 0; position < dropped.Length; position++)
            {
                // If the first of two quads goes, positions 6 to 11 become 0 to 5 and the second
                // quad's entry starts at 0.
                newPosition[position] = dropped[position] ? Removed : indexCount;
                if (!dropped[position]) indicies[indexCount++] = newVertex[indicies[position]];
            }
            return newPosition;
        }

        void MoveRecords(List<MeshRecord> records, int[] newPosition)
        {
            // Combined records share their entries, and each must move only once.
            var moved = new HashSet<int[]>();
            foreach (MeshRecord record in records)
            {
                for (int entry = 0; entry < record.Groups?.Count; entry++)
                {
                    int[] range = record.Indicies[entry];
                    // Empty entries are skipped because their start may be Removed, which is no
                    // valid array position.
                    if (record.Groups[entry] != this || range[1] == 0 || !moved.Add(range)) continue;
                    range[0] = newPosition[range[0]];
                    // An entry that is gone must not delete whatever has taken its place.
                    if (range[0] == Removed) range[1] = 0;
                }
            }
        }
    }
}
