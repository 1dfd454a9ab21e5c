using Mellowbite.Engine;

namespace java.util;

/// <summary>A changeable instant, counted in milliseconds since 1970-01-01 00:00 UTC.</summary>
public class JDate
{
    public static readonly DateTime UNIX_TIME = DateTime.UnixEpoch;

    /// <summary>Always in UTC.</summary>
    DateTime date_;

    public JDate() => SetTime(Clock.UtcNow);

    public JDate(long date) => SetTime(date);

    public JDate(DateTime date) => SetTime(date);

    public long GetTime() => (date_ - UNIX_TIME).Ticks / TimeSpan.TicksPerMillisecond;

    public void SetTime(long time) => date_ = DateTimeOffset.FromUnixTimeMilliseconds(time).UtcDateTime;

    /// <summary>A value that is not marked as UTC is taken as local time.</summary>
    public void SetTime(DateTime date) => date_ = date.ToUniversalTime();

    public DateTime GetDateTime() => date_;

    public JDate Clone() => new(date_);

    public override bool Equals(object obj) => obj is JDate other && other.GetTime() == GetTime();

    public override int GetHashCode() => GetTime().GetHashCode();
}
