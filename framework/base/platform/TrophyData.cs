namespace tovel.plina.util;

/// <summary>One achievement.</summary>
public class TrophyData
{
    public int id_;
    public int grade_;
    public bool hide_;
    public string title_ = "";
    public string explain_ = "";

    /// <summary>When it was unlocked, in milliseconds since 1970; -1 while it is locked.</summary>
    public long getDate_ = -1;

    /// <summary>Reads tab-separated fields: the id alone, or id, grade, hidden, title and explanation.</summary>
    public void Load(string line)
    {
        string[] fields = StringUtil.Split(line, "\t");
        id_ = JInteger.ParseInt(fields[0]);
        if (fields is not [_, var grade, var hidden, var title, var explanation, ..]) return;
        (grade_, hide_) = (JInteger.ParseInt(grade), JInteger.ParseInt(hidden) == 1);
        (title_, explain_) = (title, explanation);
    }
}
