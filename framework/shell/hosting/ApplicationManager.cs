using System.IO;
using System.Linq;
using System.Reflection;
using tovel.plina.graphics;

namespace tovel.plina.ui;

/// <summary>Lets the installed game, the root, boot other games' modules in its place and come back.</summary>
public static partial class ApplicationManager
{
    /// <summary>The root game's application class, once another game has been booted.</summary>
    static Type firstEntry_;

    static Assembly rootAssembly;

    /// <summary>The module of the contained game that runs, or null while the root does.</summary>
    public static Assembly Current { get; private set; }

    public static bool IsRootApplication => Current == null;

    public static string currentAssemblyName => Current?.GetName().Name ?? RootAssemblyName;

    public static int BootArg { get; private set; }

    public static BootFlags BootFlag { get; private set; }

    static string RootAssemblyName => rootAssembly?.GetName().Name ?? "";

    public static void ResetBootFlag() => BootFlag = BootFlags.Default;

    public static void Boot(string assemblyName, BootFlags bootFlags) => Boot(assemblyName, 0, bootFlags);

    /// <summary>Replaces the running game by that of the named module, or by the root for no name.</summary>
    public static void Boot(string assemblyName, int arg, BootFlags bootFlags) =>
        IApplication.instance_.RunOnUiThread(() =>
        {
            bool backToRoot = string.IsNullOrEmpty(assemblyName);
            BootArg = arg;
            BootFlag = backToRoot ? bootFlags | BootFlags.BackToRoot : bootFlags;
            if (!backToRoot) BootContained(assemblyName);
            else if (firstEntry_ != null) SwitchTo(firstEntry_, null, "");
        }, true);

    /// <summary>Stops all sound and disposes every resource set and picture.</summary>
    public static void ReleaseAllResource()
    {
        SoundPlayer.GetInstance().StopAll();
        foreach (var resources in ResourceManager.All.AsEnumerable().Reverse()) resources?.Dispose();
        foreach (var image in Image.All.AsEnumerable().Reverse()) image?.Dispose();
    }

    /// <summary>Told the module of each application object that is created.</summary>
    internal static void NoteApplication(Assembly assembly)
    {
        if (IsRootApplication) rootAssembly = assembly;
    }

    // Both look-ups come first, so that a boot that fails leaves the running game whole.
    static void BootContained(string name)
    {
        var assembly = TryLoad(name, out var failure)
            ?? throw new FileNotFoundException($"「{name}」のDLLが見つかりません。", failure);
        var main = assembly.GetType("main.Main") ?? assembly.GetType(name.ToLowerInvariant() + ".main.Main")
            ?? throw new TypeLoadException($"「{name}」の Main クラスが見つかりません。");

        firstEntry_ ??= IApplication.instance_.GetType();
        SwitchTo(main, assembly, name + "/");
        Config.ADMOB_ENABLE = BootFlag.HasFlag(BootFlags.AdMob);
    }

    static void SwitchTo(Type applicationClass, Assembly contained, string rootFolder)
    {
        foreach (var layer in Offscreen.offscreenList_.ToArray()) layer?.Dispose();
        ReleaseAllResource();
        Config.ROOT_FOLDER = rootFolder;
        Current = contained;
        AssetReader.filelist_ = [];
        IApplication.Replace(applicationClass);
    }

    static Assembly TryLoad(string name, out Exception failure)
    {
        failure = null;
        try
        {
            return Assembly.Load(name);
        }
        catch (Exception e) when (e is System.IO.IOException or BadImageFormatException or ArgumentException)
        {
            failure = e;
            return null;
        }
    }
}
