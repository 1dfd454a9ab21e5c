/*
 * Sends a save to the loopback server with SpOut and fetches it with SpIn, both of which talk to
 * save.php. Each test installs its own handler for that script, then checks the calls the server
 * recorded as well as the result. The upload side checks order, content and progress; the download
 * side checks that a damaged transfer fails before the deleting call is made.
 */
using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using tovel.plina.system;
using static Mellowbite.Framework.Tests.Io.Bytes;

namespace Mellowbite.Framework.Tests.Online;

public class SupportTransferTests
{
    const int Piece = 1 << 20;

    /// <summary>
    /// 2,500,000 bytes make two pieces of 1,048,576 and one of 402,848. As 251 does not divide the
    /// piece size, the pieces start with 0, 149 and 47, so swapped or repeated pieces would show.
    /// </summary>
    static readonly byte[] Save = [.. Enumerable.Range(0, 2_500_000).Select(i => (byte)(i % 251))];

    [Fact]
    public Task A_save_goes_up_in_pieces_behind_its_report() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        (var progress, var seen) = (new Progress(), new List<int>());
        host.Server["save.php"] = _ =>
        {
            // Read as a call arrives, before its reply: four calls see 0, 25, 50 and 75, and 100
            // is there once SpOut has returned.
            seen.Add(progress.Value);
            return ServerReply.Ok();
        };

        TovelBase.SpOut(progress, Save, "\tA&B ", "slot=1", new InvalidOperationException("burnt"));

        ServiceCall[] calls = host.Server.CallsTo("save.php");
        Assert.Equal(["info0", "save0", "save1", "save2"], calls.Select(call => call["file"] + call["index"]));
        Assert.True(Save.SequenceEqual(calls[1..].SelectMany(call => call.Body)));
        Assert.Equal([0, 25, 50, 75, 100], [.. seen, progress.Value]);
        Assert.Matches(@"^\(\d{4}\.\d\d\.\d\d_\d\d\.\d\d\.\d\d\) A&B$", calls[0]["name"]);
        Assert.Matches(
            "^dev=.*\nver=.*\nlocale=en-US\npkg=.*\nslot=1\nerror=InvalidOperationException: burnt\n$",
            JString.New(calls[0].Body));

        host.Server["save.php"] = _ => ServerReply.Refusal(ErrorCode.ERROR_WRITE_FILE, "full");
        Assert.Throws<TovelException>(() => TovelBase.SpOut(Save, null, null, null));
        // Four calls of the first upload and one of the second, which stops at its first refusal.
        Assert.Equal(5, host.Server.Calls.Count);
    });

    [Fact]
    public Task A_save_is_deleted_from_the_server_only_after_it_has_come_down_whole() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        Func<byte[], byte[]>[] damages = [piece => piece[..^1], piece => [.. piece, 0], _ => Utf8("NG\n10\n")];
        foreach (var damage in damages)
        {
            Serve("2500000", damage);
            Assert.Throws<IOException>(() => TovelBase.SpIn("c0de"));
        }
        foreach (string size in (string[])["NG\n10\nunreadable", "-1", "2147483647", "<html>"])
        {
            Serve(size, piece => piece);
            Assert.True(Record.Exception(() => TovelBase.SpIn("c0de")) is IOException or FormatException);
        }
        // This refusal, unlike the one above, gives an empty result and no exception.
        Serve("NG\n-200\n", piece => piece);
        Assert.Empty(TovelBase.SpIn("c0de"));
        Assert.DoesNotContain(host.Server.Calls, call => call["delete"] != null);

        Serve("2500000", piece => piece);
        Assert.True(Save.SequenceEqual(TovelBase.SpIn("c0de")));
        Assert.Equal("c0de.bin", host.Server.Calls[^1]["delete"]);

        // The damage goes into the piece at 1,048,576, so SpIn has already received a good piece
        // when it meets the bad one.
        void Serve(string size, Func<byte[], byte[]> secondPiece) => host.Server["save.php"] = call =>
        {
            if (call["delete"] != null) return ServerReply.Ok();
            if (call["size"] != null) return ServerReply.Text(size);
            int start = JInteger.ParseInt(call["pos"]);
            // The end is cut to the length of the save: from 2,097,152 at most 402,848 bytes are
            // left, whatever length was asked for.
            byte[] piece = Save[start..Math.Min(start + JInteger.ParseInt(call["len"]), Save.Length)];
            return new ServerReply(start == Piece ? secondPiece(piece) : piece);
        };
    });
}
