using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Mellowbite.Desktop.Tests;

// A rename or a move is kept by the disk only once the folder that lists the name is, apart from the file itself.
public sealed partial class ExecutableTests
{
    [LinuxFact]
    public async Task Every_rename_and_move_in_the_data_folder_is_flushed_with_its_folder_before_the_game_goes_on()
    {
        // A damaged system save and damaged preferences are moved aside, and both are written anew.
        var saves = Directory.CreateDirectory(At("home/Mellowbite/saves")).FullName;
        File.WriteAllBytes(Path.Combine(saves, "0000.sav"), RootsSystemSave);
        File.WriteAllText(At("home/Mellowbite/preferences.json"), "{ oops");
        var traces = Directory.CreateDirectory(At("traces")).FullName;

        using (var game = ChildProcess.Start(
            "strace",
            [("DISPLAY", await PlayingDisplay()), ("WAYLAND_DISPLAY", "none"), ("SDL_VIDEO_DRIVER", null),
                ("SDL_AUDIO_DRIVER", "none"), ("XDG_DATA_HOME", At("home"))],
            [
                "-ff", "-qq", "-y", "-s", "4096", "-e", "signal=none", "-o", Path.Combine(traces, "thread"),
                "-e", "trace=rename,renameat,renameat2,fsync", ChildProcess.Dotnet, At("Mellowbite.dll"),
            ]))
        {
            string[] made = ["saves/damaged0000.sav", "saves/0000.sav", "preferences.json.damaged", "preferences.json"];
            for (var waited = 0; !made.All(name => File.Exists(At("home/Mellowbite/" + name)))
                || File.ReadAllBytes(Path.Combine(saves, "0000.sav")).SequenceEqual(RootsSystemSave); waited++)
            {
                Assert.False(game.Process.HasExited || waited > Patience.TotalSeconds * 10, game.Output);
                await Task.Delay(100);
            }

            // The game, and not the tracer, so that the tracer ends by itself and writes out all that it saw.
            using var traced = Process.GetProcessById(int.Parse(
                File.ReadAllText($"/proc/{game.Process.Id}/task/{game.Process.Id}/children").Split(' ')[0],
                System.Globalization.CultureInfo.InvariantCulture));
            traced.Kill();
            await game.WaitForExit(Patience);
        }

        // Each thread's calls in its own file, in the order it made them.
        var renamed = new List<string>();
        var dataFolder = At("home/Mellowbite");
        foreach (var trace in Directory.GetFiles(traces))
        {
            string? unflushed = null;
            var lastWasRename = false;
            foreach (var line in File.ReadLines(trace))
            {
                if (Regex.Match(line, @"^rename(?:at2?)?\(.*""([^""]+)"".*\) = 0") is { Success: true } rename
                    && rename.Groups[1].Value.StartsWith(dataFolder + "/", StringComparison.Ordinal))
                {
                    Assert.True(unflushed is null, $"{unflushed} went on unflushed to a rename of {line}");
                    unflushed = rename.Groups[1].Value;
                    renamed.Add(Path.GetRelativePath(dataFolder, unflushed));
                    lastWasRename = true;
                    continue;
                }

                // A call that the kill cut short has no answer.
                if (Regex.IsMatch(line, @"\) += -?\d")) lastWasRename = false;
                if (unflushed is not null && Regex.Match(line, @"^fsync\(\d+<(.*)>\) = 0") is { Success: true } sync
                    && sync.Groups[1].Value == Path.GetDirectoryName(unflushed))
                {
                    unflushed = null;
                }
            }

            // Only the kill may come between a rename and its folder's flush.
            var said = $"The folder of {unflushed} was never flushed after it was renamed.";
            Assert.True(unflushed is null || lastWasRename, said);
        }

        // The tries of the data folder and of the saves' folder, what was moved aside, and what was written anew.
        Assert.Equal(
            [
                "preferences.json", "preferences.json.damaged", "saves/0000.sav", "saves/damaged0000.sav",
                "saves/write-test", "write-test",
            ],
            renamed.Distinct().Order(StringComparer.Ordinal).ToArray());
    }

