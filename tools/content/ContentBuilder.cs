namespace Mellowbite.Content;

/// <summary>Turns the text sources into everything that the game reads.</summary>
public static class ContentBuilder
{
    public static BuiltContent Build(SourceFolder sources)
    {
        var built = new BuiltContent();

        // The framework opens its own language packs at every start; it ships with none.
        built.EmbeddedArchive("langpack");

        // The first resource record is numbered but holds nothing.
        built.Archive("test");

        var art = ArtBuilder.Paint(sources);
        art.Pack(built);
        MapBuilder.Build(sources, built);
        SoundBuilder.Build(sources, built);
        var tables = TablesBuilder.Build(sources, built);
        new LooksCheck(tables.Names, art, built.Archive("map")).Run();
        LanguageBuilder.Build(sources, built);

        return built;
    }
}
