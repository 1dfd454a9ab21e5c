using System.Runtime.ExceptionServices;
using System.Threading;
using Mellowbite.Engine;

namespace tovel.plina.ui;

// The queue by which other threads reach the UI thread, and the queue of work for the next update.
public abstract partial class IApplication
{
    readonly object lockUITask_ = new();
    readonly Queue<MethodTask> uiMethodTasks_ = new();
    readonly Queue<MethodTask> updateMethodTasks_ = new();
    readonly Handler handler_ = new();

    public JThread uiThread_;

    public delegate object UIMethod();

    public Handler GetHandler() => handler_;

    public bool CheckUiThread()
    {
        // The engine does not run this application, so there is no queue that anybody would serve.
        if (uiThread_ == null) return true;

        if (!created_) Log.Info("アプリケーションの初期化が完了していません。MyConfigでstatic変数の初期値に関数を指定してませんか？");
        return JThread.IsCurrentThread(uiThread_);
    }

    /// <summary>Runs a call on the UI thread. A caller that waits receives its result or its exception.</summary>
    public object RunOnUiThread(UIMethod start, bool wait)
    {
        if (!CheckUiThread()) return Enqueue(new MethodTask(start), wait);

        try
        {
            return start();
        }
        catch (Exception e)
        {
            if (Config.PRINT) Log.Info($"RunOnUiThread:{start}:{e}");
            if (wait) throw;
            Diagnostics.Swallowed(e);
            return null;
        }
    }

    /// <summary>Runs a call on the UI thread. A caller that waits receives its exception.</summary>
    public void RunOnUiThread(ThreadStart start, bool wait)
    {
        if (!CheckUiThread())
        {
            Enqueue(new MethodTask(start), wait);
            return;
        }

        try
        {
            start();
        }
        catch (Exception e) when (!wait)
        {
            Diagnostics.Swallowed(e);
        }
    }

    /// <summary>Runs the calls queued for the UI thread and counts those that did not throw.</summary>
    public int ExecuteUIMethods()
    {
        int count = 0;
        while (TakeUITask() is { } task)
        {
            task.Run("ExecuteUIMethods");
            if (task.error == null) count++;
            else if (!task.Awaited) Diagnostics.Swallowed(task.error);
        }
        return count;
    }

    /// <summary>Runs a call now, inside an update (true), or at the start of the next. UI thread only.</summary>
    public bool RunOnUpdate(ThreadStart start)
    {
        if (!update_)
        {
            updateMethodTasks_.Enqueue(new MethodTask(start));
            return false;
        }

        start();
        return true;
    }

    /// <summary>Runs the update queue. After a call that throws, the rest wait for the next frame.</summary>
    public int ExecuteUpdateMethods()
    {
        int count = 0;
        while (updateMethodTasks_.TryDequeue(out var task))
        {
            task.Run("ExecuteUpdateMethods");
            task.ThrowIfFailed();
            count++;
        }
        return count;
    }

    object Enqueue(MethodTask task, bool wait)
    {
        task.Awaited = wait;
        lock (lockUITask_) uiMethodTasks_.Enqueue(task);
        Host.Wake();
        if (!wait) return null;

        // The sleep also ends this thread once the application has terminated.
        while (!task.finished) JThread.Sleep(1);
        task.ThrowIfFailed();
        return task.result;
    }

    MethodTask TakeUITask()
    {
        lock (lockUITask_) return uiMethodTasks_.TryDequeue(out var task) ? task : null;
    }

    /// <summary>One queued call and how it ended.</summary>
    public sealed class MethodTask
    {
        readonly UIMethod method1;
        readonly ThreadStart method2;

        public volatile bool finished;
        public object result;
        public Exception error;

        public MethodTask(UIMethod method) => method1 = method;

        public MethodTask(ThreadStart method) => method2 = method;

        /// <summary>Whether somebody will learn of its error.</summary>
        internal bool Awaited { get; set; }

        internal void Run(string queueName)
        {
            try
            {
                if (method1 != null) result = method1();
                else method2();
            }
            catch (Exception e)
            {
                if (Config.PRINT) Log.Info($"{queueName}:{(Delegate)method1 ?? method2}:{e}");
                error = e;
            }

            finished = true;
        }

        internal void ThrowIfFailed()
        {
            if (error != null) ExceptionDispatchInfo.Throw(error);
        }
    }
}
