using java.native;

namespace java.lang;

/// <summary>The running process: its memory figures, its garbage collector and its end.</summary>
public class JRuntime
{
    static readonly JRuntime instance = new();

    JRuntime() { }

    public static JRuntime GetRuntime() => instance;

    public long FreeMemory() => JavaPlugin.FreeMemory();

    public long TotalMemory() => JavaPlugin.TotalMemory();

    public void Gc() => JSystem.Gc();

    public void Exit(int status) => JSystem.Exit(status);
}
