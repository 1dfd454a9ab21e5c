/*
 * Keeps one box at a time, a text input or a dialog, as a small state machine around guiMode_. The
 * two StartGUI methods store the buttons and open the box through OpenBox; after that UpdateGUI
 * has to be called repeatedly, since it turns key pulses into a moved focus or an answer. Closing
 * goes through EndGUI_DialogButton, which stores the answer and resets the mode. A caller can poll
 * IsEndGUI and then read the result and the text.
 */
using System.Linq;

namespace tovel.plina.ui;

// The state and keys of the text-input box and the dialog box for builds without the device's own.
public abstract partial class IApplication
{
    public const int GUI_MODE_NONE = 0;
    public const int GUI_MODE_INPUT = 1;
    public const int GUI_MODE_DIALOG = 2;

    // Where the input box's focus can be.
    const int FocusField = 0;
    const int FocusNegative = 1;
    const int FocusPositive = 2;

    const int BoxFontSize = 20;
    const int TwoLineTitleFontSize = 15;
    const int ClosingGuardMillis = 100;

    public int guiMode_;

    /// <summary>The answer; 0 while the box is open.</summary>
    public int guiResult_;

    /// <summary>The dialog's message, or the text being edited.</summary>
    public string inputText_ = "Empty";

    /// <summary>
    /// In an input box this is one of the Focus constants; in a dialog it is an index into the
    /// button arrays.
    /// </summary>
    int guiSelect_;
    string inputTitle_ = "Title";
    string inputPositive_ = "OK";
    string inputNegative_ = "Cancel";
    string[] inputButtonsText_;
    int[] inputButtonsResult_;
    /// <summary>
    /// Raised when the focus moves and lowered once the drawing code has passed the focus on to the
    /// toolkit.
    /// </summary>
    bool guiResetFocus_;
    int guiFontSizeLabel_ = BoxFontSize;

    /// <summary>While an input method is composing, the input box leaves the keys to it.</summary>
    public static bool ImeComposition { get; set; }

    static int BackKey => Config.USE_FORMEDITOR ? Canvas.KEY_BACK : Canvas.KEY_B_BACK;

    /// <summary>
    /// The shorter list decides: three texts given for a yes/no box show two buttons, as the third
    /// has no result. Valid for dialogs only, because an input box sets both arrays to null.
    /// </summary>
    int ShownButtonCount => Math.Min(inputButtonsText_.Length, inputButtonsResult_.Length);

    public string GetGUI_InputText() => inputText_;

    public int GetGUI_Result() => guiResult_;

    public string[] GetGUI_ResultTexts() => null;

    public void StartGUI_Input(string title, string text, int mode, string positive, string negative)
    {
        inputPositive_ = positive;
        inputNegative_ = negative;
        inputButtonsText_ = null;
        inputButtonsResult_ = null;
        OpenBox(GUI_MODE_INPUT, title, text);
    }

    /// <param name="cmds">The buttons' texts, joined by commas, or null for the standard ones.</param>
    public void StartGUI_Dialog(int type, string title, string msg, string cmds)
    {
        // Given texts replace the labels but not the results: "Quit,Stay" on a yes/no box still
        // answers 4 and 8. A type outside the known range answers with the button's index, so
        // "A,B,C" gives 0, 1 or 2. As 0 is then a real answer, guiMode_ and not guiResult_ tells
        // whether the box has closed.
        string[] given = cmds?.Split(',');
        (string[] Texts, int[] Results) standard = type switch
        {
            Dialog.DIALOG_YESNO => (["はい", "いいえ"], [Dialog.BUTTON_YES, Dialog.BUTTON_NO]),
            Dialog.DIALOG_YESNOCANCEL =>
                (["はい", "いいえ", "中止"], [Dialog.BUTTON_YES, Dialog.BUTTON_NO, Dialog.BUTTON_CANCEL]),
            < Dialog.DIALOG_INFO or > Dialog.DIALOG_YESNOCANCEL when given != null =>
                (given, [.. Enumerable.Range(0, given.Length)]),
            _ => (["了解"], [Dialog.BUTTON_OK]),
        };
        // The standard texts are translated here, whereas given ones are shown as they come.
        inputButtonsText_ = given ?? Array.ConvertAll(standard.Texts, text => Language.LT(text));
        inputButtonsResult_ = standard.Results;
        OpenBox(GUI_MODE_DIALOG, title, msg);
    }

