using System.Buffers.Binary;
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Mellowbite.Desktop.Tests;

/// <summary>The shipped executable, in a copy of its folder that a test may damage.</summary>
public sealed partial class ExecutableTests : IDisposable
{
    const int ScreenWidth = 800;

    /// <summary>The account that the player's runs take.</summary>
    const string Nobody = "65534";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    /// <summary>The name by which SDL was told its video driver before SDL_VIDEO_DRIVER, which it still reads.</summary>
    const string OlderDriverVariable = "SDL_VIDEODRIVER";

    /// <summary>What a system save holds, as far as a test can tell without reading it.</summary>
    static readonly byte[] RootsSystemSave = [0, 0, 0, 0, 0x5e, 0x11, 0xd0, 0x9a, 1, 2, 3, 4, 5, 6, 7, 8];

    readonly string folder = Directory.CreateTempSubdirectory("mellowbite-").FullName;

    /// <summary>The display on which copies of the game play, apart from any on which a box is looked for.</summary>
    VirtualScreen? playingScreen;

    public ExecutableTests()
    {
        Directory.CreateDirectory(At("home"));
        CopyGameTo(folder);
    }

    public void Dispose()
    {
        playingScreen?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [LinuxFact]
    public async Task A_start_that_cannot_go_on_fails_with_one_line_of_advice()
    {
        // Each fault is noticed before those that were made earlier.
        await ExpectRefusal("no display", "desktop session");
        await ExpectRefusal("no video driver \"nosuchdriver\"", "SDL_VIDEO_DRIVER", driver: "nosuchdriver");
        await ExpectRefusal("video driver \"x11\" .*cannot be started", "desktop session", driver: "x11");
        foreach (var blind in new[] { "dummy", "evdev", "offscreen" })
            await ExpectRefusal($"video driver \"{blind}\" .*can't show a window", "SDL_VIDEO_DRIVER", driver: blind);

        // Those that show nothing are not offered in place of one that doesn't exist.
        await ExpectRefusal(
            "no video driver \"nosuchdriver\", which SDL_VIDEO_DRIVER names; there are " +
            "(?![^\n]*(?:offscreen|dummy|evdev))[^\n]*x11", "Unset SDL_VIDEO_DRIVER", driver: "nosuchdriver");

        // The older name is named where it is the one that is set, and both where both are.
        await ExpectRefusal(
            "no video driver \"bogus\", which SDL_VIDEODRIVER names;", "Unset SDL_VIDEODRIVER, or set it",
            environment: (OlderDriverVariable, "bogus"));
        await ExpectRefusal(
            "video driver \"x11\" that SDL_VIDEODRIVER names cannot be started", "or unset SDL_VIDEODRIVER\\.",
            environment: (OlderDriverVariable, "x11"));
        foreach (var blind in new[] { "dummy", "offscreen" })
        {
            await ExpectRefusal(
                $"video driver \"{blind}\" that SDL_VIDEODRIVER names can't show", "or unset SDL_VIDEODRIVER\\.",
                environment: (OlderDriverVariable, blind));
        }
        await ExpectRefusal(
            "no video driver \"bogus\", which SDL_VIDEO_DRIVER and SDL_VIDEODRIVER name;",
            "Unset SDL_VIDEO_DRIVER and SDL_VIDEODRIVER, or set them", driver: "bogus",
            environment: (OlderDriverVariable, "bogus"));

        // SDL reads the newer name first, so that one names the driver that it tried.
        await ExpectRefusal(
            "no video driver \"bogus\", which SDL_VIDEO_DRIVER names;", "Unset SDL_VIDEO_DRIVER, or set it",
            driver: "bogus", environment: (OlderDriverVariable, "x11"));
        await ExpectRefusal(
            "video driver \"dummy\" that SDL_VIDEO_DRIVER names", "or unset SDL_VIDEO_DRIVER\\.",
            driver: "dummy", environment: (OlderDriverVariable, "bogus"));
        Directory.CreateDirectory(At("other/Mellowbite"));
        File.WriteAllText(At("other/Mellowbite/saves"), "");
        await ExpectRefusal(
            "cannot be saved in .*saves: a file stands in its place\\.", "yours to write to", home: At("other"));
        await ExpectRefusal("saved games", "yours to write to", home: At("Mellowbite.dll"));

        // A name of several lines, which comes into the message, is said on one line all the same, and one that would
        // turn the line's direction round is said as it is written.
        string[] names =
            ["three\nlines\n", "cr\r\nlf", "tab\tand\u0085next", "txt.\u202eexe", "a\u2066b\u200fc\u061cd\u200e"];
        foreach (var name in names)
        {
            File.WriteAllText(At(name), "");
            await ExpectRefusal("saved games cannot be made", "yours to write to", home: At(name));
        }
        File.Delete(At("Data/xls.dat"));
        await ExpectRefusal("xls.dat", "dotnet build");
        OddFiles.Make(At("Data/contents.txt"), OddFiles.Kind.Pipe);
        await ExpectRefusal("data can't be read: .*contents.txt is not a file", "dotnet build");
        Directory.Delete(At("Data"), recursive: true);
        await ExpectRefusal("data is missing", "dotnet build");
        using (var huge = File.Create(At("settings.json"))) huge.SetLength(1536L << 20);
        await ExpectRefusal("settings.json .*larger", "Correct it");
        File.WriteAllText(At("settings.json"), "{\n oops");
        await ExpectRefusal("line 2", "Correct it");
        OddFiles.Make(At("settings.json"), OddFiles.Kind.Zeros);
        await ExpectRefusal("settings.json .*not a file but a device", "Correct it");
        OddFiles.Make(At("settings.json"), OddFiles.Kind.Pipe);
        await ExpectRefusal("settings.json .*not a file but a device", "Correct it");
        File.Delete(At("settings.json"));
        Directory.CreateDirectory(At("settings.json"));
        await ExpectRefusal("settings.json cannot be used: it is a folder, not a file\\.", "Correct it");
    }

    [LinuxTheory]
    [InlineData("EIO", "the disk failed to read or write")]
    [InlineData("ENOSPC", "the disk is full")]
    [InlineData("EDQUOT", "this account has used up its share of the disk")]
    [InlineData("EROFS", "the disk is read-only")]
    [InlineData("EINVAL", null)]
    public async Task A_file_that_the_disk_fails_to_keep_is_not_taken_as_written(string error, string? reason)
    {
        // Every flush to the disk fails, the first of them the one of the file that tries the data folder.
        using var game = ChildProcess.Start(
            "strace",
            [("DISPLAY", null), ("WAYLAND_DISPLAY", "none"), ("SDL_AUDIO_DRIVER", "none"),
                ("XDG_DATA_HOME", At("home"))],
            [
                "-f", "-qq", "--seccomp-bpf", "-o", "/dev/null",
                "-e", "trace=fsync", "-e", $"inject=fsync:error={error}",
                ChildProcess.Dotnet, At("Mellowbite.dll"),
            ]);

        Assert.Equal(1, await game.WaitForExit(Patience));

        // A file system that offers no flush at all is one where the game still plays.
        var cause = reason is not null
            ? $"Games cannot be saved in {Regex.Escape(At("home/Mellowbite"))}: {reason}\\. .*disk is not full"
            : "no display";
        Assert.Matches($"(?m)^Mellowbite: .*{cause}", game.Output);
        Assert.DoesNotContain("Exception", game.Output, StringComparison.Ordinal);
        Assert.Empty(Directory.GetFiles(At("home"), "*~writing", SearchOption.AllDirectories));
    }

    [AsThePlayerFact]
    public async Task A_data_folder_that_the_player_may_not_write_to_is_said_so()
    {
        // Root's folder, which the player may enter and read but not write to.
        Directory.CreateDirectory(At("home/Mellowbite"));
        OpenToThePlayer(folder);

        using var game = StartAsThePlayer(display: null);

        Assert.Equal(1, await game.WaitForExit(Patience));
        Assert.Matches(
            $"^Mellowbite: Games cannot be saved in {Regex.Escape(At("home/Mellowbite"))}: this account may not " +
            "write there\\. Check that the folder is yours to write to and that the disk is not full\\.\n?$",
            game.Output);
    }

    [LinuxTheory]
    [InlineData("zeros")]
    [InlineData("pipe")]
    [InlineData("22 MB")]
    public async Task Preferences_in_a_device_a_pipe_or_a_huge_file_are_put_aside_and_the_game_plays(string kind)
    {
        var file = At("home/Mellowbite/preferences.json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        if (kind == "22 MB") File.WriteAllText(file, $"{{\"log\": \"{new string('x', 22 << 20)}\"}}");
        else OddFiles.Make(file, kind == "pipe" ? OddFiles.Kind.Pipe : OddFiles.Kind.Zeros);

        var (exitCode, output) = await BackOutUntilExit();

        Assert.Equal(0, exitCode);
        Assert.DoesNotContain("Swallowed", output, StringComparison.Ordinal);
        Assert.True(Path.Exists(file + ".damaged"));
    }

    [LinuxFact]
    public async Task On_a_display_a_failed_start_is_also_told_in_a_box_that_waits_for_the_player()
    {
        using var server = await StartDisplay();
        File.WriteAllText(At("settings.json"), "{\n oops");
        await ExpectBox(server, "line 2");

        // A driver that does not exist is the fault, so the box is shown by one that does.
        File.Delete(At("settings.json"));
        await ExpectBox(server, "nosuchdriver", driver: "nosuchdriver");
        foreach (var blind in new[] { "dummy", "offscreen" })
            await ExpectBox(server, "can't show a window", driver: blind);
        await ExpectBox(
            StartGame(server.Display, more: (OlderDriverVariable, "bogus")), server,
            "which SDL_VIDEODRIVER names");

        // A message of several lines is said in one line.
        File.WriteAllText(At("cr\r\nlf"), "");
        await ExpectBox(StartGame(server.Display, home: At("cr\r\nlf")), server, "cr lf/Mellowbite");

        using (await StartPlaying()) await ExpectBox(server, "Another copy");

        OddFiles.Make(At("Data/map.dat"), OddFiles.Kind.Pipe);
        await ExpectBox(server, "map.dat is not a file");
    }

    [LinuxFact]
    public async Task A_start_that_fails_unforeseen_before_the_window_is_up_ends_with_one_line_and_the_box()
    {
        // Preferences that the disk fails to read stop the start where the application first asks for them.
        var file = At("home/Mellowbite/preferences.json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, "{}");

        // It comes after the window is made, and before it is shown.
        using (var server = await StartDisplay())
        {
            var output = await ExpectBox(StartFailingToRead(file, server.Display), server, "preferences.json");
            Assert.Matches($"^Mellowbite: [^\n]*{Regex.Escape(file)}[^\n]*start it again[^\n]*\n?$", output);
        }

        Assert.Equal("{}", File.ReadAllText(file));
    }

    [LinuxFact]
    public async Task Only_one_copy_at_a_time_plays_on_one_data_folder_and_a_killed_one_blocks_nothing()
    {
        using (var first = await StartPlaying())
        {
            var refusal = $"Another copy of the game is playing on {Regex.Escape(At("home/Mellowbite"))}\\.";
            await ExpectRefusal(refusal, "close it");

            // Another name of the same folder is the same player's.
            var linked = Path.Combine(Directory.CreateDirectory(At("linked")).FullName, "Mellowbite");
            Directory.CreateSymbolicLink(linked, At("home/Mellowbite"));
            await ExpectRefusal($"Another copy .* {Regex.Escape(linked)}\\.", "close it", At("linked"));

            // A clean-up that deletes the lock file, or a player tidying the folder, frees nothing.
            File.Delete(At("home/Mellowbite/playing.lock"));
            await ExpectRefusal(refusal, "close it");

            // Another data folder is another player's.
            await ExpectRefusal("no display", "desktop session", home: At("other"));
            first.Process.Kill();
            await first.WaitForExit(Patience);
        }

        await ExpectRefusal("no display", "desktop session");
    }

    [LinuxFact]
    public async Task A_start_that_holds_the_folder_clears_what_writes_cut_short_left_however_new()
    {
        var saves = At("home/Mellowbite/saves");
        string[] unfinished;
        using (var first = await StartPlaying())
        {
            unfinished =
            [
                Path.Combine(saves, $"0001.sav.{Guid.NewGuid():N}.~writing"),
                At($"home/Mellowbite/preferences.json.{Guid.NewGuid():N}.~writing"),
                Path.Combine(saves, $"0002.sav.{Guid.NewGuid():N}.~writing"),
            ];
            foreach (var file in unfinished) File.WriteAllBytes(file, [9]);
            File.SetLastWriteTimeUtc(unfinished[2], DateTime.UtcNow.AddHours(-1));

            // The copy that plays may be writing them, however long it has taken.
            await ExpectRefusal("Another copy", "close it");
            Assert.All(unfinished, file => Assert.True(File.Exists(file)));
            first.Process.Kill();
            await first.WaitForExit(Patience);
        }

        await ExpectRefusal("no display", "desktop session");
        Assert.All(unfinished, file => Assert.False(File.Exists(file), file));
        Assert.True(File.Exists(Path.Combine(saves, "0000.sav")));
    }

    [LinuxTheory]
    [InlineData("folder", "is a folder")]
    [InlineData("pipe", "is not a file but a device")]
    [InlineData("zeros", "is not a file but a device")]
    [InlineData("dead link", "is a link to .*, which is not there")]
    [InlineData("another's", "may not be opened by this account")]
    [InlineData("self link", "is a link that leads round to itself")]
    [InlineData("link to a dead link", "is a link to .*, which is not there")]
    public async Task A_lock_that_is_no_plain_file_of_the_player_is_named_as_what_is_in_the_way(
        string kind, string cause)
    {
        var lockFile = Path.Combine(Directory.CreateDirectory(At("home/Mellowbite")).FullName, "playing.lock");
        var target = At("elsewhere/playing.lock");
        Directory.CreateDirectory(At("elsewhere"));
        switch (kind)
        {
            case "folder": Directory.CreateDirectory(lockFile); break;
            case "pipe": OddFiles.Make(lockFile, OddFiles.Kind.Pipe); break;
            case "zeros": OddFiles.Make(lockFile, OddFiles.Kind.Zeros); break;
            case "dead link": File.CreateSymbolicLink(lockFile, target); break;
            case "self link": File.CreateSymbolicLink(lockFile, "playing.lock"); break;
            case "link to a dead link":
                File.CreateSymbolicLink(lockFile, File.CreateSymbolicLink(At("elsewhere/link"), target).FullName);
                break;
            default:
                // Root's file, which the player may not open: the game then runs as the player.
                WriteRootsFile(lockFile, []);
                OpenToThePlayer(folder, At("home"), At("home/Mellowbite"));
                break;
        }

        using var game = kind == "another's" ? StartAsThePlayer(display: null) : StartGame(display: null);

        Assert.Equal(1, await game.WaitForExit(Patience));
        Assert.Matches($"(?m)^Mellowbite: {Regex.Escape(lockFile)} {cause}.*remove what is there", game.Output);
        Assert.DoesNotContain("Exception", game.Output, StringComparison.Ordinal);
        Assert.False(Path.Exists(target));
    }

    [AsThePlayerTheory]
    [InlineData("root's file", 0, "folder")]
    [InlineData("root's file", 1, "folder")]
    [InlineData("pipe", 1, "folder")]
    [InlineData("root's file", 100, "folder")]
    [InlineData("damaged file", 0, "folder")]
    [InlineData("damaged file", 1, "file")]
    [InlineData("damaged file", 1, "folder")]
    [InlineData("damaged file", 5, "link nowhere")]
    public async Task A_system_save_that_cant_be_used_is_kept_under_a_name_at_which_nothing_stands(
        string save, int keptBefore, string firstInTheWay)
    {
        var saves = PlayersSaves();
        var system = Path.Combine(saves, "0000.sav");
        var keptAs = save == "damaged file" ? "damaged" : "unreadable";
        if (save == "pipe") OddFiles.Make(system, OddFiles.Kind.Pipe);
        else WriteRootsFile(system, RootsSystemSave, readable: save == "damaged file");

        // A folder, links, pipes and files of the player's own take the names that earlier runs would have kept.
        Directory.CreateDirectory(At("elsewhere"));
        File.WriteAllBytes(At("elsewhere/kept"), [7]);
        for (var copy = 0; copy < keptBefore; copy++)
        {
            var name = Path.Combine(saves, KeptName(keptAs, copy));
            switch (InTheWay[(Array.IndexOf(InTheWay, firstInTheWay) + copy) % InTheWay.Length])
            {
                case "folder": Directory.CreateDirectory(name); break;
                case "link nowhere": File.CreateSymbolicLink(name, At("elsewhere/nothing")); break;
                case "pipe": OddFiles.Make(name, OddFiles.Kind.Pipe); break;
                case "link": File.CreateSymbolicLink(name, At("elsewhere/kept")); break;
                default: File.WriteAllBytes(name, [(byte)copy]); break;
            }
        }

        var before = await Describe(saves);
        using (var game = StartAsThePlayer(await PlayingDisplay()))
        {
            // The rebuilt system save is the player's. For a moment between the move and the write nothing stands.
            for (var waited = 0; await KindAndOwner(system) != "regular file of nobody";)
            {
                Assert.False(game.Process.HasExited || ++waited > Patience.TotalSeconds * 5, game.Output);
                await Task.Delay(200);
            }
        }

        var after = await Describe(saves);
        Assert.Equal(before["0000.sav"], after[KeptName(keptAs, keptBefore)]);
        foreach (var (name, what) in before.Where(entry => entry.Key != "0000.sav")) Assert.Equal(what, after[name]);
        Assert.Equal(before.Count + 1, after.Count);

        // Nothing was written through a link either, nor made where one leads nowhere.
        Assert.Equal([At("elsewhere/kept")], Directory.GetFileSystemEntries(At("elsewhere")));
        Assert.Equal([7], File.ReadAllBytes(At("elsewhere/kept")));
    }

    [AsThePlayerTheory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_system_save_that_cant_be_used_nor_moved_aside_is_left_and_the_game_ends_saying_so(
        bool readable)
    {
        // Everyone may add files to the folder, but move only their own, as in the shared temporary folder.
        var saves = PlayersSaves();
        File.SetUnixFileMode(saves, (UnixFileMode)0b1_111_111_111);
        var system = Path.Combine(saves, "0000.sav");
        WriteRootsFile(system, RootsSystemSave, readable);

        using (var server = await StartDisplay())
        {
            // The saves are read in the game's first frames, whose window goes as the box comes. Meanwhile a start
            // beside it comes as far as its own faults: past the saves, which the game let go of before its box.
            var output = await ExpectBox(
                StartAsThePlayer(server.Display), server, "0000.sav", gameWindowShown: true,
                whileOpen: () => ExpectRefusal("no display", "desktop session"));
            Assert.Matches($"(?m)^Mellowbite: .*{Regex.Escape(system)} .*start again", output);
        }

        Assert.Equal(["0000.sav"], Directory.GetFileSystemEntries(saves).Select(Path.GetFileName));
        Assert.Equal(RootsSystemSave, File.ReadAllBytes(system));
    }

    [LinuxFact]
    public async Task The_game_runs_without_sound_and_ends_cleanly_when_asked_to_quit()
    {
        var (exitCode, output) = await BackOutUntilExit();

        Assert.Equal(0, exitCode);
        Assert.DoesNotContain("Swallowed", output, StringComparison.Ordinal);
        Assert.NotEmpty(Directory.GetFiles(At("home/Mellowbite/saves")));
    }

    [LinuxTheory]
    [InlineData("damaged")]
    [InlineData("zeros")]
    [InlineData("pipe")]
    public async Task An_error_at_boot_ends_the_process_with_a_failure(string kind)
    {
        if (kind == "damaged") File.WriteAllBytes(At("Data/xls.dat"), [1, 2, 3]);
        else OddFiles.Make(At("Data/xls.dat"), kind == "pipe" ? OddFiles.Kind.Pipe : OddFiles.Kind.Zeros);

        // A pipe or a device is found as the data is looked at, and damaged tables as they are read to choose the
        // language: both before the first frame.
        using var server = await StartDisplay();
        using var game = StartGame(server.Display);
        Assert.Single(await AnswerBox(game, server, "data can't be read"));
        Assert.Matches("(?m)^Mellowbite: The game's data can't be read: [^\n]*Run \"dotnet build\"", game.Output);
    }

    [AsThePlayerFact]
    public async Task An_empty_or_relative_XDG_DATA_HOME_is_passed_over_for_the_home_folder()
    {
        // Another account, which may not write where an empty one leads: to the root folder.
        File.SetUnixFileMode(folder, (UnixFileMode)0b111_101_101);
        foreach (var dataHome in new[] { "", "relative" })
        {
            var (home, work) = (At($"user-{dataHome}"), At($"work-{dataHome}"));
            foreach (var place in new[] { home, work })
                File.SetUnixFileMode(Directory.CreateDirectory(place).FullName, (UnixFileMode)0b111_111_111);
            using var game = ChildProcess.Start(
                "setpriv",
                [
                    ("HOME", home), ("XDG_DATA_HOME", dataHome), ("DISPLAY", null), ("WAYLAND_DISPLAY", "none"),
                    ("SDL_VIDEO_DRIVER", null), ("SDL_AUDIO_DRIVER", "none"),
                ],
                [
                    $"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups", "env", "-C", work,
                    ChildProcess.Dotnet, At("Mellowbite.dll"),
                ]);

            // The folder is chosen before the window is asked for.
            Assert.Equal(1, await game.WaitForExit(Patience));
            Assert.Contains("no display", game.Output, StringComparison.Ordinal);
            Assert.True(Directory.Exists(Path.Combine(home, ".local/share/Mellowbite/saves")), game.Output);
            Assert.Empty(Directory.GetFileSystemEntries(work));
        }
    }

    [LinuxFact]
    public async Task A_locale_that_the_runtime_does_not_know_starts_the_game_in_English()
    {
        var english = await LanguageChosenWith("LANG", "en_US.UTF-8");
        Assert.NotEqual(english, await LanguageChosenWith("LANG", "ja_JP.UTF-8"));
        foreach (var (variable, locale) in new[] { ("LANG", "a_b.c"), ("LC_ALL", "en_US.@#"), ("LANG", "garbage!!@#") })
            Assert.Equal(english, await LanguageChosenWith(variable, locale));
    }

    string At(string name) => Path.Combine(folder, name);

    static void CopyGameTo(string place)
    {
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(place, Path.GetRelativePath(AppContext.BaseDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>A copy of the game that has come to its title, on a display of the test's own.</summary>
    async Task<ChildProcess> StartPlaying()
    {
        var game = StartGame(await PlayingDisplay());
        await WaitUntilPlaying(game, game.Process.Id);
        Assert.True(File.Exists(At("home/Mellowbite/saves/0000.sav")));
        return game;
    }

    /// <summary>
    /// What the lock file of the data folder says, read as a copy that it refuses reads it, past the lock; empty where
    /// there is none.
    /// </summary>
    async Task<string> LockSays()
    {
        using var read = ChildProcess.Start("cat", [], At("home/Mellowbite/playing.lock"));
        await read.WaitForExit(Patience);
        return read.Output.Trim();
    }

    /// <summary>Waits until the lock file tells that the copy plays, for as long as the copy has its processor time.
    /// </summary>
    /// <param name="game">The copy, or what it was started under.</param>
    /// <param name="id">The process of the game itself.</param>
    async Task WaitUntilPlaying(ChildProcess game, int id)
    {
        using var process = System.Diagnostics.Process.GetProcessById(id);
        var wall = System.Diagnostics.Stopwatch.StartNew();
        for (var says = await LockSays(); says != "playing"; says = await LockSays())
        {
            Assert.False(game.Process.HasExited, game.Output);
            Assert.True(
                process.TotalProcessorTime < Patience && wall.Elapsed < Patience * 10,
                $"The copy has not come to its title: its lock says \"{says}\".\n{game.Output}");
            await Task.Delay(50);
            process.Refresh();
        }
    }

    async Task<string> PlayingDisplay() => (playingScreen ??= await StartDisplay()).Display;

    ChildProcess StartGame(
        string? display, string? home = null, string? driver = null, params (string, string?)[] more) =>
        ChildProcess.Start(
            ChildProcess.Dotnet,
            [
                ("DISPLAY", display), ("WAYLAND_DISPLAY", "none"), ("SDL_VIDEO_DRIVER", driver),
                (OlderDriverVariable, null), ("SDL_AUDIO_DRIVER", "none"), ("XDG_DATA_HOME", home ?? At("home")),
                .. more,
            ],
            At("Mellowbite.dll"));

    /// <summary>The game, with the disk failing the first read of one file.</summary>
    ChildProcess StartFailingToRead(string file, string? display) => ChildProcess.Start(
        "strace",
        [
            ("DISPLAY", display), ("WAYLAND_DISPLAY", "none"), ("SDL_VIDEO_DRIVER", null),
            ("SDL_AUDIO_DRIVER", "none"), ("XDG_DATA_HOME", At("home")),
        ],
        [
            "-f", "-qq", "-e", "signal=none", "-o", "/dev/null", "-P", file, "-e", "trace=pread64",
            "-e", "inject=pread64:error=EIO:when=1", ChildProcess.Dotnet, At("Mellowbite.dll"),
        ]);

    /// <summary>The game, with the disk failing every open of one file.</summary>
    ChildProcess StartFailingToOpen(string file, string? display) => ChildProcess.Start(
        "strace",
        [
            ("DISPLAY", display), ("WAYLAND_DISPLAY", "none"), ("SDL_VIDEO_DRIVER", null),
            ("SDL_AUDIO_DRIVER", "none"), ("XDG_DATA_HOME", At("home")),
        ],
        [
            "-f", "-qq", "-e", "signal=none", "-o", "/dev/null", "-P", file, "-e", "trace=openat",
            "-e", "inject=openat:error=EIO", ChildProcess.Dotnet, At("Mellowbite.dll"),
        ]);

    /// <summary>The game run as the player, an account without the capabilities by which root reads anything.</summary>
    ChildProcess StartAsThePlayer(string? display) => ChildProcess.Start(
        "setpriv",
        [
            ("DISPLAY", display), ("WAYLAND_DISPLAY", "none"), ("SDL_VIDEO_DRIVER", null),
            ("SDL_AUDIO_DRIVER", "none"), ("XDG_DATA_HOME", At("home")),
        ],
        [$"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups", ChildProcess.Dotnet, At("Mellowbite.dll")]);

    /// <summary>The player's folder of saves, which the player may write to, as may the folders above it.</summary>
    string PlayersSaves()
    {
        var saves = Directory.CreateDirectory(At("home/Mellowbite/saves")).FullName;
        OpenToThePlayer(folder, At("home"), At("home/Mellowbite"), saves);
        return saves;
    }

    static void OpenToThePlayer(params string[] folders)
    {
        foreach (var open in folders) File.SetUnixFileMode(open, (UnixFileMode)0b111_111_111);
    }

    /// <summary>
    /// A file of root's, as a run of the game under root leaves it, that only root may read, or that everyone may
    /// read and only root may change; <see cref="RootsSystemSave"/> read so is a damaged system save.
    /// </summary>
    static void WriteRootsFile(string path, byte[] bytes, bool readable = false)
    {
        File.WriteAllBytes(path, bytes);
        File.SetUnixFileMode(
            path,
            UnixFileMode.UserRead | UnixFileMode.UserWrite
                | (readable ? UnixFileMode.GroupRead | UnixFileMode.OtherRead : UnixFileMode.None));
    }

    /// <summary>What may stand at the names where a system save would be kept, in the order tried here.</summary>
    static readonly string[] InTheWay = ["folder", "link nowhere", "pipe", "link", "file"];

    /// <summary>
    /// Where the game keeps a system save that it can't read, or one that is damaged: the first name of these that is
    /// free.
    /// </summary>
    static string KeptName(string keptAs, int copy) =>
        copy == 0 ? $"{keptAs}0000.sav" : string.Create(CultureInfo.InvariantCulture, $"{keptAs}0000-{copy}.sav");

    /// <summary>What stands at the path and whose it is; null while nothing stands there.</summary>
    static async Task<string?> KindAndOwner(string path)
    {
        using var stat = ChildProcess.Start("stat", [], ["--format=%F of %U", path]);
        return await stat.WaitForExit(Patience) == 0 ? stat.Output.Trim() : null;
    }

    /// <summary>What stands at each name in a folder, unfinished writes left out.</summary>
    static Task<Dictionary<string, string>> Describe(string folder) => Describe(Directory.GetFileSystemEntries(folder)
        .Where(path => !path.EndsWith(".~writing", StringComparison.Ordinal)).ToArray());

    /// <summary>What stands at each path: its kind and owner, where a link leads, a file's bytes.</summary>
    static async Task<Dictionary<string, string>> Describe(string[] paths)
    {
        using var stat = ChildProcess.Start("stat", [], ["--format=%n|%F of %U", .. paths]);
        Assert.Equal(0, await stat.WaitForExit(Patience));
        return stat.Output.Split('\n').Select(line => line.Split('|')).ToDictionary(
            entry => Path.GetFileName(entry[0]),
            entry => entry[1] + (new FileInfo(entry[0]).LinkTarget is { } target ? $" to {target}" : "")
                + (entry[1].StartsWith("regular file", StringComparison.Ordinal)
                    ? ": " + Convert.ToHexString(File.ReadAllBytes(entry[0]))
                    : ""));
    }

    /// <summary>
    /// The language pack that a first start on a display chose for the locale that one variable names, and the
    /// locale that it saw, as it kept them when it was quit.
    /// </summary>
    Task<string> LanguageChosenWith(string variable, string locale) =>
        LanguageChosenWith(("LC_ALL", null), ("LC_MESSAGES", null), ("LANG", null), (variable, locale));

    /// <summary>The same, with the variables of the locale as given: null for one that is not set.</summary>
    async Task<string> LanguageChosenWith(params (string, string?)[] locale)
    {
        Directory.Delete(At("home"), recursive: true);
        var (exitCode, output) = await BackOutUntilExit(locale);
        Assert.True(exitCode == 0, $"With {string.Join(", ", locale)} the game ended with {exitCode}:\n{output}");
        var kept = JsonNode.Parse(File.ReadAllText(At("home/Mellowbite/preferences.json")))!;
        return $"{kept["_language_pack"]} for {kept["_language_pack_locale"]}";
    }

    /// <summary>The start ends with one line, which says what is wrong and what to do, and nothing more.</summary>
    async Task ExpectRefusal(
        string cause, string advice, string? home = null, string? driver = null,
        params (string, string?)[] environment)
    {
        using var game = StartGame(display: null, home, driver, environment);

        Assert.Equal(1, await game.WaitForExit(Patience));
        Assert.Matches($"^Mellowbite: [^\n]*{cause}[^\n]*{advice}[^\n]*$", game.Output);
        Assert.DoesNotMatch("\\p{Cc}|[\u061c\u200e\u200f\u202a-\u202e\u2066-\u2069]", game.Output);
        Assert.DoesNotContain("Exception", game.Output, StringComparison.Ordinal);
    }

    /// <summary>
    /// The message is written at once, and the process ends only when its box is answered. The box is the one window
    /// that the start showed, unless the game's own was shown before it.
    /// </summary>
    /// <returns>What the game wrote.</returns>
    Task<string> ExpectBox(VirtualScreen screen, string cause, string? driver = null) =>
        ExpectBox(StartGame(screen.Display, driver: driver), screen, cause);

    /// <param name="maxHeight">How tall the box may be, where the message is known to be short.</param>
    async Task<string> ExpectBox(
        ChildProcess started, VirtualScreen screen, string cause, bool gameWindowShown = false,
        Func<Task>? whileOpen = null, int maxHeight = 600)
    {
        using var game = started;
        var shown = await AnswerBox(game, screen, cause, whileOpen, maxHeight);
        Assert.Matches("^Mellowbite: [^\n]*$", game.Output);
        Assert.DoesNotContain("Exception", game.Output, StringComparison.Ordinal);
        Assert.True(shown.Length == (gameWindowShown ? 2 : 1), $"Windows shown: {string.Join(", ", shown)}");
        return game.Output;
    }

    /// <summary>Waits for the line and its box, which keeps the process until it is answered, and answers it.</summary>
    /// <param name="whileOpen">What is done while the box waits.</param>
    /// <param name="maxHeight">How tall the box may be.</param>
    /// <returns>The windows shown on the screen since it was last asked, the box last.</returns>
    static async Task<string[]> AnswerBox(
        ChildProcess game, VirtualScreen screen, string cause, Func<Task>? whileOpen = null, int maxHeight = 600)
    {
        var display = screen.Display;
        var exit = game.WaitForExit(Patience);
        await game.WaitForLine(line => line.StartsWith("Mellowbite: ", StringComparison.Ordinal)
            && line.Contains(cause, StringComparison.Ordinal));
        var box = await FindWindow(display, exit);
        Assert.NotNull(box);

        // The message is broken into lines, since the box would otherwise be as wide as the message is long.
        var geometry = await Xdotool(display, "getwindowgeometry", box);
        var size = geometry.Single(line => line.StartsWith("Geometry:", StringComparison.Ordinal)).Split(' ', 'x');
        Assert.InRange(int.Parse(size[1], CultureInfo.InvariantCulture), 100, ScreenWidth);
        Assert.InRange(int.Parse(size[2], CultureInfo.InvariantCulture), 1, maxHeight);
        await Task.Delay(1000);
        if (whileOpen is not null) await whileOpen();
        Assert.False(exit.IsCompleted, "The process ended while its box was open.");

        await Xdotool(display, "windowfocus", "--sync", box, "key", "Return");
        Assert.Equal(1, await exit);
        var shown = await screen.TakeShown(box);
        Assert.Equal(box, shown[^1]);
        return shown;
    }

    /// <summary>
    /// The visible window of the game's name, or null when the process ended without one. A search by name misses
    /// the box, whose name is stored in a way that the tool does not read, so each window is asked for its name.
    /// </summary>
    static async Task<string?> FindWindow(string display, Task ended)
    {
        for (; !ended.IsCompleted; await Task.Delay(200))
        {
            foreach (var window in await Xdotool(display, "search", "--onlyvisible", "--class", ""))
            {
                if (await Xdotool(display, "getwindowname", window) is ["Mellowbite"]) return window;
            }
        }

        return null;
    }

    /// <returns>The lines it wrote.</returns>
    static async Task<string[]> Xdotool(string display, params string[] args)
    {
        using var tool = ChildProcess.Start("xdotool", [("DISPLAY", display)], args);
        await tool.WaitForExit(Patience);
        return tool.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }

    /// <summary>
    /// A virtual X server of its own, which keeps what its screen shows in a file, with a record of every window shown
    /// on it.
    /// </summary>
    static async Task<VirtualScreen> StartDisplay()
    {
        var frames = Directory.CreateTempSubdirectory("mellowbite-screen-").FullName;
        var server = ChildProcess.Start(
            "Xvfb", [], "-displayfd", "1", "-screen", "0", $"{ScreenWidth}x600x24", "-nolisten", "tcp", "-noreset",
            "-fbdir", frames);
        var display = ":" + await server.WaitForLine(line => line.Length > 0 && line.All(char.IsAsciiDigit));

        // A window shown for a moment only is still told to those who listen to the screen's root. A property set on
        // the root tells that the listener has begun to listen.
        var watcher = ChildProcess.Start(
            "xev", [("DISPLAY", display)], "-root", "-event", "substructure", "-event", "property");
        for (var tries = 0; !watcher.Output.Contains("PropertyNotify", StringComparison.Ordinal); tries++)
        {
            Assert.True(tries < Patience.TotalSeconds * 5, watcher.Output);
            using var property = ChildProcess.Start(
                "xprop", [("DISPLAY", display)], "-root", "-f", "LISTENING", "8s", "-set", "LISTENING", "yes");
            await property.WaitForExit(Patience);
            await Task.Delay(200);
        }

        return new VirtualScreen(server, display, Path.Combine(frames, "Xvfb_screen0"), watcher);
    }

    /// <summary>Runs the game on a virtual X server, and backs out of it by Escape and a chosen "yes".</summary>
    async Task<(int ExitCode, string Output)> BackOutUntilExit(params (string, string?)[] environment)
    {
        using var server = await StartDisplay();
        var display = server.Display;
        using var game = StartGame(display, more: environment);
        var exit = game.WaitForExit(Patience);
        for (var round = 0; await Task.WhenAny(exit, Task.Delay(300)) != exit; round++)
        {
            await Xdotool(display, "search", "--onlyvisible", "--name", "^Mellowbite$", "windowfocus");
            // A Return that came too early has opened a window, which takes one Escape more. The quit question
            // opens on No, so Left moves to Yes first.
            await Xdotool(
                display, ["key", "--delay", "600", .. Enumerable.Repeat("Escape", 1 + round % 3), "Left", "Return"]);
        }

        return (await exit, game.Output);
    }

    /// <param name="Frame">The screen as the server keeps it, in the X window dump format.</param>
    sealed partial record VirtualScreen(ChildProcess Server, string Display, string Frame, ChildProcess Watcher)
        : IDisposable
    {
        int taken;

        /// <summary>Whether the pixel at that place of the screen is one of text or a line: near black.</summary>
        public bool IsInk(ReadOnlySpan<byte> screen, int x, int y)
        {
            // The pixels are blue, green, red and one byte unused.
            var pixel = screen[Offset(screen, x, y)..];
            return pixel[0] < 80 && pixel[1] < 80 && pixel[2] < 80;
        }

        /// <summary>The pixels of a part of the screen, row after row.</summary>
        public byte[] Pixels(ReadOnlySpan<byte> screen, int left, int top, int width, int height)
        {
            var pixels = new byte[width * height * 4];
            for (var y = 0; y < height; y++)
                screen.Slice(Offset(screen, left, top + y), width * 4).CopyTo(pixels.AsSpan(y * width * 4));
            return pixels;
        }

        // The header says how large it is and how many colours follow.
        static int Offset(ReadOnlySpan<byte> screen, int x, int y) =>
            (int)BinaryPrimitives.ReadUInt32BigEndian(screen)
            + (int)BinaryPrimitives.ReadUInt32BigEndian(screen[(19 * 4)..]) * 12 + (y * ScreenWidth + x) * 4;

        /// <summary>
        /// The windows shown since this was last asked, by the numbers that the window tool uses, once the one that
        /// is awaited is among them.
        /// </summary>
        public async Task<string[]> TakeShown(string awaited)
        {
            for (var waited = 0; ; waited++)
            {
                var maps = MapNotify().Matches(Watcher.Output);
                var shown = maps.Skip(taken)
                    .Select(map => Convert.ToInt64(map.Groups[1].Value, 16).ToString(CultureInfo.InvariantCulture))
                    .Distinct().ToArray();
                if (shown.Contains(awaited) || waited > Patience.TotalSeconds * 10)
                {
                    taken = maps.Count;
                    return shown;
                }

                await Task.Delay(100);
            }
        }

        public void Dispose()
        {
            Watcher.Dispose();
            Server.Dispose();
            Directory.Delete(Path.GetDirectoryName(Frame)!, recursive: true);
        }

        [GeneratedRegex(@"MapNotify event[^\n]*\n\s*event 0x[0-9a-f]+, window 0x([0-9a-f]+)")]
        private static partial Regex MapNotify();
    }
}
