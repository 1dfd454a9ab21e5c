namespace tovel.plina.system;

/// <summary>One of the game's achievements at the platform's game service.</summary>
public class AchievementData
{
    public const long Locked = -1;

    public int id_;
    public string key_ = "";

    /// <summary>When it was unlocked in this run, in milliseconds since 1970.</summary>
    public long getDate_ = Locked;

    /// <summary>Reads the id and the key, separated by a tab.</summary>
    public static AchievementData Parse(string row)
    {
        string[] fields = StringUtil.Split(row, "\t");
        return new AchievementData { id_ = JInteger.ParseInt(fields[0]), key_ = fields[1] };
    }
}
