/*
 * Picks one of three commands by the shape of the argument list, once the settings are loaded and
 * the sources are at hand. Only build writes the game's data; the other two paint the art and draw
 * pictures of it for people to look at. The exit code is 0 when done, 1 for a mistake caught in
 * settings or content, and 2 when no command fits.
 */
using Mellowbite.Content;
using Mellowbite.Engine;

const string Usage = """
    Run from the repository's root:
      build <folder>                  check content/ and write the game's data to <folder>
      sheets <folder>                 write a labelled contact sheet of every resource set and every map
      look <file.png> <zoom> <name>…  draw the named drawings enlarged; a name may end in *
    """;

try
{
    Settings.Current = Settings.Load(Settings.FileName);
    var sources = new SourceFolder("content");
    switch (args)
    {
        case ["build", var folder]:
            ContentBuilder.Build(sources).WriteTo(folder);
            return 0;
        case ["sheets", var folder]:
            var art = ArtBuilder.Paint(sources);
            ContactSheet.WriteAll(art, folder);
            MapSheet.WriteAll(art, sources, folder);
            FurnitureSheet.Write(art, sources, folder);
            return 0;
        // A zoom that is no integer, or an empty list of names, fails the guard and ends at the
        // usage text.
        case ["look", var file, var zoom, .. var names] when int.TryParse(zoom, out int factor) && names.Length > 0:
            ContactSheet.Write(ArtBuilder.Paint(sources).Drawings.Matching(names), factor, file);
            return 0;
        default:
            Console.Error.WriteLine(Usage);
            return 2;
    }
}
catch (InvalidDataException mistake)
{
    Console.Error.WriteLine($"{Settings.FileName}: error CONTENT: {mistake.Message}");
    return 1;
}
catch (ContentException mistake)
{
    Console.Error.WriteLine(mistake.Message);
    return 1;
}
