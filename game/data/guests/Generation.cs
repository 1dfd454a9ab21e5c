namespace data;

/// <summary>One of the six broad groups of guests, with each of which a store has its own popularity.</summary>
public class Generation : FindableData
{
    public const int MAX_NUM = 6;
    public const int MAX_HEART = 6;

    public static readonly string[] NAME = ["学生", "若者", "ｻﾗﾘｰﾏﾝ", "主婦", "ご年配", "外国人"];

    public string name_;

    // The group's tastes at large; a dish is judged by the weights of the guest's own type.
    public int w_taste_;
    public int w_charm_;
    public int[] w_element_;

    public Generation() { }

    public Generation(int no, string src) => Load(no, src);

    public void Load(int no, string src)
    {
        var row = new TableRow(src);
        id_ = row.Int(0);
        name_ = row.Text(1);
        w_taste_ = row.Int(2);
        w_charm_ = row.Int(3);
        w_element_ = row.List(4);
        flag_ = row.Int(5);
    }

    /// <summary>Fills an array with the first generations whose popularity is above 0, and the rest with -1.</summary>
    internal static int[] ListAdmirers(int[] popularity, int[] admirers)
    {
        Array.Fill(admirers, -1);
        int count = 0;
        for (int generation = 0; generation < popularity.Length && count < admirers.Length; generation++)
            if (popularity[generation] > 0) admirers[count++] = generation;
        return admirers;
    }
}
