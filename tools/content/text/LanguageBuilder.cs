namespace Mellowbite.Content;

/// <summary>Writes the tables that translate the code's texts.</summary>
public static class LanguageBuilder
{
    public static void Build(SourceFolder sources, BuiltContent built)
    {
        WriteTable(built, "text.txt", Phrases.Texts(sources));
        WriteTable(built, "softkey.txt", Phrases.SoftLabels(sources));
    }

    // The game applies these tables in whatever language it finds them, so they have no twin at the archive's root.
    static void WriteTable(BuiltContent built, string file, List<Bilingual> rows) =>
        built.Archive("xls").AddLines(Archive.English + file, rows.Select(row => $"{row.Japanese}\t{row.English}"));
}
