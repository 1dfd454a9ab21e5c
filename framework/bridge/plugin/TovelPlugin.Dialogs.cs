using java.native;
using static tovel.plina.native.util.Dialog;

namespace tovel.plina.native;

// Message boxes, toasts and vibration.
public static partial class TovelPlugin
{
    const int Unanswered = -1;

    /// <summary>Waits for the answer, one of the message box's button codes; -1 when no box was shown.</summary>
    /// <param name="buttons">The buttons' texts joined by commas, or null for the standard ones.</param>
    public static int ShowDialog(int type, string title, string msg, string buttons) =>
        ShowDialog(type, title, msg, buttons, 0);

    /// <param name="safeButton">The answer that changes nothing, which the box opens on; 0 for none.</param>
    public static int ShowDialog(int type, string title, string msg, string buttons, int safeButton) =>
        UiThread.Call(() => AskDevice(type, title, msg, buttons, safeButton));

    static int AskDevice(int type, string title, string msg, string buttons, int safeButton)
    {
        HandOverScreen();
        if (Config.GUI_DIALOG) return Unanswered;
        if (OnDevice && safeButton != 0)
            return Utility.CallStatic<int>("showDialog", type, title, msg, buttons, safeButton);
        if (OnDevice) return Utility.CallStatic<int>("showDialog", type, title, msg, buttons);

        string[] answer = ShowPlinaDialog(["dialog", type, title, msg, buttons])
            ?? ShowPlinaDialog(["dialog", type, title, msg]);
        return answer == null ? Unanswered : JInteger.ParseInt(answer[0]);
    }

    /// <param name="duration">0 for a short time, 1 for a long one.</param>
    public static void ShowToast(string text, int duration)
    {
        if (OnDevice) Utility.Tell("showToast", text, duration);
        else Console.WriteLine(text);
    }

    /// <param name="pattern">Milliseconds off and on, in turn.</param>
    public static void Vibrator(long[] pattern) => Utility.Tell("vibrator", pattern);

    /// <summary>Keeps the forms from reacting while the device has the screen.</summary>
    static void HandOverScreen()
    {
        IApplication.instance_?.Deactivate();
        ShareLanguage();
    }

    /// <summary>The language can change after start-up, and the device words its own buttons to match.</summary>
    static void ShareLanguage() => SetParam("LANGUAGE", Language.Japanese() ? "ja" : "en");
}
