using System.Globalization;
using System.Text;

namespace tovel.plina.ui;

/// <summary>Text keys and values read from one line such as <c>id=7, title="Soup of the day"</c>.</summary>
public class Bundle
{
    readonly Dictionary<string, string> data_ = [];

    public Bundle() { }

    /// <summary>A repeated key keeps its last value, and a last key without a value gets an empty one.</summary>
    public Bundle(string data)
    {
        int index = 0;
        while (GetBundleString(data, ref index) is { } key) data_[key] = GetBundleString(data, ref index) ?? "";
    }

    public Dictionary<string, string>.KeyCollection Keys => data_.Keys;

    public bool ContainsKey(string key) => data_.ContainsKey(key);
    public bool IsEmpty() => data_.Count == 0;

    public string GetString(string key) => data_.GetValueOrDefault(key) ?? throw new Exception();
    public int GetInt(string key) => ParseInt(key) ?? throw new Exception();
    public long GetLong(string key) => ParseLong(key) ?? throw new Exception();
    public float GetFloat(string key) => ParseFloat(key) ?? throw new Exception();

    public string GetString(string key, string defaultValue) => data_.GetValueOrDefault(key, defaultValue);
    public int GetInt(string key, int defaultValue) => ParseInt(key) ?? defaultValue;
    public long GetLong(string key, long defaultValue) => ParseLong(key) ?? defaultValue;
    public float GetFloat(string key, float defaultValue) => ParseFloat(key) ?? defaultValue;

    int? ParseInt(string key) => Parse<int>(key, NumberStyles.Integer);
    long? ParseLong(string key) => Parse<long>(key, NumberStyles.Integer);
    float? ParseFloat(string key) => Parse<float>(key, NumberStyles.Float);

    T? Parse<T>(string key, NumberStyles style) where T : struct, System.Numerics.INumber<T> =>
        T.TryParse(data_.GetValueOrDefault(key), style, CultureInfo.InvariantCulture, out T value) ? value : null;

    /// <summary>Reads the next token and steps over what ended it; null when only separators are left.</summary>
    static string? GetBundleString(string src, ref int index)
    {
        SkipSeparators(src, ref index);
        if (index >= src.Length) return null;

        bool quoted = src[index] == '"';
        if (quoted)
        {
            index++;
            SkipSeparators(src, ref index);
        }

        var token = new StringBuilder();
        for (; index < src.Length; index++)
        {
            if (quoted ? src[index] == '"' : IsSeparator(src[index])) break;
            if (src.AsSpan(index) is ['\\', '\\' or '"', ..]) index++;
            token.Append(src[index]);
        }
        index++;
        return token.ToString();
    }

    static void SkipSeparators(string src, ref int index)
    {
        while (index < src.Length && IsSeparator(src[index])) index++;
    }

    static bool IsSeparator(char c) => c is ' ' or ',' or '=' or '\u3000';
}
