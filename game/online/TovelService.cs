using system.migration;
using tovel.plina.system;

namespace system;

/// <summary>The game's online service: it keeps the migration record and sends an outdated app to the store.</summary>
public class TovelService : TovelBase
{
    // Bits of the flag word. The low half is stored with the device, the high half with the game being played.
    public const int FLAG_INSTALL_BONUS_SYSTEM_SAVE_DATA = 1;
    public const int FLAG_MIGRATION_SYSTEM_SAVE_DATA = 2;
    public const int FLAG_INSTALL_BONUS_GAME_SAVE_DATA = 1 << 21;

    const int PollMillis = 10;

    readonly AppData apdat_ = AppData.GetInstance();
    readonly MyMigration migration_ = MyMigration.GetInstance();

    /// <summary>Whether the service has been initialised with a server to talk to.</summary>
    public bool HasServer => !string.IsNullOrEmpty(host_);

    /// <summary>From the first call on, this is the service that the framework uses too.</summary>
    public static new TovelService GetInstance() => (TovelService)(instance_ ??= new TovelService());

    public override void OnInit() => migration_.Init();

    /// <summary>Waits for the player to close a window, so it must not run on the UI thread.</summary>
    public override void OnStart()
    {
        if (GetAppliVersion() >= GetLatestVersion()) return;

        SubForm notice = SubForm.MakeDialog(TovelText.LT("ｱﾌﾟﾘのﾊﾞｰｼﾞｮﾝｱｯﾌﾟを行います"));
        FormManager.GetInstance().Push(notice);
        while (notice.CheckUsable()) Nap();

        Canvas.OpenBrowser(StorePage(IApplication.instance_.GetPackageName()));
        IApplication.instance_.RunOnUiThread(() => { FormManager.GetInstance().RemoveAllForms(); }, true);
    }

    public override void OnLoad(InputStream stream)
    {
        if (Check(FLAG_MIGRATION_SYSTEM_SAVE_DATA)) migration_.Load(StreamUtil.Read(stream, true));
    }

    public override void OnWrite(OutputStream os) => StreamUtil.Write(os, migration_.Write(), true);

    /// <summary>This game makes no automatic backups.</summary>
    public override void Update()
    {
    }

    public override void Save() => apdat_.SaveSystem();

    // A manual save reloads the game, which must not happen while a frame is drawing it.
    public override void SaveAll() => IApplication.instance_.RunOnUiThread(() =>
    {
        if (apdat_.save_ != null)
        {
            apdat_.SaveGame(auto: true);
            apdat_.SaveGame(auto: false);
        }
        apdat_.SaveSystem();
    }, true);

    static string StorePage(string package) =>
        $"market://details?id={package}&referrer=utm_source%3Dappli%26utm_medium%3Dhouse_ad"
        + $"%26utm_content%3D{package}_zevo%26utm_campaign%3Dbanner";

    static void Nap()
    {
        try
        {
            JThread.Sleep(PollMillis);
        }
        catch (System.Threading.ThreadInterruptedException)
        {
            // The update cannot be declined.
        }
    }
}
