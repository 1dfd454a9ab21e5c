namespace main;

/// <summary>The one global object of the game: its saves, master tables, maps, people, screens and pictures.</summary>
public partial class AppData
{
    public static AppData instance_;
    public static Canvas canvas_;

    /// <summary>The map of each store; null while that store is not open.</summary>
    public static Map[] maps_ = new Map[MAP_MAX];

    /// <summary>The store whose map is shown, 0 to 2.</summary>
    public int NOWSTORE_INDEX;

    public HumanManager hm;
    public Camera camera;
    public Test test_;

    public BootForm frmBoot_;
    public TitleForm frmTitle_;
    public GameForm frmGame_;
    public MiniGameForm frmMiniGame_;

    /// <summary>The device's model name.</summary>
    public string platform_;

    public static AppData GetInstance()
    {
        if (instance_ == null)
        {
            // Published before Init, because the screens that Init creates ask for it in their constructors.
            instance_ = new AppData();
            instance_.Init();
        }
        return instance_;
    }

    public static void LogOut(string str)
    {
        if (Config.PRINT) Log.Info(str);
    }

    public void SetNowStoreIndex(int nowStore_index) => NOWSTORE_INDEX = nowStore_index;

    public int GetNowStoreIndex() => NOWSTORE_INDEX;

    public Map[] GetMaps() => maps_;
}
