/*
 * Turns a Type into a way of writing and reading its values. WriteObject and ReadObject send
 * arrays to WriteArray and ReadArray, which call themselves for inner arrays, and take other types
 * from FormOf. FormOf looks in ExactForms first, then handles enums, then ISerializable types. The
 * stream holds no type names or count widths, so a reader must pass the same type and width as the
 * writer did.
 */
using tovel.plina.secure;

namespace tovel.plina.util;

// Values and arrays whose form follows from their declared type.
public static partial class StreamUtil
{
    /// <summary>How many inner arrays may be missing from a stream's end before its count is disbelieved.</summary>
    const int MaxMissingRows = short.MaxValue;

    /// <summary>
    /// Both halves work on boxed values and must agree on the byte count, since a mismatch shifts
    /// everything read after it.
    /// </summary>
    sealed record ElementForm(Action<OutputStream, object> Write, Func<InputStream, object> Read);

    /// <summary>Writes <paramref name="obj"/>, unless <paramref name="type"/> has no form.</summary>
    public static bool WriteObject(OutputStream os, object obj, Type type)
    {
        // Arrays have to be caught here because FormOf gives null for them.
        if (type.IsArray)
        {
            // This byte precedes the count, so int[2] takes 1 + 4 + 8 = 13 bytes. WriteArray
            // called directly leaves it out and marks null in the count instead.
            WriteBoolean(os, obj != null);
            if (obj != null) WriteArray(os, (Array)obj, sizeof(int));
            return true;
        }
        // Without a form nothing is written and the result is false, so the caller can choose
        // another way.
        ElementForm form = FormOf(type);
        form?.Write(os, obj);
        return form != null;
    }

    /// <summary>
    /// Unlike WriteObject, throws ArgumentException for a type without a form, because it cannot
    /// know how many bytes to consume.
    /// </summary>
    public static object ReadObject(InputStream stream, Type type)
    {
        if (type.IsArray) return ReadBoolean(stream) ? ReadArray(stream, type, sizeof(int)) : null;
        return RequireForm(type, nameof(ReadArray)).Read(stream);
    }

    /// <summary>Reads an optional <see cref="ISerializable"/> into a new instance.</summary>
    public static T ReadObject<T>(InputStream stream) => ReadOptional(stream, typeof(T)) is T value ? value : default;

    /// <param name="arrayLengthBytes">Width of the count at every level: 1, 2, 8, or else 4.</param>
    public static void WriteArray(OutputStream os, Array array, int arrayLengthBytes)
    {
        // Null becomes a count of -1 with no elements after it, which keeps it distinct from an
        // empty array's 0.
        WriteCount(os, array?.Length ?? NullLength, arrayLengthBytes);
        if (array == null) return;

        // Comes from the array itself, while the reader relies on the type it is handed; the two
        // must lead to the same form.
        Type elementType = array.GetType().GetElementType();
        // Chosen once for the whole array, so an unsupported element type throws even when the
        // array is empty. Rows carry no presence byte, only their own count.
        Action<OutputStream, object> write = elementType.IsArray
            ? (target, row) => WriteArray(target, (Array)row, arrayLengthBytes)
            : RequireForm(elementType, nameof(WriteArray)).Write;
        foreach (object element in array) write(os, element);
    }

    /// <summary>
    /// Reads an array of <paramref name="type"/>, into <paramref name="dst"/> as far as it fits when that is given.
    /// An exhausted stream is older data without this array and leaves <paramref name="dst"/> as it is.
    /// </summary>
    public static object ReadArray(InputStream stream, Array dst, Type type, int arrayLengthBytes)
    {
        // Inner rows arrive here with a null destination, so rows missing from the stream's end
        // become null.
        if (stream.Available() <= 0) return dst;
        long count = ReadCount(stream, arrayLengthBytes);
        // A stored null wins over a given destination: the result is null and the destination
        // stays untouched.
        if (count == NullLength) return null;

        Type elementType = type.GetElementType();
        // Every stored element is consumed before copying, which leaves the stream at the next
        // value even if the destination is shorter. Five stored into three slots drops the last
        // two; two stored into three leaves the third slot as it was.
        object[] elements = ReadElements(stream, elementType, count, arrayLengthBytes);
        dst ??= Array.CreateInstance(elementType, elements.Length);
        for (int i = 0; i < Math.Min(elements.Length, dst.Length); i++) dst.SetValue(elements[i], i);
        return dst;
    }

    /// <summary>
    /// The array serves as both type and destination, so it must not be null. Use the result, which
    /// is null if null was stored.
    /// </summary>
    public static Array ReadArray(InputStream stream, Array array, int arrayLengthBytes) =>
        (Array)ReadArray(stream, array, array.GetType(), arrayLengthBytes);

    /// <summary>
    /// Null here means either a stored null or an exhausted stream.
    /// </summary>
    public static Array ReadArray(InputStream stream, Type type, int arrayLengthBytes) =>
        (Array)ReadArray(stream, null, type, arrayLengthBytes);

    /// <typeparam name="T">The type of the array, not of its elements.</typeparam>
    public static T ReadArray<T>(InputStream stream, int arrayLengthBytes) =>
        (T)ReadArray(stream, null, typeof(T), arrayLengthBytes);

    /// <summary>Writes the number by which the application knows <paramref name="data"/>.</summary>
    public static void WriteId<T>(OutputStream os, T data) =>
        WriteInt(os, data == null ? NullLength : IApplication.instance_.GetCommonControl().ToId(data));

    /// <summary>
    /// Mirrors WriteId, where -1 stands for null; an object whose number was -1 would come back as
    /// default.
    /// </summary>
    public static T ReadId<T>(InputStream stream)
    {
        int id = ReadInt(stream);
        return id == NullLength ? default : IApplication.instance_.GetCommonControl().FromId<T>(id);
    }

