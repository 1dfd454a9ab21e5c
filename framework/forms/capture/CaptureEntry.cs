namespace tovel.plina.form;

/// <summary>
/// One picture of a capture: its size in pixels, or 0 by 0 for the view's own, and its name's suffix.
/// </summary>
readonly record struct CaptureEntry(int Width, int Height, string Suffix)
{
    static readonly string[] LandscapeTable = ["2688:1242,_i65", "2208:1242,_i55", "2732:2048,_iPro"];
    static readonly string[] PortraitTable = ["1242:2688,_i65", "1242:2208,_i55", "2048:2732,_iPro"];

    public static string[] DefaultTable => Config.LANDSCAPE_GAME ? LandscapeTable : PortraitTable;

    public bool HasSize => Width > 0 && Height > 0;

    /// <summary>The device fills in "{date}" when it saves the file.</summary>
    public string FileName => FormattableString.Invariant($"{{date}}_gm{Config.PID:000}{Suffix}.png");

    public static CaptureEntry Parse(string entry)
    {
        string[] parts = entry.Split(',', StringSplitOptions.TrimEntries);
        string suffix = parts.Length > 1 ? parts[1] : "";
        if (parts[0].Length == 0) return new CaptureEntry(0, 0, suffix);

        string[] size = parts[0].Split(':');
        return new CaptureEntry(JInteger.ParseInt(size[0]), JInteger.ParseInt(size[1]), suffix);
    }

    /// <summary>The height that gives a picture of this width the entry's shape.</summary>
    public int HeightFor(int width) => (int)((float)width * Height / Width + 0.1f);
}
