using System.Linq;
using System.Text;
using java.net;
using tovel.plina.native;
using Clock = Mellowbite.Engine.Clock;
using Settings = Mellowbite.Engine.Settings;

namespace tovel.plina.system;

// Sending a save and a report to the support server.
public abstract partial class TovelBase
{
    /// <summary>The most bytes that one request carries, in either direction.</summary>
    const int SupportPieceSize = 1024 * 1024;

    /// <summary>The support script with the product id; empty when no support server is set.</summary>
    public static string URL_SP => Config.Under(
        Settings.Current.SupportAddress, $"{(IsDevelopmentBuild ? "save_debug.php" : "save.php")}?pid={Config.PID}");

    static string SupportScript => ScriptOn(URL_SP, "&ver=" + JString.ValueOf(Config.APPLI_VERSION));

    static string DeviceName => Config.PLINA_EDITOR ? "Editor"
        : Config.APPLI_TYPE == Config.APPLITYPE_ANDROID ? App.Get(TovelPlugin.GetModel) : "iOS";

    public static void SpOut(byte[] data, string name, string infomation, Exception error) =>
        SpOut(null, data, name, infomation, error);

    /// <summary>Uploads a report and, unless it is null, the data. Every argument may be null.</summary>
    public static void SpOut(Progress progress, byte[] data, string name, string infomation, Exception error)
    {
        progress?.Value = 0;
        string label = UploadLabel(name);
        string package = "pkg=" + PackageName;
        string script = $"{SupportScript}{(error == null ? "" : "&err=1")}&{package}";
        SpTask[] tasks = MakeSendDataTask(data, infomation == null ? package : $"{package}\n{infomation}", error);
        for (int i = 0; i < tasks.Length; i++)
        {
            (byte[] body, string file, int position) = tasks[i];
            Http.Connect($"{script}&file={file}&index={JString.ValueOf(position)}&name={label}", body, true);
            progress?.Value = 100 * (i + 1) / tasks.Length;
        }
    }

    /// <summary>The requests of an upload: the report, then the data piece by piece.</summary>
    public static SpTask[] MakeSendDataTask(byte[] data, string infomation, Exception error) =>
    [
        new(Encoding.UTF8.GetBytes(SupportReport(infomation, error)), "info", 0),
        .. (data ?? []).Chunk(SupportPieceSize).Select((piece, index) => new SpTask(piece, "save", index)),
    ];

    static string UploadLabel(string name)
    {
        name = string.Concat((name ?? "").Split('\b', '\r', '\n', '\t')).Trim();
        string stamp = FormattableString.Invariant($"({Clock.LocalNow:yyyy.MM.dd_HH.mm.ss})");
        return name.Length == 0 ? stamp : stamp + URLEncoder.Encode(" " + name);
    }

    static string SupportReport(string infomation, Exception error)
    {
        string report = $"dev={Config.GetPlatform()}[{DeviceName}]\nver={JString.ValueOf(Config.APPLI_VERSION)}\n";
        if (GetInstance().CheckUserId()) report += $"userid={GetInstance().GetUserId()}\n";
        report += $"locale={JLocale.GetDefault()}\n{infomation}";
        if (!report.EndsWith('\n')) report += "\n";
        return error == null ? report : $"{report}error={FailedRequest()}{DescribeError(error)}\n";
    }

    static string FailedRequest()
    {
        if (Http.GetErrorUrl() is not { Length: > 0 } url) return "";

        string script = System.IO.Path.GetFileNameWithoutExtension(url.Split('?')[0]);
        return $"{script},{JString.ValueOf(Http.GetErrorCode())}\n";
    }

    /// <summary>An error as support wants it: without its namespace, and with its status if it has one.</summary>
    public static string DescribeError(Exception error)
    {
        string text = error.ToString();
        text = text[Math.Max(text.IndexOf(error.GetType().Name, StringComparison.Ordinal), 0)..];
        return error switch
        {
            ConnectionException connection => $"{text},{JString.ValueOf(connection.GetStatus())}",
            UIException ui => $"{text},{JString.ValueOf(ui.GetStatus())}",
            _ => text,
        };
    }

    /// <summary>One request of an upload: the report ("info") or a numbered piece of the data ("save").</summary>
    public readonly record struct SpTask(byte[] Data, string File, int Position);
}
