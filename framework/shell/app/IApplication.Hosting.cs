using Mellowbite.Engine;
using tovel.plina.native;

namespace tovel.plina.ui;

// The engine keeps the object that it started with, so its calls are passed on to whichever game runs now.
public abstract partial class IApplication : IHostedApplication
{
    /// <summary>This object replaced another in the middle of the run, and has yet to be started.</summary>
    bool awaitsStart;

    void IHostedApplication.HandleCreate() => (instance_ = this).HandleCreate();

    void IHostedApplication.HandleStart() => instance_.HandleStart();

    void IHostedApplication.HandlePhysicsStep() => instance_.HandlePhysicsStep();

    void IHostedApplication.HandleFrame()
    {
        if (instance_.awaitsStart) instance_.HandleStart();
        instance_.HandleFrame();
    }

    void IHostedApplication.HandleFrameEnd() => instance_.HandleFrameEnd();

    void IHostedApplication.HandlePreRender() => instance_.HandlePreRender();

    void IHostedApplication.HandleGuiEvent()
    {
        if (!instance_.awaitsStart) instance_.HandleGuiEvent();
    }

    void IHostedApplication.HandleFocus(bool focusStatus) => instance_.HandleFocus(focusStatus);

    void IHostedApplication.HandlePause(bool pauseStatus) => instance_.HandlePause(pauseStatus);

    void IHostedApplication.HandleQuit() => instance_.HandleQuit();

    void IHostedApplication.HandleFault(Exception fault) => instance_.OnFault(fault);

    void IHostedApplication.HandleResize() => instance_.HandleResize();

    void IHostedApplication.HandleCloseRequest() => instance_.HandleCloseRequest();

    void IHostedApplication.HandleWake() => instance_.ServeOtherThreads();

    /// <summary>The user gave the window another size.</summary>
    public void HandleResize()
    {
        if (!created_) return;

        // This is not the start-up change of height that touches must be corrected for.
        lastScreenHeight_ = GameWindow.Height;
        TovelPlugin.FollowWindow();
        DisplayMetrics.Update();
        Canvas.GetInstance().surfaceManager_?.DoAdjustSurfaceLayout();
    }

    /// <summary>The user wants to close the window: the game asks its quit question, if it still can.</summary>
    public void HandleCloseRequest()
    {
        var forms = GetFormManager();
        if (forms == null || forms.GetFormsNum() == 0 || termination_ || bootError_ != null || splash_ != null)
            TerminateAndQuit();
        else if (visible_ || Config.GUI_DIALOG)
            forms.ShowTerminationDialog();
        else if (forms.DoTerminationDialog()) // The form loop, which would ask, idles in a window without focus.
            TerminateAndQuit();
    }

    /// <summary>Makes another game's application object the running one.</summary>
    internal static void Replace(Type applicationClass)
    {
        var app = instance_ = (IApplication)Activator.CreateInstance(applicationClass);
        app.awaitsStart = true;
        app.HandleCreate();
    }
}
