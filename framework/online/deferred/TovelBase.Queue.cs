using System.Threading;

namespace tovel.plina.system;

// Requests whose answer nobody waits for. They are kept in the system block until the server can be reached.
public abstract partial class TovelBase
{
    /// <summary>The limits are stored in a signed byte each.</summary>
    const int HighestLimit = 100;

    /// <summary>Held for a whole run over the queue, network time included.</summary>
    readonly Lock ExecuteConnectTask_Lock = new();

    List<ConnectTask> connectTaskList_ = [];

    /// <summary>Queues a request. Nothing is sent or saved yet.</summary>
    /// <param name="count">The failed attempts after which it is dropped; -1 for no limit.</param>
    /// <param name="day">The whole days after which a failure drops it; -1 for no limit.</param>
    public static void ConnectAsync(string cgi, byte[] send, int count = 2, int day = 1)
    {
        TovelBase service = GetInstance();
        var task = new ConnectTask
        {
            url_ = service.MakeUrl(cgi, send),
            send_ = (byte[])send?.Clone(),
            time_ = ClockTime.GetTime(),
            dayMax_ = Math.Min(day, HighestLimit),
            countMax_ = Math.Min(count, HighestLimit),
        };
        lock (service.listsLock_) service.connectTaskList_.Add(task);
    }

    public static void ExecuteAsyncConnects() => Attempt(GetInstance().ExecuteConnectTask);

    public int GetAsyncConnectNum()
    {
        lock (listsLock_) return connectTaskList_.Count;
    }

    /// <summary>Sends the queued requests in order, up to the first that fails.</summary>
    public void ExecuteConnectTask()
    {
        if (!login_) return;

        lock (ExecuteConnectTask_Lock)
        {
            while (FirstQueued() is { } task)
            {
                if (!SendQueued(task)) return;
            }
        }
    }

    ConnectTask FirstQueued()
    {
        lock (listsLock_) return connectTaskList_ is [var first, ..] ? first : null;
    }

    // The request stays in the queue while it is under way, so that a save made meanwhile still holds it.
    bool SendQueued(ConnectTask task)
    {
        string url = task.url_;
        if (!url.Contains("&userid=", StringComparison.Ordinal)) url += "&userid=" + GetUserId();
        try
        {
            HttpConnect(url, task.send_, true);
            Dequeue(task, tryAgain: false);
            return true;
        }
        catch (Exception e) when (e is not ThreadAbortedException)
        {
            bool maintenance = LastErrorCode() == ErrorCode.ERROR_MAINTENANCE;
            if (!maintenance) task.count_++;
            Dequeue(task, tryAgain: maintenance || !task.IsExpired(ClockTime.GetTime()));
            return false;
        }
    }

    void Dequeue(ConnectTask task, bool tryAgain)
    {
        lock (listsLock_)
        {
            if (connectTaskList_.Remove(task) && tryAgain) connectTaskList_.Add(task);
        }
    }
}
