using Preferences = Mellowbite.Engine.Preferences;

namespace tovel.plina.util;

// What the configuration allows in the current language.
public static partial class Language
{
    public static LanguageConfig langConfig_;

    /// <summary>The editor's pad emulation setting; null until read.</summary>
    static string JOYSTICK_EMULATION;

    public static LanguageConfig.Settings GetSettings() => langConfig_.GetLanguageSettings(GetLanguageCode());

    /// <summary>Whether the player may change the language in the game.</summary>
    public static bool IsLanguageSwitch() => GetSettings().Check(LanguageConfig.Flag.Switch);

    /// <summary>Whether the tools for making packs are offered.</summary>
    public static bool IsLanguageCreate() => Config.DEBUG;

    public static bool IsUSA() => !Japanese() && GetLanguageCode() == EnglishCode && translateEnable_;

    public static bool IsJoystickEmulation() =>
        Config.PLINA_EDITOR && (JOYSTICK_EMULATION ??= ReadJoystickEmulation()).EqualsIgnoreCase("joystick");

    static string ReadJoystickEmulation() => Preferences.GetString(nameof(JOYSTICK_EMULATION));
}
