namespace Mellowbite.Content;

/// <summary>The palette, the drawings made with it and the resource sets that they fill.</summary>
public sealed class Art(Palette palette)
{
    const string FrameworkSet = "tovellib";

    readonly SortedDictionary<string, ResourceSet> sets = new(StringComparer.Ordinal);

    public Palette Palette => palette;

    public Drawings Drawings { get; } = new(palette);

    /// <summary>The steps of every solid and part, which others may use by name.</summary>
    public Dictionary<string, SourceBlock> Parts { get; } = [];

    public IEnumerable<ResourceSet> Sets => sets.Values;

    public ResourceSet Set(string name) =>
        sets.TryGetValue(name, out var set) ? set : sets[name] = new ResourceSet(name);

    public void Pack(BuiltContent built)
    {
        foreach (var set in Sets)
        {
            // The framework's pictures expire when unused, and only those that keep their bytes can come back.
            if (set.Name == FrameworkSet)
                set.Pack(built.EmbeddedArchive(set.Name), pictureOptions: ",bin");
            else
                set.Pack(built.Archive(set.Name), pictureOptions: "");
        }
        built.AddFile("icon.png", Drawings["window_icon"].ToPng());
    }
}
