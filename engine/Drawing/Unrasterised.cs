namespace Mellowbite.Engine;

/// <summary>Runs drawing code with its draws and clears dropped, as in a fast-forwarded frame.</summary>
public static class Unrasterised
{
    public static void Run(Action draw) => Renderer.WithSkipping(true, draw);
}
