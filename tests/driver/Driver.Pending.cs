/*
 * Gives the shapes that test code is written against: start options, a driver with a variant that
 * exposes its application, and a runner for isolated bodies. The options hold real values, while
 * calls on the driver and the runner throw NotImplementedException, except for Dispose.
 */
using Mellowbite.Engine;

namespace Mellowbite.Testing;

/// <summary>
/// Init-only, so an instance shared by tests keeps its values; a with expression copies it to vary
/// one.
/// </summary>
public sealed record DriverOptions
{
    public int Seed { get; init; }
    public string Locale { get; init; } = "en-US";
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
}

public class Driver : IDisposable
{
    public static Driver<T> Start<T>(DriverOptions? options = null) where T : IHostedApplication, new() => throw new NotImplementedException();
    public void Step(int frames = 1) => throw new NotImplementedException();
    public void StepUntil(Func<bool> condition, int maxFrames = 2000) => throw new NotImplementedException();
    public void FastForward(int frames) => throw new NotImplementedException();
    public void Press(KeyCode key) => throw new NotImplementedException();
    public void Click(float x, float y, int button = 0) => throw new NotImplementedException();
    public void Drag(float fromX, float fromY, float toX, float toY, int frames = 5) => throw new NotImplementedException();
    public void Wheel(float notches) => throw new NotImplementedException();
    public void Type(string text) => throw new NotImplementedException();
    public void Resize(int width, int height) => throw new NotImplementedException();
    public void OnDialog(Action answer) => throw new NotImplementedException();
    public int Pixel(int x, int y) => throw new NotImplementedException();
    public string Screenshot(string name) => throw new NotImplementedException();
    /// <summary>
    /// Does nothing, so leaving a using block lets an exception from its body through.
    /// </summary>
    public void Dispose() { }
}

public sealed class Driver<T> : Driver
{
    public T App => throw new NotImplementedException();
}

public static class Isolated
{
    /// <summary>
    /// Not async, so the exception leaves the call itself rather than the returned task.
    /// </summary>
    public static Task Run(Action body, int timeoutSeconds = 120) => throw new NotImplementedException();
}
