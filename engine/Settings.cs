using System.Collections.ObjectModel;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mellowbite.Engine;

/// <summary>Server addresses and keys, from the optional settings.json. An empty address is never contacted.</summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    const int KeyLength = 44, QueryKeyLength = 3, DebugTextKeyLength = 4;

    /// <summary>
    /// Bytes; every setting with long addresses takes a few thousand, so a larger file is refused unread.
    /// </summary>
    const int MaxFileLength = 1 << 20;

    static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static Settings Current { get; set; } = new();

    /// <summary>The 44 ASCII characters that records and archives are scrambled with.</summary>
    public string RecordKey { get; init; } = "Mellowbite: soup first, then the second help";

    /// <summary>The 44 characters that data is scrambled with on its way to and from other apps.</summary>
    public string ExchangeKey { get; init; } = "Mellowbite: pass the salt along to the table";

    /// <summary>The 3 ASCII characters that queries are scrambled with; the servers must have the same.</summary>
    public string QueryKey { get; init; } = "yum";

    /// <summary>The 4 ASCII characters that the developers' text coder scrambles with.</summary>
    public string DebugTextKey { get; init; } = "chef";

    /// <summary>The sites that hold the privacy policy and the payment-law notice.</summary>
    public string PrivacySiteAddress { get; init; } = "";
    public string PaymentSiteAddress { get; init; } = "";

    /// <summary>Old server host names and the successors that replace them in secure builds.</summary>
    public IReadOnlyDictionary<string, string> SecureHosts { get; init; } = ReadOnlyDictionary<string, string>.Empty;

    /// <summary>The portal folder that holds a folder for each game, without a slash at its end.</summary>
    public string PackageAddress { get; init; } = "";

    /// <summary>The folder of downloadable data, inside the game's own folder on the portal.</summary>
    public string ResourceFolder { get; init; } = "res";

    /// <summary>The maker's web site, without a slash at its end.</summary>
    public string SiteAddress { get; init; } = "";

    /// <summary>The portal's page for Android, with a slash at its end.</summary>
    public string AndroidSiteAddress { get; init; } = "";

    public string IPhoneSiteJapaneseAddress { get; init; } = "";

    public string IPhoneSiteEnglishAddress { get; init; } = "";

    /// <summary>The game's campaign page at the carrier.</summary>
    public string CampaignAddress { get; init; } = "";

    public string StagingCampaignAddress { get; init; } = "";

    /// <summary>The catalogue of the maker's games, which leads on to their review pages.</summary>
    public string CatalogueAddress { get; init; } = "";

    public string AppInfoAddress { get; init; } = "";

    /// <summary>Servers are given without a slash at their end.</summary>
    public string AccountServer { get; init; } = "";

    public string DevelopmentAccountServer { get; init; } = "";

    public string NotificationServer { get; init; } = "";

    public string DevelopmentServer { get; init; } = "";

    /// <summary>The server of all the maker's games, which holds their line-up and the language packs.</summary>
    public string CommonServer { get; init; } = "";

    public string DevelopmentCommonServer { get; init; } = "";

    public string BackupServer { get; init; } = "";

    public string DevelopmentBackupServer { get; init; } = "";

    public string CoinLogServer { get; init; } = "";

    /// <summary>The product whose backups are stored under the user id of another product; -1 for none.</summary>
    public int NetUserProductId { get; init; } = -1;

    /// <summary>A regular expression for shared-hosting names, of which a debug build warns.</summary>
    public string SharedHostPattern { get; init; } = "";

    /// <summary>The phone stores' web sites, without a slash at their end.</summary>
    public string AndroidStoreAddress { get; init; } = "";

    public string IPhoneStoreAddress { get; init; } = "";

    /// <summary>The maker's page in the desktop store.</summary>
    public string DesktopStoreAddress { get; init; } = "";

    /// <summary>The console store's product page, without a query.</summary>
    public string ConsoleStoreAddress { get; init; } = "";

    /// <summary>An app's page in the phone store, up to the app's number.</summary>
    public string SoftwarePageAddress { get; init; } = "";

    /// <summary>The page that explains how to make a language pack.</summary>
    public string LanguageHelpAddress { get; init; } = "";

    /// <summary>The folder of the news banners on the common server, with a slash at its end.</summary>
    public string NewsFolder { get; init; } = "com/news/";

    /// <summary>The advertising unit of the banner.</summary>
    public string AdUnitId { get; init; } = "";

    /// <summary>Where page views are sent; while it is empty none is recorded.</summary>
    public string AnalyticsAddress { get; init; } = "";

    /// <summary>The site that page views are reported to belong to.</summary>
    public string AnalyticsSiteAddress { get; init; } = "";

    /// <summary>The analytics property that counts installs.</summary>
    public string InstallAnalyticsId { get; init; } = "";

    public string GameAnalyticsId { get; init; } = "";

    /// <summary>The analytics property that counts which languages are chosen.</summary>
    public string LanguageAnalyticsId { get; init; } = "";

    /// <summary>The companion club's server, and the game's folder on it.</summary>
    public string ClubDataServer { get; init; } = "";

    public string ClubDirectory { get; init; } = "club";

    /// <summary>The package name of the companion club's app.</summary>
    public string ClubPackage { get; init; } = "net.brenmark.android.club";

    /// <summary>The pages that introduce the companion club.</summary>
    public string ClubGuideJapaneseAddress { get; init; } = "";
    public string ClubGuideEnglishAddress { get; init; } = "";

    /// <summary>A developer's folder that editor builds keep in step with the server's line-up.</summary>
    public string LineupSourceFolder { get; init; } = "";

    /// <summary>How the game names itself to the score server: by user behind a carrier, otherwise by site.</summary>
    public string GatewayUserId { get; init; } = "ZARUZIVOZOZU";

    public string SiteId { get; init; } = "";

    /// <summary>The folder that takes support reports, with a slash at its end.</summary>
    public string SupportAddress { get; init; } = "";

    /// <summary>The folder of the score server's scripts, with a slash at its end.</summary>
    public string ScoreAddress { get; init; } = "";

    /// <summary>Reads a settings file; without one, every setting has its default.</summary>
    /// <exception cref="InvalidDataException">The file is malformed; the message says where.</exception>
    public static Settings Load(string path)
    {
        // A folder there is refused, as a pipe is: one put there by mistake would have the file's settings pass unseen.
        if (Directory.Exists(path)) throw new InvalidDataException(StartLines.Say(StartLine.SettingsFolder));
        if (!File.Exists(path)) return new Settings();
        if (new FileInfo(path).Length is > MaxFileLength and var length)
        {
            throw new InvalidDataException(StartLines.Say(StartLine.SettingsFarTooLarge, length, MaxFileLength));
        }

        Settings settings;
        try
        {
            settings = JsonSerializer.Deserialize<Settings>(PlainFile.ReadAllText(path, MaxFileLength), Format)
                ?? new Settings();
        }
        catch (JsonException e)
        {
            throw new InvalidDataException(StartLines.Say(StartLine.SettingsBadLine, e.LineNumber + 1), e);
        }
        catch (NotAFileException e)
        {
            throw new InvalidDataException(StartLines.Say(StartLine.SettingsNotAFile), e);
        }
        catch (FileTooLargeException e)
        {
            throw new InvalidDataException(StartLines.Say(StartLine.SettingsTooLarge, MaxFileLength), e);
        }

        CheckKey(settings.RecordKey, nameof(RecordKey), KeyLength);
        CheckKey(settings.ExchangeKey, nameof(ExchangeKey), KeyLength);
        CheckKey(settings.QueryKey, nameof(QueryKey), QueryKeyLength);
        CheckKey(settings.DebugTextKey, nameof(DebugTextKey), DebugTextKeyLength);
        return settings;
    }

    static void CheckKey(string key, string name, int length)
    {
        if (key.Length != length || !System.Text.Ascii.IsValid(key))
            throw new InvalidDataException(StartLines.Say(StartLine.SettingsBadKey, name, length));
    }
}