    /// <summary>True when no box is open, or the open one was answered just now.</summary>
    public bool IsEndGUI() => UpdateGUI();

    /// <summary>
    /// Not a passive query: with a box open, each call handles keys and may close it.
    /// </summary>
    public bool UpdateGUI() => guiMode_ switch
    {
        GUI_MODE_NONE => true,
        GUI_MODE_INPUT => UpdateGUI_InputField(),
        GUI_MODE_DIALOG => UpdateGUI_Dialog(),
        _ => false,
    };

    /// <summary>
    /// Handles at most one key per call. The focus stops at the first and last button, and the back
    /// key gives the focused button's answer instead of cancelling.
    /// </summary>
    public bool UpdateGUI_Dialog()
    {
        var canvas = Canvas.GetInstance();
        if (canvas.CheckKeyPulse(Canvas.KEY_RIGHT))
            MoveFocus(Math.Min(guiSelect_ + 1, ShownButtonCount - 1));
        else if (canvas.CheckKeyPulse(Canvas.KEY_LEFT))
            MoveFocus(Math.Max(guiSelect_ - 1, 0));
        else if (canvas.CheckKeyPulse(Canvas.KEY_SELECT) || canvas.CheckKeyPulse(BackKey))
            EndGUI_DialogButton(inputButtonsResult_[guiSelect_]);
        return guiMode_ == GUI_MODE_NONE;
    }

    /// <summary>
    /// Left and right move the focus only between the two buttons. Select answers OK from the text
    /// field as well as from the positive button.
    /// </summary>
    public bool UpdateGUI_InputField()
    {
        if (ImeComposition) return false;

        var canvas = Canvas.GetInstance();
        bool onButton = guiSelect_ != FocusField;
        if (canvas.CheckKeyPulse(Canvas.KEY_UP))
            MoveFocus(FocusField);
        else if (canvas.CheckKeyPulse(Canvas.KEY_DOWN))
            MoveFocus(FocusNegative);
        else if (canvas.CheckKeyPulse(Canvas.KEY_RIGHT) && onButton)
            MoveFocus(FocusPositive);
        else if (canvas.CheckKeyPulse(Canvas.KEY_LEFT) && onButton)
            MoveFocus(FocusNegative);
        else if (canvas.CheckKeyPulse(Canvas.KEY_SELECT))
            EndGUI_DialogButton(guiSelect_ == FocusNegative ? Dialog.BUTTON_CANCEL : Dialog.BUTTON_OK);
        else if (canvas.CheckKeyPulse(BackKey))
            EndGUI_InputCancel();
        return guiMode_ == GUI_MODE_NONE;
    }

    /// <summary>
    /// The answer outlives the box, until the next OpenBox sets it to 0.
    /// </summary>
    public void EndGUI_DialogButton(int result)
    {
        guiResult_ = result;
        guiMode_ = GUI_MODE_NONE;
        Canvas.GetInstance().SetInputGuard(ClosingGuardMillis);
    }

    public void EndGUI_InputOK() => EndGUI_DialogButton(Dialog.BUTTON_OK);

    public void EndGUI_InputCancel() => EndGUI_DialogButton(Dialog.BUTTON_CANCEL);

    /// <summary>Ends an input box as cancelled, and a dialog box with its selected button.</summary>
    public void CancelGUI_Dialog()
    {
        if (guiMode_ == GUI_MODE_DIALOG) EndGUI_DialogButton(inputButtonsResult_[guiSelect_]);
        else if (guiMode_ == GUI_MODE_INPUT) EndGUI_InputCancel();
    }

    void OpenBox(int mode, string title, string text)
    {
        guiMode_ = mode;
        guiResult_ = 0;
        inputTitle_ = (title ?? "").Replace("<br>", "\n", StringComparison.Ordinal);
        inputText_ = text;
        messageScroll = 0;
        // Tested on the converted title, so that "A<br>B" counts as two lines and gets size 15
        // instead of 20.
        guiFontSizeLabel_ = inputTitle_.Contains('\n') ? TwoLineTitleFontSize : BoxFontSize;
        MoveFocus(0);
        // Drops keys pressed before the box opened, which could otherwise answer it at once.
        Canvas.GetInstance().ClearKeyBuffer();
    }

    void MoveFocus(int position)
    {
        guiSelect_ = position;
        guiResetFocus_ = true;
    }
}
