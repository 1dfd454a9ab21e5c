using System.Text;
using System.Text.RegularExpressions;
using java.net;
using Settings = Mellowbite.Engine.Settings;

namespace tovel.plina.system;

// How a script's name and parameters become the address that is requested.
public abstract partial class TovelBase
{
    const int DefaultLogLevel = 222;

    /// <summary>How much the server is asked to log, by the script's name without its extension.</summary>
    readonly Dictionary<string, int> cgiLogLevel_ = [];

    /// <summary>One parameter as "&amp;name=value", or nothing for an empty value.</summary>
    public static string MakeQuery(string query, string param)
    {
        if (string.IsNullOrEmpty(param)) return "";

        if (!query.StartsWith('&')) query = "&" + query;
        if (!query.EndsWith('=')) query += "=";
        return query + URLEncoder.Encode(param.Replace("\b", ""));
    }

    public static string MakeQuery(string query, int param) => MakeQuery(query, JString.ValueOf(param));

    /// <summary>The address of a script on a server that must be set, so that none is mistaken for a path.</summary>
    /// <exception cref="InvalidOperationException">The server's address is not set.</exception>
    public static string ScriptOn(string server, string script) => string.IsNullOrEmpty(server)
        ? throw new InvalidOperationException("No server address is set")
        : server + script;

    /// <summary>Sets the three digits of a script's log level; -1 chooses a digit's usual value.</summary>
    public void SetLogLevel(string cgi, int send, int recv, int query) =>
        cgiLogLevel_[cgi] = (send == -1 ? 2 : send) * 100 + (recv == -1 ? 2 : recv) * 10 + (query == -1 ? 3 : query);

    /// <summary>Lets a subclass rewrite an address on the game's server before its query is hidden.</summary>
    public virtual string Proc_changeUrl(string url, string cgi) => url;

    public string MakeUrl(string cgi, byte[] send = null) => MakeUrl(this, appliVersion_, userId_, host_, cgi, send);

    /// <param name="service">Supplies the log levels and the address hook; may be null.</param>
    /// <param name="cgi">A script's path or absolute address, followed by its parameters.</param>
    /// <param name="send">The body that will be posted, or null.</param>
    public static string MakeUrl(
        TovelBase service, int appliVersion, string userId, string host, string cgi, byte[] send)
    {
        string folder = IsAbsolute(cgi) ? cgi[..(cgi.LastIndexOf('/') + 1)] : "";
        cgi = cgi[folder.Length..];
        string request = WithStandardParameters(cgi, appliVersion, userId);
        string readable = folder.Length > 0 ? folder + request : OnGameServer(service, host, request);
        int logLevel = service?.cgiLogLevel_.GetValueOrDefault(ScriptName(cgi), DefaultLogLevel) ?? DefaultLogLevel;

        string[] halves = readable.Split('?', 2);
        var tail = new List<string>();
        if (halves.Length > 1) tail.Add(HideQuery(halves[1]));
        if (send != null) tail.Add("_3=" + MD5.GetValue(send));
        tail.Add(Language.Japanese() ? "hl=ja" : "hl=en");
        tail.Add("log=" + JString.ValueOf(logLevel));
        tail.Add("pkg=" + PackageName);
        return halves[0] + "?" + string.Join('&', tail);
    }

    static bool IsAbsolute(string cgi) =>
        cgi.StartsWith("http://", StringComparison.Ordinal) || cgi.StartsWith("https://", StringComparison.Ordinal);

    /// <summary>"login" for "cgi/login.php?c=JP"; the whole text where there is no script's extension.</summary>
    static string ScriptName(string cgi)
    {
        int end = cgi.IndexOf(".php", StringComparison.Ordinal);
        if (end < 0) end = cgi.IndexOf(".cgi", StringComparison.Ordinal);
        return end < 0 ? cgi : cgi[(cgi.LastIndexOf('/', end) + 1)..end];
    }

    static string WithStandardParameters(string cgi, int appliVersion, string userId)
    {
        string[] halves = cgi.Split(cgi.Contains('?') ? '?' : '&', 2);
        string parameters = halves is [_, { Length: > 0 } own] ? "&" + own : "";
        AddIfAbsent("pid", JString.ValueOf(Config.PID));
        AddIfAbsent("ver", JString.ValueOf(appliVersion));
        AddIfAbsent("userid", userId);
        AddIfAbsent("pkg", PackageName);
        return halves[0] + "?" + parameters.Replace("&&", "&")[1..];

        void AddIfAbsent(string name, string value)
        {
            if (!parameters.Contains($"&{name}=", StringComparison.Ordinal)) parameters += MakeQuery(name, value);
        }
    }

    static string OnGameServer(TovelBase service, string host, string request)
    {
        string platform = Config.APPLI_TYPE is Config.APPLITYPE_ANDROID or Config.APPLITYPE_IPHONE ? "android" : "";
        string folder = ProductFolder().IsMatch(request) ? "" : $"{platform}/gm{JString.ValueOf(Config.PID)}/cgi/";
        string url = ScriptOn(host, folder + request);
        return service == null ? url : service.Proc_changeUrl(url, request);
    }

    static string HideQuery(string query)
    {
        string hidden = Base64.Encode(Scrambled(Encoding.UTF8.GetBytes(query), Settings.Current.QueryKey));
        return $"_1={URLEncoder.Encode(hidden)}&_2={MD5.GetValue(Encoding.UTF8.GetBytes(hidden))}";
    }

    static string RevealQuery(string hidden) =>
        Encoding.UTF8.GetString(Scrambled(Base64.Decode(URLDecoder.Decode(hidden)), Settings.Current.QueryKey));

    /// <summary>Scrambles in place; doing it again undoes it.</summary>
    static byte[] Scrambled(byte[] data, string key)
    {
        Encrypter.Encode(data, Encoding.ASCII.GetBytes(key));
        return data;
    }

    [GeneratedRegex("/gm[0-9]+/cgi/")]
    private static partial Regex ProductFolder();
}
