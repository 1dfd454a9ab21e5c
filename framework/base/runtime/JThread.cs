using System.Threading;
using Mellowbite.Engine;

namespace java.lang;

/// <summary>A background thread; wrappers are equal when they stand for the same platform thread.</summary>
public class JThread
{
    public const int NORM_PRIORITY = 0;
    public const int MAX_PRIORITY = 1;
    public const int MIN_PRIORITY = 2;

    /// <summary>Set when the application terminates; from then on every <see cref="Sleep"/> ends its thread.</summary>
    public static volatile bool abort_;

    [ThreadStatic]
    static JThread current;

    readonly Thread thread_;
    int priority_;

    /// <summary>A wrapper without a thread.</summary>
    public JThread() { }

    public JThread(JRunnable target) : this(target.Run) { }

    public JThread(Action entry) => thread_ = new Thread(() => RunToEnd(entry));

    JThread(Thread thread) => thread_ = thread;

    public static JThread CurrentThread() => current ??= new JThread(Thread.CurrentThread);

    public static bool IsCurrentThread(JThread thread) => thread?.thread_ == Thread.CurrentThread;

    /// <exception cref="ThreadAbortedException">After the sleep, once the application has terminated.</exception>
    public static void Sleep(long millis)
    {
        // A negative count is the platform's to judge: -1 sleeps for good and any other is an error.
        if ((int)millis < 0) Thread.Sleep((int)millis);
        else Clock.Sleep((int)millis);
        if (abort_) throw new ThreadAbortedException();
    }

    public static void Yield() => Thread.Sleep(0);

    public void Start()
    {
        if (thread_ != null) Workers.Start(thread_);
    }

    public void Interrupt() => thread_?.Interrupt();

    public int GetPriority() => priority_;

    public void SetPriority(int newPriority)
    {
        priority_ = newPriority;
        if (thread_ == null || newPriority is < NORM_PRIORITY or > MIN_PRIORITY) return;
        thread_.Priority = newPriority switch
        {
            MAX_PRIORITY => ThreadPriority.Highest,
            MIN_PRIORITY => ThreadPriority.Lowest,
            _ => ThreadPriority.Normal,
        };
    }

    public static bool operator ==(JThread a, JThread b) => a is null ? b is null : a.Equals(b);

    public static bool operator !=(JThread a, JThread b) => !(a == b);

    public override bool Equals(object obj) => obj switch
    {
        JThread other => other.thread_ == thread_,
        Thread thread => thread == thread_,
        _ => false,
    };

    public override int GetHashCode() => thread_?.GetHashCode() ?? 0;

    // An exception that left the entry would take the whole process down with the player's unsaved game.
    static void RunToEnd(Action entry)
    {
        try
        {
            entry();
        }
        catch (Exception e) when (e is ThreadAbortedException or ThreadInterruptedException)
        {
            // Both only ask the thread to end.
        }
        catch (Exception e)
        {
            Log.Error(e);
            Diagnostics.Swallowed(e);
        }
    }
}
