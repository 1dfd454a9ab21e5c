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

    static Pictograph FindPictograph(string[] parameters) => parameters is [var key, ..] ? GetPictograph(key) : null;
}
