using System.Globalization;
using System.Linq;
using static System.FormattableString;

namespace tovel.plina.ui;

// A hint says where each named picture lies: a count and that many "x,y" of the skyline, then a count and that many
// "name,x,y,width,height,alpha type". With a ready-made picture of the atlas it saves packing at run time.
public partial class ImageAtlas
{
    /// <summary>The hinted place of a picture that is not in the atlas.</summary>
    const int LeftOut = -1;

    readonly Dictionary<(string Name, int Width, int Height), AtlasRegion> hintRegions_ = [];
    HeightPoint[] hintHeightMap_ = [];

    public string GetHint()
    {
        AtlasRegion[] named = [.. regions_.Values.Where(IsNamed)];
        return string.Join('\n',
        [
            JString.ValueOf(heightMap_.Length), .. heightMap_.Select(point => Invariant($"{point.X},{point.Y}")),
            JString.ValueOf(named.Length), .. named.Select(HintLine),
        ]);
    }

    /// <summary>Empties the atlas and takes a hint; a broken one is logged and dropped.</summary>
    /// <param name="excludeFiles">Names to pass over, in any folder; without an extension they also mean a PNG.</param>
    public void SetHint(string data, string[] excludeFiles = null)
    {
        DropHints();
        try
        {
            HashSet<string> excluded = [.. (excludeFiles ?? []).SelectMany(Spellings)];
            ReadHint(new Queue<string[]>(data.Split('\n').Select(line => line.Split(','))), excluded);
        }
        catch (Exception e)
        {
            Log.Info(e);
            DropHints();
        }
        Reset();
    }

    /// <summary>Takes a ready-made picture of the atlas, and its hint.</summary>
    public void Load(Image image, string hint, string[] excludeFiles)
    {
        imgAtlas_?.Dispose();
        (imgAtlas_, type_) = (image, Types.Load);
        image.SetName(Name);
        SetHint(hint, excludeFiles);
        reservedApply_ = false;
    }

    /// <summary>The picture of a file in a ready-made atlas, or null when the caller has to decode it.</summary>
    public Image LoadImageFromAtlas(string file, byte[] data)
    {
        if (type_ != Types.Load) return null;
        int[] size = Image.GetAreaSize(data);
        if (FindHint(file, size[0], size[1]) is not { X: not LeftOut } hint) return null;

        var image = new Image(imgAtlas_.image_)
        {
            name_ = file, width_ = hint.Width, height_ = hint.Height, alphaType_ = hint.AlphaType, imageAtlasId_ = id_,
        };
        regions_[image] = image.atlasRegion_ = new AtlasRegion(this)
        {
            Image = image, X = hint.X, Y = hint.Y, Width = hint.Width, Height = hint.Height, Valid = true, Hint = true,
        };
        RegistBSP(image.atlasRegion_);
        return image;
    }

    static string[] Spellings(string name) => name.Contains('.') ? [name] : [name, name + ".png"];

    static bool IsNamed(AtlasRegion region)
    {
        bool named = !string.IsNullOrEmpty(region.Image.name_);
        if (!named && Config.PRINT) Log.Info("GetHint : 名前が設定されてないイメージがあります");
        return named;
    }

    static string HintLine(AtlasRegion region)
    {
        var (x, y) = region.Valid ? (region.X, region.Y) : (LeftOut, LeftOut);
        Image image = region.Image;
        return Invariant($"{image.GetFullName()},{x},{y},{region.Width},{region.Height},{image.GetAlphaType()}");
    }

    static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    void ReadHint(Queue<string[]> lines, HashSet<string> excluded)
    {
        hintHeightMap_ = [.. CountedLines(lines).Select(point => new HeightPoint(Number(point[0]), Number(point[1])))];
        foreach (string[] fields in CountedLines(lines))
        {
            string name = fields[0];
            if (excluded.Contains(name) || excluded.Contains(name[(name.LastIndexOfAny(['/', '\\']) + 1)..])) continue;
            var hint = new AtlasRegion(this)
            {
                X = Number(fields[1]), Y = Number(fields[2]), Width = Number(fields[3]), Height = Number(fields[4]),
                AlphaType = fields.Length > 5 ? Number(fields[5]) : 0, Hint = true,
            };
            hintRegions_[(name, hint.Width, hint.Height)] = hint;
        }
    }

    static IEnumerable<string[]> CountedLines(Queue<string[]> lines)
    {
        for (int count = Number(lines.Dequeue()[0]); count > 0; count--) yield return lines.Dequeue();
    }

    AtlasRegion FindHint(string name, int width, int height) => hintRegions_.GetValueOrDefault((name, width, height));

    void DropHints()
    {
        hintRegions_.Clear();
        hintHeightMap_ = [];
    }
}
