namespace java.native;

/// <summary>Hands work to the UI thread and waits for it; without an application the work runs where it is.</summary>
static class UiThread
{
    public static void Run(Action work)
    {
        if (IApplication.instance_ is { } app) app.RunOnUiThread(work.Invoke, true);
        else work();
    }

    public static T Call<T>(Func<T> work) =>
        IApplication.instance_ is { } app ? (T)app.RunOnUiThread(() => (object)work(), true) : work();

    /// <summary>Like <see cref="Call"/>, but allocates nothing on the UI thread.</summary>
    public static T Read<T>(Func<T> read) => IApplication.instance_?.CheckUiThread() == false ? Call(read) : read();
}
