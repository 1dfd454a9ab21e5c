using static main.AppData;
using static surface.GameView;

namespace form;

// The player's settings, as touch areas read and write them. A screen answers its own kinds and passes the rest here.
public partial class MyFormBase
{
    /// <summary>The sound player's volume for each of the five levels of a volume setting.</summary>
    public const int VolumePerLevel = 51;

    const int AutomaticOrientation = -1;

    /// <summary>Packs a kind and a 16-bit index into a touch value.</summary>
    public static int Tv(int type, int value) => type | value & 0xFFFF;

    public override int GetTouchValue(int type, int index) => KindOf(type) switch
    {
        VALUE_KEY or VALUE_BTMBAR => 0,
        VALUE_REPORT => apdat_.save_.ints[SAVEI_REPORT],
        VALUE_QUALITY => apdat_.save_.ints[SAVEI_QUALITY],
        VALUE_GAMESPEED => apdat_.save_.ints[SAVEI_GAME_SPEED],
        VALUE_BGM_VOLUME => apdat_.sysSave_.ints[SYSSAVEI_BGM_LEVEL],
        VALUE_SE_VOLUME => apdat_.sysSave_.ints[SYSSAVEI_SE_LEVEL],
        VALUE_CURRENCY => apdat_.sysSave_.ints[SYSSAVEI_CURRENCY],
        VALUE_ORIENTATION => apdat_.sysSave_.ints[SYSSAVEI_SCREEN_ORIENTATION],
        _ => Config.PRINT ? throw UnknownKind("getTouchValue", type) : 0,
    };

    public override void SetTouchValue(int type, int value)
    {
        switch (KindOf(type))
        {
            case VALUE_KEY: canvas_.KeyClick(1 << value); break;
            case VALUE_REPORT: apdat_.save_.ints[SAVEI_REPORT] = value; break;
            case VALUE_QUALITY: SetQuality(value); break;
            case VALUE_GAMESPEED: apdat_.save_.ints[SAVEI_GAME_SPEED] = value; break;
            case VALUE_BGM_VOLUME: ChangeVolume(SYSSAVEI_BGM_LEVEL, SoundPlayer.TYPE_BGM, value); break;
            case VALUE_SE_VOLUME: SetEffectsVolume(value); break;
            case VALUE_CURRENCY: SetCurrency(value); break;
            case VALUE_ORIENTATION: SetOrientation(value); break;
            case VALUE_BTMBAR: break;
            case var _ when Config.PRINT: throw UnknownKind("setTouchValue", type);
        }
    }

    static ArgumentException UnknownKind(string operation, int type) =>
        new($"{operation}() : not found value type ({JString.ValueOf(KindOf(type))})");

    void SetQuality(int quality)
    {
        apdat_.save_.ints[SAVEI_QUALITY] = quality;
        canvas_.SetLinearFilterEnable(quality == 1);
        formMan_.DrawAllForms();
    }

    void SetEffectsVolume(int level)
    {
        if (ChangeVolume(SYSSAVEI_SE_LEVEL, SoundPlayer.TYPE_SE, level)) apdat_.PlaySe(RESSOUND_SND_06DECIDE);
    }

    /// <returns>False when that level was set already.</returns>
    bool ChangeVolume(int setting, int port, int level)
    {
        if (apdat_.sysSave_.ints[setting] == level) return false;
        apdat_.sysSave_.ints[setting] = level;
        SetPortLevel(port, level);
        return true;
    }

    protected static void SetPortLevel(int port, int level)
    {
        SoundPlayer player = SoundPlayer.GetInstance();
        player.SetVolume(port, level * VolumePerLevel);
        player.SetMute(port, level == 0);
        player.ReflectVolumeAndMute();
    }

    void SetCurrency(int currency)
    {
        apdat_.sysSave_.ints[SYSSAVEI_CURRENCY] = currency;
        formMan_.DrawAllForms();
        apdat_.frmGame_.SetAllDraw();
    }

    /// <summary>Any choice but the automatic one locks the screen the way it is turned now.</summary>
    void SetOrientation(int choice)
    {
        if (Config.ADMOB_ENABLE) return;
        apdat_.sysSave_.ints[SYSSAVEI_SCREEN_ORIENTATION] = choice;
        app_.SetOrientation(choice == AutomaticOrientation ? choice : app_.GetOrientation());
        formMan_.DrawAllForms();
        canvas_.surfaceManager_?.CheckScreenRotation(true);
    }
}
