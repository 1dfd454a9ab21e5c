using System.IO;
using System.Linq;
using Mellowbite.Engine;
using R.Library;
using tovel.plina.analytics;
using tovel.plina.native;

namespace tovel.plina.ui;

// Creation and start.
public abstract partial class IApplication
{
    const string ProductName = "Mellowbite";

    /// <summary>How many idle frames a picture of the framework's stays loaded.</summary>
    const int LibraryImageLifetime = 40;

    public string dataPath_;

    /// <summary>Set once the configuration and the data folder are known.</summary>
    bool created_;

    /// <summary>Raised at creation, after <see cref="OnAwake"/>, for whatever a game has plugged in.</summary>
    public static event Action Creating;

    internal static string EditorDataFolder => Path.Combine(DataFolder.Path, ProductName);

    /// <summary>The game's own configuration class: the first in its module, unless it says otherwise.</summary>
    protected virtual Type ConfigClass =>
        GetEntryAssembly().GetTypes().FirstOrDefault(type => type.IsSubclassOf(typeof(Config)));

    public void HandleCreate()
    {
        try
        {
            Configure();
            OnAwake();
            Creating?.Invoke();
            ConnectDevice();
            if (Config.MULTIPLE_PACKAGE) BackUpOrRestoreStatics();
            OnCreate();
            LoadGameResources();
            LoadLibraryResources();
            Language.TranslateEnable = Config.TRANSLATE && Config.LANG_EN_ENABLE;
            if (Config.APPLI_TYPE == Config.APPLITYPE_STEAM) splash_ = SplashScreen.Start();
        }
        catch (Exception e)
        {
            BootError(e);
        }
    }

    public void HandleStart()
    {
        awaitsStart = false;

        // After a failed creation there is nothing to start, and its error has been shown.
        if (termination_ || bootError_ != null) return;

        try
        {
            Language.Init();
            if (!Config.FULLSCREEN) TovelPlugin.Fullscreen(false);
            if (!float.IsNaN(resolutionScaleMax_)) SetResolutionScaleRatio(resolutionScaleMax_);
            OnStart();
            HandleFocus(true);
            if (Config.USE_ADVERTISING_ID)
            {
                updateAdvertisingId_ = true;
                TovelPlugin.StartAdvertisingId();
            }
            visible_ = true;
        }
        catch (Exception e)
        {
            BootError(e);
        }
    }

    public string GetDataPath() => dataPath_;

    /// <summary>Copies a folder with all that is in it; a file that is already there is an error.</summary>
    public static void CopyDirectory(string src, string dst)
    {
        var source = new DirectoryInfo(src);
        if (!source.Exists) return;

        Directory.CreateDirectory(dst);
        foreach (var file in source.GetFiles()) file.CopyTo(Path.Combine(dst, file.Name));
        foreach (var folder in source.GetDirectories()) CopyDirectory(folder.FullName, Path.Combine(dst, folder.Name));
    }

    void Configure()
    {
        uiThread_ = JThread.CurrentThread();
        entryAssembly_ = GetType().Assembly;
        ApplicationManager.NoteApplication(entryAssembly_);
        XboxManager.Create();
        ActionReplay.Create();
        Config.Create(ConfigClass);
        dataPath_ = ChooseDataFolder();
        created_ = true;

        // A replay must meet the random numbers of its recording.
        if (Config.PLINA_EDITOR && ActionReplay.Mode != ActionReplay.Modes.None) JRandom.fix_ = true;
    }

    static string ChooseDataFolder()
    {
        if (Config.PLINA_EDITOR) return EditorDataFolder;
        if (Config.APPLI_TYPE == Config.APPLITYPE_IPHONE)
            return IPhoneDataFolder.Choose(DataFolder.Path, DataFolder.Path + " Caches", ProductName);

        if (Config.APPLI_TYPE == Config.APPLITYPE_STEAM) Log.Info("DataPath[Windows] " + DataFolder.Path);
        return DataFolder.Path;
    }

    void ConnectDevice()
    {
        TovelPlugin.Init(Language.Get(), Config.PRINT);
        TovelPlugin.CancelNotifications(true, false);
        TovelPlugin.SetNotificationBackground(false);
        AnalyticsTracker.Setup();
        if (!Config.FULLSCREEN) TovelPlugin.Fullscreen(false);

        Canvas.GetInstance().SetDisplayCurrent(this);
        DisplayMetrics.Update();
        platform_ = SystemInfo.DeviceModel;
        defaultOrientation_ = GameWindow.Orientation;
        ActionReplay.Init();
    }

    static void BackUpOrRestoreStatics()
    {
        var game = ApplicationManager.Current;
        if (ApplicationManager.CheckBackupedStaticFields(game)) ApplicationManager.RestoreStaticFields(game);
        else ApplicationManager.BackupStaticFields(game);
    }

    /// <summary>Each of the game's classes in R.Framework stands for the embedded resource set of its name.</summary>
    static void LoadGameResources()
    {
        foreach (var type in entryAssembly_.GetTypes())
        {
            if (type is not { Namespace: "R.Framework", IsNested: false }) continue;

            var resources = new ResourceManager();
            resources.Load(entryAssembly_, type.Name.ToLowerInvariant());
            type.GetProperty("resource").SetValue(null, resources);
        }
    }

    static void LoadLibraryResources()
    {
        try
        {
            var resources = new ResourceManager();
            resources.Load(typeof(IApplication).Assembly, "tovellib");
            foreach (var image in resources.img) image?.SetExpiration(true, LibraryImageLifetime);
            Tovellib.resource = resources;
        }
        catch (Exception e)
        {
            Diagnostics.Swallowed(e);
        }
    }
}
