using System.Linq;
using tovel.plina.native;

namespace tovel.plina.system;

/// <summary>Sends scores to the platform's leaderboards, named by row, and loads their rankings.</summary>
public static class Leaderboard
{
    public const int RESULT_CONNECTING = -1;
    public const int RESULT_ERROR = -2;
    public const int RESULT_ERROR_OS = -3;
    public const int RESULT_ERROR_NODATA = -4;
    public const int RESULT_ERROR_CLOSE = -5;

    static LeaderboardData[] leaderboardDatas_;

    public static void SetData(string[] rows)
    {
        if (rows != null) leaderboardDatas_ = Array.ConvertAll(rows, LeaderboardData.Parse);
    }

    /// <summary>Null until the game has set its rows.</summary>
    public static LeaderboardData[] GetData() => leaderboardDatas_;

    public static bool IsLogin() => TovelPlugin.IsAuthenticateNativeUser();

    public static void Show() => TovelPlugin.ShowScores();

    /// <summary>Empty when the row is missing or disabled.</summary>
    public static string GetKey(int index)
    {
        if (ServiceTable.Find(nameof(Leaderboard), leaderboardDatas_, index) is not { } row) return "";
        if (row.enable_) return row.key_;
        ServiceTable.LogError(nameof(Leaderboard), index, "Flag Disable");
        return "";
    }

    /// <summary>The keys of the enabled rows, joined by "|".</summary>
    public static string GetAllKey()
    {
        var usable = (leaderboardDatas_ ?? []).Where(row => row.enable_ && row.key_.Length > 0);
        string keys = string.Join('|', usable.Select(row => row.key_));
        Log.Info($"GetAllKey({keys})");
        return keys;
    }

    /// <returns>False when there is no leaderboard to load.</returns>
    public static bool StartRankingLoad()
    {
        string keys = GetAllKey();
        Log.Info($"StartRankingLoad({keys})");
        if (keys.Length == 0) return false;
        TovelPlugin.StartRankingLoad(keys);
        return true;
    }

    /// <summary>One of the RESULT codes, or any other value once the load has ended well.</summary>
    public static int IsEndRankingLoad() => TovelPlugin.IsEndRankingLoad();

    public static string GetResultRankingLoad() => TovelPlugin.GetResultRankingLoad();

    public static void Send(int index, long score)
    {
        string key = GetKey(index);
        if (key.Length == 0) return;
        Log.Info($"Leaderboard.SendS( {key} / {JString.ValueOf(score)} )");
        TovelPlugin.SendScore(key, score);
    }
}
