using System.Globalization;

namespace tovel.plina.surface;

/// <summary>What a UI component answers when asked for a touch value, which it may decline to supply.</summary>
public struct TouchValue
{
    public static readonly TouchValue Empty;

    public int Value;

    /// <summary>True when the value was really supplied.</summary>
    public bool Active;

    public TouchValue(int value)
    {
        Value = value;
        Active = true;
    }

    public TouchValue(bool active) => Active = active;

    public static implicit operator TouchValue(int value) => new(value);

    public static implicit operator TouchValue(bool active) => new(active);

    public static implicit operator int(TouchValue value) => value.Value;

    public static bool operator true(TouchValue value) => value.Active;

    public static bool operator false(TouchValue value) => !value.Active;

    public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}
