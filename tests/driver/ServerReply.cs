using System.Buffers.Binary;
using System.Text;

namespace Mellowbite.Testing;

/// <summary>What the <see cref="LoopbackServer"/> does with a request.</summary>
public sealed record ServerReply(byte[] Body, int Status = 200)
{
    /// <summary>Keeps the connection open and says nothing.</summary>
    public static readonly ServerReply Silence = new([]) { IsSilent = true };

    /// <summary>How many bytes of the announced body go out before the connection is closed; null for all.</summary>
    public int? CutAfter { get; init; }

    bool IsSilent { get; init; }

    public static ServerReply Text(string body, int status = 200) => new(Encoding.UTF8.GetBytes(body), status);

    /// <summary>Success in the format of the game's servers.</summary>
    public static ServerReply Ok(byte[] payload) => new([.. "OK\n"u8, .. payload]);

    public static ServerReply Ok(string payload = "") => Ok(Encoding.UTF8.GetBytes(payload));

    /// <summary>Success with a payload of length-prefixed parts.</summary>
    public static ServerReply OkParts(params byte[][] parts) => Ok([.. parts.SelectMany(WithLength)]);

    /// <summary>Failure in the format of the game's servers; "|" in the message is a line break.</summary>
    public static ServerReply Refusal(int code, string message) =>
        Text(FormattableString.Invariant($"NG\n{code}\n{message}"));

    internal async Task Send(Stream stream, CancellationToken stopping)
    {
        if (IsSilent) await Task.Delay(Timeout.Infinite, stopping);
        string head = FormattableString.Invariant(
            $"HTTP/1.1 {Status} Status\r\nContent-Length: {Body.Length}\r\nConnection: close\r\n\r\n");
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stopping);
        await stream.WriteAsync(Body.AsMemory(0, CutAfter ?? Body.Length), stopping);
    }

    static byte[] WithLength(byte[] part)
    {
        var length = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(length, part.Length);
        return [.. length, .. part];
    }
}
