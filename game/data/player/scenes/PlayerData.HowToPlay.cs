namespace data;

// The scene of the how-to-play window: four waiters queue to serve one guest, for ever.
public partial class PlayerData
{
    /// <summary>The y of the queue and of the way back, and the walking speed, in thousandths of a pixel.</summary>
    public const int SETMANUALSCR_PY1 = 140000, SETMANUALSCR_PY2 = 145000, SETMANUALSCR_VX = 1400;

    public const int SETMANUALSCR_WAIT11 = 70, SETMANUALSCR_WAIT12 = 30;
    public const int SETMANUALSCR_WAIT21 = 30, SETMANUALSCR_WAIT22 = 16;

    /// <summary>The x of the queue's three stops, of the counter and of the lap's start.</summary>
    public static readonly int[] GOALPOSX = [52000, 72000, 92000, 100000, 32000];
    public static readonly int[] INITPOSX = [GOALPOSX[4], GOALPOSX[0], GOALPOSX[1], GOALPOSX[2]];

    /// <summary>The frames at which the dish has slid in and at which the meal is over.</summary>
    public static readonly int[] DISH_ANIME = [20, 80];

    public readonly Human[] manual_hobj = new Human[4];
    public Human manual_guest;

    /// <summary>The dish on the counter: whether there is one, its frame and its id.</summary>
    public bool flg_dish;
    public int dish_cnt, dish_icon;

    /// <summary>The waiters from back to front, as pairs of index and y.</summary>
    public readonly int[][] zsort_mhobj = JTool.MakeArray<int[][]>(4, 2);

    /// <summary>Places in <see cref="GOALPOSX"/> after the stops of the queue.</summary>
    const int CounterStop = 3, LapStart = 4;

    const int ManualGuestType = 48;

    public void Init_manual()
    {
        manual_guest ??= new Human();
        for (int i = 0; i < manual_hobj.Length; i++)
        {
            var waiter = manual_hobj[i] ??= new Human();
            waiter.job = Human.JOB_CLERK;
            waiter.job_info = Human.JOB_INFO_FLOOR;
            StartLap(waiter, INITPOSX[i], firstStop: i);
        }
        manual_guest.AddCommandChangeSeb(Human.SEB_H_SIT_WAIT1_FRONT);
        manual_guest.AddCommandFlagOff(Human.FLG_ANIME);
        dish_cnt = 0;
        flg_dish = false;
    }

    public void Updat_manual()
    {
        foreach (var waiter in manual_hobj) StepFigure(waiter);
        StepFigure(manual_guest);
        if (flg_dish) dish_cnt = Math.Min(dish_cnt + 1, DISH_ANIME[^1]);
    }

    /// <summary>Starts a waiter's next lap from the left, with a new dish.</summary>
    public void SetManualScriptReset(Human human) => StartLap(human, GOALPOSX[LapStart], firstStop: 0);

    /// <summary>Slides a dish along the counter, and has the guest eat it.</summary>
    public void SetDishScript(int in_dishIcon)
    {
        dish_cnt = 0;
        dish_icon = in_dishIcon;
        flg_dish = true;
        manual_guest.ClearScript();
        manual_guest.AddCommandChangeSeb(Human.SEB_H_SIT_WAIT1_FRONT);
        manual_guest.AddCommandWait(DISH_ANIME[0]);
        manual_guest.AddCommandChangeSeb(Human.SEB_H_EATING_FRONT);
        manual_guest.AddCommandWait(DISH_ANIME[1] - DISH_ANIME[0]);
    }

    /// <summary>Queues the step up to one stop of the queue.</summary>
    public static void SetManualScript1(Human human, int goalPos_index)
    {
        human.AddCommandChangeDirect(Human.DownRight);
        QueueStandStill(human, SETMANUALSCR_WAIT11);
        human.AddCommandMGMoveX(GOALPOSX[goalPos_index], SETMANUALSCR_VX);
        QueueStandStill(human, SETMANUALSCR_WAIT12);
    }

