using System.Linq;

namespace data;

// The six results of a finished run and the points they earn.
public partial class PlayerData
{
    public const int CPOINT_ENDMONEY = 0, CPOINT_SUM_COME = 1, CPOINT_SUM_STOREEVA = 2, CPOINT_SUM_CLERKLV = 3;
    public const int CPOINT_SUM_FOODHAVENUM = 4, CPOINT_SUM_TASTE = 5, CPOINT_MAX = 6;

    public const float MULTI_ENDMONEY = 0.0001f, MULTI_SUM_COME = 1, MULTI_SUM_STOREEVA = 10, MULTI_SUM_CLERKLV = 10;
    public const float MULTI_SUM_FOODHAVENUM = 25, MULTI_SUM_TASTE = 0.001f;

    /// <summary>The label and the unit of each result.</summary>
    public static readonly string[][] CPOINT_STR =
    [
        ["最終所持金は…", ""],
        ["合計来客数…", "人"],
        ["合計客層点数", "点"],
        ["合計店員レベル…", "ﾚﾍﾞﾙ"],
        ["合計食材所持数…", "個"],
        ["メニューの合計味ポイント…", "pt"],
    ];

    /// <summary>The value and the points of each result.</summary>
    public readonly long[][] clear_point = JTool.MakeArray<long[][]>(CPOINT_MAX, 2);
    public long ranking_point;

    public void SetClearPoint()
    {
        Score(CPOINT_ENDMONEY, apdat_.save_.lngs[AppData.SAVEL_MONEY], MULTI_ENDMONEY);
        Score(CPOINT_SUM_COME, player_restComeNumTotal, MULTI_SUM_COME);
        Score(CPOINT_SUM_STOREEVA, SumOfFound(apdat_.guest_, guest => guest.storeEva_highScore), MULTI_SUM_STOREEVA);
        Score(CPOINT_SUM_CLERKLV, SumOfFound(apdat_.clerkData_, clerk => clerk.lvUp_num_), MULTI_SUM_CLERKLV);
        Score(CPOINT_SUM_FOODHAVENUM, SumOfFound(apdat_.food_, food => food.haveNum_), MULTI_SUM_FOODHAVENUM);
        Score(CPOINT_SUM_TASTE, SumOfFound(apdat_.menu_, dish => dish.menu_taste_), MULTI_SUM_TASTE);
    }

    // Single precision on purpose: high scores are compared with earlier ones.
    void Score(int item, long value, float factor) => clear_point[item] = [value, (long)(float)(value * factor)];

    static long SumOfFound<T>(T[] table, Func<T, long> value) where T : FindableData =>
        table.Where(record => record.state_ != FindableData.STATE_UNFINDED).Sum(value);
}
