using tovel.plina.form;
using tovel.plina.native;

namespace tovel.plina.ui;

/// <summary>A modal message box, shown by the device or, with <see cref="Config.GUI_DIALOG"/>, as a form.</summary>
public class Dialog(int type, string title)
{
    public const int DIALOG_INFO = 0;
    public const int DIALOG_WARNING = 1;
    public const int DIALOG_ERROR = 2;
    public const int DIALOG_YESNO = 3;
    public const int DIALOG_YESNOCANCEL = 4;

    public const int BUTTON_OK = 1;
    public const int BUTTON_CANCEL = 2;
    public const int BUTTON_YES = 4;
    public const int BUTTON_NO = 8;

    const int Unanswered = -1;

    /// <summary>The box whose form is open, if any.</summary>
    public static Dialog current_;

    public readonly int type_ = type;
    public readonly string title_ = Language.TranslateForDisplay(title);
    public string msg_ = "";

    /// <summary>The buttons' texts, or null for the standard buttons of the kind.</summary>
    public string[] cmds_;

    /// <summary>A link that opens when the answer is OK or yes.</summary>
    public string url_;

    public int result_;

    /// <summary>The answer that changes nothing, or 0 when both are harmless.</summary>
    public int safeButton_;

    public Font font_;
    public int background_ = Graphics.BLACK;

    OnFinishMethod onFinishMethod_;

    public delegate void OnFinishMethod(int result);

    public static Dialog Current => current_;

    string JoinedButtons => cmds_ == null ? null : string.Join(',', cmds_);

    /// <summary>Sets the message; what follows its first tab is the link.</summary>
    public void SetText(string msg)
    {
        string[] parts = (msg ?? "").Split('\t', 2);
        msg_ = Language.TranslateForDisplay(parts[0]).Replace("<br>", "\n", StringComparison.Ordinal);
        url_ = parts.Length > 1 ? parts[1] : null;
    }

    public void SetButtons(string[] buttons) => cmds_ = buttons;

    /// <summary>
    /// Names the answer that changes nothing, where another one ends the game or deletes data: the device's box
    /// opens on it, so that a key pressed in haste keeps the game.
    /// </summary>
    public void SetSafeButton(int button) => safeButton_ = button;

    public void SetFont(Font font) => font_ = font;

    public void SetBackground(int color) => background_ = color;

    public void SetSoftLabel(int key, string label)
    {
    }

    public int Show() => ShowSelection();

    /// <summary>Waits for the device's box and returns the answer. A form only opens, and -1 is returned.</summary>
    public int ShowSelection()
    {
        if (!Config.GUI_DIALOG) return AskDevice();

        onFinishMethod_ = null;
        Start();
        return Unanswered;
    }

    /// <summary>Shows the box and hands the answer to a callback, whichever way it is shown.</summary>
    public void Show(OnFinishMethod onFinishMethod)
    {
        onFinishMethod_ = onFinishMethod;
        if (Config.GUI_DIALOG)
        {
            Start();
            return;
        }

        int answer = AskDevice();
        onFinishMethod?.Invoke(answer);
    }

    /// <summary>Opens the box as a form.</summary>
    public void Start()
    {
        current_ = this;
        result_ = Unanswered;
        DialogForm.Start(type_, title_, msg_, JoinedButtons);
    }

    /// <summary>Called by the form when it closes.</summary>
    public void Finish()
    {
        result_ = DialogForm.GetResult();
        current_ = null;
        onFinishMethod_?.Invoke(result_);
        FollowLink(result_);
    }

    int AskDevice()
    {
        int answer = TovelPlugin.ShowDialog(type_, title_, msg_, JoinedButtons, safeButton_);
        FollowLink(answer);

        // The key that closed the box must not act on the game.
        Canvas.GetInstance().ClearKeyBuffer();
        return answer;
    }

    void FollowLink(int answer)
    {
        if (url_ != null && answer is BUTTON_OK or BUTTON_YES) Canvas.OpenBrowser(url_);
    }
}