    /// <summary>Queues the serving and the way back.</summary>
    public static void SetManualScript2(Human human)
    {
        QueueStandStill(human, SETMANUALSCR_WAIT21);
        human.AddCommandMGMoveX(GOALPOSX[CounterStop], SETMANUALSCR_VX);
        QueueStandStill(human, SETMANUALSCR_WAIT22);

        human.AddCommandChangeSeb(Human.SEB_H_REGI);
        human.AddCommandFlagOff(Human.FLG_MANUAL_DISH);
        human.AddCommandManualDish(human.manual_dishIcon);
        human.AddCommandRegi(false);
        human.AddCommandChangeSeb(Human.SEB_H_WALK);
        human.AddCommandWaitStop(5);

        human.AddCommandChangeDirect(Human.DownLeft);
        human.AddCommandFlagOn(Human.FLG_TRAY_NOTHING);
        QueueStandStill(human, 5);
        human.AddCommandMGMoveXY(GOALPOSX[CounterStop - 1], -SETMANUALSCR_VX, SETMANUALSCR_PY2, SETMANUALSCR_VX);
        human.AddCommandMGMoveX(GOALPOSX[LapStart], -SETMANUALSCR_VX);
    }

    public void Draw_manual(Graphics g)
    {
        const int counter = 0, seat = 2;
        apdat_.DrawCommon(g, 138, 143, AppData.RESCOM_SEB_CONTEST_TABLE, AppData.RESCOM_IMG_CONTEST_TABLE, seat);
        HumanManager.Draw_human(
            g, manual_guest, 135, 143, ManualGuestType, manual_guest.seb, Human.DownLeft, true, null, 0);
        apdat_.DrawCommon(g, 120, 143, AppData.RESCOM_SEB_CONTEST_TABLE, AppData.RESCOM_IMG_CONTEST_TABLE, counter);

        for (int i = 0; i < manual_hobj.Length; i++)
            (zsort_mhobj[i][0], zsort_mhobj[i][1]) = (i, (int)manual_hobj[i].pos.y_);
        ExchangeSort.Sort(zsort_mhobj, static (a, b) => a[1] < b[1]);
        foreach (int[] entry in zsort_mhobj) DrawWaiter(g, manual_hobj[entry[0]]);

        if (!flg_dish) return;
        int x = Scale(dish_cnt, 0, DISH_ANIME[0], 104, 116);
        apdat_.DrawDishIcon(g, apdat_.menu_[dish_icon].icon_, x, 121, eaten: dish_cnt >= DISH_ANIME[^1] - 15);
    }

    void StartLap(Human waiter, int x, int firstStop)
    {
        waiter.pos.x_ = x;
        waiter.pos.y_ = SETMANUALSCR_PY1;
        waiter.direct = Human.DownRight;
        waiter.manual_dishIcon = GameUtil.Random(apdat_.menu_.Length - 1) + 1;
        waiter.ClearScript();
        waiter.flag_ = waiter.flag_ & ~Human.FLG_TRAY_NOTHING | Human.FLG_MANUAL_DISH;
        for (int stop = firstStop; stop < CounterStop; stop++) SetManualScript1(waiter, stop);
        SetManualScript2(waiter);
        waiter.AddCommandMGReset();
    }

    static void QueueStandStill(Human waiter, int frames)
    {
        waiter.AddCommandFlagOff(Human.FLG_ANIME);
        waiter.AddCommandWait(frames);
        waiter.AddCommandFlagOn(Human.FLG_ANIME);
    }

    void DrawWaiter(Graphics g, Human waiter)
    {
        int x = Pixels(waiter.pos.x_), y = Pixels(waiter.pos.y_);
        bool walking = HasFlag(waiter, Human.FLG_ANIME);

        // A uniform comes without a face, so each waiter borrows that of one of the first clerks.
        ClerkData model = apdat_.clerkData_[Array.IndexOf(manual_hobj, waiter)];
        HumanManager.Draw_clerk(g, waiter, x, y, -1, waiter.seb, waiter.direct, waiter.job_info, walking,
            apdat_.job_[^1], model.sex_, model.faceImgId_);
        if (!HasFlag(waiter, Human.FLG_TRAY_NOTHING | Human.FLG_MANUAL_DISH)) return;

        int[] hand = Human.CLERK_TRAY[waiter.direct];
        x += hand[0] + (waiter.direct == Human.DownLeft ? 0 : -5);
        y += hand[1];
        var tray = apdat_.resArticle_.seb[AppData.RESARTICLE_SEB_TRAY00];
        apdat_.DrawSeb(g, x, y + 2, tray, apdat_.resArticle_.img[AppData.RESARTICLE_IMG_TRAY00], 2);
        if (HasFlag(waiter, Human.FLG_MANUAL_DISH))
            apdat_.DrawDishIcon(g, apdat_.menu_[waiter.manual_dishIcon].icon_, x - 2, y - 5);
    }
}
