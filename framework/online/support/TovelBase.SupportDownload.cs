using System.IO;
using java.net;

namespace tovel.plina.system;

// Fetching a save that the support desk has left on its server.
public abstract partial class TovelBase
{
    const string NothingStoredCode = "-200";

    public static byte[] SpIn(string code) => SpIn(null, code);

    /// <summary>Downloads what is stored under a code, and then deletes it from the server.</summary>
    /// <returns>No bytes when nothing is stored.</returns>
    public static byte[] SpIn(Progress progress, string code)
    {
        progress?.Value = 0;
        bool hasCode = !string.IsNullOrEmpty(code);
        string file = hasCode ? URLEncoder.Encode(code) + ".bin" : "save.bin";
        string load = $"{SupportScript}&load={file}";

        byte[] size = Http.Connect(load + "&size=1", null, false);
        if (IsRefusal(size) && StringUtil.Split(TextOf(size), "\n") is [_, NothingStoredCode, ..]) return [];
        if (IsRefusal(size) || NumberOf(size) < 0) throw new IOException("The support server gave no size.");

        byte[] data = DownloadPieces(load, NumberOf(size), progress);
        if (hasCode && !Config.DEBUG) Http.Connect($"{SupportScript}&delete={file}", null, true);
        return data;
    }

    static byte[] DownloadPieces(string load, int size, Progress progress)
    {
        // It grows with what arrives, since the announced size may be nonsense.
        using var data = new MemoryStream();
        while (data.Length < size)
        {
            long length = Math.Min(size - data.Length, SupportPieceSize);
            string url = FormattableString.Invariant($"{load}&pos={data.Length}&len={length}");
            byte[] piece = Http.Connect(url, null, false);
            if (IsRefusal(piece) || piece.Length != length) throw new IOException("A piece of the save is damaged.");

            data.Write(piece);
            progress?.Value = (int)(data.Length * 100 / size);
        }
        return data.ToArray();
    }

    static bool IsRefusal(byte[] reply) => reply.AsSpan().StartsWith("NG"u8);
}
