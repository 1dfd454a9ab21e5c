namespace tovel.common.cfg;

/// <summary>
/// The build's switches and settings with the framework's defaults; a game derives a class that redeclares those it
/// wants otherwise, and <see cref="Create"/> copies them over.
/// </summary>
public partial class Config
{
    public const int APPLITYPE_DOCOMO = 0;
    public const int APPLITYPE_SOFTBANK = 1;
    public const int APPLITYPE_ANDROID = 2;
    public const int APPLITYPE_IPHONE = 3;
    public const int APPLITYPE_STEAM = 4;

    public const int BUILDTYPE_NORMAL = 0;
    public const int BUILDTYPE_AMAZON = 1;
    public const int BUILDTYPE_AU = 2;
    public const int BUILDTYPE_SUGO = 3;
    public const int BUILDTYPE_HATCH = 4;
    public const int BUILDTYPE_ARCADE = 5;

    public const int SAFEAREA_B_NONE = 0;
    public const int SAFEAREA_B_PORTRAIT = 1;
    public const int SAFEAREA_B_LANDSCAPE = 2;
    public const int SAFEAREA_B_ALL = 3;

    // Build identity.
    public static int APPLI_TYPE = APPLITYPE_ANDROID;
    public static int BUILD_TYPE = BUILDTYPE_NORMAL;
    public static int APPLI_VERSION = 100;
    public static string APPLI_NAME = "bm_android_ja";
    public static string APPLI_TITLE = "";
    public static int PID = 25;
    public static string PID_NAME = "cGlk";
    public static string OUTPUT_CSV_NAME = "output";
    public static string BUILD_TIMESTAMP = "";
    public static string MAINPRODUCT_ID = "";
    public static string APP_ID;
    public static string OLD_SAVENAME = "";

    // Developer build and diagnostics. What derives from DEBUG here does not follow a game's own DEBUG.
    public static bool DEBUG = true;

    /// <summary>A demonstration variant of the developer build, with the debug controls off.</summary>
    public static bool PTW;

    /// <summary>The one switch for logging.</summary>
    public static bool PRINT = true;

    public static bool TRACE_URL = true;
    public static bool LOG_COMPRESS = true;
    public static bool LOG_TAPJOY = true;
    public static bool COUNT_ENABLE = true;
    public static bool USE_UNUSE_CHECK = true;
    public static bool DEBUG_CMD = DEBUG;
    public static bool DEBUG_CMD_DEV = DEBUG;
    public static bool DEBUG_FAST = DEBUG;
    public static bool DEBUG_SLOW = DEBUG && !PTW;
    public static bool DEBUG_MONEYUP = DEBUG && !PTW;
    public static bool DEBUG_SEND_SC;
    public static bool DEBUG_UID = true;
    public static string UID = "Hq4RmT8vXe2B";
    public static bool FPS_UNLIMITED;

    /// <summary>Spends what is left of each frame on calls queued for the UI thread.</summary>
    public static bool FAST_LOADER;

    public static bool SHOW_DEBUG = DEBUG && !PTW;
    public static bool SHOW_FPS = DEBUG && !PTW;
    public static bool SHOW_GUIDEPOINT = DEBUG && !PTW;
    public static bool SHOW_MEM;
    public static bool MUTE_SE = DEBUG && !PTW;

    // Platform, display and input.
    public static bool PLINA_EDITOR = true;
    public static bool FULLSCREEN;
    public static bool LANDSCAPE_GAME;
    public static bool LOWDEPTH_TEST;
    public static bool LOCALIZE_FONT_SCALE = true;
    public static bool ASIA_FONT_SCALE;
    public static bool KOREAN_STR_SPLIT;
    public static int SAFEAREA_TYPE_BOTTOM = SAFEAREA_B_NONE;

    /// <summary>Twice the number of frames that a touch ripple lasts; 0 for no ripples.</summary>
    public static int TOUCH_EFFECT_FPS;

    public static bool FRAMEWORK;
    public static bool USE_FORMEDITOR;
    public static bool USE_STEAM;
    public static bool SCREEN_ROTATION;
    public static bool NUMPADCONTROL;
    public static bool FAST_BRIGHTNESS = true;
    public static bool GUI_DIALOG;
    public static bool GUI_INPUTPANEL;
    public static bool FORM_LANGUAGESELECT;

    /// <summary>A fixed language id, or -1 for the device's language.</summary>
    public static int LANGUAGE = -1;

    public static bool TRANSLATE = true;
    public static bool LANG_EN_ENABLE = true;
    public static bool LANG_CN_ENABLE = true;
    public static bool LANG_TW_ENABLE = true;
    public static bool LANG_KR_ENABLE = true;
    public static bool LANG_TH_ENABLE = true;
    public static bool LANG_FR_ENABLE = true;
    public static bool LANG_DE_ENABLE = true;
    public static bool LANG_IT_ENABLE = true;
    public static bool LANG_ES_ENABLE = true;
    public static bool LANG_PT_ENABLE = true;
    public static bool LANG_RU_ENABLE = true;
    public static bool LANG_AR_ENABLE = true;
    public static bool LANG_HI_ENABLE = true;
    public static bool LANG_TR_ENABLE = true;
    public static bool MU_VC_APPEND_JA;

    /// <summary>Sub-folder of the data and the resources, and prefix of preference keys, of a contained game.</summary>
    public static string ROOT_FOLDER = "";

    public static bool MULTIPLE_PACKAGE;
    public static bool MULTI_USER_ENABLE;
    public static bool USE_HEAP_STORAGE = true;
    public static bool USE_MEMORY = true;
    public static bool USE_MEXA_UNIT1 = true;
    public static bool SAVEDATA_LOCALIZE;
    public static bool ICLOUD;
    public static bool ICLOUD_V2;

    // Network and adverts.
    public static bool HTTPS;
    public static bool INTERNET = true;
    public static bool POST_MARK = true;
    public static string CGI_COMMON_QUERY;
    public static bool USE_ADVERTISING_ID;
    public static bool ADMOB_ENABLE;
    public static string AD_UNIT_ID = Mellowbite.Engine.Settings.Current.AdUnitId;
    public static int AD_SIZE;
    public static int AD_LOCATION = 1;

    // Drawing statistics, kept while COUNT_ENABLE is set.
    public static int drawImageCount_;
    public static int drawStringCount_;
    public static int drawShapeCount_;
    public static int drawImageArea_;
    public static int drawSourceImageArea_;
    public static int createImageArea_;

    /// <summary>Counts drawn frames; the image cache measures a picture's idle age against it.</summary>
    public static int checkCount_;
}
