/*
 * Parses one comma-separated entry in its constructor. The first piece is the file, and each later
 * piece goes through Apply, which sets the matching property. Options are applied from left to
 * right, so the last one of a kind wins. An unknown option is logged with the entry, and the rest
 * still count.
 */
namespace tovel.plina.ui;

/// <summary>One entry of a picture list: the file and what its options ask for.</summary>
sealed class ImageEntry
{
    const string UnknownOption =
        "ｲﾒｰｼﾞのｵﾌﾟｼｮﾝが[bin][res][pt][bi][tri][24][32][565][4444][*.pal][q][@]のどれにも当てはまりません:";

    public ImageEntry(string entry)
    {
        string[] pieces = StringUtil.Split(entry, ",");
        File = pieces.Length > 0 ? pieces[0] : "";
        bool understood = true;
        // The &= operator does not short-circuit, so Apply still runs for the pieces after an
        // unknown one.
        for (int i = 1; i < pieces.Length; i++) understood &= Apply(pieces[i]);
        if (!understood) Log.Info(UnknownOption + entry);
    }

    public string File { get; }

    public string Palette { get; private set; }

    /// <summary>The encoded bytes stay in memory, to be decoded whenever the picture is needed.</summary>
    public bool KeepsBytes { get; private set; }

    /// <summary>The file is read from the packaged files when the picture is needed.</summary>
    public bool ReadsOnUse { get; private set; }

    public Image.Format Format { get; private set; } = Image.Format.Default;

    public Image.Filter Filter { get; private set; } = Image.Filter.Default;

    public int RenderQueue { get; private set; }

    public int AtlasId { get; private set; } = -1;

    /// <summary>The design width; 0 leaves the picture at its pixel size.</summary>
    public int Width { get; private set; }

    public int Height { get; private set; }

    bool Apply(string written)
    {
        string option = written.ToLowerInvariant();
        switch (option)
        {
            case "bin": KeepsBytes = true; break;
            case "res": ReadsOnUse = true; break;
            case "pt": Filter = Image.Filter.Point; break;
            case "bi": Filter = Image.Filter.Bilinear; break;
            case "tri": Filter = Image.Filter.Trilinear; break;
            case "24": Format = Image.Format.RGB24; break;
            case "565": Format = Image.Format.RGB565; break;
            case "32": Format = Image.Format.ARGB32; break;
            case "4444": Format = Image.Format.ARGB4444; break;
            // Keeps the spelling as written, because it is a file name. It stands before the cases
            // below so that a palette name with a q, @ or x in it is not taken for another option.
            case [.., '.', 'p', 'a', 'l']: Palette = written; break;
            case ['q', '+', .. var number]: RenderQueue = JInteger.ParseInt(number); break;
            case ['q', '-', .. var number]: RenderQueue = -JInteger.ParseInt(number); break;
            case ['@', .. var number]: AtlasId = number == "" ? 0 : JInteger.ParseInt(number); break;
            // Outside English the option is accepted but ignored. In "320x240,e400x240" English
            // gets 400 by 240 and other languages 320 by 240; in the reverse order the plain size
            // would win everywhere.
            case ['e', .. var size] when size.Contains('x'):
                if (Language.English()) SetSize(size);
                break;
            // Takes whatever is left with an x in it, so a new option containing that letter needs
            // its case above.
            case var size when size.Contains('x'): SetSize(size); break;
            default: return false;
        }
        return true;
    }

    void SetSize(string size)
    {
        string[] sides = size.Split('x');
        (Width, Height) = (JInteger.ParseInt(sides[0]), JInteger.ParseInt(sides[1]));
    }
}
