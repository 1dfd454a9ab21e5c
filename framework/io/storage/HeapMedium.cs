namespace tovel.plina.io;

/// <summary>Blocks that live until the process ends, in the order in which they were first stored.</summary>
sealed class HeapMedium : IMedium
{
    public static readonly HeapMedium Shared = new();

    readonly OrderedDictionary<string, byte[]> blocks = [];

    public int IndexOf(string name) => blocks.IndexOf(name);

    public byte[] Read(string name) => blocks.GetValueOrDefault(name);

    public bool Exists(string name) => blocks.ContainsKey(name);

    public void Write(string name, byte[] data) => blocks[name] = data;

    public void Delete(string name) => blocks.Remove(name);

    public string[] GetFiles() => [.. blocks.Keys];
}
