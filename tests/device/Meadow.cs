/*
 * Gives the device tests a game to run over: Start opens it under a Driver and runs one frame, so
 * that something is drawn before a test acts, and the GUI handler then counts keys and repaints
 * the window.
 */
namespace Mellowbite.Device.Tests;

/// <summary>A green window for the device to draw over, which counts the key presses that reach it.</summary>
sealed class Meadow : IHostedApplication
{
    public const int Green = 0x86C04F;

    public static readonly BridgeClass Utility = new("tovel.android.plugin.Utility");

    public int KeysSeen { get; private set; }

    public static Driver<Meadow> Start(int width = 1280, int height = 720)
    {
        var game = Driver.Start<Meadow>(new DriverOptions { Width = width, Height = height });
        game.Step();
        return game;
    }

    public void HandleGuiEvent()
    {
        // KeyUp is left out, so one Press counts once.
        if (Gui.Event.Kind == GuiEventKind.KeyDown) KeysSeen++;
        // Repainted on each event, so a pixel is Green again once nothing covers it.
        Gui.Fill(new Area(0, 0, GameWindow.Width, GameWindow.Height), Rgba.FromRgb(Green));
    }

    public void HandleCreate() { }
    public void HandleStart() { }
    public void HandlePhysicsStep() { }
    public void HandleFrame() { }
    public void HandleFrameEnd() { }
    public void HandlePreRender() { }
    public void HandleFocus(bool focusStatus) { }
    public void HandlePause(bool pauseStatus) { }
    public void HandleQuit() { }
    public void HandleResize() { }
    public void HandleCloseRequest() { }
    public void HandleWake() { }
}
