using Mellowbite.Engine;

namespace form;

// Saves the game and says how it went.
public partial class SubForm
{
    // The first step only lets the message be seen before the save holds up the frame.
    const int SaveAnnounced = 0, SaveDue = 1, SaveOver = 2;

    const string DiskAdvice = "空き容量と権限を確認して下さい";
    const string UnconfirmedSave = "セーブを読み返せませんでした<br>残っていないかもしれません";
    const string SettingsNotSaved = "ゲームはセーブしましたが<br>設定とハイスコアは保存できませんでした";
    const string SettingsNotAutosaved = "オートセーブはしましたが<br>設定とハイスコアは保存できませんでした";

    public int saveState_;

    public static SubForm MakeAutoSaveFailure(Exception e) => MakeDialog(e is SettingsNotSavedException unlisted
        ? LT(SettingsNotAutosaved) + "<br>" + DiskTrouble(unlisted.InnerException)
        : LT("オートセーブに失敗しました") + "<br>" + DiskTrouble(e));

    /// <summary>What the player may do about a file that could not be written or removed, translated.</summary>
    public static string DiskTrouble(Exception e) => e switch
    {
        FolderInTheWayException folder =>
            LT("<0>と同じ名前の<br>フォルダがあります", System.IO.Path.GetFileName(folder.Path)),
        FolderHeldElsewhereException => LT("別に起動したゲームが<br>このフォルダで遊んでいます"),
        _ => LT(DiskAdvice),
    };

    void InitSave() => InitDialog("ゲームセーブ中", "");

    void UpdateSave()
    {
        switch (saveState_)
        {
            case SaveAnnounced:
                saveState_ = SaveDue;
                break;
            case SaveDue:
                text_ = SaveAndDescribe();
                saveState_ = SaveOver;
                break;
            default:
                CloseOnSelectOrBack();
                break;
        }
    }

    string SaveAndDescribe()
    {
        try
        {
            apdat_.SaveGame();
            return "ゲームセーブ完了";
        }
        catch (UnconfirmedSaveException e)
        {
            // The game in play is as it was, so saving again later may keep it.
            Log.Info(e);
            return LT(UnconfirmedSave);
        }
        catch (SettingsNotSavedException e)
        {
            // The game in play is the one just saved, and the title lists it from its own file.
            Log.Info(e);
            Exception cause = e.InnerException;
            return LT(SettingsNotSaved) + "<br>" + (IsTheDisk(cause) ? DiskTrouble(cause) : cause.Message);
        }
        catch (SavedOnDamagedInstallException e)
        {
            // The game in play is as it was, and the next read of the missing file ends it.
            Log.Info(e);
            return LT("ゲームセーブ完了") + "<br>" + e.Damage.Shown;
        }
        catch (Exception e) when (e is not DamagedInstallException)
        {
            // A damaged install half-way through the load ends the game, as any other read of its files in play does.
            Log.Info(e);
            return LT("セーブに失敗しました【<0>】", apdat_.saveLine_) + (IsTheDisk(e) ? "<br>" + DiskTrouble(e) : e.Message);
        }
    }

    /// <summary>
    /// Whether it is the disk that failed: the system's own words for a full or protected disk are mostly a path, which
    /// the window cannot hold.
    /// </summary>
    static bool IsTheDisk(Exception e) =>
        e is System.IO.IOException or UnauthorizedAccessException or NotPermitException;

    void DrawSave(Graphics g) => DrawDialog(g, withButtons: saveState_ == SaveOver);

    /// <summary>A failure must not trap the player in a window: what was changed stays so in memory.</summary>
    void TrySaveSystem()
    {
        try
        {
            apdat_.SaveSystem();
        }
        catch (Exception e)
        {
            Log.Info(e);
        }
    }
}
