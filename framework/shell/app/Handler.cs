using System.Threading;

namespace tovel.plina.ui;

/// <summary>Posts calls to the UI thread, at once or later; a timer thread lives while later ones are due.</summary>
public class Handler
{
    const long LongestNapMillis = 1000;

    readonly List<PostData> postQueue_ = [];

    /// <summary>Guarded, like the queue itself, by a lock on the queue.</summary>
    JThread thread_;

    public bool Post(ThreadStart start)
    {
        IApplication.instance_.RunOnUiThread(start, false);
        return true;
    }

    /// <param name="uptimeMillis">A time of <see cref="JSystem.CurrentTimeMillis"/>.</param>
    public bool PostAtTime(ThreadStart start, long uptimeMillis)
    {
        JThread starting = null;
        lock (postQueue_)
        {
            postQueue_.Add(new PostData(start, uptimeMillis));
            if (thread_ == null) starting = thread_ = new JThread(Run);
        }

        // Started once the queue is let go, so that the new thread finds it free rather than waiting for it: a thread
        // that waits for a lock looks idle to the frames stepped by hand, which would then go on without it.
        starting?.Start();
        return true;
    }

    public bool PostDelayed(ThreadStart start, long delayMillis) =>
        PostAtTime(start, long.CreateSaturating((Int128)JSystem.CurrentTimeMillis() + delayMillis));

    /// <summary>The timer thread's body.</summary>
    public void Run()
    {
        try
        {
            while (PostWhatIsDue() is { } nap) JThread.Sleep(nap);
        }
        catch
        {
            lock (postQueue_) thread_ = null;
            throw;
        }
    }

    /// <summary>Answers how long to sleep, or null when nothing is left and the thread has signed off.</summary>
    long? PostWhatIsDue()
    {
        lock (postQueue_)
        {
            long now = JSystem.CurrentTimeMillis();
            long nap = LongestNapMillis;
            foreach (var post in postQueue_)
            {
                if (post.DueAt <= now) Post(post.Start);
                else nap = Math.Min(nap, post.DueAt - now);
            }
            postQueue_.RemoveAll(post => post.DueAt <= now);
            if (postQueue_.Count > 0) return nap;

            thread_ = null;
            return null;
        }
    }

    readonly record struct PostData(ThreadStart Start, long DueAt);
}
