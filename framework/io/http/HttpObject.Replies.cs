using System.Globalization;
using System.IO;
using System.Text;

namespace tovel.plina.io;

// A reply is "OK", a separator byte and the payload; or another status, a separator, a code line and a message line.
public partial class HttpObject
{
    const int StatusSize = 2;

    public static bool IsSuccess(byte[] reply) => reply.AsSpan().StartsWith("OK"u8);

    /// <summary>The parts of a raw reply, however it arrived.</summary>
    public byte[][] ReadReply(byte[] body, bool check, bool split)
    {
        byte[] payload = check ? CheckStatus(body) : body;
        return split ? SplitParts(payload) : [payload];
    }

    /// <summary>Returns what follows the status of a successful reply.</summary>
    byte[] CheckStatus(byte[] body)
    {
        if (body.Length < StatusSize)
            throw new IOException(FormattableString.Invariant($"response {body.Length} bytes"));

        byte[] rest = body[Math.Min(StatusSize + 1, body.Length)..];
        if (IsSuccess(body)) return rest;

        errorTextOrg_ = Encoding.UTF8.GetString(body);
        NoteRefusal(Encoding.UTF8.GetString(rest));
        if (Config.PRINT) Log.Info(FormattableString.Invariant($"Http\t\t[error]{errorCode_}:{errorText_}"));
        throw new TovelException("http error", errorText_, null);
    }

    void NoteRefusal(string text)
    {
        string[] lines = StringUtil.Split(text, "\n");
        if (lines.Length == 0) return;

        if (int.TryParse(lines[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out errorCode_))
        {
            if (lines.Length > 1) errorText_ = lines[1].Replace('|', '\n');
            return;
        }
        // Most likely somebody's error page, whose tags must not be taken for our mark-up.
        errorCode_ = Http.HTTP_NG;
        errorText_ = text.Replace('<', '(').Replace('>', ')').Replace('\n', ' ');
    }

    static byte[][] SplitParts(byte[] payload)
    {
        var parts = new List<byte[]>();
        using var stream = new ByteArrayInputStream(payload);
        while (stream.Available() > 0)
            parts.Add(StreamUtil.Read(stream, true) ?? throw new IOException("A part of the reply has no length."));
        return [.. parts];
    }
}
