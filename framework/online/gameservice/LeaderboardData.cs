namespace tovel.plina.system;

/// <summary>One of the game's leaderboards at the platform's game service.</summary>
public class LeaderboardData
{
    public int id_;
    public string key_ = "";
    public string title_ = "";
    public bool enable_ = true;

    /// <summary>The player's standing, for the game to fill in.</summary>
    public int score_, ranking_;
    public long date_ = -1;

    /// <summary>Reads the id, the key and, optionally, a flag (0 disables) and a title, separated by tabs.</summary>
    public static LeaderboardData Parse(string row)
    {
        string[] fields = StringUtil.Split(row, "\t");
        return new LeaderboardData
        {
            id_ = JInteger.ParseInt(fields[0]),
            key_ = fields[1],
            enable_ = fields is not [_, _, { Length: > 0 } flag, ..] || JInteger.ParseInt(flag) != 0,
            title_ = fields is [_, _, _, string title, ..] ? title : "",
        };
    }
}
