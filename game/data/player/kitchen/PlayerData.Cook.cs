namespace data;

// The comings, goings and remarks of the figure in the study kitchen.
public partial class PlayerData
{
    /// <summary>Left of the strip, out of sight; in thousandths of a pixel like the speed.</summary>
    const int OffStrip = -16000, LeavingSpeed = -1400;

    static void PutCookAway()
    {
        kitchen_clerk.ClearScript();
        kitchen_clerk.AddCommandFlagOff(Human.FLG_KITSTUDY_FLAYPAN);
        kitchen_clerk.pos.x_ = OffStrip;
        ClearKitchenEffects();
    }

    static void WalkCookIn()
    {
        var cook = kitchen_clerk;
        cook.pos.x_ = OffStrip;
        cook.ClearScript();
        cook.AddCommandChangeSeb(Human.SEB_H_WALK);
        cook.AddCommandChangeDirect(Human.DownRight);
        cook.AddCommandMGMoveX(Human.KITSTUDY_POS[2], Human.KITSTUDY_VX);
        cook.AddCommandFlagOff(Human.FLG_ANIME);
        cook.AddCommandIdleKitStudy(0);
        CookSays(Human.HFMEM_STUDY_START, wait: 15);
    }

    static void WalkCookOut(bool finished)
    {
        var cook = kitchen_clerk;
        cook.ClearScript();
        cook.AddCommandFlagOff(Human.FLG_KITSTUDY_FLAYPAN);
        cook.AddCommandChangeSeb(Human.SEB_H_WALK);
        cook.AddCommandChangeDirect(Human.DownLeft);
        cook.AddCommandMGMoveX(OffStrip, LeavingSpeed);
        cook.AddCommandWait(100);
        if (finished) cook.AddCommandChangeStudyState(STATE_STUDY_NONE);
        ClearKitchenEffects();
        CookExclaims(Human.HFMEM_STUDY_RETURN);
    }

    static void ClearKitchenEffects() => AppData.GetInstance().RemoveeEffect(AppData.EFF_FLG_GAME_MAPALL);

    /// <summary>Shows one of the remarks of a kind, unless an earlier balloon is still up.</summary>
    static void CookSays(int kind, int wait) =>
        kitchen_clerk.Proc_registStudyFukidashi(wait, kind, GameUtil.Random(Human.ef_fukiMessage[kind].Length));

    /// <summary>Shows a remark at once, whatever the cook was saying.</summary>
    static void CookExclaims(int kind)
    {
        kitchen_clerk.flg_effect = false;
        CookSays(kind, wait: 0);
    }

    static void AgeCooksBalloon()
    {
        if (!kitchen_clerk.flg_effect || --kitchen_clerk.effect_wait > 0) return;
        kitchen_clerk.flg_effect = false;
        kitchen_clerk.effect_wait = 0;
    }
}
