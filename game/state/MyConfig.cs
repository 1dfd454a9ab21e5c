/*
 * Holds the values that this build gives to the framework's settings. Each field hides the one of
 * the same name in Config, and since the copy goes by name, a renamed field would no longer reach
 * its counterpart. Code that reads Config.DEBUG or Config.PRINT sees the framework's field, and so
 * these values only after the copy.
 */
using Mellowbite.Engine;

namespace cfg;

/// <summary>The game's build settings, copied by name over the framework's when the application is created.</summary>
public class MyConfig : Config
{
    public static new readonly int APPLI_TYPE = APPLITYPE_ANDROID;
    public static new readonly int APPLI_VERSION = AppData.APPLI_VERSION;
    public static new readonly string APPLI_NAME = "mabrel_en";
    public static new readonly int PID = 43;
    public static new readonly string OUTPUT_CSV_NAME = "Mellowbite";
    public static new readonly string BUILD_TIMESTAMP = "23/6/12 12:17";

    /// <summary>
    /// While this is false, Main.OnUpdate skips the developer frame rates and the error box leaves
    /// out the exception's text.
    /// </summary>
    public static new readonly bool DEBUG = false;
    public static new readonly bool PTW = false;
    public static new readonly bool PRINT = false;
    public static new readonly bool TRACE_URL = true;
    public static new readonly bool COUNT_ENABLE = false;
    public static new readonly bool USE_UNUSE_CHECK = false;
    /// <summary>
    /// Static fields are initialized from top to bottom, so DEBUG and PTW must stay above the
    /// fields computed from them; placed higher, this one would read false whatever DEBUG says.
    /// </summary>
    public static new readonly bool DEBUG_CMD = DEBUG;
    public static new readonly bool DEBUG_UID = true;
    /// <summary>
    /// Read once, when this class is initialized, so a later change of the setting does not reach
    /// it.
    /// </summary>
    public static new readonly string UID = Settings.Current.GatewayUserId;
    public static new readonly bool SHOW_DEBUG = DEBUG && !PTW;
    public static new readonly bool SHOW_FPS = DEBUG && !PTW;
    public static new readonly bool SHOW_MEM = false;
    public static new readonly bool MUTE_SE = false;

    public static new readonly bool PLINA_EDITOR = false;
    public static new readonly bool FULLSCREEN = false;
    public static new readonly bool LOWDEPTH_TEST = false;
    public static new readonly bool LOCALIZE_FONT_SCALE = false;
    public static new readonly int TOUCH_EFFECT_FPS = 20;
    public static new readonly int LANGUAGE = -1;

    public static new readonly bool ICLOUD = true;
    public static new readonly bool HTTPS = false;
    public static new readonly bool ADMOB_ENABLE = false;
    public static new readonly int AD_SIZE = 0;
}
