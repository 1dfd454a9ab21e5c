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

    /// <summary>One frame of the bar. The store screen turns a tap on it into the key 1.</summary>
    public void Update_btmBar() => StepBottomBar(canvas_.CheckKeyState(Canvas.KEY_1));

    internal void StepBottomBar(bool tapped)
    {
        btm_dispCnt = IsNightDevel() ? 0 : btm_dispCnt + 1;
        switch (btm_state)
        {
            case BTM_STATE_M_CLEAR or BTM_STATE_M_SELL or BTM_STATE_M_INCOME or BTM_STATE_M_CLOSE:
                if (--btm_cnt <= 0) (btm_state, btm_cnt) = (btm_state + 1, 0);
                break;
            case BTM_STATE_CLEAR when tapped:
                (btm_state, btm_cnt) = (BTM_STATE_M_SELL, BTM_STATE_M_SELL_TIME);
                break;
            case BTM_STATE_SELL when tapped:
                (btm_state, btm_cnt) = (BTM_STATE_M_INCOME, BTM_STATE_M_INCOME_TIME);
                break;
            case BTM_STATE_INCOME when tapped:
                (btm_state, btm_cnt) = (BTM_STATE_M_CLOSE, BTM_STATE_M_CLOSE_TIME);
                apdat_.frmGame_.SetAllDraw();
                break;
            case BTM_STATE_CLOSE when tapped:
                (btm_state, btm_cnt) = (BTM_STATE_M_CLEAR, BTM_STATE_M_CLEAR_TIME);
                break;
        }
    }

    /// <summary>Ranks the branch's dishes by servings sold; a dish that fills two slots counts twice.</summary>
    internal void TallySales(Store store)
    {
        Array.Fill(sellOlder, Store.MENU_NONE);
        Array.Clear(sellOlderNum);
        foreach (int id in store.menu_set)
        {
            if (id == Store.MENU_NONE) continue;
            int entry = Array.IndexOf(sellOlder, id);
            if (entry < 0) entry = Array.IndexOf(sellOlder, Store.MENU_NONE);
            if (entry < 0) continue;
            sellOlder[entry] = id;
            sellOlderNum[entry] += apdat_.menu_[id].sell_num_;
            SortTally();
        }
    }

    // This exact order of swaps decides which of two dishes that sell alike is shown.
    void SortTally()
    {
        for (int i = 0; i < sellOlder.Length - 1; i++)
        {
            for (int j = sellOlder.Length - 1; j > i; j--)
            {
                if (sellOlderNum[i] >= sellOlderNum[j]) continue;
                (sellOlder[i], sellOlder[j]) = (sellOlder[j], sellOlder[i]);
                (sellOlderNum[i], sellOlderNum[j]) = (sellOlderNum[j], sellOlderNum[i]);
            }
        }
    }
}
