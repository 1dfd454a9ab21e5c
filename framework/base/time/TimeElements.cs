/*
 * Splits a duration into days down to milliseconds and puts it together again. A part's setter
 * hands its new value and the other parts to the five-part Set, which sums them with Total and
 * lets Set(long) split the sum afresh. That round trip is what keeps the parts in range.
 */
namespace tovel.plina.util;

/// <summary>A duration in parts; a part set out of its range carries into the larger ones.</summary>
public struct TimeElements
{
    short days_;
    sbyte hour_;
    sbyte minute_;
    sbyte second_;
    short milisecond_;

    public TimeElements(long milis) => Set(milis);

    public int Days
    {
        readonly get => days_;
        set => Set(value, Hour, Minute, Second, Milisecond);
    }

    public int Hour
    {
        readonly get => hour_;
        set => Set(Days, value, Minute, Second, Milisecond);
    }

    /// <summary>
    /// At Hour 1 and Minute 0, setting 75 gives Hour 2 and Minute 15, while setting -1 gives Hour 0
    /// and Minute 59.
    /// </summary>
    public int Minute
    {
        readonly get => minute_;
        set => Set(Days, Hour, value, Second, Milisecond);
    }

    public int Second
    {
        readonly get => second_;
        set => Set(Days, Hour, Minute, value, Milisecond);
    }

    public int Milisecond
    {
        readonly get => milisecond_;
        set => Set(Days, Hour, Minute, Second, value);
    }

    /// <summary>
    /// Division truncates toward zero, so the parts of a negative duration share its sign: -1500
    /// gives Second -1 and Milisecond -500.
    /// </summary>
    public void Set(long milis)
    {
        days_ = (short)(milis / TimeSpan.MillisecondsPerDay);
        hour_ = (sbyte)(milis / TimeSpan.MillisecondsPerHour % 24);
        minute_ = (sbyte)(milis / TimeSpan.MillisecondsPerMinute % 60);
        second_ = (sbyte)(milis / TimeSpan.MillisecondsPerSecond % 60);
        milisecond_ = (short)(milis % TimeSpan.MillisecondsPerSecond);
    }

    public void Set(int days, int hour, int minute, int second, int milisecond) =>
        Set(Total(days, hour, minute, second, milisecond));

    /// <summary>The whole duration in milliseconds.</summary>
    public readonly long GetTime() => Total(Days, Hour, Minute, Second, Milisecond);

    /// <summary>
    /// Days are taken as long so that the sum runs in 64 bits; 30 days in milliseconds already
    /// exceed an int.
    /// </summary>
    static long Total(long days, int hour, int minute, int second, int millisecond) =>
        (((days * 24 + hour) * 60 + minute) * 60 + second) * 1000 + millisecond;
}
