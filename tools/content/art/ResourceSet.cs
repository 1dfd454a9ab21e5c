/*
 * Collects pictures and sprites under numbers, refuses duplicates as they are added, then writes
 * them to an archive with the lists that map numbers to files. Call Pack after the last addition:
 * only there are the sprites' areas compared with the pictures, so a sprite may be added before
 * the picture that it draws from. Errors blame the source line that came in with the entry.
 */
namespace Mellowbite.Content;

/// <summary>The numbered pictures and sprites that the game loads from one archive.</summary>
public sealed class ResourceSet(string name)
{
    readonly SortedDictionary<int, Picture> pictures = [];
    readonly SortedDictionary<int, Sprite> sprites = [];
    /// <summary>
    /// Kept for Pack, which may find a bad area long after AddSprite has returned and must still
    /// blame the sprite's line.
    /// </summary>
    readonly Dictionary<int, SourceLine> spriteLines = [];
    readonly List<Picture> files = [];

    public string Name => name;

    public IReadOnlyDictionary<int, Picture> Pictures => pictures;

    public IReadOnlyDictionary<int, Sprite> Sprites => sprites;

    /// <summary>Pictures that the game opens by file name and not by number.</summary>
    public IReadOnlyList<Picture> Files => files;

    public void AddPicture(int id, Picture picture, SourceLine line)
    {
        // A failed TryAdd leaves the first picture in place, so the message can name the holder of
        // the number.
        if (!pictures.TryAdd(id, picture))
            throw line.Error($"expected a free number, but picture {id} of {name} is '{pictures[id].Name}'");
    }

    public void AddSprite(int id, Sprite sprite, SourceLine line)
    {
        if (!sprites.TryAdd(id, sprite))
            throw line.Error($"expected a free number, but sprite {id} of {name} is '{sprites[id].Name}'");
        spriteLines[id] = line;
    }

    public void AddFile(Picture picture, SourceLine line)
    {
        if (files.Any(file => file.Name == picture.Name))
            throw line.Error($"expected a new file name, but {name} has '{picture.Name}'");
        files.Add(picture);
    }

    public void Pack(Archive archive, string pictureOptions)
    {
        foreach (var (id, picture) in pictures)
            Pack(archive, FileName(id, picture.Name) + ".png", picture);
        foreach (var file in files)
            Pack(archive, file.Name + ".png", file);
        foreach (var (id, sprite) in sprites)
        {
            CheckAreas(sprite, spriteLines[id]);
            archive.Add(FileName(id, sprite.Name) + ".seb", sprite.ToSeb());
        }

        // An empty set gets no list. Pictures in files are left out of it, as they have no number.
        if (pictures.Count > 0)
            archive.AddLines("img.inf", pictures.Select(p => ListEntry(p.Key, p.Value.Name, ".png" + pictureOptions)));
        if (sprites.Count > 0)
            archive.AddLines("seb.inf", sprites.Select(s => ListEntry(s.Key, s.Value.Name, ".seb")));
    }

    static string ListEntry(int id, string name, string ending) => $"{id}\t{FileName(id, name)}{ending}";

    /// <summary>
    /// Pack and the lists must both take names from here, or a list would point at a file that the
    /// archive lacks. 100 and "head.cook" give "100_head_cook"; the number keeps equal names apart.
    /// </summary>
    static string FileName(int id, string name) => $"{id}_{name.Replace('.', '_')}";

    static void Pack(Archive archive, string file, Picture picture)
    {
        archive.Add(file, picture.Pixels.ToPng());
        if (picture.English != null)
            archive.Add(Archive.English + file, picture.English.ToPng());
    }

    void CheckAreas(Sprite sprite, SourceLine line)
    {
        foreach (var cel in sprite.Frames.SelectMany(frame => frame).Where(cel => !cel.IsBlank))
        {
            if (!pictures.TryGetValue(cel.Picture, out var picture))
                throw line.Error($"expected a picture of {name}, but it has no number {cel.Picture}");
            // One cel serves both language versions, so it has to fit each. Without an English
            // one, the second test repeats the first.
            if (IsOutside(cel, picture.Pixels) || IsOutside(cel, picture.English ?? picture.Pixels))
                throw line.Error($"expected {cel.U} {cel.V} {cel.Width} {cel.Height} to lie inside '{picture.Name}'");
        }

        // Touching the far edge is allowed: U 232 with a width of 24 just fits a picture 256 wide.
        static bool IsOutside(Cel cel, Pixmap pixels) =>
            cel.U + cel.Width > pixels.Width || cel.V + cel.Height > pixels.Height;
    }
}
