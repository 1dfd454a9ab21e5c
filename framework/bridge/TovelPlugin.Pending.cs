namespace tovel.plina.native;

public static partial class TovelPlugin
{
    public static long GetClockTime() => JSystem.CurrentTimeMillis();
    public static bool SetClockTime(long time, int precision) => false;
}
