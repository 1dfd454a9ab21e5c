namespace tovel.plina.io;

// A file may have variants in sub-folders for screen densities and languages.
public static partial class AssetReader
{
    public const int DPI_LDPI = 0;
    public const int DPI_MDPI = 1;
    public const int DPI_HDPI = 2;
    public const int DPI_XHDPI = 3;

    const int BaselineDpi = 160;

    public static readonly string[] DPI_FOLDERS = ["drawable-ldpi", "drawable-mdpi", "drawable-hdpi", "drawable-xhdpi"];

    /// <summary>The screen's density index, read once when first needed.</summary>
    internal static int? dpi_;

    /// <summary>The names that a file may have, best first; the last is the plain name.</summary>
    public static string[] GetAccessFilesList(string file)
    {
        string[] pieces = StringUtil.Split(Config.ConvertExtension(file), "/");
        if (pieces.Length == 0) return [];

        string name = pieces[^1];
        pieces[^1] = "";
        string directory = string.Join('/', pieces);

        List<string> languages = LanguageFolders();
        var candidates = new List<string>();
        foreach (string density in DensityFolders(dpi_ ??= DensityIndex(DisplayMetrics.Density)))
        {
            foreach (string language in languages) candidates.Add(directory + density + language + name);
        }
        return [.. candidates];
    }

    internal static int DensityIndex(float density) => (int)(density * BaselineDpi + 0.5f) switch
    {
        < 140 => DPI_LDPI,
        < 190 => DPI_MDPI,
        < 250 => DPI_HDPI,
        _ => DPI_XHDPI,
    };

    /// <summary>The screen's own density, the finer ones, the coarser ones, and none.</summary>
    static IEnumerable<string> DensityFolders(int dpi)
    {
        for (int i = dpi; i < DPI_FOLDERS.Length; i++) yield return DPI_FOLDERS[i] + "/";
        for (int i = dpi - 1; i >= 0; i--) yield return DPI_FOLDERS[i] + "/";
        yield return "";
    }

    /// <summary>The language pack's folders, the language's own, and none.</summary>
    static List<string> LanguageFolders()
    {
        var folders = new List<string>();
        if (Language.langPackFolders_ is { } packFolders && Language.UseResourceLanguage)
        {
            foreach (string folder in packFolders) folders.Add(folder + "/");
        }
        folders.Add(Language.GetFolder() + "/");
        folders.Add("");
        return folders;
    }
}
