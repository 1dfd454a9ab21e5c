/*
 * Gives a game its base class: the game must supply OnUpdate and OnDraw, while the other hooks do
 * nothing unless overridden. Init publishes one object in instance_, through which GetCurrentApp
 * and TotalFrames reach it. Work handed to RunOnUiThread runs at once on the calling thread, in
 * keeping with CheckUiThread, which answers true on any thread.
 */
using System.Collections;
using System.Reflection;
using System.Threading;
using tovel.plina.form;
using tovel.plina.surface;

namespace tovel.plina.ui;

public abstract partial class IApplication
{
    public delegate object UIMethod();
    public delegate bool WaitMethod();
    public delegate bool OnRequestPermissionResult(bool permited);
    public enum Permissions { WRITE_EXTERNAL_STORAGE }
    public static IApplication instance_;
    public static string platform_;
    public static bool commonFramesUpdate_ = true, screenLimit_, readyAd_ = true;
    public bool termination_, visible_, isFocus_, isPause_, isWaiting_;
    public int totalFrames_, guiResult_;
    public string dataPath_, inputText_, advertisingId_;
    /// <summary>
    /// Both are percentages, 100 being full size. NaN means that no ratio is fixed; test for it
    /// with float.IsNaN, since NaN does not compare equal even to itself.
    /// </summary>
    public float resolutionScaleRatio_ = 100, fixedScaleRatio_ = float.NaN;
    public bool TouchOffset { get; set; }
    public static bool TerminateCheckEnable { get; set; }
    /// <summary>
    /// Reads through instance_, so Init must have been given an application first.
    /// </summary>
    public static int TotalFrames => instance_.totalFrames_;
    public event EventHandler Updated { add { } remove { } }
    public static void Init(IApplication app) => instance_ = app;
    public static IApplication GetCurrentApp() => instance_;
    public virtual void OnAwake() { }
    public virtual void OnCreate() { }
    public virtual void OnStart() { }
    public virtual void OnResume() { }
    public virtual void OnSuspend() { }
    public virtual void OnShutdown() { }
    public abstract void OnUpdate();
    public abstract void OnDraw();
    /// <summary>
    /// Null means that the game has no forms, so callers must test for it.
    /// </summary>
    public virtual FormManagerBase GetFormManager() => null;
    public bool CheckUiThread() => true;
    /// <summary>
    /// The result or exception comes straight back to the caller whatever wait says, because the
    /// call has ended before this returns. A lambda that yields a value binds to this overload, one
    /// that yields none to the next.
    /// </summary>
    public object RunOnUiThread(UIMethod start, bool wait) => start();
    public void RunOnUiThread(ThreadStart start, bool wait) => start();
    public bool RunOnUpdate(ThreadStart start) => throw new NotImplementedException();
    public static void Sleep(int ms) => throw new NotImplementedException();
    public bool Wait(WaitMethod wait, long interval, long timeout) => throw new NotImplementedException();
    public bool IsWaiting() => false;
    public void Terminate() => throw new NotImplementedException();
    public void Deactivate() => throw new NotImplementedException();
    public void Gameover() => throw new NotImplementedException();
    public void StartAsyncConnectThread() { }
    public bool IsTermination() => termination_;
    public bool Focus() => throw new NotImplementedException();
    public bool IsRendering() => throw new NotImplementedException();
    public bool IsSide() => throw new NotImplementedException();
    public int GetWidth() => throw new NotImplementedException();
    public int GetHeight() => throw new NotImplementedException();
    public int[] GetViewport() => throw new NotImplementedException();
    public Point GetMouseCursor() => Point.Null;
    /// <summary>
    /// In percent; forceAuto makes no difference to the answer.
    /// </summary>
    public float GetScaleRatio(bool forceAuto) => 100;
    public string GetPackageName() => throw new NotImplementedException();
    public string GetDataPath() => dataPath_;
    public static string GetProperty(string key) => throw new NotImplementedException();
    /// <summary>
    /// Can be null, as when unmanaged code hosts the runtime.
    /// </summary>
    public static Assembly GetEntryAssembly() => Assembly.GetEntryAssembly();
    public static bool IsPaintModeEnable() => false;
    public ResourceManager GetResource() => throw new NotImplementedException();
    public void RequestPermission(Permissions permission, string message, bool reboot, OnRequestPermissionResult method) => throw new NotImplementedException();
    public void RequestPermission(string permissionName, string message, bool reboot, OnRequestPermissionResult method) => throw new NotImplementedException();
    public void StartGUI_Input(string title, string text, int mode, string positive, string negative) => throw new NotImplementedException();
    public bool IsEndGUI() => throw new NotImplementedException();
}
