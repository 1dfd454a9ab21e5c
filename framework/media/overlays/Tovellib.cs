/*
 * Gives names to the entries of one resource set and hands them out as animations, pictures and
 * sounds. The constants are positions in the arrays of resource, and each named property looks its
 * entry up again on every read, so replacing resource takes effect at once. The drawing methods of
 * this class go through these properties, so resource must be set before any of them runs.
 */
namespace R.Library;

/// <summary>The framework's own resource set, and the overlays that its screens share.</summary>
public static partial class Tovellib
{
    // Animations.
    public const int BUTTON_LANGUAGE = 0;
    /// <summary>
    /// The number must match the entry's position in the loaded set: 1 here makes ConnectingBg
    /// return seb[1]. Constants are compiled into the assemblies that use them, so those need
    /// rebuilding after a change.
    /// </summary>
    public const int CONNECTING_BG = 1;
    public const int CONNECTING_ANIM = 2;
    public const int BALLOON = 3;
    public const int BUTTON_CANCEL = 4;
    public const int RANKING = 5;
    public const int LINKED = 6;
    public const int UNLINKED = 7;
    public const int SAFEAREA_BG = 8;
    public const int IPHONEX = 9;
    public const int SCREEN_CURSOR = 10;
    public const int BUTTON_MIGRATION = 11;
    public const int DATA_TRANSFER = 12;
    /// <summary>
    /// DrawButtons picks this set, BUTTONS_PS4 or BUTTONS_XBOX by the type of pad and passes the
    /// same frame number to whichever it picks, so the three must keep their frames in the same
    /// order.
    /// </summary>
    public const int BUTTONS_SWITCH = 13;
    public const int WINDOW = 14;
    public const int PRIVACY_POLICY = 15;
    public const int CURRENCY_POLICY = 16;
    public const int AUTO_SAVE = 17;
    public const int TOVELKUN = 18;
    public const int BUTTONS_PS4 = 19;
    public const int EMOJI = 20;
    public const int NEW = 21;
    public const int STEAM_BG = 22;
    public const int BUTTON_GAMEPAD = 23;
    public const int SPLASH = 24;
    /// <summary>
    /// Equal to IMG_TOUCH_EFFECT without a clash, since that one indexes img and this one seb.
    /// </summary>
    public const int BUTTON_KEYBOARD = 25;
    public const int BUTTON_REVIEW = 26;
    public const int RIGHT_CLICK = 27;
    public const int BUTTON_STORAGE_DELETE = 28;
    public const int BUTTONS_XBOX = 29;
    public const int REVIEW = 30;

    // Pictures.
    public const int IMG_TOUCH_EFFECT = 25;

    // Frames of the screen cursor.
    public const int SCREEN_CURSOR_WINDOW = 0;
    /// <summary>
    /// Counts frames inside a single animation, not positions in seb.
    /// </summary>
    public const int SCREEN_CURSOR_FINGER = 1;
    public const int SCREEN_CURSOR_TOVELKUN = 2;
    public const int SCREEN_CURSOR_TOVELKUN_PS4 = 3;

    /// <summary>Loaded by the application at start-up.</summary>
    public static ResourceManager resource { get; set; }

    /// <summary>
    /// Throws a NullReferenceException while resource is null, as do seb and sound.
    /// </summary>
    public static Image[] img => resource.img;
    public static Seb[] seb => resource.seb;
    public static SoundBase[] sound => resource.sound;

    public static Seb ButtonLanguage => seb[BUTTON_LANGUAGE];
    public static Seb ConnectingBg => seb[CONNECTING_BG];
    /// <summary>
    /// Turned by DrawSpinner for both the connecting spinner and the automatic-save mark, so a
    /// change to it shows in both.
    /// </summary>
    public static Seb ConnectingAnim => seb[CONNECTING_ANIM];
    public static Seb Balloon => seb[BALLOON];
    public static Seb ButtonCancel => seb[BUTTON_CANCEL];
    public static Seb Ranking => seb[RANKING];
    public static Seb Linked => seb[LINKED];
    public static Seb Unlinked => seb[UNLINKED];
    public static Seb SafeareaBg => seb[SAFEAREA_BG];
    public static Seb IPhoneX => seb[IPHONEX];
    public static Seb ScreenCursor => seb[SCREEN_CURSOR];
    public static Seb ButtonMigration => seb[BUTTON_MIGRATION];
    public static Seb DataTransfer => seb[DATA_TRANSFER];
    public static Seb ButtonsSwitch => seb[BUTTONS_SWITCH];
    public static Seb Window => seb[WINDOW];
    public static Seb PrivacyPolicy => seb[PRIVACY_POLICY];
    public static Seb CurrencyPolicy => seb[CURRENCY_POLICY];
    public static Seb AutoSave => seb[AUTO_SAVE];
    public static Seb Tovelkun => seb[TOVELKUN];
    public static Seb ButtonsPs4 => seb[BUTTONS_PS4];
    public static Seb Emoji => seb[EMOJI];
    /// <summary>
    /// DrawNewText takes its frame modulo 16, so frame 17 draws frame 1.
    /// </summary>
    public static Seb NewText => seb[NEW];
    public static Seb SteamBg => seb[STEAM_BG];
    public static Seb ButtonGamePad => seb[BUTTON_GAMEPAD];
    public static Seb Splash => seb[SPLASH];
    public static Seb ButtonKeyboard => seb[BUTTON_KEYBOARD];
    public static Seb ButtonReview => seb[BUTTON_REVIEW];
    public static Seb RightClick => seb[RIGHT_CLICK];
    public static Seb ButtonStorageDelete => seb[BUTTON_STORAGE_DELETE];
    public static Seb ButtonsXbox => seb[BUTTONS_XBOX];
    public static Seb Review => seb[REVIEW];
}
