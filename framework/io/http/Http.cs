using System.Threading;
using Mellowbite.Engine;
using tovel.plina.native;

namespace tovel.plina.io;

/// <summary>Blocking requests for worker threads, each of which can read its own last error afterwards.</summary>
public static class Http
{
    public const int HTTP_OK = 0;
    public const int HTTP_NOMYMENU = -1;

    /// <summary>A failure on our side: transport, time-out, interrupt or a malformed reply.</summary>
    public const int HTTP_NG = -98;

    public const int HTTP_PERMISSION = -99;

    const int PoolSize = 20;

    /// <summary>A thread's place in the pool, with the exchange of its latest call.</summary>
    public sealed class HttpThread
    {
        public JThread thread_;
        public HttpObject http_;
        public volatile bool connect_;
    }

    static readonly Lock lock_ = new();

    /// <summary>Most recently used first.</summary>
    internal static readonly List<HttpThread> httpThreads_ = [];

    /// <summary>Whether the player is offered a retry after a transport failure.</summary>
    public static bool IsRetryEnable { get; set; }

    /// <summary>Old host names and their secure successors.</summary>
    public static IReadOnlyDictionary<string, string> HTTP_TO_HTTPS => Settings.Current.SecureHosts;

    /// <inheritdoc cref="HttpObject.Connect(string, byte[], bool)"/>
    public static byte[] Connect(string url, byte[] send, bool check) => Connect(url, send, check, false)[0];

    /// <inheritdoc cref="HttpObject.Connect(string, byte[], bool, bool)"/>
    public static byte[][] Connect(string url, byte[] send, bool check, bool split)
    {
        HttpThread entry = MakeHttp();
        try
        {
            if (Config.DEBUG && IApplication.instance_.CheckUiThread())
                TovelPlugin.ShowToast("UIスレッドで通信が行われました。\niOS版ではフリーズします。\n" + url, 0);
            return entry.http_.Connect(url, send, check, split);
        }
        finally
        {
            lock (lock_) MoveToFront(entry);
            entry.connect_ = false;
        }
    }

    /// <summary>Takes the calling thread's entry for a new call.</summary>
    public static HttpThread MakeHttp()
    {
        lock (lock_)
        {
            HttpThread own = FindOwn();
            HttpThread entry = own ?? new HttpThread { thread_ = JThread.CurrentThread() };
            entry.http_ = new HttpObject(IsRetryEnable);
            entry.connect_ = true;
            MoveToFront(entry);
            if (own == null && httpThreads_.Count > PoolSize) httpThreads_.Remove(httpThreads_.FindLast(IsIdle));
            return entry;
        }
    }

    /// <summary>The calling thread's entry or, so that a screen can ask, that of the call that ended last.</summary>
    public static HttpThread GetHttp()
    {
        lock (lock_) return httpThreads_.Count == 0 ? null : FindOwn() ?? httpThreads_.Find(IsIdle) ?? httpThreads_[0];
    }

    public static int GetErrorCode() => GetHttp()?.http_.GetErrorCode() ?? HTTP_OK;

    public static string GetErrorText() => GetHttp() is { } entry ? entry.http_.GetErrorText() : "";

    public static string GetErrorText2() => GetHttp() is { } entry ? entry.http_.GetErrorText2() : "";

    public static string GetErrorUrl() => GetHttp() is { } entry ? entry.http_.GetErrorUrl() : "";

    public static int PopErrorCode() => GetHttp()?.http_.PopErrorCode() ?? HTTP_OK;

    public static string PopErrorText() => GetHttp() is { } entry ? entry.http_.PopErrorText() : "";

    public static string PopErrorUrl() => GetHttp() is { } entry ? entry.http_.PopErrorUrl() : "";

    /// <summary>Cancels the calls of all threads.</summary>
    public static void Interrupt()
    {
        lock (lock_)
        {
            foreach (HttpThread entry in httpThreads_)
            {
                if (entry.connect_) entry.http_.Interrupt();
            }
        }
    }

    /// <summary>The address over secure transport, where the build asks for that.</summary>
    public static string GetHttpsUrl(string url)
    {
        if (!Config.HTTPS) return url;
        foreach ((string oldHost, string newHost) in HTTP_TO_HTTPS) url = url.Replace(oldHost, newHost);
        return url.Replace("http://", "https://");
    }

    static HttpThread FindOwn() => httpThreads_.Find(entry => JThread.IsCurrentThread(entry.thread_));

    static bool IsIdle(HttpThread entry) => !entry.connect_;

    static void MoveToFront(HttpThread entry)
    {
        httpThreads_.Remove(entry);
        httpThreads_.Insert(0, entry);
    }
}
