/*
 * Reads a comma-separated app list whose columns may come in any order, since the first line names
 * each column by number. The constructor turns that line into a map from id to column, and ReadApp
 * looks up each field of a later line through it.
 */
namespace tovel.plina.system;

/// <summary>The first line of an app list, which says by number what each column of the other lines holds.</summary>
sealed class AppListHeader
{
    const int IdCount = 50;
    const int Pid = 0, Language = 1, Name = 2;
    const int AndPkg = 10, AndPrice = 11, AndDate = 12;
    const int IOSId = 20, IOSPrice = 21, IOSDate = 22, IOSPkg = 23;

    readonly Dictionary<int, int> columnOfId = [];

    public AppListHeader(string line)
    {
        string[] ids = line.Split(',');
        for (int column = 0; column < ids.Length; column++)
        {
            int id = JInteger.ParseInt(ids[column]);
            if (id is < 0 or >= IdCount) throw new FormatException($"The app list has no column {ids[column]}.");
            // An id that occurs twice keeps its last column; one below 50 that ReadApp does not
            // ask for is accepted and ignored.
            columnOfId[id] = column;
        }
    }

    public GameAppli ReadApp(string line)
    {
        if (line.Length == 0) throw new FormatException("The app list has an empty line.");
        string[] fields = line.Split(',');
        return new GameAppli
        {
            Pid = Number(Pid),
            Language = Text(Language)?.ToLowerInvariant().Trim(),
            Name = Text(Name),
            AndPkg = Text(AndPkg),
            AndPrice = Number(AndPrice),
            AndDate = Date(Text(AndDate)),
            IOSPkg = Text(IOSPkg),
            IOSId = Text(IOSId),
            IOSPrice = Number(IOSPrice),
            IOSDate = Date(Text(IOSDate)),
        };

        string Text(int id)
        {
            // A column missing from the header is no error: text becomes null, a number 0 and a
            // date NotReleased.
            if (!columnOfId.TryGetValue(id, out int column)) return null;
            return column < fields.Length ? fields[column] : throw new FormatException("An app lacks a field.");
        }

        int Number(int id) => Text(id) is { } text ? JInteger.ParseInt(text) : 0;
    }

    static int Date(string text)
    {
        long date = text == null ? GameAppli.NotReleased : JLong.ParseLong(text);
        // Only -1 means not released, so -5 becomes 0, which counts as released.
        return date < GameAppli.NotReleased ? 0 : (int)date;
    }
}
