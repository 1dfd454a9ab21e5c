using System.Linq;
using Mellowbite.Engine;
using tovel.plina.graphics;

namespace tovel.plina.ui;

// The GUI events of a frame, the last of which is its repaint.
public abstract partial class IApplication
{
    bool rendering_;
    long renderBeginTime_;
    long renderTime_;

    /// <summary>The engine's own font, put back after each repaint.</summary>
    FontFace initFont_;

    /// <summary>Whether the screen or an off-screen layer is being drawn.</summary>
    public bool IsRendering() => rendering_ || Offscreen.rendering_;

    /// <summary>How many milliseconds the last repaint took.</summary>
    public long GetRenderTime() => renderTime_;

    public void HandlePreRender() => renderBeginTime_ = JSystem.CurrentTimeMillis();

    public void HandleGuiEvent()
    {
        initFont_ ??= Gui.DefaultFont;
        if (bootError_ != null)
        {
            DrawBootError();
            return;
        }
        if (TerminateCheck(false) || IsChangingResolution()) return;

        rendering_ = true;
        try
        {
            ServeOtherThreads();
            if (!TakeGuiEvent()) return;

            DrawScreen();
        }
        finally
        {
            rendering_ = false;
        }

        if (Config.GUI_INPUTPANEL) DrawGUI();
        renderTime_ = JSystem.CurrentTimeMillis() - renderBeginTime_;
        WriteDrawingLogs();
        if (Config.FAST_LOADER) SpendRestOfFrameOnQueue();
    }

    static void WriteDrawingLogs()
    {
        if (Log.IsLoggingDrawCall)
        {
            var calls = Log.EndLogDrawCall().OrderBy(call => call.Key, StringComparer.Ordinal).ToList();
            Log.Info($"========== DrawCallLog ==========\ncalls [{calls.Sum(call => call.Value)}]"
                + string.Concat(calls.Select(call => $"\n{call.Value,5}  {call.Key}")));
        }
        if (Log.IsLoggingMesh)
        {
            var meshes = Log.EndLogMesh().OrderByDescending(mesh => mesh.Z);
            Log.Info("========== Mesh ==========" + string.Concat(meshes.Select(mesh => $"\n{mesh}")));
        }
    }

    /// <summary>Hands the event to the input model, and tells whether it calls for drawing.</summary>
    bool TakeGuiEvent()
    {
        // The widgets of an open box need every event, and the game gets none.
        if (!IsEndGUI()) return true;

        var canvas = Canvas.GetInstance();
        if (Input.Touches.Length == 0) canvas.touchCancel_ = false;
        if (Gui.Event.Kind is GuiEventKind.PointerDown or GuiEventKind.PointerUp or GuiEventKind.PointerDrag)
            canvas.OnInputUpdate();
        return Gui.IsRepaint && !termination_;
    }

    void DrawScreen()
    {
        Profiler.BeginSample("OnDraw");
        if (commonFramesUpdate_) Seb.ThisFrameRenderAnimation();
        Seb.ResetThisFrameRender();
        Graphics.InitGUIGroup();
        try
        {
            if (splash_ != null) DrawSplash();
            else OnDraw();
        }
        catch (Exception e)
        {
            if (termination_) return;

            Error(e);
            GetFormManager()?.RemoveAllForms();
        }
        finally
        {
            Gui.DefaultFont = initFont_;
            Profiler.EndSample();
            Graphics.EndGUIGroup();
        }
    }

    void DrawSplash()
    {
        try
        {
            splash_.Draw();
        }
        catch (Exception e)
        {
            Diagnostics.Swallowed(e);
            splash_.Dispose();
        }
        if (splash_.IsDisposed) splash_ = null;
    }

    /// <summary>Serves other threads until the frame's time is used, or half of it passes without a call.</summary>
    void SpendRestOfFrameOnQueue()
    {
        long budget = (long)(1000.0 / GetFormManager().GetTargetFps());
        long lastCall = JSystem.CurrentTimeMillis();
        for (long now = lastCall; now - measureCPUTime_ < budget && now - lastCall < budget / 2;)
        {
            Clock.Sleep(1);
            bool served = ExecuteUIMethods() > 0;
            now = JSystem.CurrentTimeMillis();
            if (served) lastCall = now;
        }
    }
}
