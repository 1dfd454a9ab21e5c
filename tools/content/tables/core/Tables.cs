namespace Mellowbite.Content;

/// <summary>What the writers of all tables share: names, scripts, unlocks and the archive.</summary>
public sealed class Tables
{
    readonly Archive archive;
    readonly Dictionary<Kind, SourceLine> files = [];

    public Tables(SourceFolder sources, Archive archive, ISpeech speech)
    {
        this.archive = archive;
        Sources = sources;
        Scripts = new ScriptCompiler(Names, Unlocks, speech);
    }

    public SourceFolder Sources { get; }

    public Catalogue Names { get; } = new();

    public Unlocks Unlocks { get; } = new();

    public ScriptCompiler Scripts { get; }

    public void Read(Kind kind, string file)
    {
        files[kind] = Sources.Start(file);
        Names.Add(kind, TableSource.Read(Sources.Lines(file)));
    }

    public void ExpectCount(Kind kind, int min, int max)
    {
        int count = Names[kind].Count;
        if (count < min || count > max)
            throw files[kind].Error($"expected {(min == max ? $"{min}" : $"{min} to {max}")} rows, found {count}");
    }

    public void ExpectSome(Kind kind, string description, Func<Row, bool> fits)
    {
        if (!Names[kind].Any(fits))
            throw files[kind].Error($"expected {description}");
    }

    /// <summary>1 for a row marked "start", which then needs no unlocking; otherwise 0.</summary>
    public int StartFlag(Row row)
    {
        if (!row.Is("start"))
            return 0;
        Unlocks.Add(row);
        return 1;
    }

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
