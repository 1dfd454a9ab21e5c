using Mellowbite.Engine;
using tovel.plina.form;
using tovel.plina.native;
using tovel.plina.system;

namespace tovel.plina.ui;

// How the application ends: by running out of forms, or by an error.
public abstract partial class IApplication
{
    /// <summary>How long a quit waits for a browser that was opened in the same frame.</summary>
    const int BrowserQuitDelayFrames = 3;

    const int BootErrorMillis = 3000;

    public bool termination_;

    /// <summary>What stopped the start, when there is no device dialog to show it in.</summary>
    Exception bootError_;

    long bootErrorBeginTime_;
    int delayQuitFrames_;

    /// <summary>Whether the application may quit by itself.</summary>
    public static bool TerminateCheckEnable { get; set; } = true;

    public bool IsTermination() => termination_;

    /// <summary>Ends the application's work, once. The engine quits when the last form has gone.</summary>
    public void Terminate()
    {
        if (termination_) return;

        termination_ = true;
        JThread.abort_ = true;
        if (GetFormManager() is { Count: > 0 } forms) forms.RemoveAllForms();
        FormManagerBase.ProcessEvent(AppEventType.Exit, null);
        TovelBase.GetInstance()?.Finish();
        ClockTime.Destroy();
    }

    /// <summary>Terminates and quits when no form is left, or by force; true when it did.</summary>
    public bool TerminateCheck(bool force)
    {
        if (!TerminateCheckEnable || delayQuitFrames_ > 0) return false;
        if (!force && GetFormManager() is { Count: > 0 }) return false;

        TerminateAndQuit();
        return true;
    }

    /// <summary>Ends the game; a console may not quit, and asks for a restart instead.</summary>
    public void Gameover()
    {
        bool console = Config.Platform is Platforms.NSwitch or Platforms.PS4 || Config.IsXboxConsole();
        if (console && GetFormManager() is { } forms) forms.Push(new GameoverForm());
        else Terminate();
    }

    public void HandleQuit() => Logged(() =>
    {
        PrepareNotifications();
        FormManagerBase.ProcessEvent(AppEventType.Exit, null);
        XboxManager.Finish();
        OnShutdown();
        TovelPlugin.Finish();
        ActionReplay.Finish();
    });

    /// <summary>A fault below the application ended the run; the window is gone and nothing more is drawn.</summary>
    public virtual void OnFault(Exception e) => Log.Info(e);

    /// <summary>Shows an error that escaped a frame, then terminates.</summary>
    public void Error(Exception e)
    {
        Report(e);

        // Before the box, which may wait long: a copy started meanwhile plays on the saves.
        Host.LetGoOfSaves();
        var dialog = new Dialog(Dialog.DIALOG_ERROR, "ｴﾗｰ");
        dialog.SetText(MeansDamagedData(e) && !Config.DEBUG
            ? "データエラーが発生しました。<br>アプリを再インストールしてください。"
            : e.ToString());
        dialog.Show(_ => Terminate());
    }

    /// <summary>Tells of an error that stopped the start.</summary>
    /// <exception cref="StartupException">Without the in-game dialogs: the start ends, saying why in one line.
    /// </exception>
    public void BootError(Exception e)
    {
        if (Config.GUI_DIALOG)
        {
            Report(e);
            bootError_ = e;
            return;
        }

        // Before the first frame the window shows nothing that a dialog could stand on, so the start fails as one
        // that can't go on does: in one line, and in a box that waits for the player. Until the configuration is
        // read, whether to log is not known.
        if (created_) Log.Info(e);
        throw e as StartupException ?? new StartupException(FailedStartMessage(e), e);
    }

    static string FailedStartMessage(Exception e)
    {
        return StartLines.Say(
            MeansDamagedData(e) || e is System.IO.FileNotFoundException
                ? StartLine.DataUnreadable
                : StartLine.CouldNotStart,
            StartLines.Reason(e.Message));
    }

    static bool MeansDamagedData(Exception e) =>
        e is JarFormatException or System.IO.EndOfStreamException or System.IO.InvalidDataException;

    static void Report(Exception e)
    {
        Host.NoteFailure();
        Diagnostics.Swallowed(e);
        if (Config.DEBUG) Log.Info(e.ToString());
    }

    /// <summary>Logs what escapes from an entry on its way to the engine.</summary>
    static void Logged(Action entry)
    {
        try
        {
            entry();
        }
        catch (Exception e) when (LogEscaping(e))
        {
        }
    }

    /// <summary>An exception filter that logs and never catches.</summary>
    static bool LogEscaping(Exception e)
    {
        Log.Info(e.ToString());
        return false;
    }

    void TerminateAndQuit()
    {
        Terminate();
        if (totalFrames_ == Canvas.lastOpenBrowserFrame_) delayQuitFrames_ = BrowserQuitDelayFrames;
        else Host.Quit();
    }

    /// <summary>Counts a delayed quit down; true while there is one.</summary>
    bool ContinueDelayedQuit()
    {
        if (delayQuitFrames_ == 1) Host.Quit();
        else if (delayQuitFrames_ > 1) delayQuitFrames_--;
        return delayQuitFrames_ > 0;
    }

    void QuitAfterBootError()
    {
        long now = JSystem.CurrentTimeMillis();
        if (bootErrorBeginTime_ == 0) bootErrorBeginTime_ = now;
        if (now - bootErrorBeginTime_ > BootErrorMillis && !ContinueDelayedQuit()) TerminateCheck(true);
    }

    void DrawBootError()
    {
        Graphics.InitGUIGroup();
        try
        {
            var canvas = Canvas.GetInstance();
            var g = canvas.BeginPaint();
            g.SetColor(Graphics.BLACK);
            g.FillRect(0, 0, GameWindow.Width, GameWindow.Height);
            g.PushFont((int)(GetScaleRatio(false) * 9 / 100));
            g.SetColor(255, 255, 255);
            g.DrawString(bootError_ is SignInException ? bootError_.Message : bootError_.ToString(), 5, 80, 0);
            g.PopFont();
            canvas.EndPaint();
        }
        finally
        {
            Graphics.EndGUIGroup();
        }
    }
}
