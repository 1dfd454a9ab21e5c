/*
 * Answers calls for cloud saves, rankings, trophies, store pages and similar services with empty
 * bodies and fixed values. Where a start call is paired with a poll, as for the splash and the
 * input panel, the poll reports the end at once, so a waiting caller moves on at its first check
 * and then gets a neutral result such as null. Only AchievementResetAll reaches Utility; the other
 * methods touch neither the device nor any changing state.
 */
using java.native;

namespace tovel.plina.native;

// Services that only other platforms have. Their neutral answers let the callers be the same everywhere.
public static partial class TovelPlugin
{
    public static readonly string[] REGION_NAMES = ["jp", "us", "eu", "asia", "hk", "ko", "tw"];

    public static int GetRegionIndex() => 0;
    /// <summary>
    /// Index 0 gives "jp". An index returned by GetRegionIndex has to stay within REGION_NAMES, 0
    /// to 6, or this throws.
    /// </summary>
    public static string GetRegionName() => REGION_NAMES[GetRegionIndex()];
    /// <summary>
    /// The argument has no effect, and each call builds a new array, so a caller may change the one
    /// it gets.
    /// </summary>
    public static string[] GetLanguageCode(bool reCheck) => ["ja", "JP"];
    public static float Get_iOSVersionF() => 0;
    public static string Get_iOSVersionS() => "Unknown";
    public static bool IsWeakDrawDevice() => false;
    public static bool IsWeakDrawDevice(string[] devNG) => false;
    public static bool IsPB() => false;
    public static long GetServerResponseTime() => 0;

    public static void BackupCreate() { }
    /// <summary>
    /// BackupCreate stores nothing, so this stays false even right after it.
    /// </summary>
    public static bool BackupExists() => false;
    public static bool BackupRestore() => false;
    public static bool CopySaveDirectory(string src, string dst) => false;

    public static void iCloudLoadStart(string key) { }
    public static void iCloudLoadEnded() { }
    /// <summary>
    /// Zero even after iCloudLoadStart, so a caller that waits for the count to run out does not
    /// wait.
    /// </summary>
    public static int iCloudLoadingCount() => 0;
    public static void iCloudSave(string key, byte[] dat) { }
    public static bool iCloudCheckUpdateSync() => false;

    public static void StartArcadeSplash() { }
    public static bool IsEndArcadeSplash() => true;

    public static void startInputPanel(string title, string text, int maxLength) { }
    public static bool isEndInputPanel() => true;
    public static string getResultInputPanel() => null;

    public static void JumpStore(long appID) { }
    public static void jumpStore(string ID) { }
    public static void jumpStoreBrenmark() { }
    public static void Share(string text, string url, string textureUrl) { }
    public static bool IsTapjoyRestriction() => false;

    public static void StartNotificationEnableDialog() { }
    public static bool CheckNotification() => true;
    public static void jumpNotificationSettings() { }
    public static void QuestionDialog_PushNotify() { }

    public static void AuthenticateNativeUser() { }
    public static bool IsAuthenticateNativeUser() => false;
    public static string GetAuthenticateNativeUserName() => null;
    public static Image GetAuthenticateNativeUserImage() => null;

    public static void ShowScores() { }
    public static void SendScore(string scoreID, long score) { }
    public static void StartRankingLoad(string scoreIDs) { }
    public static int IsEndRankingLoad() => -1;
    public static string GetResultRankingLoad() => "";

    public static void TrophyInitialise() { }
    public static void TrophyTerminate() { }
    public static void TrophyUnlock(int trophyId) { }
    /// <summary>
    /// TrophyUnlock records nothing, so a trophy reads as locked even after it was unlocked.
    /// </summary>
    public static bool TrophyIsUnlock(int trophyId) => false;

    public static void AchievementShow() { }
    public static void AchievementLoad() { }
    public static void AchievementSend(string achievementID, int progress) { }

    public static void AchievementResetAll()
    {
        // The reset is requested before the print check, so it happens in builds without logging
        // too; only the messages depend on Config.PRINT. False is also the fallback, so a request
        // without an answer is logged as failed.
        bool done = Utility.Ask(false, "resetAchievements");
        if (!Config.PRINT) return;
        Log.Info(done ? "AchievementResetAll success" : "AchievementResetAll failed");
        Log.Info("[AchievementResetAll]End");
    }
}
