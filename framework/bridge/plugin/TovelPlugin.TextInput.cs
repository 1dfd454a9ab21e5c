using java.native;
using static tovel.plina.native.util.Dialog;
using static tovel.plina.native.util.StringUtil;

namespace tovel.plina.native;

// Text entry. A panel's answer is a pair: null when it was cancelled and anything else when not, then the text.
public static partial class TovelPlugin
{
    const int GuiAccepted = 1;

    /// <summary>The editor asks only when the answer is fetched, with these arguments.</summary>
    static object[] fepQuestion_ = ["input"];

    /// <summary>Shows a text for editing and waits until the player has done.</summary>
    public static string ImeOnBlock(string text, int displayMode, int inputMode) => UiThread.Call(() =>
    {
        HandOverScreen();
        if (OnDevice) return Utility.CallStatic<string>("imeOnBlock", text, displayMode, inputMode);
        return OnIPhone ? text : ShowPlinaDialog(["ime", text])?[0];
    });

    /// <summary>Shows the input panel and waits for its answer.</summary>
    public static string[] ShowFepPanel(
        string title, string text, int mode, string positive, string negative, int maxLength) => UiThread.Call(() =>
    {
        HandOverScreen();
        if (Config.GUI_INPUTPANEL)
            throw new InvalidOperationException("\t\t<<< DA ME DEATH >>>\tCustom Keyboard Change! [A]\t\t");
        if (OnIPhone) return [text, text];
        if (!OnDevice) return ShowPlinaDialog(["input", title, text, positive, negative]);

        return GetStrArray(
            Utility.CallStatic<string>("showInputPanel", title, text, mode, positive, negative, maxLength));
    });

    /// <summary>Opens the input panel; poll <see cref="IsFepPanelFinish"/>, then fetch the answer once.</summary>
    public static void StartFepPanel(
        string title, string text, int mode, string positive, string negative, int maxLength)
    {
        fepQuestion_ = ["input", title, text, positive, negative];
        if (Config.GUI_INPUTPANEL)
            UiThread.Run(() => IApplication.instance_.StartGUI_Input(title, text, mode, positive, negative));
        else
            Utility.Tell("startInputPanel", title, text, mode, positive, negative, maxLength);
    }

    public static bool IsFepPanelFinish() => Config.GUI_INPUTPANEL
        ? UiThread.Call(IApplication.instance_.IsEndGUI)
        : Utility.Ask(true, "isInputPanelFinish");

    public static string[] GetFepPanelResult() => UiThread.Call(() =>
    {
        if (Config.GUI_INPUTPANEL)
        {
            var app = IApplication.instance_;
            return app.guiResult_ == GuiAccepted ? [app.inputText_, app.inputText_] : new string[2];
        }

        if (!OnDevice) return ShowPlinaDialog(fepQuestion_);
        return GetStrArray(Utility.CallStatic<string>("getInputPanelResult"));
    });
}
