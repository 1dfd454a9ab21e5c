namespace Mellowbite.Engine;

/// <summary>
/// What the engine calls, all on the UI thread; an application implements the entries it needs. An exception that
/// escapes is reported and survived.
/// </summary>
public interface IHostedApplication
{
    /// <summary>Once, when the window and the data folder are ready.</summary>
    void HandleCreate() { }

    /// <summary>Once, before the first frame.</summary>
    void HandleStart() { }

    /// <summary>Once a second, before the frame's update.</summary>
    void HandlePhysicsStep() { }

    void HandleFrame() { }

    /// <summary>After the update and the routines, before the off-screen cameras render.</summary>
    void HandleFrameEnd() { }

    /// <summary>After the off-screen cameras, before the window is painted.</summary>
    void HandlePreRender() { }

    /// <summary>For each <see cref="Gui.Event"/> of the frame.</summary>
    void HandleGuiEvent() { }

    void HandleFocus(bool focusStatus) { }

    /// <summary>True when the window is minimised or hidden, false when it is seen again.</summary>
    void HandlePause(bool pauseStatus) { }

    void HandleQuit() { }

    /// <summary>
    /// Once, when a fault of the engine's own escaped a frame and ends the run, in place of <see cref="HandleQuit"/>:
    /// the time to keep a record of it.
    /// </summary>
    void HandleFault(Exception fault) { }

    /// <summary>The user changed the window's size; called before the next frame's update.</summary>
    void HandleResize() { }

    /// <summary>The user wants to close the window. Nothing happens unless <see cref="Host.Quit"/> follows.</summary>
    void HandleCloseRequest() { }

    /// <summary>
    /// Between frames, after <see cref="Host.Wake"/>: the time to run calls that other threads queued.
    /// </summary>
    void HandleWake() { }
}
