using tovel.plina.form;

namespace tovel.plina.ui;

/// <summary>Where a console's platform services would be started, served and ended; this build has none.</summary>
public static class XboxManager
{
    public static void Create() { }

    public static void Initialize() { }

    public static void Update() { }

    public static void Finish() { }

    public static void DrawGamerTag(Graphics g) { }

    public static void DrawGamerTag(Graphics g, int offset) { }

    /// <summary>Reports a failed start and waits for "retry". Not for the UI thread, which runs the dialog.</summary>
    public static void ShowErrorDialog(string title, int code)
    {
        var (text, retry) = Language.Japanese() ? ("起動に失敗しました", "再試行") : ("Startup failed.", "Retry");
        DialogForm.Start(Dialog.DIALOG_INFO, FormattableString.Invariant($"{title} {code:x}"), text, retry);

        var dialog = IApplication.instance_.GetFormManager().GetTopForm();
        while (dialog.formProcMode_ != FormManagerBase.MODE_FINISH) JThread.Sleep(50);
        JThread.Sleep(1000);
    }
}
