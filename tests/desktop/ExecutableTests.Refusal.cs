/*
 * Runs real copies of the game on a virtual display to check when a start holds the data folder
 * and what a second start is told meanwhile. The probe is ExpectRefusal, which runs a copy without
 * a display to its end: it is turned away at the folder while another copy holds it, and otherwise
 * gets to a later fault. One test probes while the error box of a failed start is open. The others
 * have strace stop a copy at a chosen file access, probe, wake it with Resume, and probe again
 * once its lock file says "playing".
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Mellowbite.Desktop.Tests;

// A start that can't go on holds nothing while it says why, and one that is still starting is said to be so.
public sealed partial class ExecutableTests
{
    /// <summary>
    /// Were the folder still held, the second start would be told of another copy and not of its
    /// own fault, so the cause it gives shows that the lock is gone.
    /// </summary>
    [LinuxTheory]
    [InlineData("a driver that shows nothing")]
    [InlineData("another library at Skia's")]
    [InlineData("preferences that the disk fails to read")]
    [InlineData("an assembly that the disk fails to read")]
    public async Task A_start_refused_after_it_took_the_saves_lets_go_of_them_before_its_box_waits(string fault)
    {
        var preferences = At("home/Mellowbite/preferences.json");
        Directory.CreateDirectory(Path.GetDirectoryName(preferences)!);
        // The file has to exist for the injected read error to have a read to hit, and its content
        // is compared at the end to show that the failed start left it alone.
        File.WriteAllText(preferences, "{}");
        if (fault == "another library at Skia's") BreakLibrary("libSkiaSharp.so", "another library's");

        using var server = await StartDisplay();
        // The offscreen case is given the display too, because the box must appear there although
        // the chosen driver can't show a window.
        using var refused = fault switch
        {
            "a driver that shows nothing" => StartGame(server.Display, driver: "offscreen"),
            "preferences that the disk fails to read" => StartFailingToRead(preferences, server.Display),

            // Loaded as the window is made: a fault that nothing foresaw, after the saves are held.
            "an assembly that the disk fails to read" => StartFailingToOpen(At("Silk.NET.OpenGL.dll"), server.Display),
            _ => StartGame(server.Display),
        };
        var cause = fault switch
        {
            "a driver that shows nothing" => "can't show a window",
            "preferences that the disk fails to read" => "preferences.json",
            "an assembly that the disk fails to read" => "Silk.NET.OpenGL",
            _ => "libSkiaSharp.so is not of the same build",
        };
        // One task serves three times: it ends the search for the box if the process dies, shows
        // that the process still waits, and gives the exit code.
        var exit = refused.WaitForExit(Patience);
        await refused.WaitForLine(line => line.StartsWith("Mellowbite: ", StringComparison.Ordinal)
            && line.Contains(cause, StringComparison.Ordinal));
        var box = await FindWindow(server.Display, exit);
        Assert.NotNull(box);

        // While the box waits, a start beside it comes as far as its own faults: past the saves.
        await ExpectRefusal(fault == "another library at Skia's" ? cause : "no display", "");
        Assert.False(exit.IsCompleted, "The process ended while its box was open.");

        await Xdotool(server.Display, "windowfocus", "--sync", box, "key", "Return");
        Assert.Equal(1, await exit);
        Assert.Equal("{}", File.ReadAllText(preferences));
    }

    [LinuxFact]
    public async Task A_copy_that_is_still_starting_shows_no_window_and_is_said_to_be_starting_until_it_plays()
    {
        // The copy stops where it first reads its preferences: after its window is made, before it is shown.
        var preferences = At("home/Mellowbite/preferences.json");
        Directory.CreateDirectory(Path.GetDirectoryName(preferences)!);
        File.WriteAllText(preferences, "{}");
        using var server = await StartDisplay();
        // There is no "-o" here, so strace's own lines arrive in the output that the test waits
        // on, and "signal=SIGSTOP" keeps the line that reports the stop among them.
        using var starting = ChildProcess.Start(
            "strace",
            [
                ("DISPLAY", server.Display), ("WAYLAND_DISPLAY", "none"), ("SDL_VIDEO_DRIVER", null),
                (OlderDriverVariable, null), ("SDL_AUDIO_DRIVER", "none"), ("XDG_DATA_HOME", At("home")),
            ],
            [
                "-f", "-qq", "-e", "signal=SIGSTOP", "-P", preferences, "-e", "trace=pread64",
                "-e", "inject=pread64:signal=SIGSTOP:when=1", ChildProcess.Dotnet, At("Mellowbite.dll"),
            ]);
        await starting.WaitForLine(line => line.Contains("stopped by SIGSTOP", StringComparison.Ordinal));

        Assert.Empty(await Xdotool(server.Display, "search", "--onlyvisible", "--name", "^Mellowbite$"));
        // The search sees only what is visible now; the watcher's record also rules out a window
        // that was shown briefly and hidden again.
        Assert.DoesNotContain("MapNotify", server.Watcher.Output, StringComparison.Ordinal);
        // ExpectRefusal takes its cause as a regular expression, so the path is escaped to match
        // literally.
        var folder = Regex.Escape(At("home/Mellowbite"));
        await ExpectRefusal($"Another copy of the game is still starting on {folder}\\.", "Give it a moment");
        await ExpectRefusal(
            $"別に起動したゲームが {folder} でまだ起動しているところです。", "少し待って", environment: Locale("ja"));

        var game = await Resume(starting);
        Assert.NotNull(await FindWindow(server.Display, starting.WaitForExit(Patience)));
        // The processor time is read from the game's own process, while strace's is the one
        // watched for an early end.
        await WaitUntilPlaying(starting, game);
        await ExpectRefusal($"Another copy of the game is playing on {folder}\\.", "Go on in that one");
    }

    [LinuxFact]
    public async Task A_copy_on_its_boot_screen_is_said_to_be_starting_until_its_title_shows()
    {
        // The copy stops where its boot screen has the sounds loaded, which the title waits for: the first read of
        // their list is the check before the window, the second the load.
        var sounds = At("Data/sound/snd.txt");
        using var server = await StartDisplay();
        // Only opens of the sound list count towards "when=2", so the first passes undisturbed and
        // the second brings the stop.
        using var starting = ChildProcess.Start(
            "strace",
            [
                ("DISPLAY", server.Display), ("WAYLAND_DISPLAY", "none"), ("SDL_VIDEO_DRIVER", null),
                (OlderDriverVariable, null), ("SDL_AUDIO_DRIVER", "none"), ("XDG_DATA_HOME", At("home")),
            ],
            [
                "-f", "-qq", "-e", "signal=SIGSTOP", "-P", sounds, "-e", "trace=openat",
                "-e", "inject=openat:signal=SIGSTOP:when=2", ChildProcess.Dotnet, At("Mellowbite.dll"),
            ]);
        await starting.WaitForLine(line => line.Contains("stopped by SIGSTOP", StringComparison.Ordinal));

        Assert.NotEmpty(await Xdotool(server.Display, "search", "--onlyvisible", "--name", "^Mellowbite$"));
        var folder = Regex.Escape(At("home/Mellowbite"));
        await ExpectRefusal($"Another copy of the game is still starting on {folder}\\.", "Give it a moment");
        await ExpectRefusal(
            $"別に起動したゲームが {folder} でまだ起動しているところです。", "少し待って", environment: Locale("ja"));

        var game = await Resume(starting);
        await WaitUntilPlaying(starting, game);
        await ExpectRefusal($"Another copy of the game is playing on {folder}\\.", "Go on in that one");
        await ExpectRefusal($"別に起動したゲームが {folder} で遊んでいます。", "そちらで続ける", environment: Locale("ja"));
        // The signal goes to the game and not to strace, which ends by itself once the program
        // that it traces has ended.
        using (var end = ChildProcess.Start("kill", [], game.ToString(CultureInfo.InvariantCulture)))
            await end.WaitForExit(Patience);
        await starting.WaitForExit(Patience);
    }

    /// <summary>Lets the game that strace stopped go on.</summary>
    /// <returns>The game's process.</returns>
    static async Task<int> Resume(ChildProcess strace)
    {
        // The game is strace's direct child, so the kernel's list of children holds its number, as
        // in "4242 " with a space that Trim removes. The list must hold exactly one number, or the
        // parse below fails.
        var game = File.ReadAllText($"/proc/{strace.Process.Id}/task/{strace.Process.Id}/children").Trim();
        using (var resume = ChildProcess.Start("kill", [], "-CONT", game)) await resume.WaitForExit(Patience);
        return int.Parse(game, CultureInfo.InvariantCulture);
    }
}
