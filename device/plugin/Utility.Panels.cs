/*
 * Opens panels on request and returns their results as plain values or transfer strings.
 * ShowDialog, ImeOnBlock and ShowInputPanel wait until the panel has closed. The Start methods
 * return at once; the caller polls the matching Finish method and then reads the result. The two
 * static fields keep a panel after it has closed, so its result stays readable until the next one
 * replaces it.
 */
namespace Mellowbite.Device;

// Dialogs, text entry, the language chooser and toasts.
static partial class Utility
{
    static InputPanel? inputPanel;
    static LanguagePanel? languagePanel;

    /// <param name="buttons">Texts joined by commas, in place of the standard ones.</param>
    public static int ShowDialog(int type, string? title, string? message, string? buttons) =>
        ShowDialog(type, title, message, buttons, 0);

    /// <param name="safeAnswer">The answer that changes nothing: the dialog opens on it and Escape gives it.</param>
    public static int ShowDialog(int type, string? title, string? message, string? buttons, int safeAnswer)
    {
        // Null gives no labels and "Yes,No" gives two, but an empty string gives one empty label.
        var labels = buttons?.Split(',') ?? [];
        var dialog = new MessageDialog((DialogKind)type, title ?? "", message ?? "", labels, (DialogAnswer)safeAnswer);
        dialog.OpenAndWait();
        return (int)dialog.Answer;
    }

    /// <summary>One line can be edited; a text of several is shown to be read and copied.</summary>
    public static string ImeOnBlock(string? text, int displayMode, int inputMode)
    {
        text ??= "";
        if (text.Contains('\n'))
        {
            new ReportPanel(text).OpenAndWait();
            return text;
        }

        // This panel stays out of the static field, so the result of an earlier input panel is not
        // lost.
        var panel = new InputPanel("", text, null, null, maxLength: 0, digitsOnly: false);
        panel.OpenAndWait();
        return panel.IsAccepted ? panel.Text : text;
    }

    public static string ShowInputPanel(
        string? title, string? text, int mode, string? positive, string? negative, int maxLength)
    {
        NewInputPanel(title, text, mode, positive, negative, maxLength).OpenAndWait();
        return GetInputPanelResult();
    }

    public static void StartInputPanel(
        string? title, string? text, int mode, string? positive, string? negative, int maxLength) =>
        NewInputPanel(title, text, mode, positive, negative, maxLength).Open();

    /// <summary>
    /// Also true when no panel was ever started.
    /// </summary>
    public static bool IsInputPanelFinish() => inputPanel?.IsOpen != true;

    /// <summary>
    /// The first item is blank unless the text was accepted; the second is the text either way.
    /// Accepting ab gives "ab","ab" and cancelling gives ,"ab".
    /// </summary>
    public static string GetInputPanelResult() =>
        TransferString.Of(inputPanel?.IsAccepted == true ? inputPanel.Text : null, inputPanel?.Text);

    public static void StartLanguagePanel(string[] languages, int index, string? customPackLocation, int mode)
    {
        languagePanel?.Close();
        languagePanel = new LanguagePanel(languages, index, customPackLocation ?? "", (LanguagePanelMode)mode);
        languagePanel.Open();
    }

    public static bool IsLanguagePanelFinish() => languagePanel?.IsOpen != true;

    public static string GetLanguagePanelResult() => TransferString.Of(languagePanel?.Code, languagePanel?.Argument);

    /// <summary>
    /// Any duration but zero counts as long. A null text becomes empty, which raises the event but
    /// shows nothing.
    /// </summary>
    public static void ShowToast(string? text, int duration) => Toasts.Show(text ?? "", isLong: duration != 0);

    static InputPanel NewInputPanel(
        string? title, string? text, int mode, string? positive, string? negative, int maxLength)
    {
        const int NumberMode = 0;
        // The former panel must close before the field lets go of it, or it would stay open with
        // no way to reach it here.
        inputPanel?.Close();
        return inputPanel = new InputPanel(title ?? "", text ?? "", positive, negative, maxLength, mode == NumberMode);
    }
}
