using tovel.plina.system;

namespace tovel.plina.ui;

// The thread that sends the online service's queued requests.
public abstract partial class IApplication
{
    volatile JThread ExecuteAsyncConnectThread_;

    /// <summary>Starts the thread, unless one runs or there is nothing that it could send.</summary>
    public void StartAsyncConnectThread()
    {
        var service = TovelBase.GetInstance();
        if (service == null || ExecuteAsyncConnectThread_ != null) return;
        if (!service.login_ || service.GetAsyncConnectNum() <= 0) return;

        var thread = ExecuteAsyncConnectThread_ = new JThread(ExecuteAsyncConnectMethod);
        thread.Start();
    }

    public void ExecuteAsyncConnectMethod()
    {
        var service = TovelBase.GetInstance();
        try
        {
            using (service.ReadyConnection()) TovelBase.ExecuteAsyncConnects();
        }
        catch (Exception e)
        {
            // What failed stays in the queue for the next time.
            Log.Info(e);
        }
        finally
        {
            ExecuteAsyncConnectThread_ = null;
        }
        RunOnUiThread(() => { service.Save(); }, true);
    }
}
