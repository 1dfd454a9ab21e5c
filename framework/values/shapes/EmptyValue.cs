namespace tovel.plina.type;

/// <summary>Makes an empty value fail as a missing object would.</summary>
static class EmptyValue
{
    public static void ThrowIf(bool empty, string typeName)
    {
        if (empty) throw new NullReferenceException($"An empty {typeName} cannot be saved.");
    }
}
