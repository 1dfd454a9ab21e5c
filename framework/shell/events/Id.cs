using System.Diagnostics;
using System.Globalization;
using System.Linq;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace tovel.plina.ui;

/// <summary>A number that knows the class that declared it, and takes its name from the field that holds it.</summary>
public class Id : ISerializable
{
    const int NoId = -1;

    public static readonly Id Empty = new(NoId, null);

    Type type_;
    string name_;

    public Id() : this(NoId, typeof(Id))
    {
    }

    /// <summary>An id that belongs to the class of the calling method.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public Id(int id) => Init(id, new StackFrame(1).GetMethod()?.DeclaringType);

    public Id(int id, Type type) => Init(id, type);

    public int Value { get; private set; }

    /// <summary>The full name of the declaring class, or "" when there is none.</summary>
    public string Type { get; private set; }

    public string Key { get; private set; }

    public string Name => name_ ??= FindFieldName() ?? "Unknown";

    public void Init(int id, Type type)
    {
        type_ = type;
        Value = id;
        Type = type?.FullName ?? "";
        string number = id.ToString(CultureInfo.InvariantCulture);
        Key = id == NoId ? "" : Regist(type == null ? number : $"{Type}.{number}");
    }

    /// <summary>The one pooled string that equals the given one.</summary>
    public static string Regist(string s) => s == null ? null : string.Intern(s);

    public void Serialize(OutputStream stream)
    {
        StreamUtil.WriteString(stream, Name);
        StreamUtil.WriteString(stream, Type);
        StreamUtil.WriteString(stream, Key);
        StreamUtil.WriteInt(stream, Value);
    }

    public void Deserialize(InputStream stream)
    {
        name_ = Regist(StreamUtil.ReadString(stream));
        Type = Regist(StreamUtil.ReadString(stream));
        Key = Regist(StreamUtil.ReadString(stream));
        Value = StreamUtil.ReadInt(stream);
    }

    public override string ToString()
    {
        int dot = Type.LastIndexOf('.');
        string owner = dot < 0 ? "" : Type[(dot + 1)..] + ".";
        return FormattableString.Invariant($"{owner}{Name}({Value})");
    }

    public override bool Equals(object obj) => obj is int number ? Value == number : obj is Id id && Value == id.Value;

    public override int GetHashCode() => Value;

    public static bool operator ==(Id a, Id b) => a?.Value == b?.Value;

    public static bool operator !=(Id a, Id b) => !(a == b);

    public static bool operator ==(Id id, int value) => id.Value == value;

    public static bool operator !=(Id id, int value) => id.Value != value;

    public static implicit operator int(Id id) => id.Value;

    string FindFieldName() => type_?
        .GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        .LastOrDefault(field => ReferenceEquals(field.GetValue(null), this))?.Name;
}
