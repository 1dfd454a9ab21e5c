using System.Text.RegularExpressions;
using tovel.plina.analytics;
using tovel.plina.native;
using Settings = Mellowbite.Engine.Settings;

namespace tovel.plina.system;

// The start-up: a check of the network, then the listed processes one after another.
public abstract partial class TovelBase
{
    const int NetworkCheckPauseMillis = 500;

    volatile bool start_;

    public bool IsStart() => start_;

    /// <summary>Runs the start processes on a worker thread. After a failure it resumes with the failed one.</summary>
    public void Start()
    {
        TraceStart("1");
        if (!init_) throw new InvalidOperationException("TovelServiceが初期化されていません");
        if (start_) return;

        Array.Clear(prgStart_);
        TraceStart("2");
        if (!offlineMode_)
        {
            if (networkLevel_ > NETLEVEL_LOW && !App.Get(AwaitNetwork))
            {
                EndApplication();
                return;
            }
            if (Config.DEBUG) WarnOfBlockableHost();
        }

        TraceStart("3");
        for (; CurrentProcess is { } process; processNow_++) RunStartProcess(process.Name);
        TraceStart("7");
    }

    public virtual void Finish() => start_ = false;

    /// <summary>The game's own start work.</summary>
    public virtual void OnStart() { }

    /// <summary>Runs a start process that the subclass added.</summary>
    public virtual void OnStart(string processName) { }

    void RunStartProcess(string name)
    {
        switch (name)
        {
            case LoginProcess:
                ConnectLogin(false, IsLoginRequired);
                SetSystemStartProgress(50);
                TraceStart("4");
                break;
            case AppListProcess:
                Attempt(RefreshAppList);
                SetSystemStartProgress(100);
                TraceStart("5");
                break;
            case GameProcess:
                OnStart();
                TraceStart("6");
                break;
            case EndProcess:
                SetOnStartProgress(100);
                start_ = true;
                AnalyticsTracker.DispatchPageView();
                break;
            default:
                OnStart(name);
                break;
        }
    }

    void RefreshAppList()
    {
        if (ConnectAppList(appListDate_) is not { } data) return;

        GameAppli[] apps = LoadAppList(data, out int date);
        Encrypter.Encode(data);
        Storage.Write(Storage.MEDIA_DATAFOLDER, true, APPLIST_FILE, data);
        (appList_, appListDate_) = (apps, date);
    }

    /// <returns>False when there is no network and the player gives up.</returns>
    bool AwaitNetwork()
    {
        TraceStart("[RunOnUiThread] 2-1");
        try
        {
            for (int pass = 0; !CheckNetwork(); pass++)
            {
                if (pass > 0) JThread.Sleep(NetworkCheckPauseMillis);
                if (!AskToCheckAgain()) return false;
            }
        }
        catch (Exception e)
        {
            Log.Info(e);
        }
        return true;
    }

    static bool AskToCheckAgain() => HttpObject.AskRetry(Language.Japanese()
        ? "ネットワークが検出されませんでした。\n電波が無いか、通信が許可されていない可能性があります。"
        : "Network was not detected. \n"
          + "Or radio waves do not, there is a possibility that the communication is not permitted.");

    void WarnOfBlockableHost()
    {
        string host = publicHost_ ?? "", sharedHost = Settings.Current.SharedHostPattern;
        if (NumericAddress().IsMatch(host) || (sharedHost.Length > 0 && Regex.IsMatch(host, sharedHost)))
            TovelPlugin.ShowToast($"『{host}』は海外でブロックされる可能性があります。\n別の名前でドメインを登録しましょう。", 0);
    }

    static void TraceStart(string step) => TovelPlugin.LogAndroidOnly("[TovelBase.Start] " + step);

    [GeneratedRegex(@"[0-9]+\.[0-9.]+")]
    private static partial Regex NumericAddress();
}
