/*
 * InitConfig fills configs_ with the rows, and ProConfig then moves select_ over them and changes
 * the choice of the selected one. The values themselves live behind GetTouchValue and
 * SetTouchValue. ChoiceInForce turns a stored value into a position among the choices and
 * StoredValueOf turns it back, so a change to one needs the matching change in the other.
 */
namespace form;

// The settings window: its rows and keys. Every change applies at once.
public partial class SubForm
{
    const int VolumeLevels = 6;
    const int AutomaticOrientation = -1;

    public readonly List<ConfigValue> configs_ = [];

    bool HighSpeedIsLocked => apdat_.sysSave_.ints[AppData.SYSSAVEI_OPEN_HIGHSPEED] == 0;

    public void InitConfig()
    {
        AddConfig(ConfigValue.REPORT, "収支報告", ["ON", "OFF"], false, GameView.VALUE_REPORT);
        AddConfig(ConfigValue.QUALITY, "画面", ["描画優先", "速度優先"], true, GameView.VALUE_QUALITY);
        AddConfig(ConfigValue.SPEED, "ｽﾋﾟｰﾄﾞ", ["高速", "普通"], true, GameView.VALUE_GAMESPEED);
        // The null names serve as a count of six for PageLR; the level is drawn as a number.
        AddConfig(ConfigValue.BGM, "BGM", new string[VolumeLevels], false, GameView.VALUE_BGM_VOLUME);
        AddConfig(ConfigValue.SE, "効果音", new string[VolumeLevels], false, GameView.VALUE_SE_VOLUME);
        if (Jp() || En()) AddConfig(ConfigValue.CURRENCY, "通貨単位", ["円", "ドル"], false, GameView.VALUE_CURRENCY);
        AddConfig(ConfigValue.ORIENTATION, "画面回転", ["自動", "固定"], false, GameView.VALUE_ORIENTATION);
    }

    public void AddConfig(int id, string title, string[] values, bool reverse, int touchValue) =>
        configs_.Add(new ConfigValue(id, title, values, reverse, touchValue));

    public bool ProConfig()
    {
        PageUD(ref select_, configs_.Count);
        ConfigValue row = configs_[select_];
        int choice = ChoiceInForce(row);
        bool locked = row.id_ == ConfigValue.SPEED && HighSpeedIsLocked;
        // A locked speed row fails the first test, so PageLR is not even called for it.
        if (!locked && PageLR(ref choice, row.valueNames_.Length))
            SetTouchValue(row.touchValue_, StoredValueOf(row, choice));

        if (BackPressed()) CloseSettings();
        return true;
    }

    void CloseSettings()
    {
        TrySaveSystem();
        formMan_.DrawAllForms();
        apdat_.frmGame_.SetAllDraw();
        Pop();
    }

    int ChoiceInForce(ConfigValue row)
    {
        int stored = GetTouchValue(row.touchValue_, 0);
        if (row.id_ == ConfigValue.ORIENTATION) return stored == AutomaticOrientation ? 0 : 1;
        // A reversed row must have exactly two choices: stored 1 becomes choice 0, so speed 1
        // stands for 高速.
        return row.IsReverse ? 1 - stored : stored;
    }

    int StoredValueOf(ConfigValue row, int choice)
    {
        // Fixing the screen stores the orientation that app_ reports at this moment.
        if (row.id_ == ConfigValue.ORIENTATION) return choice == 0 ? AutomaticOrientation : app_.GetOrientation();
        return row.IsReverse ? 1 - choice : choice;
    }
}
