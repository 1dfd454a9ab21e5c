using System.Globalization;
using System.Net.NetworkInformation;

namespace Mellowbite.Engine;

/// <summary>Facts about the engine and the computer it runs on.</summary>
public static class SystemInfo
{
    public const string EngineVersion = "2022.1.0";

    public const string DeviceModel = "Desktop";

    /// <summary>The user's language, such as "ja", and country, such as "JP" or "".</summary>
    public static (string Language, string Country) Locale { get; set; } =
        ParseLocale(CultureInfo.CurrentUICulture.Name);

    /// <summary>Asks whether the computer is on any network.</summary>
    public static Func<bool> IsNetworkReachable { get; set; } = NetworkInterface.GetIsNetworkAvailable;

    /// <summary>Reads "ja-JP", "zh-Hant-TW" or "de_DE.UTF-8". An empty or "C" locale is en-US.</summary>
    public static (string Language, string Country) ParseLocale(string? name)
    {
        var parts = (name ?? "").Split('.', '@')[0].Split('-', '_');
        var language = parts[0].ToLowerInvariant();
        if (language is "" or "c" or "posix") return ("en", "US");

        var country = parts.Skip(1).FirstOrDefault(part => part.Length == 2) ?? (parts.Contains("Hant") ? "TW" : "");
        return (language, country.ToUpperInvariant());
    }
}
