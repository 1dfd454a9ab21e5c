using System.IO;

namespace system.form;

// The requests, which run on a worker thread and change nothing on the device.
public partial class MigrationForm
{
    public const int THMODE_START = 1;
    public const int THMODE_MIG_START = 2;
    public const int THMODE_MIG_READ = 3;
    public const int THMODE_MIG_CANCEL = 4;
    public const int THMODE_MIG_STATE = 5;
    public const int THMODE_MIG_ACCOUNTT = 6;

    public const int THSTATE_NONE = -1;
    public const int THSTATE_RUN = 0;
    public const int THSTATE_SUCCEED = 1;
    public const int THSTATE_FAILURE = 2;

    /// <summary>The account server and the game server note the time of a move apart, so they may differ.</summary>
    const int ClockToleranceSeconds = 60;

    volatile JThread thread_;
    int thMode_;
    object thArguments_;
    object thResult_;

    /// <summary>What to tell the player about a failure; empty when the network has no explanation.</summary>
    string thError_;

    /// <summary>The worker writes it after its results, which hands them over to the UI thread.</summary>
    volatile int thState_ = THSTATE_NONE;

    public void ThreadStart(int thMode, object arg)
    {
        SetSoftLabel(AppData.SOFT_NONE, AppData.SOFT_NONE, -1, -1);
        ThreadInterrupt();
        (thMode_, thArguments_, thError_) = (thMode, arg, null);
        thState_ = THSTATE_RUN;
        JThread worker = thread_ = new JThread(this);
        worker.Start();
    }

    /// <summary>Asks the worker to stop, and waits a second at most for that.</summary>
    public void ThreadInterrupt()
    {
        thread_?.Interrupt();
        for (int naps = 0; naps < 10 && thread_ != null; naps++) JThread.Sleep(100);
    }

    public void Run()
    {
        int outcome = THSTATE_SUCCEED;
        try
        {
            thResult_ = Work(TovelService.GetInstance(), thArguments_ as string);
        }
        catch (Exception e) when (e is not ThreadAbortedException)
        {
            Log.Info(e);
            thError_ = Http.GetErrorCode() == Http.HTTP_OK ? "" : Http.GetErrorText();
            outcome = THSTATE_FAILURE;
        }
        thread_ = null;
        thState_ = outcome;
    }

    object Work(TovelService service, string code) => thMode_ switch
    {
        THMODE_MIG_START => Upload(service),
        THMODE_MIG_READ => Download(service, code),
        THMODE_MIG_CANCEL => service.ConnectMigrationCancel(code),
        THMODE_MIG_STATE => service.ConnectMigrationState(code),
        THMODE_MIG_ACCOUNTT => FindAccountGame(service),
        _ => null,
    };

    static string Upload(TovelService service)
    {
        string code = service.ConnectMigrationStart(MovedGame.FromDevice().ToBytes());
        if (string.IsNullOrEmpty(code)) throw new IOException("The server gave no data code.");

        TovelAccountConnect.GetInstance().SendTovelAccountMigData(code);
        return code;
    }

    // Completing tells the other device to give its copy up, so the game is checked first.
    static MovedGame Download(TovelService service, string code)
    {
        MovedGame game = MovedGame.Parse(service.ConnectMigrationRead(code));
        service.ConnectMigrationComplete(code);
        return game;
    }

    static AccountGame FindAccountGame(TovelService service)
    {
        if (TovelAccountConnect.GetInstance().GetTovelAccountMigData() is not [var user, var code, var noted])
            return null;

        long sentAt = service.ConnectMigrationCheck(code, JInteger.ParseInt(user));
        bool sameMove = sentAt > 0 && Math.Abs(JLong.ParseLong(noted) - sentAt) < ClockToleranceSeconds;
        return sameMove ? new AccountGame(code, sentAt) : null;
    }
}
