namespace Mellowbite.Content;

/// <summary>Writes the tables that translate the code's texts, and what language packs need.</summary>
public static class LanguageBuilder
{
    /// <summary>Call once the master tables are written, since a pack translates those too.</summary>
    public static void Build(SourceFolder sources, BuiltContent built)
    {
        var tables = built.Archive("xls");
        var template = new PackTemplate();
        WritePhrases("text", Phrases.Texts(sources));
        WritePhrases("softkey", Phrases.SoftLabels(sources));
        template.AddTwins(tables);
        template.AddFrameworkTexts();
        template.Write(built);

        // No third language ships, but without this archive the game would not offer the choice of its own two.
        built.Archive("language");

        // The game applies these in whatever language it finds them, so they have no twin at the archive's root.
        void WritePhrases(string file, List<Bilingual> phrases)
        {
            tables.AddLines($"{Archive.English}{file}.txt", phrases.Select(row => $"{row.Japanese}\t{row.English}"));
            template.AddPhrases(file, phrases);
        }
    }
}
