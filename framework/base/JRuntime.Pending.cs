namespace java.lang;

public partial class JRuntime
{
    public static JRuntime GetRuntime() => new();
    public long FreeMemory() => 0;
    public long TotalMemory() => 0;
}
