using System.Collections;
using System.Text;

namespace tovel.plina.secure;

/// <summary>A text that is masked in memory and otherwise behaves as the plain string.</summary>
public sealed partial class XString : IComparable, ICloneable, IComparable<string>, IEnumerable, IEquatable<string>
{
    MaskedText text;

    public XString(string value) => Value = value;
    public XString(char[] value) : this(new string(value)) { }
    public XString(char c, int count) : this(new string(c, count)) { }
    public XString(char[] value, int startIndex, int length) : this(new string(value, startIndex, length)) { }

    public string Value
    {
        get => text.ToString();
        set => text = new MaskedText(value);
    }

    public int Length => text.Length;

    public char this[int index] => text[index];

    public static implicit operator XString(string value) => ValueOf(value);
    public static implicit operator string(XString holder) => holder?.Value;
    public static bool operator ==(XString left, XString right) => left?.Value == right?.Value;
    public static bool operator !=(XString left, XString right) => !(left == right);
    public static XString operator +(XString left, string right) => new((string)left + right);
    public static XString operator +(string left, XString right) => new(left + (string)right);
    public static XString operator +(XString left, XString right) => new((string)left + (string)right);

    public static XString ValueOf(string str) => str == null ? null : new(str);
    public static XString ValueOf(byte[] bytes) => bytes == null ? null : new(Encoding.UTF8.GetString(bytes));
    public static XString ValueOf(object obj) => new(JString.ValueOf(obj));
    public static XString ValueOf(char[] data) => new(JString.ValueOf(data));
    public static XString ValueOf(char[] data, int offset, int count) => new(JString.ValueOf(data, offset, count));
    public static XString ValueOf(bool b) => new(JString.ValueOf(b));
    public static XString ValueOf(char c) => new(JString.ValueOf(c));
    public static XString ValueOf(int i) => new(JString.ValueOf(i));
    public static XString ValueOf(long l) => new(JString.ValueOf(l));

    public char Generate(char value) => text.Flip(value);
    public void Generate(char[] from, char[] to) => text.Flip(from, to);

    public object Clone() => new XString(Value);
    public IEnumerator GetEnumerator() => Value.GetEnumerator();
    public TypeCode GetTypeCode() => TypeCode.String;
    public override string ToString() => Value;
    public XString ToString(IFormatProvider provider) => new(Value);

    public override int GetHashCode() => Value.GetHashCode();
    public override bool Equals(object obj) => Value.Equals(obj is XString holder ? holder.Value : obj);
    public bool Equals(string value) => Value == value;
    public bool Equals(string value, StringComparison comparisonType) => Value.Equals(value, comparisonType);
    public bool EqualsIgnoreCase(string anotherString) => Value.EqualsIgnoreCase(anotherString);
    public int CompareTo(string strB) => Math.Sign(string.CompareOrdinal(Value, strB));

    public int CompareTo(object value) => value is null or string
        ? CompareTo((string)value)
        : throw new ArgumentException("Only a string can be compared.", nameof(value));

    public static string[] ToArray(XString[] array) => array.Map(holder => holder?.Value);
    public static string[][] ToArray(XString[][] array) => array.Map(ToArray);
    public static string[][][] ToArray(XString[][][] array) => array.Map(ToArray);
    public static string[][][][] ToArray(XString[][][][] array) => array.Map(ToArray);
    public static string[][][][][] ToArray(XString[][][][][] array) => array.Map(ToArray);

    public static XString[] ToArray(string[] array) => array.Map(text => ValueOf(text));
    public static XString[][] ToArray(string[][] array) => array.Map(ToArray);
    public static XString[][][] ToArray(string[][][] array) => array.Map(ToArray);
    public static XString[][][][] ToArray(string[][][][] array) => array.Map(ToArray);
    public static XString[][][][][] ToArray(string[][][][][] array) => array.Map(ToArray);
}
