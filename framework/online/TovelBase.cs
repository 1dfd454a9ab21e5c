using tovel.plina.native;

namespace tovel.plina.system;

/// <summary>The client of the online services, from which a game derives its one service object.</summary>
public abstract partial class TovelBase
{
    /// <summary>The game's service object, set by the subclass's own GetInstance.</summary>
    public static TovelBase instance_;

    public static bool offlineMode_;

    static TovelDummy dummy_;

    /// <summary>The save that the form loop owes: 0 none, 1 the system save, 2 all saves.</summary>
    public int reserveSave;

    /// <summary>Switched off by callers while they save by themselves.</summary>
    public bool reserveSaveEnable = true;

    /// <summary>While it is set, requests answer with fixed values instead of using the network.</summary>
    public static bool OfflineMode
    {
        get => offlineMode_;
        set => offlineMode_ = value;
    }

    public static bool IsUpdateAppList { get; set; } = true;

    public static bool IsUpdateLineup { get; set; } = true;

    /// <summary>Whether this run belongs on the development servers.</summary>
    public static bool IsDevelopmentBuild => Config.DEBUG || ActionReplay.Mode != ActionReplay.Modes.None;

    static string PackageName => TovelPlugin.GetPackageName();

    static string Country => JLocale.GetDefault().GetCountry();

    /// <summary>The game's service object or, while it has made none, one that stores nothing.</summary>
    public static TovelBase GetInstance()
    {
        if (instance_ != null) return instance_;
        if (dummy_ == null) (dummy_ = new TovelDummy()).LoadAppList();
        return dummy_;
    }

    public void SetOfflineMode(bool offline)
    {
        offlineMode_ = offline;
        IsUpdateAppList = IsUpdateLineup = !offline;
    }

    /// <summary>Called every frame.</summary>
    public virtual void Update() => UpdateBackupReserve();

    /// <summary>Stores the system save.</summary>
    public abstract void Save();

    /// <summary>Stores the game saves and the system save.</summary>
    public abstract void SaveAll();

    public virtual void OnSaveGameBegin() { }

    public virtual void OnSaveGameEnd() { }

    public virtual bool HandleActivityResult(int requestCode, int resultCode, object data) => false;

    public void SetReserveSave(bool all) => reserveSave = Math.Max(reserveSave, all ? 2 : 1);

    public void SetReserveSaveEnable(bool enable) => reserveSaveEnable = enable;

    /// <summary>Does work whose failure must not stop the caller.</summary>
    static void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception e) when (e is not ThreadAbortedException)
        {
            Log.Info(e);
        }
    }

    /// <summary>Stands in for the service of a game that has none.</summary>
    public sealed class TovelDummy : TovelBase
    {
        public override void Save() { }

        public override void SaveAll() { }
    }
}
