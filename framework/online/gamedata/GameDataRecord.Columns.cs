using System.Linq;

namespace tovel.plina.system;

// Adding columns and reading their values. Texts are held as UTF-8, and numbers as their decimal text.
public partial class GameDataRecord
{
    /// <summary>Asks for a column to be read.</summary>
    public void Add(string name)
    {
        if (FindColumn(name, toSet: false) == null) dataSet_.Add(new Data(name, null, toSet: false, acquired: false));
    }

    /// <summary>Gives a column a value to be written.</summary>
    public void Add(string name, byte[] data)
    {
        if (FindColumn(name, toSet: true) is { } column) column.value_ = SecureByteArray.ValueOf(data);
        else dataSet_.Add(new Data(name, data, toSet: true, acquired: false));
    }

    public void Add(string name, string value) => Add(name, value?.GetBytes());

    public void Add(string name, long value) => Add(name, JString.ValueOf(value));

    /// <summary>Adds the columns of a list such as "v0,v1=5": one to read and one to write.</summary>
    public void AddList(string list)
    {
        foreach (string piece in StringUtil.Split(list, ","))
        {
            if (piece.Split('=', 2) is [string name, string value]) Add(StringUtil.TrimBlanks(name), value);
            else Add(piece);
        }
    }

    /// <summary>Hands a get column the value that the server sent for it.</summary>
    public void Acquire(string name, byte[] data)
    {
        if (FindColumn(name, toSet: false) is not { } column) return;
        column.value_ = SecureByteArray.ValueOf(data);
        column.acquired_ = true;
    }

    public bool Contains(string name) => FindValue(name) != null;

    public string[] GetNames() => [.. dataSet_.Select(column => (string)column.name_).Distinct()];

    public bool TryGetData(string name, out byte[] to, byte[] def) => TryGet(name, out to, def, value => value);

    public bool TryGetString(string name, out string to, string def) => TryGet(name, out to, def, Text);

    public bool TryGetInteger(string name, out int to, int def) =>
        TryGet(name, out to, def, value => JInteger.ParseInt(Text(value)));

    public bool TryGetValue(string name, out long to, long def) =>
        TryGet(name, out to, def, value => JLong.ParseLong(Text(value)));

    public byte[] GetData(string name) => FindValue(name)?.value_;

    public string GetString(string name) => Text(GetData(name));

    public int GetInteger(string name) => GetString(name) is { } text ? JInteger.ParseInt(text) : int.MinValue;

    public long GetValue(string name) => GetString(name) is { } text ? JLong.ParseLong(text) : long.MinValue;

    bool TryGet<T>(string name, out T to, T def, Func<byte[], T> convert)
    {
        Data column = FindValue(name);
        to = column == null ? def : convert(column.value_);
        return column != null;
    }

    Data FindColumn(string name, bool toSet) =>
        dataSet_.Find(column => column.toset_ == toSet && (string)column.name_ == name);

    /// <summary>What the server sent goes before what is yet to be written.</summary>
    Data FindValue(string name) =>
        FindColumn(name, toSet: false) is { acquired_: true } received ? received : FindColumn(name, toSet: true);
}
