namespace Mellowbite.Desktop.Tests;

/// <summary>The shipped executable, in a copy of its folder that a test may damage.</summary>
public sealed class ExecutableTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    readonly string folder = Directory.CreateTempSubdirectory("mellowbite-").FullName;

    public ExecutableTests()
    {
        Directory.CreateDirectory(At("home"));
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            var copy = At(Path.GetRelativePath(AppContext.BaseDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [LinuxFact]
    public async Task A_start_that_cannot_go_on_fails_with_one_line_of_advice()
    {
        // Each fault is noticed before those that were made earlier.
        await ExpectRefusal("no display", "desktop session");
        await ExpectRefusal("saved games", "yours to write to", home: At("Mellowbite.dll"));
        File.Delete(At("Data/xls.dat"));
        await ExpectRefusal("xls.dat", "dotnet build");
        Directory.Delete(At("Data"), recursive: true);
        await ExpectRefusal("data is missing", "dotnet build");
        File.WriteAllText(At("settings.json"), "{\n oops");
        await ExpectRefusal("line 2", "Correct it");
    }

    [LinuxFact]
    public async Task The_game_runs_without_sound_and_ends_cleanly_when_asked_to_quit()
    {
        var (exitCode, output) = await BackOutUntilExit();

        Assert.Equal(0, exitCode);
        Assert.DoesNotContain("Swallowed", output, StringComparison.Ordinal);
        Assert.NotEmpty(Directory.GetFiles(At("home/Mellowbite/saves")));
    }

    [LinuxFact]
    public async Task An_error_at_boot_ends_the_process_with_a_failure()
    {
        File.WriteAllBytes(At("Data/xls.dat"), [1, 2, 3]);

        var (exitCode, output) = await BackOutUntilExit();

        Assert.Equal(1, exitCode);
        Assert.Contains("Swallowed", output, StringComparison.Ordinal);
    }

    string At(string name) => Path.Combine(folder, name);

    ChildProcess StartGame(string? display, string? home = null) => ChildProcess.Start(
        ChildProcess.Dotnet,
        [
            ("DISPLAY", display), ("WAYLAND_DISPLAY", "none"), ("SDL_VIDEO_DRIVER", null),
            ("SDL_AUDIO_DRIVER", "none"), ("XDG_DATA_HOME", home ?? At("home")),
        ],
        At("Mellowbite.dll"));

    async Task ExpectRefusal(string cause, string advice, string? home = null)
    {
        using var game = StartGame(display: null, home);

        Assert.Equal(1, await game.WaitForExit(Patience));
        Assert.Matches($"(?m)^Mellowbite: .*{cause}.*{advice}", game.Output);
        Assert.DoesNotContain("Exception", game.Output, StringComparison.Ordinal);
    }

    /// <summary>Runs the game on a virtual X server, and backs out of it by Escape and a deliberate "yes".</summary>
    async Task<(int ExitCode, string Output)> BackOutUntilExit()
    {
        using var server = ChildProcess.Start(
            "Xvfb", [], "-displayfd", "1", "-screen", "0", "800x600x24", "-nolisten", "tcp", "-noreset");
        var display = ":" + await server.WaitForLine(line => line.Length > 0 && line.All(char.IsAsciiDigit));
        using var game = StartGame(display);
        var exit = game.WaitForExit(Patience);
        for (var round = 0; await Task.WhenAny(exit, Task.Delay(300)) != exit; round++)
        {
            await Xdotool("search", "--onlyvisible", "--name", "^Mellowbite$", "windowfocus");
            // A Return that came too early has opened a window, which takes one Escape more. The quit question
            // opens on "no", so Left comes first.
            await Xdotool(["key", "--delay", "600", .. Enumerable.Repeat("Escape", 1 + round % 3), "Left", "Return"]);
        }

        return (await exit, game.Output);

        async Task Xdotool(params string[] args)
        {
            using var tool = ChildProcess.Start("xdotool", [("DISPLAY", display)], args);
            await tool.WaitForExit(Patience);
        }
    }
}
