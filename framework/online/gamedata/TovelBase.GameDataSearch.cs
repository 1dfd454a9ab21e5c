using System.Linq;

namespace tovel.plina.system;

// Searching and ranking all players' rows. Found values come as set columns, in the form that the server stores.
public abstract partial class TovelBase
{
    const long NoSearchValue = long.MinValue;
    const string DefaultSearchColumns = "friendid,number,v0";

    static string ActivePlayers => $"pid={JString.ValueOf(Config.PID)},ban=0,is_alive=1";

    public GameDataRecord[] ConnectGameDataSearch(string get, string where, string order, string count, int logic) =>
        ConnectGameDataSearch(null, get, where, order, count, logic);

    public GameDataRecord[] ConnectGameDataSearch(
        string tbname, string get, string where, string order, string count, int logic) =>
        ConnectGameDataSearch(tbname, get, where, order, null, NoSearchValue, 0, 0, count, logic);

    public GameDataRecord[] ConnectGameDataSearch(
        string get, string where, string order, string column, long value, long low, long high, string count,
        int logic) =>
        ConnectGameDataSearch(null, get, where, order, column, value, low, high, count, logic);

    /// <param name="value">What to look for in the column; <see cref="long.MinValue"/> for nothing certain.</param>
    public GameDataRecord[] ConnectGameDataSearch(
        string tbname, string get, string where, string order, string column, long value, long low, long high,
        string count, int logic)
    {
        if (offlineMode_) return [];
        get = CorrectGetGameData(get ?? DefaultSearchColumns);
        if (value == NoSearchValue && logic is 1 or 2 && high > low) value = low + (long)(((Int128)high - low) / 2);

        string request = GameDataScript + MakeQuery("tbname", tbname) + MakeQuery("mode", "search")
            + MakeQuery("get", get) + MakeQuery("where", CorrectWhereGameData(where ?? ActivePlayers + ",reg_friend=1"))
            + MakeQuery("order", order) + SearchRange(column, value, low, high)
            + MakeQuery("count", count) + MakeQuery("logic", Math.Max(logic, 0));
        return [.. Connect(request, true).Select(row => ReadFoundRow(new ByteArrayInputStream(row), get, false))];
    }

    public GameDataRecord[][] ConnectGameDataRanking(
        string friendId, string get, string where, string column, string top, bool self, string order) =>
        ConnectGameDataRanking(null, friendId, get, where, column, top, self, order);

    /// <returns>The server's two lists; each record has its place in the column "_rank".</returns>
    public GameDataRecord[][] ConnectGameDataRanking(
        string tbname, string friendId, string get, string where, string column, string top, bool self, string order)
    {
        GameDataRecord[][] lists = [[], []];
        if (offlineMode_) return lists;
        get = CorrectGetGameData(get ?? DefaultSearchColumns);

        string request = GameDataScript + MakeQuery("tbname", tbname) + MakeQuery("mode", "rank")
            + MakeQuery("friendid", friendId) + MakeQuery("get", get)
            + MakeQuery("where", CorrectWhereGameData(where ?? ActivePlayers)) + MakeQuery("column", column)
            + MakeQuery("top", top ?? "0") + MakeQuery("self", self ? "1" : "0") + MakeQuery("order", order ?? "DESC");
        foreach ((int i, byte[] part) in Connect(request, true).Take(lists.Length).Index())
        {
            using var rows = new ByteArrayInputStream(part);
            lists[i] = StreamUtil.ReadCounted(StreamUtil.ReadInt(rows), () => ReadFoundRow(rows, get, true));
        }
        return lists;
    }

    static string SearchRange(string column, long value, long low, long high) => column == null
        ? ""
        : MakeQuery("value", value == NoSearchValue ? column : $"{column},{JString.ValueOf(value)}")
          + MakeQuery("low", JString.ValueOf(low)) + MakeQuery("high", JString.ValueOf(high));

    static GameDataRecord ReadFoundRow(InputStream row, string columns, bool ranked)
    {
        var record = new GameDataRecord(StreamUtil.ReadInt(row), StreamUtil.ReadInt(row), true);
        if (ranked) record.Add("_rank", StreamUtil.ReadInt(row));
        foreach (string name in StringUtil.Split(columns, ",")) record.Add(name, StreamUtil.Read(row, true));
        return record;
    }
}
