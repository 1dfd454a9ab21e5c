/*
 * Turns table rows into bytes and back, with a type byte that tells the reader which value
 * follows. Pack writes a single row through WriteValue and puts no length in front, while Unpack
 * cuts its input into rows by their lengths and hands each one to ReadRow. WriteValue and ReadRow
 * have to agree on the type codes and on the form of each value.
 */
namespace tovel.plina.native;

/// <summary>The byte form of the club app's table rows: for each column a name, a type byte and a value.</summary>
static class ClubRows
{
    const int Integer = 0;
    const int Text = 1;
    const int Bytes = 2;
    const int Null = 3;

    public static byte[] Pack(Dictionary<string, object> row)
    {
        var stream = new ByteArrayOutputStream();
        foreach (var (name, value) in row)
        {
            StreamUtil.WriteString(stream, name);
            WriteValue(stream, value);
        }
        return stream.ToByteArray();
    }

    /// <summary>Reads rows that each have their length in front.</summary>
    public static Dictionary<string, object>[] Unpack(byte[] data)
    {
        // Empty data gives an empty array, not null.
        var stream = new ByteArrayInputStream(data);
        var rows = new List<Dictionary<string, object>>();
        while (stream.Available() > 0) rows.Add(ReadRow(new ByteArrayInputStream(StreamUtil.Read(stream, true))));
        return [.. rows];
    }

    static void WriteValue(OutputStream stream, object value)
    {
        switch (value)
        {
            case null:
                // The type byte stands alone here: a column b that is null becomes the name b and
                // then 3, with no value after it.
                StreamUtil.WriteByte(stream, Null);
                break;
            case int number:
                StreamUtil.WriteByte(stream, Integer);
                StreamUtil.WriteInt(stream, number);
                break;
            case string text:
                StreamUtil.WriteByte(stream, Text);
                StreamUtil.WriteString(stream, text);
                break;
            case byte[] bytes:
                StreamUtil.WriteByte(stream, Bytes);
                StreamUtil.Write(stream, bytes, true);
                break;
            default:
                // The match is on the exact type, so a long, a bool or an enum ends the whole Pack
                // here and no bytes are returned.
                throw new ArgumentException($"A row cannot hold a {value.GetType().Name}.", nameof(value));
        }
    }

    static Dictionary<string, object> ReadRow(InputStream stream)
    {
        var row = new Dictionary<string, object>();
        // The stream holds this row alone, so its end is the end of the row. If a column name
        // comes twice, the later value replaces the earlier one.
        while (stream.Available() > 0)
        {
            string name = StreamUtil.ReadString(stream);
            switch ((int)StreamUtil.ReadByte(stream))
            {
                case Integer: row[name] = StreamUtil.ReadInt(stream); break;
                case Text: row[name] = StreamUtil.ReadString(stream); break;
                case Bytes: row[name] = StreamUtil.Read(stream, true); break;
                case Null: row[name] = null; break;
            }
        }
        return row;
    }
}
