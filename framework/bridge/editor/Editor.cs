using System.Reflection;
using Mellowbite.Engine;

namespace tovel.plina.native;

/// <summary>What the editor offers when the game runs inside it. It is never linked, so it is found by name.</summary>
static class Editor
{
    /// <summary>Where the game's view lies on the screen; null without an editor.</summary>
    public static Area? GameView => Property("GameView", "Position") as Area?;

    public static string BundleIdentifier => Property("PlayerSettings", "BundleIdentifier") as string ?? "";

    /// <summary>Calls the desktop library that renders text in the device's place; fails without it.</summary>
    public static byte[] RenderText(string method, object[] args)
    {
        var utility = Assembly.Load("WinLib").GetType("tovel.windows.plugin.Utility", throwOnError: true);
        return (byte[])utility.GetMethod(method).Invoke(null, BindingFlags.DoNotWrapExceptions, null, args, null);
    }

    static object Property(string type, string name) =>
        Type.GetType($"PlinaEditor.{type}, PlinaEditor")?.GetProperty(name)?.GetValue(null);
}
