namespace tovel.plina.ui;

/// <summary>The running application as drawing and media need it; without one, every thread is the UI thread.</summary>
static class App
{
    public static bool OnUiThread => IApplication.instance_?.CheckUiThread() ?? true;

    public static int TotalFrames => IApplication.instance_?.totalFrames_ ?? 0;

    /// <summary>Screen pixels per 100 logical units.</summary>
    public static float ScaleRatio => IApplication.instance_?.GetScaleRatio(false) ?? 100;

    /// <summary>Does the work on the UI thread and waits for it.</summary>
    public static void Run(Action work)
    {
        if (OnUiThread) work();
        else IApplication.instance_.RunOnUiThread(new System.Threading.ThreadStart(work), true);
    }

    /// <summary>Does the work on the UI thread and waits for its result.</summary>
    public static T Get<T>(Func<T> work) =>
        OnUiThread ? work() : (T)IApplication.instance_.RunOnUiThread(new IApplication.UIMethod(() => work()), true);
}
