using System.Linq;
using System.Text.RegularExpressions;
using System.Threading;
using java.net;

namespace tovel.plina.system;

// The requests that a start-up makes are recorded, so that the next start-up can fetch all answers in one round trip.
public abstract partial class TovelBase
{
    const string BatchPreference = "BATCH_CONNECTION";

    static readonly string[] BuiltInBatchPatterns =
    [
        @"login\.php\?userid=[0-9]+",
        @"counter\.php\?values=boot\+1&",
        @"appli\.php\?mode=update",
        @"regist_friend\.php",
        @"friend_get\.php",
        @"arena_log\.php\?mode=list",
        @"gamedata\.php\?mode=get",
        "1\t" + @"lineup\.php\?mode=list",
        @"friend_random\.php",
    ];

    /// <summary>Parameters that do not tell one request from another.</summary>
    static readonly string[] IncidentalParameters = ["_2=", "hl=", "log="];

    static readonly Lock batchingLock_ = new();

    /// <summary>For the log: each script that was requested, marked by whether it was recorded.</summary>
    static readonly List<string> connectBatchingCgi_ = [];

    static BatchPattern[] connectBatchingCgiList_ = [];

    /// <summary>The previous run's requests, with their answers.</summary>
    static List<ConnectCommand> connectBatching_ = [];

    /// <summary>This run's requests.</summary>
    static List<ConnectCommand> connectBatchingNew_ = [];

    static volatile bool isStartConnectBatching_;

    /// <summary>Fetches the answers to the previous run's requests and starts to record this run's.</summary>
    /// <param name="extCgiList">More patterns of requests to record, or null.</param>
    public void StartConnectBatching(string[] extCgiList)
    {
        if (offlineMode_) return;

        isStartConnectBatching_ = false;
        BatchPattern[] patterns = [.. BuiltInBatchPatterns.Concat(extCgiList ?? []).Select(BatchPattern.Parse)];
        List<ConnectCommand> recorded = App.Get(ReadBatchRecord);
        if (recorded.Count > 0) FetchBatchAnswers(recorded);
        lock (batchingLock_)
        {
            (connectBatchingCgiList_, connectBatching_, connectBatchingNew_) = (patterns, recorded, []);
            isStartConnectBatching_ = true;
        }
    }

    /// <summary>Stops recording and stores the record for the next run.</summary>
    public void EndConnectBatching()
    {
        string record;
        lock (batchingLock_)
        {
            if (!isStartConnectBatching_) return;

            isStartConnectBatching_ = false;
            CarryOverKeptRequests();
            record = Base64.Encode(ListOf(connectBatchingNew_, (command, os) => command.Serialize(os)));
        }
        ChangePreferences(() => PlayerPrefs.SetString(BatchPreference, record));
        if (Config.PRINT && connectBatchingCgi_.Count > 0)
            Log.Info("バッチ記録\t接続先\n" + string.Join('\n', connectBatchingCgi_));
    }

    /// <returns>The raw reply to each request in the body; null in offline mode.</returns>
    public byte[][] CgiBatch(byte[] post) =>
        offlineMode_ ? null : HttpConnect(MakeUrl("batch.php", post), post, true, true);

    public byte[] RegistConnectBatching(string url, byte[] send, bool check) =>
        RegistConnectBatching(url, send, check, false)?[0];

    /// <summary>Records a request and returns the batch's answer to it, or null if it has to be sent.</summary>
    public byte[][] RegistConnectBatching(string url, byte[] send, bool check, bool split)
    {
        if (offlineMode_ || !isStartConnectBatching_) return null;
        if (url == null || !url.Contains(".php", StringComparison.Ordinal)) return null;

        byte[] answer;
        lock (batchingLock_)
        {
            answer = TakeBatchAnswer(url, send);
            RecordForBatch(url, send);
        }

        // A refused request is sent again, so that the client reports the refusal as it does any other.
        if (answer == null || (check && !HttpObject.IsSuccess(answer))) return null;
        return new HttpObject(retryEnable: false).ReadReply(answer, check, split);
    }

    /// <summary>The address with its query readable, and without what does not identify the request.</summary>
    public static string DecodeUrl(string url)
    {
        url = HiddenQuery().Replace(url, hidden => RevealQuery(hidden.Groups[1].Value), 1);
        if (URLDecoder.Decode(url).Split('?', 2) is not [string script, string query]) return URLDecoder.Decode(url);

        return script + "?" + string.Join('&', query.Split('&').Distinct().Where(IsTelling));

        static bool IsTelling(string parameter) =>
            !IncidentalParameters.Any(name => parameter.StartsWith(name, StringComparison.Ordinal));
    }

    static List<ConnectCommand> ReadBatchRecord()
    {
        if (PlayerPrefs.GetString(BatchPreference) is not { Length: > 0 } record) return [];
        try
        {
            using var stream = new ByteArrayInputStream(Base64.Decode(record));
            return [.. StreamUtil.ReadCounted(StreamUtil.ReadInt(stream), () => ConnectCommand.Read(stream))];
        }
        catch (Exception e)
        {
            Log.Info(e);
            return [];
        }
    }

    void FetchBatchAnswers(List<ConnectCommand> commands)
    {
        long start = JSystem.CurrentTimeMillis();
        byte[][] answers = CgiBatch(ListOf(commands, (command, os) =>
        {
            StreamUtil.WriteString(os, command.url_);
            StreamUtil.Write(os, command.send_, true);
        }));
        foreach ((ConnectCommand command, byte[] answer) in commands.Zip(answers ?? [])) command.result_ = answer;
        if (Config.PRINT) LogBatchAnswers(commands, JSystem.CurrentTimeMillis() - start);
    }

    // Names and lengths only: queries and answers hold the user id, which is all that it takes to log in.
    static void LogBatchAnswers(List<ConnectCommand> commands, long millis)
    {
        IEnumerable<string> lines = commands.Where(command => command.result_ != null).Select((command, i) =>
            FormattableString.Invariant($"{i}\t{ScriptName(command.url_)}\t{command.result_.Length}"));
        Log.Info($"通信バッチの実行結果({JString.ValueOf(millis)}ms)\n{string.Join('\n', lines)}");
    }

    static byte[] TakeBatchAnswer(string url, byte[] send)
    {
        ConnectCommand answered = connectBatching_.Find(known => known.result_ != null && known.Equals(url, send));
        return answered == null ? null : Interlocked.Exchange(ref answered.result_, null);
    }

    static void RecordForBatch(string url, byte[] send)
    {
        if (connectBatchingNew_.Exists(recorded => recorded.Equals(url, send))) return;

        var command = new ConnectCommand(url, DecodeUrl(url), send);
        bool wanted = connectBatchingCgiList_.Any(pattern => pattern.Matches(command));
        if (wanted) connectBatchingNew_.Add(command);
        connectBatchingCgi_.Add((wanted ? "○\t" : "×\t") + ScriptName(url));
    }

    static void CarryOverKeptRequests()
    {
        foreach (BatchPattern pattern in connectBatchingCgiList_)
        {
            if (!pattern.Keep || connectBatchingNew_.Exists(pattern.Matches)) continue;
            if (connectBatching_.Find(pattern.Matches) is { } earlier) connectBatchingNew_.Add(earlier);
        }
    }

    static byte[] ListOf(List<ConnectCommand> commands, Action<ConnectCommand, OutputStream> write) => Collect(os =>
    {
        StreamUtil.WriteInt(os, commands.Count);
        foreach (ConnectCommand command in commands) write(command, os);
    });

    [GeneratedRegex("_1=([^&]*)")]
    private static partial Regex HiddenQuery();
}
