using System.Reflection;
using Mellowbite.Engine;

/// <summary>
/// Brought into a copy of the game by the runtime's startup hooks, which call it before the game's own code. Once the
/// game has played some frames, it leaves the window's size at nothing, so that the next change of size divides by
/// zero in the engine's own reading of the window's events, where nothing of the game's catches it.
/// </summary>
static class StartupHook
{
    public const string Broken = "The window's size is broken.";

    public static void Initialize() => new Thread(BreakAfterFrames) { IsBackground = true }.Start();

    static void BreakAfterFrames()
    {
        while (Host.FrameCount < 20) Thread.Sleep(50);
        typeof(GameWindow).GetProperty(nameof(GameWindow.DrawableWidth))!.GetSetMethod(nonPublic: true)!
            .Invoke(null, [0]);
        Console.WriteLine(Broken);
    }
}
