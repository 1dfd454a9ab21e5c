namespace game;

public partial class Human
{
    public const int IDLE_YETOLDER = 0;
    public const int IDLE_OLDER = 1;
    public const int IDLE_YETDISH = 2;

    public const int EAT_START = 0;
    public const int EAT_NORMAL = 1;

    /// <summary>Steps that a meal lasts.</summary>
    public const int HUMAN_EATING_TIME = 110;

    /// <summary>The pause before each gesture by idle mode: from, and up to but not including.</summary>
    public static readonly int[][] IDLE_COMMON_WAIT = [[8, 15], [5, 10], [80, 120]];

    /// <summary>Cumulative weights of each <see cref="WaitingGesture"/>, by idle mode.</summary>
    public static readonly int[][] IDLE_PARAM = [[7, 14, 84, 104, 119], [15, 30, 30, 80, 90], [12, 24, 24, 24, 54]];

    /// <summary>Cumulative weights of each <see cref="EatingGesture"/>, by eat mode.</summary>
    public static readonly int[][] EAT_PARAM = [[0, 0, 12, 16, 18], [2, 4, 18, 22, 24]];

    /// <summary>Dishes served to the guest so far.</summary>
    public int dish_num;

    enum WaitingGesture { LookUpLeft, LookDownRight, ReadMenu, RaiseHand, Nothing }

    enum EatingGesture { LookUpLeft, LookDownRight, Eat, EatFast, Wolf }

    /// <summary>Queues one gesture of a waiting guest, and the next round.</summary>
    public bool Proc_idle(int idle_mode)
    {
        int side = GetChairId();
        int[] pause = IDLE_COMMON_WAIT[idle_mode];
        AddCommandWait(pause[0] + GameUtil.Random(pause[1] - pause[0]));
        switch ((WaitingGesture)DrawWeighted(IDLE_PARAM[idle_mode]))
        {
            case WaitingGesture.LookUpLeft: QueueGlance(UpLeft, 12 + GameUtil.Random(10)); break;
            case WaitingGesture.LookDownRight: QueueGlance(DownRight, 12 + GameUtil.Random(10)); break;
            case WaitingGesture.ReadMenu: QueueReadingMenu(side, 50 + GameUtil.Random(35)); break;
            case WaitingGesture.RaiseHand:
                AddCommandChangeSeb(side == 0 ? SEB_H_SIT_HANDUP_FRONT : SEB_H_SIT_HANDUP_BACK);
                AddCommandWait(10 + GameUtil.Random(20));
                AddCommandChangeSeb(SeatedAnimation(side));
                break;
        }
        AddCommandIdle(idle_mode);
        return true;
    }

    /// <summary>Queues a few bites or a look round, and the next round; the table ends the meal.</summary>
    public bool Proc_eat(int eat_mode)
    {
        switch ((EatingGesture)DrawWeighted(EAT_PARAM[eat_mode]))
        {
            case EatingGesture.LookUpLeft: QueueGlance(UpLeft, 8 + GameUtil.Random(8)); break;
            case EatingGesture.LookDownRight: QueueGlance(DownRight, 8 + GameUtil.Random(8)); break;
            case EatingGesture.Eat: QueueBites(SEB_OPT_NOTHING); break;
            case EatingGesture.EatFast: QueueBites(SEB_OPT_FASTEAT); break;
            case EatingGesture.Wolf: QueueBites(SEB_OPT_FASTESTEAT); break;
        }
        AddCommandEat(EAT_NORMAL);
        return true;
    }

    /// <summary>Queues a leisurely settling in: a look aside or a long read of the menu.</summary>
    public void Proc_ready()
    {
        bool looksAside = GameUtil.Random(2) == 1;
        AddCommandChangeSeb(SeatedAnimation(use_chairId));
        AddCommandWait(10 + GameUtil.Random(40));
        if (looksAside)
        {
            AddCommandChangeDirect(DownRight);
            AddCommandWait(10 + GameUtil.Random(20));
            AddCommandChangeSeb(SeatedAnimation(use_chairId));
        }
        else
        {
            QueueReadingMenu(use_chairId, 160 + GameUtil.Random(100));
        }
        AddCommandWait(5);
    }

    void StartEating()
    {
        for (int i = 0; i < PartySize; i++)
        {
            AtPlace(i).AddCommandFlagOff(FLG_MENUOPEN | FLG_WATER);
            AtPlace(i).AddCommandEat(EAT_START);
        }
    }

    void QueueGlance(int direction, int time)
    {
        AddCommandChangeDirect(direction);
        AddCommandWait(time);
        AddCommandChangeDirect(SeatedDirection(GetChairId()));
    }

    void QueueReadingMenu(int side, int time)
    {
        AddCommandChangeSeb(side == 0 ? SEB_H_SIT_WAIT2_FRONT : SEB_H_SIT_WAIT2_BACK);
        AddCommandFlagOn(FLG_MENUOPEN);
        AddCommandWait(time);
        AddCommandFlagOff(FLG_MENUOPEN);
        AddCommandChangeSeb(SeatedAnimation(side));
    }

    void QueueBites(int pace)
    {
        int side = GetChairId();
        AddCommandChangeSeb(side == 0 ? SEB_H_EATING_FRONT : SEB_H_EATING_BACK, pace);
        AddCommandWait(25 + GameUtil.Random(30));
        AddCommandChangeSeb(SeatedAnimation(side));
    }
}
