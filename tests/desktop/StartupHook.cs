using System.Reflection;
using Mellowbite.Engine;

/// <summary>
/// Brought into a copy of the game by the runtime's startup hooks, which call it before the game's own code. Once the
/// game has played some frames, it leaves the window's size at nothing, so that the next change of size divides by
/// zero in the engine's own reading of the window's events, where nothing of the game's catches it. Where
/// <see cref="KeepWritingVariable"/> is set, a worker of its own writes the preferences over and over meanwhile, as one
/// that saves the game may be doing when the game stops, and goes on trying once it is refused.
/// </summary>
static class StartupHook
{
    public const string Broken = "The window's size is broken.";

    public const string KeepWritingVariable = "MELLOWBITE_HOOK_KEEPS_WRITING";

    public const string Writing = "The hook's worker writes.";

    public const string Refused = "The hook's worker was refused.";

    public static void Initialize()
    {
        if (Environment.GetEnvironmentVariable(KeepWritingVariable) is not null)
            new Thread(KeepWriting) { IsBackground = true }.Start();
        new Thread(BreakAfterFrames) { IsBackground = true }.Start();
    }

    static void BreakAfterFrames()
    {
        while (Host.FrameCount < 20) Thread.Sleep(50);
        typeof(GameWindow).GetProperty(nameof(GameWindow.DrawableWidth))!.GetSetMethod(nonPublic: true)!
            .Invoke(null, [0]);
        Console.WriteLine(Broken);
    }

    static void KeepWriting()
    {
        while (Host.FrameCount < 5) Thread.Sleep(50);
        Console.WriteLine(Writing);
        var refused = false;
        for (var count = 0; ; count++)
        {
            try
            {
                Preferences.SetInt("hook", count);
                Preferences.Save();
            }
            catch (IOException e)
            {
                if (!refused) Console.WriteLine($"{Refused} {e.GetType().Name}");
                refused = true;
                Thread.Sleep(5);
            }
        }
    }
}
