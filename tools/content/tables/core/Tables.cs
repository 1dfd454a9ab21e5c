namespace Mellowbite.Content;

/// <summary>What the writers of all tables share: the names, the script compiler, the unlocks and the archive.</summary>
public sealed class Tables
{
    readonly Archive archive;

    public Tables(SourceFolder sources, Archive archive)
    {
        this.archive = archive;
        Sources = sources;
        Scripts = new ScriptCompiler(Names, Unlocks);
    }

    public SourceFolder Sources { get; }

    public Catalogue Names { get; } = new();

    public Unlocks Unlocks { get; } = new();

    public ScriptCompiler Scripts { get; }

    public void Read(Kind kind, string file) => Names.Add(kind, TableSource.Read(Sources.Lines(file)));

    /// <summary>Writes a line for each row of a kind: its number, then the given cells.</summary>
    public void Write(string file, Kind kind, Func<Row, Bilingual[]> cells) =>
        Write(file, Bilingual.Join("\n", Names[kind].Select(row => Bilingual.Join("\t", [row.Id, .. cells(row)]))));

    /// <summary>Writes the Japanese file and, where the English differs, its twin.</summary>
    public void Write(string file, Bilingual text)
    {
        archive.AddLines(file, [text.Japanese]);
        if (text.English != text.Japanese)
            archive.AddLines(Archive.English + file, [text.English]);
    }
}
