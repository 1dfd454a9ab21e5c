namespace Mellowbite.Content;

/// <summary>Reads the art sources and runs the painters.</summary>
public static class ArtBuilder
{
    public static Art Paint(SourceFolder sources)
    {
        var art = new Art(new Palette(sources.Lines("art/palette.txt")));
        var files = sources.Find("art", "*.art").Select(file => new ArtFile(art, sources.Blocks(file))).ToList();

        foreach (var file in files)
            file.DefineDrawings();

        // Painters may use the files' drawings, and define more for the files to use.
        PeoplePainter.Paint(art, sources);
        new ChipPainter(art).Paint(ChipCatalogue.Read(sources));
        FurniturePainter.Paint(art, sources);

        foreach (var file in files)
            file.AddPictures();
        foreach (var file in files)
            file.AddSprites();

        // A drawing that nothing uses yet is checked all the same.
        foreach (string name in art.Drawings.Names.ToList())
            _ = art.Drawings[name];
        return art;
    }
}
