using System.Text.RegularExpressions;

namespace Mellowbite.Desktop.Tests;

// The game's data is read long after the start, a map at a new game and a sound when it first plays: a file that can't
// be read then ends a game, or a start that seemed to go well. Every one is looked at before the window opens.
public sealed partial class ExecutableTests
{
    const long MaxFileBytes = 64 << 20;

    [LinuxTheory]
    [InlineData("map.dat", "pipe", "is not a file but a device, a pipe or the like")]
    [InlineData("common.dat", "zeros", "is not a file but a device, a pipe or the like")]
    [InlineData("sound/title.wav", "folder", "is a folder, not a file")]
    [InlineData("sound/snd.txt", "unreadable", "may not be read by this account")]
    [InlineData("contents.txt", "unreadable", "may not be read by this account")]
    [InlineData("contents.txt", "folder", "is a folder, not a file")]
    [InlineData("contents.txt", "missing", "")]
    [InlineData("human.dat", "too large", "holds more than the 67108864 bytes that it may")]
    [InlineData("title.dat", "missing", "")]
    [InlineData("sound", "missing", "")]
    public async Task A_data_file_that_cant_be_read_ends_the_start_with_one_line_that_names_it(
        string name, string kind, string cause)
    {
        var file = At("Data/" + name);
        var said = kind == "missing"
            ? $"The game's data is missing: {Regex.Escape(file)}{(name == "sound" ? "/[^ ]*" : "")}\\."
            : $"The game's data can't be read: {Regex.Escape(file)} {cause}\\.";
        var advice = kind == "unreadable"
            ? "Let this account read the game's files, and start again\\."
            : "Run \"dotnet build\" to make it\\.";
        switch (kind)
        {
            case "pipe": OddFiles.Make(file, OddFiles.Kind.Pipe); break;
            case "zeros": OddFiles.Make(file, OddFiles.Kind.Zeros); break;
            case "folder":
                File.Delete(file);
                Directory.CreateDirectory(file);
                break;
            case "too large": OddFiles.MakeSparse(file, MaxFileBytes + 1); break;
            case "missing":
                if (Directory.Exists(file)) Directory.Delete(file, recursive: true);
                else File.Delete(file);
                break;
        }

        // The account that plays may not open it: the disk says so as the file is opened to be read.
        using var game = kind == "unreadable"
            ? ChildProcess.Start(
                "strace",
                [("DISPLAY", null), ("WAYLAND_DISPLAY", "none"), ("SDL_AUDIO_DRIVER", "none"),
                    ("XDG_DATA_HOME", At("home"))],
                [
                    "-f", "-qq", "-e", "signal=none", "-o", "/dev/null", "-P", file, "-e", "trace=openat",
                    "-e", "inject=openat:error=EACCES", ChildProcess.Dotnet, At("Mellowbite.dll"),
                ])
            : StartGame(display: null);

        // Before the display is asked for, and so before the data folder is chosen.
        Assert.Equal(1, await game.WaitForExit(Patience));
        Assert.Matches($"^Mellowbite: {said} {advice}\n?$", game.Output);
        Assert.False(Directory.Exists(At("home/Mellowbite")), "The data folder was chosen.");
    }

    [AsThePlayerTheory]
    [InlineData("map.dat", "map.dat")]
    [InlineData("contents.txt", "contents.txt")]
    [InlineData("sound", "sound/close.wav")]
    public async Task A_data_file_that_the_player_may_not_read_is_named_as_such(string name, string named)
    {
        // Root's, as an install or a build by root may leave it: only root may read the file, or enter the folder.
        OpenToThePlayer(folder);
        File.SetUnixFileMode(At("Data/" + name), Directory.Exists(At("Data/" + name))
            ? UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            : UnixFileMode.UserRead | UnixFileMode.UserWrite);

        using var game = StartAsThePlayer(display: null);

        Assert.Equal(1, await game.WaitForExit(Patience));
        Assert.Matches(
            $"^Mellowbite: The game's data can't be read: {Regex.Escape(At("Data/" + named))} may not be read by " +
            "this account\\. Let this account read the game's files, and start again\\.\n?$",
            game.Output);
    }

    [LinuxFact]
    public async Task A_data_file_just_within_the_bound_of_a_read_passes_the_start()
    {
        OddFiles.MakeSparse(At("Data/human.dat"), MaxFileBytes);
        await ExpectRefusal("no display", "desktop session");
    }
}
