using System.Collections.Concurrent;

namespace Mellowbite.Testing;

/// <summary>
/// The game's servers on loopback. It checks every request and logs anybody in; a test says what other scripts
/// answer, as in <c>server["gift.php"] = call => ServerReply.Ok(..)</c>, and the rest answer an empty "OK".
/// </summary>
public sealed class ServiceServer : IDisposable
{
    /// <summary>What a login without a user id is issued.</summary>
    public const string UserId = "7001", FriendId = "8002";

    /// <summary>The server's time, in milliseconds since 1970.</summary>
    public const long Time = 1_700_000_000_000;

    readonly ConcurrentDictionary<string, Func<ServiceCall, ServerReply>> scripts = new();
    readonly LoopbackServer server;

    public ServiceServer()
    {
        this["login.php"] = call => ServerReply.Ok(FormattableString.Invariant(
            $"{call["ver"]}\n{Time}\n{call["userid"] ?? UserId}\n{FriendId}\n5"));
        server = new LoopbackServer(request => Answer(ServiceCall.Read(request)));
    }

    /// <inheritdoc cref="LoopbackServer.Address"/>
    public string Address => server.Address;

    public IReadOnlyList<ServiceCall> Calls => [.. server.Requests.Select(ServiceCall.Read)];

    /// <summary>The scripts that were requested so far, in order and separated by spaces.</summary>
    public string Scripts => string.Join(' ', Calls.Select(call => call.Script));

    public Func<ServiceCall, ServerReply> this[string script]
    {
        get => scripts.GetValueOrDefault(script, _ => ServerReply.Ok());
        set => scripts[script] = value;
    }

    public ServerReply Answer(ServiceCall call) => this[call.Script](call);

    public ServiceCall[] CallsTo(string script) => [.. Calls.Where(call => call.Script == script)];

    public void Dispose() => server.Dispose();
}