    static void WriteCount(OutputStream os, int count, int width)
    {
        // The limit itself is refused: width 1 takes counts up to 126 and width 2 up to 32766.
        // Null's -1 passes.
        int limit = width switch { 1 => sbyte.MaxValue, 2 => short.MaxValue, _ => int.MaxValue };
        if (count >= limit)
        {
            throw new ArgumentException(
                FormattableString.Invariant($"StreamUtil.WriteArray : out of range {count} >= {limit}"));
        }
        // Any other width falls back to 4, matching the last arm of ReadCount.
        WriteNumber(os, count, width is 1 or 2 or 8 ? width : 4);
    }

    /// <summary>
    /// The signed readers matter: a stored byte 0xFF must come back as -1 to be recognised as null.
    /// </summary>
    static long ReadCount(InputStream stream, int width) => width switch
    {
        1 => ReadByte(stream),
        2 => ReadShort(stream),
        8 => ReadLong(stream),
        _ => ReadInt(stream),
    };

    static object[] ReadElements(InputStream stream, Type elementType, long count, int width)
    {
        if (!elementType.IsArray)
        {
            ElementForm form = RequireForm(elementType, nameof(ReadArray));
            return ReadCounted(count, () => form.Read(stream));
        }
        // An exhausted stream yields null rows instead of an exception, so a damaged count would
        // keep adding nulls. A row that is present needs at least one byte for its count, hence
        // the sum: with 10 bytes left, 32777 rows pass and 32778 throw.
        if (count > (long)stream.Available() + MaxMissingRows) throw EndOfStream(count, stream.Available());
        return ReadCounted(count, () => ReadArray(stream, null, elementType, width));
    }

    static object ReadOptional(InputStream stream, Type type)
    {
        // A stored null ends here, before an instance is made. Otherwise the type needs a
        // parameterless constructor, which may be private.
        if (!ReadBoolean(stream)) return null;
        // A value type is filled inside its box, and that same box is returned.
        var obj = (ISerializable)Activator.CreateInstance(type, nonPublic: true);
        obj.Deserialize(stream);
        return obj;
    }

    /// <summary>
    /// For callers that cannot go on without a form; the operation name only serves the message.
    /// </summary>
    static ElementForm RequireForm(Type type, string operation) =>
        FormOf(type) ?? throw new ArgumentException($"StreamUtil.{operation} : unsupported by {type.FullName}");

    static ElementForm FormOf(Type type)
    {
        // Matches the exact type only, and comes first so that a listed type keeps its own form.
        if (ExactForms.ByType.TryGetValue(type, out ElementForm form)) return form;
        // ToObject restores the enum type, so callers get the enum and not a boxed int.
        if (type.IsEnum) return new((os, value) => WriteInt(os, (int)value), s => Enum.ToObject(type, ReadInt(s)));
        if (!type.IsAssignableTo(typeof(ISerializable))) return null;
        return new((os, value) => WriteObject(os, (ISerializable)value), s => ReadOptional(s, type));
    }

    /// <summary>The types that have a form of their own, without a presence byte.</summary>
    static class ExactForms
    {
        /// <summary>
        /// Signed and unsigned types share a writer and differ in the reader: byte 200 is stored as
        /// 0xC8, which ReadByte would return as -56. The secure integers are read with the plain
        /// readers, so their stored bytes suit the plain types too.
        /// </summary>
        public static readonly Dictionary<Type, ElementForm> ByType = new([
            Form(WriteBoolean, ReadBoolean),
            Form<byte>(WriteByte, ReadUnsignedByte),
            Form<sbyte>(WriteByte, ReadByte),
            Form<short>(WriteShort, ReadShort),
            Form<ushort>(WriteShort, ReadUnsignedShort),
            Form<int>(WriteInt, ReadInt),
            Form<uint>(WriteInt, ReadUnsignedInt),
            Form<long>(WriteLong, ReadLong),
            Form<ulong>(WriteLong, ReadUnsignedLong),
            Form(WriteFloat, ReadFloat),
            Form(WriteDouble, ReadDouble),
            Form<string>(WriteString, ReadString),
            Form(WriteFixedFloat, ReadFixedFloat),
            Form((os, v) => WriteNumber(os, v.GetLong(), 1), s => new SecureByte(ReadByte(s))),
            Form((os, v) => WriteNumber(os, v.GetLong(), 2), s => new SecureShort(ReadShort(s))),
            Form((os, v) => WriteNumber(os, v.GetLong(), 4), s => new SecureInt(ReadInt(s))),
            Form((os, v) => WriteLong(os, v.GetLong()), s => new SecureLong(ReadLong(s))),
            Form<SecureString>(WriteString, s => ReadString(s) is { } text ? new SecureString(text) : null),
            Form((os, v) => WriteByte(os, (sbyte)v), s => new XByte(ReadByte(s))),
            Form((os, v) => WriteShort(os, (short)v), s => new XShort(ReadShort(s))),
            Form((os, v) => WriteInt(os, (int)v), s => new XInt(ReadInt(s))),
            Form((os, v) => WriteLong(os, (long)v), s => new XLong(ReadLong(s))),
            Form<XString>(WriteString, s => XString.ValueOf(ReadString(s))),
        ]);

        /// <summary>
        /// Adapts typed delegates to boxed values. The cast unboxes, so the value must be exactly
        /// of type T.
        /// </summary>
        static KeyValuePair<Type, ElementForm> Form<T>(Action<OutputStream, T> write, Func<InputStream, T> read) =>
            new(typeof(T), new ElementForm((os, value) => write(os, (T)value), stream => read(stream)));
    }
}
