/*
 * Follows the list of advertised games from the packaged archive through download, drawing and
 * saving. Start packages an application list and a lineup, and a LineupManager then filters the
 * entries against both. Entries become showable once their pictures are stored, either through
 * PutPreferences or by a download that Start(count) triggers. Lists are tab-separated lines,
 * compressed by List.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;
using tovel.plina.system;
using static Mellowbite.Framework.Tests.Io.Bytes;

namespace Mellowbite.Framework.Tests.Online;

public class LineupTests
{
    static byte[] Picture => Media.MediaTest.Png(2, 2, 0xFF808080);

    [Fact]
    public Task Only_other_released_games_are_kept_in_the_nearest_language() => Isolated.Run(() =>
    {
        // The part after & applies to game 43, the running one: -1 keeps the ratio 20, 5 replaces
        // 0, and 0 bars the entry. Game 43 itself and game 9, absent from the application list,
        // are dropped too.
        using var host = Start(
            "1\tJ@a@@0@0,1\tOne@net.one@@0@0,20&43,-1", "2\tJ@a@@0@0,1\tTwo@https://two.invalid/@_b@0@0,0&43,5",
            "3\tJ@a@@0@0,1\tBarred@a@@0@0,20&43,0", "43\tJ@a@@0@0,1\tOurs@a@@0@0,1",
            "9\tJ@a@@0@0,1\tUnlisted@a@@0@0,1");
        var lineup = new LineupManager();

        LineupData[] entries = lineup.GetLineups();
        Assert.Equal([("gm1.png", 20), ("gm2_b.png", 5)], entries.Select(e => (e.GetFileName(), e.GetRatio())));
        // An address without a scheme is taken as a package name and turned into a store page.
        Assert.StartsWith(
            "https://store.invalid/store/apps/details?id=net.one&referrer=utm_source", entries[0].GetURL());
        Assert.Equal("https://two.invalid/", entries[1].GetURL());

        // The empty second line spoils the list, so the entries already loaded stay, as the same
        // array.
        lineup.LoadLineupList(List("1\t和@a@@0@0,1", ""));
        Assert.Same(entries, lineup.GetLineups());
        lineup.LoadLineupList(List("1\t和@a@@0@0,1"));
        Assert.Equal("和", Assert.Single(lineup.GetLineups()).GetExplain());
        Assert.Empty(host.Server.Calls);
    });

    [Fact]
    public Task A_priority_entry_goes_first_until_it_has_been_shown() => Isolated.Run(() =>
    {
        // New wins through the 1 in its fourth field, although Old has a ratio of 1000 against 1.
        using var host = Start("1\tNew@a@@1@0,1", "2\tOld@a@@0@0,1000");
        // Offline nothing can be downloaded, so both pictures must be stored before the draw.
        LineupManager.PutPreferences("gm1.png", Picture);
        LineupManager.PutPreferences("gm2.png", Picture);
        host.Service.SetOfflineMode(true);
        // The draw is seeded with the time.
        Clock.Source = host.SteppedTime;
        var lineup = new LineupManager();
        lineup.Start(1);
        Assert.Equal("New", Assert.Single(lineup.GetShowableLineups()).GetExplain());
        Assert.Equal(Hex("0003 00 01 00"), lineup.Write());

        var nextRun = new LineupManager();
        // The saved state remembers that New was shown, which takes away its precedence in the
        // next run.
        nextRun.Load(lineup.Write());
        nextRun.Start(1);
        Assert.Equal("Old", Assert.Single(nextRun.GetShowableLineups()).GetExplain());
    });

    [Fact]
    public Task Downloads_are_stored_only_when_they_are_sound_and_safely_named() => Isolated.Run(() =>
    {
        using var host = Start("1\tShipped@a@@0@0,1");
        var lineup = new LineupManager();
        // Neither answer is usable: the shipped list stays in force, and no picture is stored.
        Draw(1, Utf8("no list"), Utf8("no picture"));
        Assert.Equal(["list shipped", "img gm1.png"], Requests());
        Assert.False(lineup.CheckShowableLineup() || LineupManager.ExistPreferences(""));

        byte[] list = List("2\tSent@a@@0@0,1", "3\tEscaping@a@/../../x@0@0,1");
        // Two are asked for but only gm2.png is requested, because the suffix of the other would
        // lead out of its directory. With one picture of two, nothing is showable and no image is
        // loaded.
        Draw(2, list, Picture);
        Assert.False(lineup.CheckShowableLineup());
        Assert.All(lineup.GetLineups(), entry => Assert.Null(entry.GetImage()));

        Draw(1, list, Picture);
        Assert.Equal(2, Assert.Single(lineup.GetShowableLineups()).GetImage().GetWidth());
        // The good list brought its own stamp, so the third draw asks with "sent". It needs no
        // picture request, as gm2.png is already stored.
        Assert.Equal(["list shipped", "img gm2.png", "list sent"], Requests().Skip(2));

        void Draw(int count, byte[] list, byte[] picture)
        {
            host.Server["lineup.php"] = call =>
                call["mode"] == "list" ? ServerReply.OkParts(list, Utf8("sent")) : ServerReply.OkParts(picture);
            lineup.Start(count);
        }

        IEnumerable<string> Requests() => host.Server.Calls.Select(c => $"{c["mode"]} {c["time"]}{c["files"]}");
    });

    static byte[] List(params string[] lines) => Compressor.Compress(Utf8(string.Join('\n', lines)));

    static ServiceHost Start(params string[] shippedLines)
    {
        var host = new ServiceHost();
        // The application list leaves out game 9 on purpose.
        host.Package("applist.txt", AppListTests.List(1, "0,12\n1,0\n2,0\n3,0\n43,0"));
        host.Package("lineup.dat", Archive(("list.bin", List(shippedLines)), ("update.txt", Utf8("shipped"))));
        return host;
    }
}
