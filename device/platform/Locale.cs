/*
 * Reads the language and the country from SystemInfo at each call, keeping no state.
 */
using Mellowbite.Engine;

namespace Mellowbite.Device;

/// <summary>The user's language and country.</summary>
sealed class Locale
{
    public static Locale GetDefault() => new();

    public string GetLanguage() => SystemInfo.Locale.Language;

    public string GetCountry() => SystemInfo.Locale.Country;
}
