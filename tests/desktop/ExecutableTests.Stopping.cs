namespace Mellowbite.Desktop.Tests;

// A fault that ends a game which the player has seen.
public sealed partial class ExecutableTests
{
    [LinuxFact]
    public async Task A_fault_of_the_engine_after_the_window_was_shown_says_that_the_game_stopped_and_keeps_its_trace()
    {
        using var server = await StartDisplay();
        using var game = StartGame(server.Display, more: ("DOTNET_STARTUP_HOOKS", At("Mellowbite.Desktop.Tests.dll")));
        await game.WaitForLine(line => line == StartupHook.Broken, (int)Patience.TotalSeconds);
        await Xdotool(server.Display, "search", "--onlyvisible", "--name", "^Mellowbite$", "windowsize", "700", "500");

        var shown = await AnswerBox(game, server, "The game stopped: ");
        Assert.Equal(2, shown.Length);
        Assert.Matches(
            "(?m)^Mellowbite: The game stopped: Attempted to divide by zero\\. Start it again,[^\n]* report this",
            game.Output);

        // The trace goes where those of the faults that the game survives go.
        Assert.Matches(
            "(?m)^Fatal: System.DivideByZeroException[^\n]*\n\\s+at Mellowbite.Engine.GameWindow", game.Output);
    }

    [LinuxFact]
    public async Task A_game_that_stops_lets_go_of_the_saves_before_its_box_waits_once_its_workers_have_written()
    {
        // A worker writes on and on, and each flush to the disk takes a while, so that a write is under way when the
        // game stops; the trace tells each thread's calls in the order in which they were made.
        var trace = At("calls.trace");
        using var server = await StartDisplay();
        using var game = ChildProcess.Start(
            "strace",
            [
                ("DISPLAY", server.Display), ("WAYLAND_DISPLAY", "none"), ("SDL_VIDEO_DRIVER", null),
                (OlderDriverVariable, null), ("SDL_AUDIO_DRIVER", "none"), ("XDG_DATA_HOME", At("home")),
                ("DOTNET_STARTUP_HOOKS", At("Mellowbite.Desktop.Tests.dll")), (StartupHook.KeepWritingVariable, "1"),
            ],
            [
                "-f", "-qq", "-y", "-o", trace, "-e", "trace=openat,close,fsync,rename,renameat2,unlink,unlinkat",
                "-e", "inject=fsync:delay_enter=200000", ChildProcess.Dotnet, At("Mellowbite.dll"),
            ]);
        await game.WaitForLine(line => line == StartupHook.Writing, (int)Patience.TotalSeconds);
        await game.WaitForLine(line => line == StartupHook.Broken, (int)Patience.TotalSeconds);
        await Xdotool(server.Display, "search", "--onlyvisible", "--name", "^Mellowbite$", "windowsize", "700", "500");

        // While the box waits, a start beside it comes as far as its own faults: past the saves.
        await AnswerBox(game, server, "The game stopped: ", () => ExpectRefusal("no display", "desktop session"));
        Assert.Contains($"{StartupHook.Refused} FolderHeldElsewhereException", game.Output, StringComparison.Ordinal);

        // Its lock was let go of, after the worker had written, and nothing in the folder was written after.
        var calls = File.ReadAllLines(trace);
        var folder = At("home/Mellowbite") + "/";
        var letGo = Array.FindLastIndex(
            calls, call => call.Contains("close(", StringComparison.Ordinal)
                && call.Contains(folder + "playing.lock>", StringComparison.Ordinal));
        Assert.True(letGo > 0, "The lock was held until the end.");
        Assert.Contains(calls[..letGo], call => call.Contains("rename(", StringComparison.Ordinal)
            && call.Contains($"\"{folder}preferences.json\"", StringComparison.Ordinal));
        Assert.DoesNotContain(calls[letGo..], call => call.Contains(folder, StringComparison.Ordinal)
            && (call.Contains("O_WRONLY", StringComparison.Ordinal) || call.Contains("O_RDWR", StringComparison.Ordinal)
                || call.Contains("fsync(", StringComparison.Ordinal) || call.Contains("rename", StringComparison.Ordinal)
                || call.Contains("unlink", StringComparison.Ordinal) || call.Contains("~writing>", StringComparison.Ordinal)));
    }

    [LinuxFact]
    public async Task A_load_that_fails_on_the_boot_screen_lets_go_of_the_saves_while_the_game_says_so()
    {
        // Pictures that read as no archive at all are found only as the boot screen loads them, in its window.
        File.WriteAllBytes(At("Data/title.dat"), Enumerable.Range(0, 5000).Select(i => (byte)(i * 7 + 3)).ToArray());
        using var server = await StartDisplay();
        using var game = StartGame(server.Display);
        await game.WaitForLine(
            line => line.Contains("Could not load \"title\"", StringComparison.Ordinal), (int)Patience.TotalSeconds);

        // Its box comes in the game's next frame, and the saves go before it.
        var lockFile = At("home/Mellowbite/playing.lock");
        using (var process = System.Diagnostics.Process.GetProcessById(game.Process.Id))
        {
            var wall = System.Diagnostics.Stopwatch.StartNew();
            for (var used = process.TotalProcessorTime; !await IsFree(lockFile); process.Refresh())
            {
                Assert.False(game.Process.HasExited, game.Output);
                Assert.True(
                    process.TotalProcessorTime - used < TimeSpan.FromSeconds(20) && wall.Elapsed < Patience,
                    "The saves are held while the game says why it can't go on.");
                await Task.Delay(100);
            }
        }

        await ExpectRefusal("no display", "desktop session");
        Assert.False(game.Process.HasExited, "The game ended before its box was answered.");
        await Xdotool(server.Display, "search", "--onlyvisible", "--name", "^Mellowbite$", "windowfocus", "--sync",
            "key", "Return");
        Assert.Equal(1, await game.WaitForExit(Patience));
    }

    /// <summary>Whether a lock on the file may be taken at once, and so is held by none.</summary>
    static async Task<bool> IsFree(string file)
    {
        using var probe = ChildProcess.Start("flock", [], "--nonblock", "--conflict-exit-code", "75", file, "true");
        return await probe.WaitForExit(Patience) == 0;
    }
}
