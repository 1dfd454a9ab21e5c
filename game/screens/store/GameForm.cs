using static main.AppData;

namespace form;

/// <summary>The store screen. The whole simulation runs while it is on top, and stands still under a window.</summary>
public partial class GameForm : MyFormBase
{
    public const int STATE_MAIN = 0;
    public const int STATE_BUILD = 1;
    public const int STATE_BUILD_ROAD = 2;
    public const int STATE_DESTRUCT = 3;
    public const int STATE_TENANTMOVE = 4;
    public const int STATE_SALE = 5;

    public int state_;

    /// <summary>The main menu: one window, opened again and again, so that it keeps its cursor.</summary>
    public SubForm menu_;

    PlayerData p_data;

    /// <summary>What the screen was doing, for the report of an error.</summary>
    Phase errFunc_;

    public GameForm() : base(FORMID_GAME) => apdat_ = AppData.GetInstance();

    enum Phase { Idle = -1, Starting, Updating, Drawing }

    /// <summary>The map of the store on screen.</summary>
    Map ShownMap => maps_[apdat_.NOWSTORE_INDEX];

    long Money => apdat_.save_.lngs[SAVEL_MONEY];

    public override bool Init()
    {
        base.Init();
        p_data = PlayerData.GetInstance();
        menu_ = new SubForm(SubForm.TYPE_MAIN_MENU, 1, 24);
        ResetZoom();
        InitOffscreen();
        ClearScript();
        apdat_.PlayBgm(RESSOUND_SND_BGM_MAIN1);
        ChangeState(STATE_MAIN);
        SetAllDraw();
        SetMath.CreateChairMoveData();

        flg_priCustomerInStore = apdat_.save_.ints[SAVEI_CUSTOMER_INSTORE] == 1;
        SetGameSec();
        MeasureRemarks();
        RestoreReport();
        pri_storeSecIndex = -1;
        ch_stopCnt = selectSetMath_id = 0;

        app_.RunOnUiThread(CreateMapTarget, true);
        IApplication.SetScreenLimit(false);
        return true;
    }

    public override bool Finish()
    {
        apdat_.graOffScreen_?.Dispose();
        apdat_.graOffScreen_ = null;
        offscreen_?.Dispose();
        offscreen_ = null;
        return true;
    }

    public void ChangeState(int state)
    {
        state_ = state;
        if (state == STATE_MAIN) SetSoftLabel(softLabels_[SOFT_CHANGEMAP], softLabels_[SOFT_MENU]);
        else SetSoftLabel(softLabels_[SOFT_HINT], softLabels_[SOFT_MODORU]);
    }

    /// <summary>The back key first puts the full keypad away.</summary>
    public override bool ProcessBackKey() => pad_.PutKeypadAway();

    public bool IsTopFormMain() => FormManager.GetInstance().GetTopForm()?.id_ == FORMID_GAME;

    public override string ToString() => FormattableString.Invariant($"GameForm:{state_},{(int)errFunc_},0");

    /// <summary>Balloons are sized by their texts, which are measured once, in the player's language.</summary>
    void MeasureRemarks() => Human.ef_fukidashiMessageLen = Array.ConvertAll(
        Human.ef_fukiMessage, texts => Array.ConvertAll(texts, apdat_.graOffScreen_.StringWidth));
}
