using Mellowbite.Engine;

namespace Mellowbite.Device;

/// <summary>A time zone; one that the system does not know lies at UTC.</summary>
sealed class Zone(string id)
{
    public static Zone GetDefault() => new(TimeZoneInfo.Local.Id);

    public static Zone GetTimeZone(string id) => new(id);

    public string GetId() => id;

    /// <summary>Milliseconds east of UTC, without daylight saving.</summary>
    public int GetRawOffset() =>
        id == TimeZoneInfo.Local.Id ? TimeZones.StandardOffset(TimeZoneInfo.Local) : TimeZones.StandardOffset(id);
}
