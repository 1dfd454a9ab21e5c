using System.Linq;
using java.native;
using Mellowbite.Engine;
using tovel.plina.native;

namespace tovel.plina.analytics;

/// <summary>Queues page views across restarts and sends them in the background, if an endpoint is set.</summary>
public static partial class AnalyticsTracker
{
    public const string ANALYTICS_KEY = "_AnalyticsTracker";

    const string FormatVersion = "1";

    static readonly object lock_ = new();

    /// <summary>Oldest first.</summary>
    static readonly List<AnalyticsData> analyticsBuffer_ = [];

    static volatile JThread thread_;
    static bool isSetup_;

    static bool IsActive => isSetup_ && Settings.Current.AnalyticsAddress.Length > 0;

    /// <summary>Restores the queue or, on the first run, notes where the install came from. UI thread only.</summary>
    public static void Setup()
    {
        if (isSetup_) return;
        isSetup_ = true;
        try
        {
            string stored = PlayerPrefs.GetString(ANALYTICS_KEY, null);
            if (string.IsNullOrEmpty(stored)) TrackInstall();
            else Restore(stored[FormatVersion.Length..]);
            DispatchPageView();
        }
        catch (Exception e)
        {
            LogFailure(e);
        }
    }

    /// <summary>Queues a view of the path made of <paramref name="p"/> for a property.</summary>
    /// <param name="packageName">Puts the package name in front of the path.</param>
    public static void TrackPageView(bool packageName, string id, string[] p)
    {
        if (!IsActive) return;

        var hit = new AnalyticsData(PageViewUrl(id, PagePath(packageName, p)), 0, ClockTime.GetTime());
        lock (lock_) analyticsBuffer_.Add(hit);
        Save();
    }

    /// <summary>Starts the sender, unless it runs or has nothing to do.</summary>
    public static void DispatchPageView()
    {
        if (!IsActive || thread_ != null || Config.PLINA_EDITOR || Oldest() == null) return;

        var sender = new JThread(Run);
        thread_ = sender;
        sender.Start();
    }

    /// <summary>Sends until the queue is empty or a hit fails, which then waits for the next dispatch.</summary>
    public static void Run()
    {
        try
        {
            bool sent = true;
            while (sent && Oldest() is { } hit)
            {
                sent = TrySend(hit);
                Save();
            }
        }
        finally
        {
            thread_ = null;
        }
    }

    public static void Save()
    {
        if (!isSetup_) return;
        UiThread.Run(() =>
        {
            try
            {
                string hits;
                lock (lock_) hits = string.Join('\n', analyticsBuffer_.Select(hit => hit.ToLine()));
                PlayerPrefs.SetString(ANALYTICS_KEY, FormatVersion + hits);
                PlayerPrefs.Save();
            }
            catch (Exception e)
            {
                LogFailure(e);
            }
        });
    }

    static void TrackInstall()
    {
        string property = Settings.Current.InstallAnalyticsId;
        string referrer = TovelPlugin.GetInstallReferrer(null);
        if (!string.IsNullOrEmpty(referrer))
            TrackPageView(true, property, ["referrer", referrer]);
        else if (IsActive && PluginBase.OnDevice && !Config.DEBUG)
            TrackPageView(true, property, ["noreferrer", JLocale.GetDefault().ToString()]);
        Save();
    }

    static void Restore(string lines)
    {
        if (lines.Length == 0) return;
        lock (lock_)
        {
            foreach (string line in lines.Split('\n')) analyticsBuffer_.Add(AnalyticsData.Parse(line));
        }
    }

    static AnalyticsData Oldest()
    {
        lock (lock_) return analyticsBuffer_.FirstOrDefault();
    }

    static bool TrySend(AnalyticsData hit)
    {
        try
        {
            new HttpObject(false).Connect(hit.Url, null, false);
            lock (lock_) analyticsBuffer_.Remove(hit);
            return true;
        }
        catch (Exception e) when (e is not ThreadAbortedException)
        {
            hit.Retry++;
            LogFailure(e);
            return false;
        }
    }

    static void LogFailure(Exception e)
    {
        if (Config.PRINT) Log.Info(e.ToString());
    }
}
