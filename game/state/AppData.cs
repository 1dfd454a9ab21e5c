using System.Text;
using Settings = Mellowbite.Engine.Settings;

namespace main;

/// <summary>The one global object of the game: its saves, master tables, maps, people, screens and pictures.</summary>
public partial class AppData
{
    const int AssetTableLength = 32;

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

    public void Init()
    {
        canvas_ = Canvas.GetInstance();
        platform_ = Config.GetPlatform();
        Config.Init(IApplication.GetProperty("MIDlet-Jar-URL"));
        SetUpStorage();
        SurfaceManager.Setup();

        frmBoot_ = new BootForm();
        frmTitle_ = new TitleForm();
        frmGame_ = new GameForm();
        frmMiniGame_ = new MiniGameForm();
        camera = Camera.GetInstance();
        hm = HumanManager.GetInstance();
        test_ = new Test();

        EFPOS_DATA[EFF_INCOME] = test_.Test_v0DataSet([0, EFF_INCOME_DIS_Y], EFF_INCOME_TIME);
        EFPOS_DATA[EFF_BONUSICON] = test_.Test_v0DataSet([0, -EFF_BONUSICON_DIS_Y], EFF_BONUSICON_TIME);
    }

    public static void LogOut(string str)
    {
        if (Config.PRINT) Log.Info(str);
    }

    public void SetNowStoreIndex(int nowStore_index) => NOWSTORE_INDEX = nowStore_index;

    public int GetNowStoreIndex() => NOWSTORE_INDEX;

    public Map[] GetMaps() => maps_;

    /// <summary>Shows another store; all of them keep running.</summary>
    public void ChangeMap(int next_mapId)
    {
        NOWSTORE_INDEX = next_mapId;
        camera.ChangeMap(next_mapId);
        frmGame_.SetAllDraw();
    }

    /// <summary>Opens the record stores and installs the key that saves and archives are scrambled with.</summary>
    internal static void SetUpStorage()
    {
        try
        {
            RecordStore.SetPreferenceMode(true);
            if (!RecordStore.Setup()) RecordStore.CreateRecordStore();
        }
        catch (Exception e)
        {
            Log.Info(e);
        }
        RecordStore.resourceFiles_ = RSFILENAMESS[RS_RESOURCE];
        Storage.Setup(Storage.ACCESS_PLATFORM, Storage.SHARE_APPLICATION, "brenmark/mabrel");
        Encrypter.SetEncryptionKey(Encoding.UTF8.GetBytes(Settings.Current.RecordKey));
        RecordStore.PreferencesToFile();

        // The asset reader takes the table as a mark of a release build and never looks into it.
        AssetReader.SetSecurity(Config.DEBUG && !Config.PTW ? null : new long[AssetTableLength], true);
    }
}
