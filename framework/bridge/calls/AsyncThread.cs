using java.native;
using Mellowbite.Engine;

namespace tovel.plina.native.util;

/// <summary>Runs a long operation of the device, leaving the UI thread free between polls.</summary>
public static class AsyncThread
{
    /// <summary>Calls a method that starts a task, and waits for its result; null when none was started.</summary>
    public static string CallStatic(BridgeClass target, string methodName, object[] args)
    {
        using var task = target.Ask<BridgeObject>(null, methodName, args);
        if (task == null) return null;

        while (PluginBase.Call<bool>(task, "isRunning")) JThread.Yield();
        return PluginBase.Call<string>(task, "getResult");
    }
}
