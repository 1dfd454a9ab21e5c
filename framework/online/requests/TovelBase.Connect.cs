using System.Text;
using System.Threading;
using tovel.plina.native;
using tovel.plina.system.notification.ui;

namespace tovel.plina.system;

// The way by which every request leaves. All of it blocks, so it belongs on a worker thread.
public abstract partial class TovelBase
{
    /// <summary>The version that other hosts are told.</summary>
    const int ForeignHostVersion = 100;

    readonly List<ConnectObject> connects_ = [];
    readonly Lock connectsLock_ = new();

    /// <summary>The push token that was last registered.</summary>
    string gcmId_;

    /// <summary>Logs in if need be, makes the request and returns the reply, or null when there is none.</summary>
    public static byte[] Connect(string cgi, byte[] send = null) =>
        Connect(cgi, send, false, true) is [var first, ..] ? first : null;

    public static byte[][] Connect(string cgi, bool split) => Connect(cgi, null, split, true);

    /// <param name="cgi">The request; null sends nothing but what waits to be sent.</param>
    /// <param name="autoLogin">Whether to log in before, and to send what waits afterwards.</param>
    public static byte[][] Connect(string cgi, byte[] send, bool split, bool autoLogin)
    {
        TovelBase service = GetInstance();
        byte[][] reply = null;
        if (cgi != null)
        {
            if (autoLogin && !offlineMode_ && !service.login_) service.ConnectLogin(false, false);
            reply = service.HttpConnect(service.MakeUrl(cgi, send), send, true, split);
        }
        if (autoLogin && !offlineMode_) service.Connected(cgi, send, split);
        return reply;
    }

    /// <summary>One request to a host other than the game's own.</summary>
    public static byte[] SConnect(string host, string cgi, byte[] send)
    {
        GetInstance();
        if (cgi == null) return null;

        string url = MakeUrl(null, ForeignHostVersion, null, Http.GetHttpsUrl(WithScheme(host)), cgi, send);
        return Http.Connect(url, send, true);
    }

    public byte[] HttpConnect(string url, byte[] send, bool check) => HttpConnect(url, send, check, false)[0];

    /// <summary>Takes the answer from the batch, the thread's own connection or the shared client.</summary>
    public byte[][] HttpConnect(string url, byte[] send, bool check, bool split) =>
        RegistConnectBatching(url, send, check, split)
        ?? OwnConnection()?.Connect(url, send, check, split)
        ?? Http.Connect(url, send, check, split);

    /// <summary>Until the result is disposed, the calling thread's requests never ask the player to retry.</summary>
    public ConnectObject ReadyConnection() => new(this);

    /// <summary>Follows a request that succeeded: while the server answers, what has waited is sent too.</summary>
    public virtual void Connected(string cgi, byte[] send, bool split)
    {
        if (NotifyManager.instance_ is { pushEnable_: true }) Attempt(RegisterNewPushToken);
        Attempt(ConnectAccessCounter);
        Attempt(ExecuteConnectTask);
    }

    public void ConnectNotificationRegist(string gcmId)
    {
        if (offlineMode_) return;

        ConnectDirectly("notification.php"
            + MakeQuery("friendid", friendId_) + MakeQuery("mode", "regist") + MakeQuery("gcmid", gcmId));
    }

    void RegisterNewPushToken()
    {
        string token = TovelPlugin.GetGCMRegistrationId();
        if (string.IsNullOrEmpty(token) || token == gcmId_) return;

        ConnectNotificationRegist(token);
        gcmId_ = token;
    }

    /// <summary>A request with no login before it and nothing after it.</summary>
    byte[] ConnectDirectly(string cgi, byte[] send = null) => HttpConnect(MakeUrl(cgi, send), send, true);

    ConnectObject OwnConnection()
    {
        lock (connectsLock_) return connects_.Find(connection => JThread.IsCurrentThread(connection.thread_));
    }

    /// <summary>The code of the calling thread's last failed request.</summary>
    int LastErrorCode() => OwnConnection()?.GetErrorCode() ?? Http.GetErrorCode();

    static string TextOf(byte[] reply) => Encoding.UTF8.GetString(reply ?? []);

    static int NumberOf(byte[] reply) => JInteger.ParseInt(TextOf(reply));

    /// <summary>The connection of one background thread, listed with its service for as long as it is open.</summary>
    public sealed class ConnectObject : HttpObject, IDisposable
    {
        public readonly JThread thread_ = JThread.CurrentThread();

        readonly TovelBase base_;

        public ConnectObject(TovelBase owner) : base(retryEnable: false)
        {
            base_ = owner;
            lock (base_.connectsLock_) base_.connects_.Add(this);
        }

        public void Dispose()
        {
            lock (base_.connectsLock_) base_.connects_.Remove(this);
        }
    }
}
