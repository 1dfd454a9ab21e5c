using system.form;

namespace system.install;

/// <summary>Knows for which of the maker's other apps the player has been rewarded, and when last.</summary>
public abstract partial class InstallManager
{
    public const int STATE_NONE = -1;
    public const int STATE_RECEIVE = 0;
    public const int STATE_PROVISION = 1;

    public const sbyte YES = 0;
    public const sbyte NO = 1;

    public const int LAYOUT_TYPE_ONEDAY_ONCE = 0;
    public const int LAYOUT_TOVEL_POINT_TASTE = 99;

    const int SaveAttempts = 3, SaveRetryMillis = 500;

    /// <summary>Any layout but the daily one switches bonuses off.</summary>
    public static int LAYOUT_ID = LAYOUT_TYPE_ONEDAY_ONCE;
    public static string BONUS_NAME = "ﾎﾞｰﾅｽ";
    public static int BONUS_MAX = 100;

    protected static InstallManager instance_;

    public sbyte hasReceivedToday_ = NO;

    /// <summary>In milliseconds since 1970; 0 before the first bonus.</summary>
    public long lastReceivedTimeMillis_;
    public int state_ = STATE_NONE;

    public List<InstallDataInfo> installList_ = [];
    public List<GameAppliState> gameAppliStateList_ = [];

    public IbResult ibResult_;

    /// <summary>The bonus that waits to be recorded.</summary>
    public BonusItem ibBonus_;

    /// <summary>An app whose bonus was taken, and when.</summary>
    public class InstallDataInfo(int gid = 0, long timeMillis = 0)
    {
        public readonly int gid_ = gid;
        public long gottenTime_ = timeMillis;
    }

    public static InstallManager GetInstance() => instance_;

    /// <summary>Sent along for the receiver to interpret.</summary>
    public virtual int[][] GetBonusItemRateTable() => [[0, 100], [100, 300]];

    public virtual void Init()
    {
        (hasReceivedToday_, lastReceivedTimeMillis_, state_) = (NO, 0, STATE_NONE);
        (ibResult_, ibBonus_) = (null, null);
        (installList_, gameAppliStateList_) = ([], []);
    }

    public void SetIbResult(int response, string message) => ibResult_ = new IbResult(response, message);

    public void SetIbBonus(BonusItem item) => ibBonus_ = item;

    public string GetUserObjectId() => LoginForm.GetUsrObjId();

    public InstallDataInfo SearchInstallDataInfo(int gid) => installList_.Find(taken => taken.gid_ == gid);

    /// <summary>Whether a midnight has passed since the last bonus.</summary>
    public bool EnableTodayBonus() => LAYOUT_ID == LAYOUT_TYPE_ONEDAY_ONCE && lastReceivedTimeMillis_ switch
    {
        0 => true,
        < 0 => false,
        long last => getNextDay0Hour(last) <= ClockTime.GetTime(),
    };

    /// <summary>Whether a bonus is for an app that has not been rewarded yet.</summary>
    public bool EnableBonusItemData(BonusItem item) =>
        item != null && LAYOUT_ID == LAYOUT_TYPE_ONEDAY_ONCE
        && SearchInstallDataInfo(item.GetInstallDataGid()) == null;

    public virtual bool ExecuteApplyBonus(BonusItem item)
    {
        item.ClampBonusValue(BONUS_MAX);
        Provisioning(item);
        return true;
    }

    /// <summary>Records the bonus if it is the waiting one, and saves in any case.</summary>
    public virtual void Provisioning(BonusItem item)
    {
        if (item != null && item == ibBonus_) Record(item);
        for (int attempt = 0; attempt < SaveAttempts && !TrySaveAll(); attempt++)
        {
            JSystem.Gc();
            JThread.Sleep(SaveRetryMillis);
        }
    }

    void Record(BonusItem bonus)
    {
        long receivedAt = bonus.GetReceivedTimeMillis();
        lastReceivedTimeMillis_ = Math.Max(lastReceivedTimeMillis_, receivedAt);
        if ((state_, bonus.GetState()) is (STATE_NONE, STATE_RECEIVE) or (STATE_RECEIVE, STATE_NONE))
            state_ = bonus.GetState();

        if (SearchInstallDataInfo(bonus.GetInstallDataGid()) is { } taken) taken.gottenTime_ = receivedAt;
        else installList_.Add(new InstallDataInfo(bonus.GetInstallDataGid(), receivedAt));
        gameAppliStateList_ = bonus.gameAppliStateList_;
        ibBonus_ = null;
    }

    static bool TrySaveAll()
    {
        try
        {
            TovelService.GetInstance().SaveAll();
            return true;
        }
        catch (Exception e) when (e is not ThreadAbortedException)
        {
            Log.Error("InstallManager error: " + e.Message);
            return false;
        }
    }

    /// <summary>The local midnight after a time, which keeps that time's milliseconds.</summary>
    static long getNextDay0Hour(long time)
    {
        JCalendar day = JCalendar.GetInstance();
        day.SetTimeInMillis(time);
        day.Set(day.Get(JCalendar.YEAR), day.Get(JCalendar.MONTH), day.Get(JCalendar.DATE) + 1, 0, 0, 0);
        return day.GetTimeInMillis();
    }
}
