using Settings = Mellowbite.Engine.Settings;

namespace main;

// Requests for downloadable data and to the score server. An address that is not configured fails at once.
public partial class AppData
{
    public const int CGI_RANKING = 1;
    public const int CGI_REGIST_SCORE = 2;
    public const int CGI_GET_SCORE = 3;

    static readonly string VersionQuery = $"&ver={APPLI_VERSION}";
    static readonly string[] CgiScripts = ["", "ranking.php?", "regist_score.php?", "get_score.php?"];

    public static string URL => Settings.Current.SupportAddress;

    public static string URL_CGI => Settings.Current.ScoreAddress;

    public static string SITE_URL => Settings.Current.SiteAddress;

    public static string CGI_COMMON_QUERY => Config.APPLI_TYPE == Config.APPLITYPE_DOCOMO
        ? "uid=" + Settings.Current.GatewayUserId
        : "uid=1&sid=" + Settings.Current.SiteId;

    /// <summary>Each script with the query that identifies the game.</summary>
    public static string[] CGI => Array.ConvertAll(CgiScripts, WithIdentity);

    /// <summary>Downloads a data file; each part of the reply is one resource record.</summary>
    public byte[][] PhpDlFile(string dir, string file) =>
        Http.Connect(Config.URL_DATA + (dir == null ? "" : dir + "/") + file + ".dat", null, false, true);

    public string GetHttpErrorText() => Http.GetErrorText() ?? "通信を許可し電波状況<br>を確認して下さい";

    public string GetCgiUrl(int cgiId) => URL_CGI + CGI[cgiId];

    /// <summary>The query with its value, which must be escaped already; nothing when there is no value.</summary>
    public static string MakeQuery(string query, string param) => param == null ? "" : query + param;

    public string CgiRegistScoreURL(string m, string s, string r) =>
        Config.URL_REGIST_SCORE + VersionQuery + MakeQuery("&m=", m) + MakeQuery("&s=", s) + MakeQuery("&r=", r);

    public string CgiGetScoreURL(string m) => Config.URL_GET_SCORE + VersionQuery + MakeQuery("&m=", m);

    public string CgiRankingURL(string m, string r, string p) =>
        Config.URL_RANKING + VersionQuery + MakeQuery("&m=", m) + MakeQuery("&r=", r) + MakeQuery("&p=", p);

    public byte[] CgiRegistScore(string m, string s, string r) => Http.Connect(CgiRegistScoreURL(m, s, r), null, false);

    public byte[] CgiGetScore(string m) => Http.Connect(CgiGetScoreURL(m), null, false);

    public byte[] CgiRanking(string m, string r, string p) => Http.Connect(CgiRankingURL(m, r, p), null, false);

    static string WithIdentity(string script) => $"{script}{CGI_COMMON_QUERY}&pid={MyConfig.PID}{VersionQuery}";
}
