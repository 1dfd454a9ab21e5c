using System.Linq;

namespace tovel.plina.system;

// Writing and reading rows of the game-data table. A null table name stands for the server's default table.
public abstract partial class TovelBase
{
    const string GameDataScript = "gamedata.php";

    public GameDataRecord ConnectGameData(GameDataRecord gameData) => ConnectGameData(null, gameData);

    public GameDataRecord ConnectGameData(string tbname, GameDataRecord gameData) =>
        ConnectGameData(tbname, [gameData])[0];

    public GameDataRecord[] ConnectGameData(GameDataRecord[] dataList) => ConnectGameData(null, dataList);

    /// <summary>Writes the records' set columns and reads their get columns, in one request.</summary>
    /// <returns>Copies of the records with what was read; the list itself when there was nothing to send.</returns>
    public GameDataRecord[] ConnectGameData(string tbname, GameDataRecord[] dataList)
    {
        if (offlineMode_) return dataList;
        (string mode, byte[] body) = PackGameData(dataList);
        if (mode.Length == 0) return dataList;

        string request = GameDataScript + MakeQuery("mode", mode) + MakeQuery("tbname", tbname);
        byte[][] rows = Connect(request, body, split: true, autoLogin: true);
        if (rows == null) return dataList;

        GameDataRecord[] results = Array.ConvertAll(dataList, record => record.Clone());
        foreach (GameDataRecord result in results) result.exist_ = false;
        foreach (byte[] row in rows.Where(row => row.Length > 0)) AcquireRow(results, new ByteArrayInputStream(row));
        return results;
    }

    /// <summary>The numbers of the player's own rows.</summary>
    public int[] ConnectGameDataNumbers(string tbname)
    {
        if (offlineMode_) return [];
        byte[] reply = Connect(GameDataScript + MakeQuery("mode", "num") + MakeQuery("tbname", tbname));
        return Array.ConvertAll(StringUtil.Split(TextOf(reply), ","), JInteger.ParseInt);
    }

    /// <summary>The body holds a group of records for each word of the mode.</summary>
    static (string Mode, byte[] Body) PackGameData(GameDataRecord[] records)
    {
        GameDataRecord[] ordered = [.. records.OrderBy(record => record.GetFriendId() * 1000L + record.GetNumber())];
        var modes = new List<string>();
        using var body = new ByteArrayOutputStream();
        AddGroup("set", ordered.Where(record => record.isInsert_).Select(record => record.Copy(true)));
        AddGroup("upd", ordered.Where(record => !record.isInsert_).Select(record => record.Copy(true)));
        AddGroup("get", ordered.Select(record => record.Copy(false)));
        return (string.Join(',', modes), body.ToByteArray());

        void AddGroup(string mode, IEnumerable<GameDataRecord> copies)
        {
            GameDataRecord[] group = [.. copies.Where(copy => copy.dataSet_.Count > 0)];
            if (group.Length == 0) return;
            modes.Add(mode);
            StreamUtil.WriteInt(body, group.Length);
            foreach (GameDataRecord record in group) record.Pack(body);
        }
    }

    /// <summary>Hands a row of the reply to the record that asked for it; any other row is dropped.</summary>
    static void AcquireRow(GameDataRecord[] records, InputStream row)
    {
        (int userId, int friendId, int number) =
            (StreamUtil.ReadInt(row), StreamUtil.ReadInt(row), StreamUtil.ReadInt(row));
        GameDataRecord owner = Array.Find(records, record =>
            (record.GetUserId() == userId || record.GetFriendId() == friendId) && record.GetNumber() == number);
        if (owner == null) return;

        owner.exist_ = true;
        for (int columns = StreamUtil.ReadInt(row); columns > 0; columns--)
        {
            string name = TextOf(StreamUtil.Read(row, true));
            owner.Acquire(name, FromDBValue(GameDataTable, name, StreamUtil.Read(row, true)));
        }
    }
}