    [LinuxTheory]
    [InlineData("", "EIO", "the disk failed to read or write")]
    [InlineData("saves", "EIO", "the disk failed to read or write")]
    [InlineData("saves", "ENOSPC", "the disk is full")]
    [InlineData("", "EINVAL", null)]
    [InlineData("saves", "EOPNOTSUPP", null)]
    public async Task A_folder_whose_names_the_disk_fails_to_keep_is_not_taken_as_written(
        string folderName, string error, string? reason)
    {
        // Only the folder's flush fails; the flush of the file that tries the folder passes.
        var failing = Directory.CreateDirectory(Path.Combine(At("home/Mellowbite"), folderName)).FullName;
        using var game = ChildProcess.Start(
            "strace",
            [("DISPLAY", null), ("WAYLAND_DISPLAY", "none"), ("SDL_AUDIO_DRIVER", "none"),
                ("XDG_DATA_HOME", At("home"))],
            [
                "-f", "-qq", "-e", "signal=none", "-o", "/dev/null", "-P", Path.TrimEndingDirectorySeparator(failing),
                "-e", "trace=fsync", "-e", $"inject=fsync:error={error}", ChildProcess.Dotnet, At("Mellowbite.dll"),
            ]);

        Assert.Equal(1, await game.WaitForExit(Patience));

        // A file system that offers no folder flush at all is one where the game still plays.
        var saidOf = Regex.Escape(Path.TrimEndingDirectorySeparator(failing));
        var cause = reason is not null
            ? $"Games cannot be saved in {saidOf}: {reason}\\. .*disk is not full"
            : "no display";
        Assert.Matches($"(?m)^Mellowbite: .*{cause}", game.Output);
        Assert.DoesNotContain("Exception", game.Output, StringComparison.Ordinal);

        // What tried the folder is gone again, though the disk may bring it back after a power cut.
        Assert.Empty(Directory.GetFiles(At("home"), "write-test*", SearchOption.AllDirectories));
    }

    [LinuxTheory]
    [InlineData("saves/0000.sav", "saves/damaged0000.sav")]
    [InlineData("preferences.json", "preferences.json.damaged")]
    public async Task A_damaged_file_set_aside_though_the_disk_fails_to_keep_its_folder_is_kept_and_the_game_plays(
        string damaged, string keptAs)
    {
        var file = At("home/Mellowbite/" + damaged);
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(file)!).FullName;
        byte[] bytes = damaged.EndsWith(".sav", StringComparison.Ordinal) ? RootsSystemSave : "{ oops"u8.ToArray();
        File.WriteAllBytes(file, bytes);

        // The folder's first flush is that of the file that tries it, and its second that of the move.
        using var game = ChildProcess.Start(
            "strace",
            [("DISPLAY", await PlayingDisplay()), ("WAYLAND_DISPLAY", "none"), ("SDL_VIDEO_DRIVER", null),
                ("SDL_AUDIO_DRIVER", "none"), ("XDG_DATA_HOME", At("home"))],
            [
                "-f", "-qq", "-e", "signal=none", "-o", "/dev/null", "-P", folder, "-e", "trace=fsync",
                "-e", "inject=fsync:error=EIO:when=2", ChildProcess.Dotnet, At("Mellowbite.dll"),
            ]);

        // What was set aside stays where it was put, and the file is written anew.
        for (var waited = 0; !File.Exists(At("home/Mellowbite/" + keptAs)) || !File.Exists(file)
            || File.ReadAllBytes(file).SequenceEqual(bytes); waited++)
        {
            Assert.False(game.Process.HasExited || waited > Patience.TotalSeconds * 10, game.Output);
            await Task.Delay(100);
        }

        // A start that failed writes the file anew too, as it ends, so the game is given time to end.
        await Task.Delay(TimeSpan.FromSeconds(3));
        Assert.False(game.Process.HasExited, game.Output);
        Assert.Equal(bytes, File.ReadAllBytes(At("home/Mellowbite/" + keptAs)));
        Assert.DoesNotContain("Mellowbite: ", game.Output, StringComparison.Ordinal);
    }
}
