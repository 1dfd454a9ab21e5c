/*
 * Keeps the achievements, their unlock times and the points for each grade in static state.
 * SetData must build the table first; until then lookups log an error and find nothing. Unlock
 * stamps the entry and tells the platform, and the point methods read those stamps. The platform's
 * own achievement names sit in a separate table, filled by StartAchievementSystem and usable
 * without SetData.
 */
using System.Linq;
using tovel.plina.native;

namespace tovel.plina.util;

/// <summary>The table of achievements. Unlocks last for the run and are passed on to the platform.</summary>
public static class Trophy
{
    public const int TROPHY_GRADE_BRONZE = 0;
    public const int TROPHY_GRADE_SILVER = 1;
    public const int TROPHY_GRADE_GOLD = 2;
    public const int TROPHY_GRADE_PLATINUM = 3;
    public const int TROPHY_GRADE_MAX = 4;

    static readonly string[] STEAM_ACHIEVEMENT_IDS = new string[100];
    static int[] trophyPoints_ = [3, 6, 18, 36];
    static TrophyData[] trophyDatas_;

    public static int LimitNum => Config.IsXbox() ? 10 : 6;

    public static void Initialise() => TovelPlugin.TrophyInitialise();

    public static void Terminate() => TovelPlugin.TrophyTerminate();

    // The desktop has no achievement service to poll, or to take an unlock back from.
    public static void Update() { }
    public static void Lock(int trophyId) { }
    public static void Clear() { }

    /// <summary>
    /// Builds a new table with ids from 0, so earlier unlock times are dropped. A maximum of 20
    /// gives 6 entries, or 10 on Xbox; one below 1 leaves the old table.
    /// </summary>
    public static void SetData(int trophyMax)
    {
        if (trophyMax < 1) return;

        int count = Math.Min(trophyMax, LimitNum);
        trophyDatas_ = [.. Enumerable.Range(0, count).Select(id => new TrophyData { id_ = id })];
    }

    /// <summary>
    /// Hands out the live array, null before SetData, so a grade changed there counts in the
    /// points.
    /// </summary>
    public static TrophyData[] GetData() => trophyDatas_;

    /// <summary>
    /// Keeps the caller's array itself, so later changes to it show here.
    /// </summary>
    public static void SetPoints(int[] points)
    {
        if (points.Length == TROPHY_GRADE_MAX) trophyPoints_ = points;
        else Log.Info($"Trophy.SetPoints[ERROR]    points.Length = {points.Length}(MISMATCH)");
    }

    public static void Unlock(int trophyId, bool checkOnetime)
    {
        if (Find(trophyId, "Unlock") is not { } trophy) return;
        if (checkOnetime && trophy.getDate_ != -1)
        {
            Log.Info($"Trophy.Unlock({trophyId})    ALREADY");
            return;
        }
        // A repeat with checkOnetime off keeps the first date but is still reported to the
        // platform.
        if (trophy.getDate_ == -1) trophy.getDate_ = JSystem.CurrentTimeMillis();
        Log.Info($"Trophy.Unlock({trophyId})");
        TovelPlugin.TrophyUnlock(trophyId);
    }

    /// <summary>An id past the limit counts as unlocked, so that nobody tries to unlock it.</summary>
    public static bool IsUnlock(int trophyId) =>
        trophyId >= LimitNum || Find(trophyId, "IsUnlock") is { getDate_: not -1 };

    public static bool shouldUnlock(int trophyId) => (int)Config.Platform is 3 or 4 && !IsUnlock(trophyId);

    /// <summary>
    /// The remainder wraps grades past the last: 4 counts as 0.
    /// </summary>
    public static int GetGradePoint(int grade) => trophyPoints_[grade % TROPHY_GRADE_MAX];

    public static int GetUnlockPoint(int trophyId) =>
        Find(trophyId, "_getUnlockPoint") is { getDate_: not -1 } trophy ? GetGradePoint(trophy.grade_) : 0;

    /// <summary>
    /// With the default points, unlocked trophies of grades 0 and 2 give 3 + 18 = 21; no table
    /// gives 0.
    /// </summary>
    public static int GetUnlockPoint() => Enumerable.Range(0, trophyDatas_?.Length ?? 0).Sum(GetUnlockPoint);

    /// <summary>
    /// Overwrites from the start, so a shorter second list leaves the later old names in place.
    /// </summary>
    public static void StartAchievementSystem(string[] achievementIds) =>
        achievementIds?.Take(LimitNum).ToArray().CopyTo(STEAM_ACHIEVEMENT_IDS, 0);

    public static string GetAchievementId(int trophyId) =>
        STEAM_ACHIEVEMENT_IDS.ElementAtOrDefault(trophyId) is { Length: > 0 } id ? id : null;

    /// <summary>
    /// Gives null for an id past the limit, a negative id or a missing table; only the last is
    /// logged.
    /// </summary>
    static TrophyData Find(int trophyId, string operation)
    {
        if (trophyId >= LimitNum) return null;
        if (trophyDatas_ == null) Log.Info($"Trophy.{operation}({trophyId})    [ERROR]Not Set Data");
        return trophyDatas_?.ElementAtOrDefault(trophyId);
    }
}
