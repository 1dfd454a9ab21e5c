using System.Diagnostics;
using System.Globalization;

namespace Mellowbite.Desktop.Tests;

// A web page that the game opens, in a browser that stays open after the game has ended.
public sealed partial class ExecutableTests
{
    [LinuxFact]
    public async Task A_browser_that_the_game_opened_holds_no_lock_and_the_next_start_plays()
    {
        // The desktop's opener, which a link goes through, stands in for a browser that stays open. Each one that is
        // started writes its process number and the address it was given, and lets go of the test's output.
        var opened = At("opened");
        var opener = Path.Combine(Directory.CreateDirectory(At("bin")).FullName, "xdg-open");
        File.WriteAllText(
            opener, $"#!/bin/sh\necho \"$$ $1\" >> '{opened}'\nexec sleep 300 </dev/null >/dev/null 2>&1\n");
        File.SetUnixFileMode(opener, (UnixFileMode)0b111_101_101);
        File.WriteAllText(At("settings.json"), """{ "AndroidSiteAddress": "http://127.0.0.1:9/site/" }""");
        var path = ("PATH", $"{At("bin")}:{Environment.GetEnvironmentVariable("PATH")}");
        string[] locks = [At("home/Mellowbite"), At("home/Mellowbite/playing.lock")];

        using var server = await StartDisplay();
        try
        {
            using (var game = StartGame(server.Display, more: path))
            {
                await OpenTheSite(server.Display, game, opened);

                // This system's opener closes what it would inherit by mistake, but a program that the game starts
                // in another way might not: what the game holds the folder by goes with no program.
                var held = Descriptors(game.Process.Id).Where(fd => locks.Contains(fd.Target)).ToList();
                Assert.Equal(locks.Order(), held.Select(fd => fd.Target).Order());
                Assert.All(held, fd => Assert.True(fd.ClosedOnExec, $"{fd.Target} is not closed on exec."));

                await Quit(server.Display, game);
            }

            var browsers = Browsers(opened);
            foreach (var (id, address) in browsers)
            {
                Assert.StartsWith("http://127.0.0.1:9/site/", address, StringComparison.Ordinal);
                Assert.Empty(Descriptors(id).Select(fd => fd.Target).Intersect(locks));
            }

            // With the browsers still open, the next start plays.
            using (var next = StartGame(server.Display, more: path)) await Quit(server.Display, next);
            Assert.All(browsers, browser => Assert.True(Directory.Exists($"/proc/{browser.Id}"), "A browser ended."));
        }
        finally
        {
            foreach (var (id, _) in File.Exists(opened) ? Browsers(opened) : [])
            {
                try
                {
                    Process.GetProcessById(id).Kill();
                }
                catch (ArgumentException)
                {
                    // It has ended already.
                }
            }
        }
    }

    /// <summary>What a process has open, and whether a program that it starts would have it open too.</summary>
    static List<(string? Target, bool ClosedOnExec)> Descriptors(int process)
    {
        const int CloseOnExec = 0x80000;
        return Directory.GetFileSystemEntries($"/proc/{process}/fd").Select(fd =>
        {
            var flags = File.ReadLines($"/proc/{process}/fdinfo/{Path.GetFileName(fd)}")
                .First(line => line.StartsWith("flags:", StringComparison.Ordinal))["flags:".Length..].Trim();
            return (new FileInfo(fd).LinkTarget, (Convert.ToInt32(flags, 8) & CloseOnExec) != 0);
        }).ToList();
    }

    /// <summary>The openers that were started, with the address that each was given.</summary>
    static List<(int Id, string Address)> Browsers(string opened) => File.ReadAllLines(opened)
        .Select(line => line.Split(' ', 2))
        .Select(fields => (int.Parse(fields[0], CultureInfo.InvariantCulture), fields[1])).ToList();

    /// <summary>
    /// Clicks the title's Site button until a browser is opened; the first clicks may only end the title's opening.
    /// </summary>
    static async Task OpenTheSite(string display, ChildProcess game, string opened)
    {
        for (var waited = 0; !File.Exists(opened); waited++)
        {
            Assert.False(game.Process.HasExited || waited > Patience.TotalSeconds, game.Output);
            await Task.Delay(1000);
            if (await Xdotool(display, "search", "--onlyvisible", "--name", "^Mellowbite$") is not [var window])
                continue;

            // The button is in the lower left corner of a view 240 units high.
            var geometry = await Xdotool(display, "getwindowgeometry", window);
            var size = geometry.Single(line => line.StartsWith("Geometry:", StringComparison.Ordinal)).Split(' ', 'x');
            var height = int.Parse(size[2], CultureInfo.InvariantCulture);
            var (x, y) = (height * 20 / 240, height - height * 10 / 240);
            await Xdotool(
                display, "windowfocus", window, "mousemove", "--window", window, $"{x}", $"{y}", "click", "1");
        }
    }

    /// <summary>
    /// Backs out of a game that plays, by Escape and a chosen "yes" as <see cref="BackOutUntilExit"/> does, and fails
    /// at once where the game refused to start.
    /// </summary>
    static async Task Quit(string display, ChildProcess game)
    {
        var exit = game.WaitForExit(Patience);
        for (var round = 0; await Task.WhenAny(exit, Task.Delay(300)) != exit; round++)
        {
            Assert.DoesNotContain("Mellowbite: ", game.Output, StringComparison.Ordinal);
            await Xdotool(display, "search", "--onlyvisible", "--name", "^Mellowbite$", "windowfocus");
            await Xdotool(
                display, ["key", "--delay", "600", .. Enumerable.Repeat("Escape", 1 + round % 3), "Left", "Return"]);
        }

        Assert.True(await exit == 0, game.Output);
    }
}
