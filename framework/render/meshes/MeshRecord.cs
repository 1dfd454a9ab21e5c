namespace tovel.plina.graphics;

/// <summary>The index ranges of a run of primitives, by which they can be deleted from a static layer.</summary>
public class MeshRecord : IDisposable
{
    public List<MeshBuilder.Group> Groups = [];

    /// <summary>Per entry, [start, length] in its group; shared by combined records, moved by compacting.</summary>
    public List<int[]> Indicies = [];

    public void Add(MeshBuilder.Group group, int index, int length)
    {
        Groups.Add(group);
        Indicies.Add([index, length]);
    }

    /// <summary>Marks the primitives for removal at the next alteration of the layer.</summary>
    /// <returns>False when the layer has been redrawn since they were recorded.</returns>
    public bool Delete()
    {
        if (Groups == null || Indicies == null) return false;
        for (int entry = Groups.Count - 1; entry >= 0; entry--)
        {
            int start = Indicies[entry][0], length = Indicies[entry][1];
            for (int index = start; index < start + length; index++) Groups[entry].RemoveIndex(index);
        }
        return true;
    }

    public void Combine(MeshRecord record)
    {
        (Groups ??= []).AddRange(record.Groups ?? []);
        (Indicies ??= []).AddRange(record.Indicies ?? []);
    }

    public static MeshRecord Combine(MeshRecord record1, MeshRecord record2)
    {
        if (record1 == null) return record2;
        if (record2 != null) record1.Combine(record2);
        return record1;
    }

    public void Dispose()
    {
        Groups = null;
        Indicies = null;
    }
}
