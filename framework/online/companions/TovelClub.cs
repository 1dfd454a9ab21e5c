using Mellowbite.Engine;
using tovel.plina.native;

namespace tovel.plina.system;

/// <summary>The maker's companion app, to which its games hand over.</summary>
public static class TovelClub
{
    public const string APP_NAME = "トベルクラブ";

    public static readonly SecureString PACKAGE_NAME, CLASS_NAME, LOBI_CLASS_NAME;

    /// <summary>The club's guide page, in the language that was set when this class was first used.</summary>
    public static readonly string SITE_URL;

    // Explicit, so that the settings and the language are read at the first use and no earlier.
    static TovelClub()
    {
        Settings settings = Settings.Current;
        PACKAGE_NAME = settings.ClubPackage;
        CLASS_NAME = settings.ClubPackage + ".Main";
        LOBI_CLASS_NAME = settings.ClubPackage + ".LobiMain";
        SITE_URL = Language.Japanese() ? settings.ClubGuideJapaneseAddress : settings.ClubGuideEnglishAddress;
    }

    /// <summary>Asks the device to close the club's app, and tells whether it did.</summary>
    public static bool FinishActivity() => TovelPlugin.CloseTovelClub();
}
