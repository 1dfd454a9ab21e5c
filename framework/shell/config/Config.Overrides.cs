/*
 * Lets a game replace the framework's settings by reflection. Create walks the static fields that
 * the game's class itself declares and writes their values onto the Config fields of the same
 * names, passing over a fixed set of names when the game is a contained one. The application type
 * is held back from the copy and handed to the build emulation, which runs for editor builds. The
 * settings are shared statics, so whatever reads one before Create has run sees the default.
 */
using System.Globalization;
using System.IO;
using System.Reflection;
using System.Text.RegularExpressions;
using Mellowbite.Engine;

namespace tovel.common.cfg;

// How a game's own values replace the framework's defaults.
public partial class Config
{
    const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The settings that a contained game must take from the root game.</summary>
    static readonly HashSet<string> SKIP_OVERRIDE_STATIC_FIELD_NAMES =
    [
        "DEBUG", "PTW", "COUNT_ENABLE", "PRINT", "USE_UNUSE_CHECK", "NUMPADCONTROL", "PLINA_EDITOR", "AD_UNIT_ID",
        "DEBUG_CMD", "DEBUG_SEND_SC", "DEBUG_CMD_DEV", "SHOW_DEBUG", "SHOW_FPS", "SHOW_MEM", "MUTE_SE",
        "FPS_UNLIMITED", "SHOW_GUIDEPOINT", "DEBUG_SLOW", "DEBUG_FAST", "DEBUG_MONEYUP", "MU_VC_APPEND_JA",
    ];

    /// <summary>Copies the static fields that the game's class declares onto those of the same names.</summary>
    public static void Create(Type gameConfig)
    {
        if (gameConfig == null) return;

        // Set before the copy, so a game that declares its own USE_FORMEDITOR still has the last
        // word.
        USE_FORMEDITOR = IApplication.GetEntryAssembly()?.GetType("MyFormEditor.Random") != null;

        int appliType = APPLI_TYPE;
        foreach (var field in gameConfig.GetFields(OwnStatics))
        {
            if (!ApplicationManager.IsRootApplication && SKIP_OVERRIDE_STATIC_FIELD_NAMES.Contains(field.Name))
                continue;

            // A name that Config lacks yields null and is skipped, so a game may keep statics of
            // its own; a value of an incompatible type makes SetValue throw.
            if (field.Name == nameof(APPLI_TYPE))
                appliType = (int)field.GetValue(null);
            else
                typeof(Config).GetField(field.Name, OwnStatics)?.SetValue(null, field.GetValue(null));
        }

        // Tested after the loop, so that the values just copied from the game decide.
        if (PLINA_EDITOR) EmulateBuild(appliType);
        if (DEBUG) EnableAllLanguages();
    }

    /// <summary>The developer's "config.inf" holds a few lines; more than this is refused unread.</summary>
    const int MaxConfigBytes = 64 << 10;

    /// <summary>A value from the developer's own "config.inf", or null.</summary>
    public static string GetConfigValue(string key)
    {
        string folder = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
        string path = Path.Combine(folder, "Tovel", "config.inf");
        if (!System.IO.File.Exists(path)) return null;

        foreach (string line in PlainFile.ReadAllLines(path, MaxConfigBytes))
        {
            // The key is escaped, so a dot in it matches only a dot. "speed = 12" yields "12",
            // while "speed = 1.5" does not match, because values are letters and digits. The first
            // matching line wins.
            var match = Regex.Match(line, $@"^{Regex.Escape(key)}\s*=\s*([a-zA-Z0-9]+)\s*$");
            if (match.Success) return match.Groups[1].Value;
        }
        return null;
    }

    static void EmulateBuild(int appliType)
    {
        // A preference other than these three leaves the language as the copy set it; -1 goes back
        // to the device's language.
        LANGUAGE = PlayerPrefs.GetString("BUILD_EMULATION", "") switch
        {
            "mu" => -1,
            "ja" => 0,
            "en" => 1,
            _ => LANGUAGE,
        };
        if (string.IsNullOrEmpty(BUILD_TIMESTAMP))
            BUILD_TIMESTAMP = Mellowbite.Engine.Clock.LocalNow.ToString("yy/M/d HH:mm", CultureInfo.InvariantCulture);
        APPLI_TYPE = appliType;
    }

    /// <summary>
    /// Runs after the copy, so a debug build offers these languages even where the game switched
    /// them off.
    /// </summary>
    static void EnableAllLanguages()
    {
        LANG_EN_ENABLE = LANG_CN_ENABLE = LANG_TW_ENABLE = LANG_KR_ENABLE = LANG_TH_ENABLE = true;
        LANG_FR_ENABLE = LANG_DE_ENABLE = LANG_IT_ENABLE = LANG_ES_ENABLE = LANG_PT_ENABLE = true;
        LANG_RU_ENABLE = LANG_AR_ENABLE = LANG_HI_ENABLE = LANG_TR_ENABLE = true;
    }
}
