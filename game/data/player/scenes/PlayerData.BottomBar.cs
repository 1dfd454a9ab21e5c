namespace data;

// The status bar under the map, whose panels the player steps through by tapping it.
public partial class PlayerData
{
    /// <summary>Each <c>M_</c> state is the slide into the state after it.</summary>
    public const int BTM_STATE_M_CLEAR = 0, BTM_STATE_CLEAR = 1, BTM_STATE_M_SELL = 2, BTM_STATE_SELL = 3;
    public const int BTM_STATE_M_INCOME = 4, BTM_STATE_INCOME = 5, BTM_STATE_M_CLOSE = 6, BTM_STATE_CLOSE = 7;

    public const int BTM_STATE_M_CLEAR_TIME = 6, BTM_STATE_M_SELL_TIME = 10, BTM_STATE_M_INCOME_TIME = 10;
    public const int BTM_STATE_M_CLOSE_TIME = 10;

    /// <summary>Frames in which the bar rises after the study kitchen has left.</summary>
    public const int DISP_H_CNT = 4;

    public int btm_state;

    /// <summary>Frames left of a slide.</summary>
    public int btm_cnt;

    /// <summary>Frames since the study kitchen was last on screen.</summary>
    public int btm_dispCnt;

    /// <summary>The branch's dishes, best seller first, and the servings sold of each.</summary>
    public readonly int[] sellOlder = new int[12], sellOlderNum = new int[12];
}
