/*
 * Dumps atlases as PNG and text files named after each atlas's picture. SavePng() and SavePng(id)
 * go through ExportAfresh, which empties the folder first and skips atlases without regions.
 * SavePng(atlas) does the writing and leaves other files alone.
 */
using System.Linq;
using System.Text;

namespace tovel.plina.ui;

// Writes atlases to the data folder, from where they can be shipped ready-made.
public partial class ImageAtlasManager
{
    const string ExportFolder = "atlas/";

    public void SavePng() => ExportAfresh(Atlases);

    /// <summary>
    /// An id without an atlas yields null, which ExportAfresh skips, but the folder is emptied all
    /// the same.
    /// </summary>
    public void SavePng(int id) => ExportAfresh([Find(id)]);

    /// <summary>Writes the pictures, the hint, and reports on what did not fit or is there twice.</summary>
    public void SavePng(ImageAtlas atlas)
    {
        string name = atlas.imgAtlas_.name_;
        Export($"{name}.png", App.Get(() => atlas.GetPng(trim: true)));
        Export($"{name}_check.png", App.Get(() => atlas.GetPng()));
        ExportText($"{name}.txt", atlas.GetHint());

        var regions = atlas.regions_.Values;
        var leftOut = regions.Where(region => !region.Valid).Select(region => region.Image.GetFullName());
        ExportText($"{name}_over.txt", string.Join('\n', leftOut));
        var twice = regions.CountBy(DuplicateLine).Where(line => line.Value > 1).Select(line => line.Key);
        ExportText($"{name}_重複.txt", string.Concat(twice));
    }

    /// <summary>
    /// Serves as both grouping key and report line, so one name at two sizes is no duplicate.
    /// </summary>
    static string DuplicateLine(AtlasRegion region) =>
        FormattableString.Invariant($"{region.Image.GetFullName()} ({region.Width}x{region.Height})\n");

    static void Export(string name, byte[] data) =>
        Storage.Write(Storage.MEDIA_DATAFOLDER, false, ExportFolder + name, data);

    /// <summary>
    /// Empty text writes nothing, so an atlas without misfits or duplicates gets no such report.
    /// </summary>
    static void ExportText(string name, string text)
    {
        if (text != "") Export(name, Encoding.UTF8.GetBytes(text));
    }

    void ExportAfresh(IEnumerable<ImageAtlas> atlases)
    {
        Storage.Delete(Storage.MEDIA_DATAFOLDER, ExportFolder);
        Export("", null);
        foreach (ImageAtlas atlas in atlases.Where(atlas => atlas?.regions_.Count > 0)) SavePng(atlas);
    }
}
