using System.Text;
using DataFolder = Mellowbite.Engine.DataFolder;
using Diagnostics = Mellowbite.Engine.Diagnostics;
using Host = Mellowbite.Engine.Host;
using Input = Mellowbite.Engine.Input;
using KeyCode = Mellowbite.Engine.KeyCode;
using StartupException = Mellowbite.Engine.StartupException;

namespace main;

// An error that escapes a frame is recorded and shown, and then the game closes.
public partial class Main
{
    const int ErrorLogLength = 1024;

    /// <summary>Whether # is down. The keyboard is asked too, since a window that closes clears the keypad.</summary>
    internal static bool IsSupportKeyHeld => (Canvas.GetInstance().GetKeypadState() & Canvas.KEY_POUND) != 0
        || Input.GetKey(KeyCode.Hash) || Input.GetKey(KeyCode.KeypadDivide);

    void EndForLackOfPermission(NotPermitException e)
    {
        Host.LetGoOfSaves();
        Inform("確認", Language.LT("起動できません。", "") + "<br>" + e.DisplayMessage);
        GetFormManager().RemoveAllForms();
        TerminateWithoutForms();
    }

    /// <summary>
    /// Says why, as a start that can't go on does, and ends without writing anything more: of saves that can't be used,
    /// and of a file of the game that can't be read in play, which is a damaged install and may leave the game in play
    /// half loaded.
    /// </summary>
    void EndAsAStartWould(Exception e)
    {
        Log.Info(e);
        Host.Fail(e.Message);
        GetFormManager().RemoveAllForms();
        TerminateWithoutForms();
    }

    void EndForError(Exception e)
    {
        Log.Info(e);
        Diagnostics.Swallowed(e);
        Host.NoteFailure();
        RecordError(e);

        // The device's message box takes the keyboard for itself, so the key is looked at first. A copy started while
        // the box waits plays on the saves, unless the support form, which writes them, is to come after it.
        bool wantsSupport = IsSupportKeyHeld;
        if (!wantsSupport) Host.LetGoOfSaves();
        Inform("ｴﾗｰ", "エラーが発生しました。" + (Config.DEBUG ? "\n" + e : ""));

        GetFormManager().RemoveAllForms();
        if (wantsSupport || IsSupportKeyHeld && !DataFolder.IsLetGo) GetFormManager().Push(new SpForm(e));
        TerminateWithoutForms();
    }

    /// <summary>Keeps the fault that stopped the game as the errors of its own frames are kept.</summary>
    public override void OnFault(Exception e)
    {
        base.OnFault(e);
        RecordError(e);
    }

    /// <summary>Adds the error and the open forms to the system save's log, if a game is being played.</summary>
    void RecordError(Exception e)
    {
        AppData appData = AppData.GetInstance();
        if (appData.save_ == null) return;

        string[] texts = appData.sysSave_.strs;
        var log = new StringBuilder(texts[AppData.SYSSAVES_ERROR]).Append(e).Append(':');
        FormManagerBase forms = GetFormManager();
        for (int i = 0; i < forms.GetFormsNum(); i++) log.Append(forms.GetForm(i)).Append('\n');

        texts[AppData.SYSSAVES_ERROR] = log.Remove(0, Math.Max(log.Length - ErrorLogLength, 0)).ToString();
        appData.SaveSystem();
    }

    void TerminateWithoutForms()
    {
        if (GetFormManager().GetFormsNum() == 0) Terminate();
    }

    static void Inform(string title, string text) => AppData.ShowDialog(Dialog.DIALOG_INFO, title, text);
}
