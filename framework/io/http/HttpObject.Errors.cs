using System.Threading;

namespace tovel.plina.io;

// What the caller, and through it the player, is told about a failure.
public partial class HttpObject
{
    const int RetryPauseMillis = 500;

    /// <summary>0, the server's own code, or <see cref="Http.HTTP_NG"/>.</summary>
    int errorCode_;

    /// <summary>The server's message, if it sent one.</summary>
    string errorText_;

    /// <summary>The whole of a refused reply.</summary>
    string errorTextOrg_;

    string errorUrl_;

    /// <summary>What the player is told when the server gave no message of its own.</summary>
    public static string DefaultErrorText => Language.Japanese()
        ? Language.TranslateText("通信を許可し電波状況<br>を確認して下さい", true)
        : "Make sure to allow connection to network and<br>check your signal quality.";

    public int GetErrorCode() => errorCode_;

    public string GetErrorText() => errorText_ ?? DefaultErrorText;

    public string GetErrorText2() => errorTextOrg_;

    public string GetErrorUrl() => errorUrl_;

    public int PopErrorCode() => Interlocked.Exchange(ref errorCode_, Http.HTTP_OK);

    public string PopErrorUrl() => Interlocked.Exchange(ref errorUrl_, null);

    public string PopErrorText()
    {
        string text = GetErrorText();
        errorText_ = null;
        return text;
    }

    void ClearErrors()
    {
        errorCode_ = Http.HTTP_OK;
        errorText_ = null;
        errorTextOrg_ = null;
        errorUrl_ = null;
    }

    static bool AskRetry(int failures)
    {
        if (failures > 1) JThread.Sleep(RetryPauseMillis);
        return AskRetry(Language.Japanese()
            ? "ネットワーク接続に失敗しました。\n電波が無いか、通信が許可されていない可能性があります。"
            : "Failure to network connection. \n"
              + "Or radio waves do not, there is a possibility that the communication is not permitted.");
    }

    /// <summary>Tells the player of a network problem and, where a dialog can wait, asks whether to retry.</summary>
    public static bool AskRetry(string text)
    {
        bool japanese = Language.Japanese();
        int type = Config.GUI_DIALOG ? Dialog.DIALOG_ERROR : Dialog.DIALOG_YESNO;
        var dialog = new Dialog(type, japanese ? "接続確認" : "Connection");
        dialog.SetText(text);
        if (Config.GUI_DIALOG)
        {
            dialog.Show();
            return false;
        }
        dialog.SetButtons(japanese ? ["再接続", "中止"] : ["Retry", "Cancel"]);
        return dialog.ShowSelection() == Dialog.BUTTON_YES;
    }
}
