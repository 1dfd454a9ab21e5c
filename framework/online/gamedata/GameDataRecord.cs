using System.Linq;
using System.Text;

namespace tovel.plina.system;

/// <summary>One row of the server's game-data table: whose it is, and the columns to write and to read.</summary>
public partial class GameDataRecord : ISerializable
{
    const int Unknown = -1;

    /// <summary>One column: a value to write (a set column) or one to read (a get column).</summary>
    public sealed class Data(string name, byte[] value, bool toSet, bool acquired)
    {
        public readonly SecureString name_ = name;

        /// <summary>The plain value, not the form that the server stores; may be null.</summary>
        public SecureByteArray value_ = SecureByteArray.ValueOf(value);

        public readonly bool toset_ = toSet;

        /// <summary>A get column's value has arrived.</summary>
        public bool acquired_ = acquired;

        public Data Clone() => new(name_, value_, toset_, acquired_);
    }

    public SecureInt userId_ = Unknown;
    public SecureInt friendId_;
    public SecureInt number_;
    public List<Data> dataSet_ = [];
    public bool exist_ = true;

    /// <summary>Whether writing the record creates its row, instead of updating it.</summary>
    public bool isInsert_;

    public GameDataRecord() : this(Unknown, 0, true) { }

    public GameDataRecord(int friendId, int number, bool insert) =>
        (friendId_, number_, isInsert_) = (friendId, number, insert);

    /// <summary>One of the player's own rows.</summary>
    public GameDataRecord(int number, bool insert) : this(TovelBase.GetInstance().GetFriendIdInt(), number, insert) { }

    public GameDataRecord(int number, string list, bool insert) : this(number, insert) => AddList(list);

    public GameDataRecord(int friendId, int number, string list, bool insert) : this(friendId, number, insert) =>
        AddList(list);

    public int GetUserId() => userId_;

    public int GetFriendId() => friendId_;

    public int GetNumber() => number_;

    public bool Exist() => exist_;

    /// <summary>The row with its set columns only (less those of other tables), or with its get columns only.</summary>
    public GameDataRecord Copy(bool to_set) => CopyWith(dataSet_.Where(column =>
        to_set ? column.toset_ && !column.name_.Get().Contains('.') : !column.toset_));

    public GameDataRecord Copy()
    {
        GameDataRecord copy = CopyWith(dataSet_);
        copy.userId_ = GetUserId();
        return copy;
    }

    public GameDataRecord Clone() => Copy();

    /// <summary>Writes the record as a request carries it.</summary>
    /// <exception cref="ArgumentException">A value could change the server's statement.</exception>
    public void Pack(OutputStream os)
    {
        WriteIdentity(os);
        StreamUtil.WriteInt(os, dataSet_.Count);
        foreach (Data column in dataSet_)
        {
            WriteName(os, column);
            StreamUtil.Write(os, TovelBase.ToDBValue(TovelBase.GameDataTable, column.name_, column.value_), true);
        }
    }

    public void Serialize(OutputStream os)
    {
        WriteIdentity(os);
        StreamUtil.WriteBoolean(os, exist_);
        StreamUtil.WriteInt(os, dataSet_.Count);
        foreach (Data column in dataSet_)
        {
            WriteName(os, column);
            StreamUtil.Write(os, column.value_, true);
            StreamUtil.WriteBoolean(os, column.toset_);
            StreamUtil.WriteBoolean(os, column.acquired_);
        }
    }

    public void Deserialize(InputStream stream)
    {
        userId_ = StreamUtil.ReadInt(stream);
        friendId_ = StreamUtil.ReadInt(stream);
        number_ = StreamUtil.ReadInt(stream);
        exist_ = StreamUtil.ReadBoolean(stream);
        dataSet_ = [.. StreamUtil.ReadCounted(StreamUtil.ReadInt(stream), () => ReadColumn(stream))];
    }

    public override string ToString() =>
        FormattableString.Invariant($"userId [{GetUserId()}] friendId [{GetFriendId()}] number [{GetNumber()}]")
        + string.Concat(dataSet_.Select(column =>
            $"\n{(column.toset_ ? "set" : "get")}:{column.name_}:{Text(column.value_) ?? "null"}"));

    static string Text(byte[] value) => value == null ? null : Encoding.UTF8.GetString(value);

    GameDataRecord CopyWith(IEnumerable<Data> columns) =>
        new(GetFriendId(), GetNumber(), isInsert_) { dataSet_ = [.. columns.Select(column => column.Clone())] };

    void WriteIdentity(OutputStream os)
    {
        StreamUtil.WriteInt(os, GetUserId());
        StreamUtil.WriteInt(os, GetFriendId());
        StreamUtil.WriteInt(os, GetNumber());
    }

    // As bytes, because a column's name must never go through the translation of saved texts.
    static void WriteName(OutputStream os, Data column) => StreamUtil.Write(os, column.name_?.GetBytes(), true);

    static Data ReadColumn(InputStream stream) => new(
        Text(StreamUtil.Read(stream, true)), StreamUtil.Read(stream, true),
        StreamUtil.ReadBoolean(stream), StreamUtil.ReadBoolean(stream));
}
