namespace game;

public partial class Human
{
    /// <summary>Walking speed in the study kitchen, in thousandths of a pixel like the positions below.</summary>
    public const int KITSTUDY_VX = 1000;

    public static readonly int[] KITSTUDY_POS = [24000, 34000, 44000, 54000, 64000];

    /// <summary>Cumulative weights of: looking left, looking right, three kinds of work, walking, nothing.</summary>
    public static readonly int[][] IDLE_PARAM_KITSTUDY = [[14, 28, 36, 44, 50, 58, 58]];

    static readonly int[] StudyWalkSpots = [31000, 44000, 56000, 66000, 81000];

    const int NotStudying = -1;

    enum StudyPastime { LookLeft, LookRight, Work, MuseAndWork, WorkOn, Walk, Nothing }

    /// <summary>Queues one piece of a night's work on a dish, and the next round.</summary>
    public bool Proc_idleKitStudy(int idle_mode)
    {
        p_data.study_studyRank = NotStudying;
        var pastime = (StudyPastime)DrawWeighted(IDLE_PARAM_KITSTUDY[0]);
        if (pastime is StudyPastime.LookLeft or StudyPastime.LookRight or StudyPastime.MuseAndWork)
        {
            MaybeMuse(HFMEM_STUDY_MOVE);
        }
        switch (pastime)
        {
            case StudyPastime.LookLeft: QueuePondering(DownLeft); break;
            case StudyPastime.LookRight: QueuePondering(DownRight); break;
            case StudyPastime.Work or StudyPastime.MuseAndWork or StudyPastime.WorkOn: QueueExperiment(); break;
            case StudyPastime.Walk: QueuePacing(); break;
        }
        AddCommandIdleKitStudy(idle_mode);
        return true;
    }

    static void MaybeMuse(int category)
    {
        if (FeelsLikeSaying(category))
        {
            PlayerData.kitchen_clerk.Proc_registStudyFukidashi(0, category, DrawRemark(category));
        }
    }

    void QueuePondering(int direction)
    {
        AddCommandFlagOff(FLG_ANIME);
        AddCommandChangeDirect(direction);
        AddCommandWait(4 + GameUtil.Random(8));
        AddCommandFlagOn(FLG_ANIME);
    }

    /// <summary>Tries something out; the abler the clerk, the likelier it is of the best of three ranks.</summary>
    void QueueExperiment()
    {
        int ability = PlayerData.menuDev_selectClerk.disp_v[StudyRating];
        int dullChance = GameUtil.RateConvert(ability, 0, 100, 50, 20, true);
        int draw = GameUtil.Random(100);
        int rank = draw < dullChance ? 0 : draw < dullChance + 30 ? 1 : 2;
        MaybeMuse(HFMEM_STUDY_MOVE + rank);
        p_data.study_studyRank = rank;

        AddCommandFlagOn(FLG_KITSTUDY_FLAYPAN);
        AddCommandFlagOff(FLG_ANIME);
        AddCommandChangeSeb(SEB_CK_HAND);
        AddCommandFlagOn(FLG_ANIME);
        AddCommandWait(22 + GameUtil.Random(22));
        AddCommandChangeSeb(SEB_H_WALK);
        AddCommandFlagOff(FLG_KITSTUDY_FLAYPAN);
    }

    void QueuePacing()
    {
        AddCommandChangeSeb(SEB_H_WALK);
        int spot = StudyWalkSpots[GameUtil.Random(StudyWalkSpots.Length)];
        bool leftwards = pos.x_ > spot;
        if (pos.x_ != spot) AddCommandChangeDirect(leftwards ? DownLeft : DownRight);
        AddCommandMGMoveX(spot, leftwards ? -KITSTUDY_VX : KITSTUDY_VX);
        if (spot == StudyWalkSpots[^1]) AddCommandChangeDirect(DownLeft);
        AddCommandFlagOff(FLG_ANIME);
    }
}
