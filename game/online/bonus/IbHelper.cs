using tovel.plina.native;

namespace system.install;

/// <summary>Asks the maker's hub app for a bonus and reads its answer.</summary>
public class IbHelper
{
    public const int RESPONSE_RESULT_OK = 0;
    public const int RESPONSE_RESULT_USER_CANCELED = 1;
    public const int RESPONSE_RESULT_ERROR = 2;
    public const int RESPONSE_RESULT_BONUS_ALREADY_RECEIVED = 3;

    public const int IBHELPER_BAD_RESPONSE = -1;

    /// <summary>The hub is not installed.</summary>
    public const int IBHELPER_ACTIVITY_NOT_FOUND_EXCEPTION = -2;
    public const int IBHELPER_USER_CANCELLED = -3;
    public const int IBHELPER_UNKNOWN_INSTALL_BONUS_RESPONSE = -4;
    public const int IBHELPER_UNKNOWN_ERROR = -5;

    // The names in the intent that the device sends to the hub.
    public static readonly SecureString INTENT_ACTION_INSTALL_BONUS = "net.brenmark.android.INSTALL_BONUS";
    public static readonly SecureString INTENT_EXTRA_INSTALL_BONUS_DATA = "net.brenmark.android.InstallBonusData";
    public static readonly SecureString INTENT_EXTRA_INSTALL_BONUS_DATA_VERSION =
        "net.brenmark.android.InstallBonusDataVersion";
    public static readonly SecureString INTENT_EXTRA_RESPONSE_CODE = "net.brenmark.android.Response";

    const string Unreadable = "Failed to read install bonus data.";

    bool debugLog_;

    public delegate void OnIbBonusFinished(IbResult result, BonusItem bonus);

    public void EnableDebugLogging(bool enable) => debugLog_ = enable;

    /// <summary>Blocks until the hub has answered.</summary>
    public void LaunchBonusFlow(SecureString data, int requestCode, OnIbBonusFinished listener, string extraData)
    {
        string[] answer = TovelPlugin.LaunchBonusFlow(data, requestCode);
        var result = new IbResult(JInteger.ParseInt(answer[0]), answer[1]);
        BonusItem bonus = null;
        try
        {
            if (answer[2] != null) bonus = new BonusItem(answer[2]);
        }
        catch (Exception e)
        {
            LogError(Unreadable);
            LogError(e.ToString());
            result = new IbResult(IBHELPER_BAD_RESPONSE, Unreadable);
        }
        listener?.Invoke(result, bonus);
    }

    void LogError(string text)
    {
        if (debugLog_) Log.Error("Install bonus error: " + text);
    }
}
