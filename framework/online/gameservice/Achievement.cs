using tovel.plina.native;

namespace tovel.plina.system;

/// <summary>Reports the game's achievements, named by row, to the platform's game service.</summary>
public static class Achievement
{
    public const int ACHIEVEMENT_GRADE_BRONZE = 0;
    public const int ACHIEVEMENT_GRADE_SILVER = 1;
    public const int ACHIEVEMENT_GRADE_GOLD = 2;
    public const int ACHIEVEMENT_GRADE_MAX = 3;

    const int Complete = 100;

    static AchievementData[] achievementDatas_;

    public static void SetData(string[] rows)
    {
        if (rows != null) achievementDatas_ = Array.ConvertAll(rows, AchievementData.Parse);
    }

    /// <summary>Null until the game has set its rows.</summary>
    public static AchievementData[] GetData() => achievementDatas_;

    public static bool IsLogin() => TovelPlugin.IsAuthenticateNativeUser();

    public static void Show() => TovelPlugin.AchievementShow();

    public static void LoadAll() => TovelPlugin.AchievementLoad();

    public static void ResetAll()
    {
        foreach (AchievementData row in achievementDatas_ ?? []) row.getDate_ = AchievementData.Locked;
        TovelPlugin.AchievementResetAll();
    }

    /// <summary>Empty when there is no such row.</summary>
    public static string GetKey(int index) =>
        ServiceTable.Find(nameof(Achievement), achievementDatas_, index)?.key_ ?? "";

    /// <param name="progress">In percent; 100 unlocks.</param>
    /// <param name="checkOnetime">Send nothing for an achievement that is unlocked already.</param>
    public static void Unlock(int index, int progress, bool checkOnetime)
    {
        string key = GetKey(index);
        if (key.Length == 0) return;

        AchievementData row = achievementDatas_[index];
        bool locked = row.getDate_ == AchievementData.Locked;
        if (checkOnetime && !locked)
        {
            Log.Info($"Achievement.Unlock( {key} )    ALREADY");
            return;
        }

        progress = Math.Clamp(progress, 0, Complete);
        if (locked && progress == Complete) row.getDate_ = JSystem.CurrentTimeMillis();
        Log.Info($"Achievement.Unlock( {key} / {JString.ValueOf(progress)} )");
        TovelPlugin.AchievementSend(key, progress);
    }

    /// <summary>Always 0: the platform's service gives no points.</summary>
    public static int GetUnlockPoint(int index = -1)
    {
        if (achievementDatas_ == null)
            Log.Info($"Achievement._getUnlockPoint({JString.ValueOf(index)})    [ERROR]Not Set Data");
        return 0;
    }
}
