namespace tovel.common.cfg;

// What kind of device the build runs on.
public partial class Config
{
    /// <summary>The platform that the editor emulates, or -1 for none.</summary>
    public static int editorPlatform_ = -1;

    static string platform_;

    public static Platforms Platform =>
        PLINA_EDITOR && editorPlatform_ != -1 ? (Platforms)editorPlatform_ : Platforms.Android;

    /// <summary>Whether the build is one for the app stores, as opposed to the old carrier phones.</summary>
    static bool IsStoreFamily => APPLI_TYPE is APPLITYPE_ANDROID or APPLITYPE_IPHONE or APPLITYPE_STEAM;

    /// <summary>The device model.</summary>
    public static string GetPlatform() => platform_ ??= IApplication.GetProperty("microedition.platform");

    public static bool IsConsole() => Platform is Platforms.NSwitch or Platforms.PS4 or Platforms.x86;

    public static bool IsXbox() => false;

    public static bool IsXboxConsole() => false;

    public static bool IsXboxDesktop() => false;

    public static bool CheckVRAM() => false;

    /// <summary>Turns the name of a carrier phone's picture or tune into that of this platform's.</summary>
    public static string ConvertExtension(string file) => IsStoreFamily
        ? file.Replace(".gif", ".png", StringComparison.Ordinal).Replace(".mld", ".ogg", StringComparison.Ordinal)
        : file;
}
