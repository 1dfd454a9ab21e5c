using System.Text;

namespace Mellowbite.Engine;

/// <summary>A web request that runs in the background. Any address but an absolute http(s) one fails unsent.</summary>
public sealed class WebCall : IDisposable
{
    /// <summary>A longer reply fails the request; the largest that the game asks for are a few megabytes.</summary>
    internal const int LongestReply = 32 << 20;

    static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient { Timeout = TimeSpan.FromMinutes(2), MaxResponseContentBufferSize = LongestReply });

    static int inFlight;

    readonly CancellationTokenSource cancellation = new();
    readonly Task task;

    WebCall(string url, HttpContent? body)
    {
        if (Links.TryParseWebAddress(url, out var address))
        {
            Interlocked.Increment(ref inFlight);
            task = Task.Run(() => Send(WithQueryAsWritten(address), body));
            return;
        }

        Error = "No server address is set";
        task = Task.CompletedTask;
    }

    public bool IsDone => task.IsCompleted;

    /// <summary>Null unless the request failed, which includes a status of 400 or more.</summary>
    public string? Error { get; private set; }

    /// <summary>The reply's body; empty until it is done.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    internal static bool AnyInFlight => Volatile.Read(ref inFlight) > 0;

    public static WebCall Get(string url) => new(url, null);

    public static WebCall Post(string url, byte[] body) =>
        new(url, new ByteArrayContent(body) { Headers = { ContentType = new("application/x-www-form-urlencoded") } });

    public static WebCall PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields) =>
        new(url, new FormUrlEncodedContent(fields));

    /// <summary>Gives up the request if it is still running.</summary>
    public void Dispose() => cancellation.Cancel();

    // Uri would turn "%61" into "a". A query that needs no escaping goes out exactly as the caller coded it.
    static Uri WithQueryAsWritten(Uri address)
    {
        if (address.OriginalString.Split('?', 2) is not [_, var query] || address.Fragment.Length > 0) return address;
        if (query.AsSpan().ContainsAnyExceptInRange('!', '~')) return address;

        var verbatim = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
        return new Uri($"{address.GetLeftPart(UriPartial.Path)}?{query}", verbatim);
    }

    async Task Send(Uri address, HttpContent? body)
    {
        try
        {
            using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, address);
            request.Content = body;
            using var reply = await Client.Value.SendAsync(request, cancellation.Token);
            Bytes = await reply.Content.ReadAsByteArrayAsync(cancellation.Token);
            if (!reply.IsSuccessStatusCode) Error = $"{(int)reply.StatusCode} {reply.ReasonPhrase}";
        }
        catch (Exception e)
        {
            Error = e.Message;
        }
        finally
        {
            Interlocked.Decrement(ref inFlight);
        }
    }
}
