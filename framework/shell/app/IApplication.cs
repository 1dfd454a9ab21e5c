using System.Reflection;
using tovel.plina.form;

namespace tovel.plina.ui;

/// <summary>
/// The object through which the engine drives everything. A game derives from it, calls <see cref="Init"/> in its
/// constructor and overrides the hooks.
/// </summary>
public abstract partial class IApplication
{
    public static IApplication instance_;

    static Assembly entryAssembly_;

    CommonControl commonControl_ = new();

    public static void Init(IApplication app) => instance_ = app;

    public static IApplication GetCurrentApp() => instance_;

    /// <summary>The module of the game that is running.</summary>
    public static Assembly GetEntryAssembly() => ApplicationManager.Current ?? entryAssembly_;

    public CommonControl GetCommonControl() => commonControl_;

    public void SetCommonControl(CommonControl control) => commonControl_ = control;

    /// <summary>The framework's own pictures and animations.</summary>
    public ResourceManager GetResource() => R.Library.Tovellib.resource;

    public virtual FormManagerBase GetFormManager() => FormManagerBase.instance_;

    /// <summary>At creation, once the configuration and the data folder are known.</summary>
    public virtual void OnAwake() { }

    /// <summary>At creation, with the device ready. It must push a form, or the application quits.</summary>
    public virtual void OnCreate() { }

    /// <summary>Before the first frame.</summary>
    public virtual void OnStart() { }

    /// <summary>The window gained the focus.</summary>
    public virtual void OnRestart() { }

    /// <summary>The window lost the focus.</summary>
    public virtual void OnStop() { }

    public virtual void OnResume() { }

    public virtual void OnSuspend() { }

    public abstract void OnUpdate();

    public abstract void OnDraw();

    public virtual void OnRender() { }

    public virtual void OnShutdown() { }
}
