/*
 * Accepts connections on a loopback port that the system picks and serves each in its own task:
 * one request is read, recorded and answered, then the connection closes. Requests and faults
 * reach the test through concurrent queues. Dispose cancels the token that accepting, reading and
 * sending share, then throws the collected faults, so a test learns of a failing answer only by
 * disposing the server.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Mellowbite.Testing;

/// <summary>A real HTTP server on a free loopback port, which answers as told and records the requests.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stopping = new();
    readonly ConcurrentQueue<ServerRequest> requests = new();
    readonly ConcurrentQueue<Exception> faults = new();
    readonly Func<ServerRequest, ServerReply> answer;

    /// <param name="answer">Runs on a pool thread; what it throws is rethrown by <see cref="Dispose"/>.</param>
    public LoopbackServer(Func<ServerRequest, ServerReply> answer)
    {
        this.answer = answer;
        listener.Start();
        // Read after Start, since port 0 becomes a real port only once the listener is bound.
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(AcceptAll);
    }

    public LoopbackServer(ServerReply reply)
        : this(_ => reply)
    {
    }

    /// <summary>Scheme, host and port, without a final slash.</summary>
    public string Address { get; }

    public IReadOnlyList<ServerRequest> Requests => [.. requests];

    public void WaitForRequests(int count)
    {
        if (!SpinWait.SpinUntil(() => requests.Count >= count, TimeSpan.FromSeconds(30)))
            throw new TimeoutException($"The server got {requests.Count} of {count} requests.");
    }

    public void Dispose()
    {
        // Cancelled before the listener closes, so that AcceptAll's filter takes the resulting
        // exception for a normal end.
        stopping.Cancel();
        listener.Dispose();
        if (!faults.IsEmpty) throw new AggregateException("The server failed to answer.", faults);
    }

    async Task AcceptAll()
    {
        try
        {
            while (true) _ = Serve(await listener.AcceptTcpClientAsync(stopping.Token));
        }
        catch (Exception) when (stopping.IsCancellationRequested)
        {
            // Disposed.
        }
    }

    async Task Serve(TcpClient client)
    {
        // Hands control back to the accept loop at once, so an answer that blocks doesn't hold up
        // other connections.
        await Task.Yield();
        using (client)
        {
            try
            {
                NetworkStream stream = client.GetStream();
                ServerRequest request = await ReadRequest(stream);
                // Recorded before the answer runs, so WaitForRequests also counts requests that
                // get no reply.
                requests.Enqueue(request);
                await answer(request).Send(stream, stopping.Token);
            }
            catch (Exception e) when (e is IOException or OperationCanceledException)
            {
                // The client hung up, or the test is over.
            }
            catch (Exception e)
            {
                faults.Enqueue(e);
            }
        }
    }

    /// <summary>
    /// "GET /a?b=1 HTTP/1.1" gives method "GET", path "/a" and query "b=1". The blank line after
    /// the headers has no colon, which ends their loop; without Content-Length the body is empty.
    /// </summary>
    async Task<ServerRequest> ReadRequest(Stream stream)
    {
        string[] start = (await ReadLine(stream)).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await ReadLine(stream)).Split(':', 2) is [string name, string value]) headers[name] = value.Trim();

        var body = new byte[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        await stream.ReadExactlyAsync(body, stopping.Token);
        string[] target = start[1].Split('?', 2);
        return new ServerRequest(start[0], target[0], target.ElementAtOrDefault(1) ?? "", headers, body);
    }

    /// <summary>
    /// Reads single bytes so that none of the body is swallowed with the headers. A connection
    /// closed early throws EndOfStreamException, an IOException, which Serve ignores.
    /// </summary>
    async Task<string> ReadLine(Stream stream)
    {
        var line = new StringBuilder();
        var next = new byte[1];
        while (next[0] != '\n')
        {
            await stream.ReadExactlyAsync(next, stopping.Token);
            line.Append((char)next[0]);
        }
        return line.ToString().TrimEnd();
    }
}
