using java.native;

namespace java.util;

/// <summary>A zone at its standard offset all year; making one on a worker waits for the UI thread.</summary>
public class JTimeZone
{
    public readonly string id_;

    readonly TimeZoneInfo timezone_;

    public JTimeZone(string id) : this(id, JavaPlugin.GetUtcOffset(id)) { }

    internal JTimeZone(string id, long utcOffset)
    {
        id_ = id;
        UtcOffset = utcOffset;
        timezone_ = TimeZoneInfo.CreateCustomTimeZone(id, TimeSpan.FromMilliseconds(utcOffset), id, id);
    }

    /// <summary>Milliseconds ahead of UTC; 0 for a zone that the device does not know.</summary>
    public long UtcOffset { get; }

    public static JTimeZone GetDefault() => new(JavaPlugin.GetDefaultTimeZone());

    /// <summary>The zone with that id, or null when it cannot be built.</summary>
    public static JTimeZone GetTimeZone(string ID)
    {
        try
        {
            return new JTimeZone(ID);
        }
        catch (Exception e) when (e is not ThreadAbortedException)
        {
            return null;
        }
    }

    public string GetID() => id_;

    public TimeZoneInfo GetTimeZoneInfo() => timezone_;

    public JTimeZone Clone() => new(id_);

    public override string ToString() => id_;
}
