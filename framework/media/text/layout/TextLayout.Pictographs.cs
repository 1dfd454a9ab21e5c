namespace tovel.plina.ui;

// The pictographs that texts may name.
public partial class TextLayout
{
    static readonly Dictionary<string, Pictograph> pictographList_ = [];

    /// <summary>Registers a pictograph, or gives the one with that key the new settings.</summary>
    public static Pictograph AddPictograph(
        string key, Seb seb, int frame, int wait, int x, int y, int margin, int scale, bool enableColor)
    {
        if (GetPictograph(key) is not { } known)
            return pictographList_[key] = new Pictograph(key, seb, frame, wait, x, y, margin, scale, enableColor);
        known.Set(seb, frame, wait, x, y, margin, scale, enableColor);
        return known;
    }

    public static Pictograph GetPictograph(string key) => pictographList_.GetValueOrDefault(key);

    public static void RemovePictograph(string key) => pictographList_.Remove(key);

    public static void ClearPictographs() => pictographList_.Clear();

    /// <summary>The pictographs as a text can name them, each with its settings, in the order of their keys.</summary>
    public static string DescribePictographs()
    {
        var keys = new List<string>(pictographList_.Keys);
        keys.Sort(StringComparer.Ordinal);
        var described = new System.Text.StringBuilder();
        foreach (string key in keys)
        {
            Pictograph p = pictographList_[key];
            described.Append(System.FormattableString.Invariant(
                $"{key}\n{p.Seb != null},{p.Frame},{p.Wait},{p.X},{p.Y},{p.Margin},{p.Scale},{p.EnableColor}\n"));
        }
        return described.ToString();
    }

    static Pictograph FindPictograph(string[] parameters) => parameters is [var key, ..] ? GetPictograph(key) : null;
}
