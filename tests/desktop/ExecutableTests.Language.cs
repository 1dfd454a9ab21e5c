using System.Globalization;
using System.Text.RegularExpressions;

namespace Mellowbite.Desktop.Tests;

// A start that can't go on says why in the language that the game would have played in.
public sealed partial class ExecutableTests
{
    /// <summary>The locale of each language, set as a desktop session sets it.</summary>
    static (string, string?)[] Locale(string language) =>
        [("LC_ALL", null), ("LC_MESSAGES", null), ("LANG", language == "ja" ? "ja_JP.UTF-8" : "en_US.UTF-8")];

    [LinuxTheory]
    [InlineData("en")]
    [InlineData("ja")]
    public async Task A_start_that_cannot_go_on_says_why_in_the_language_of_the_locale(string language)
    {
        var ja = language == "ja";
        var environment = Locale(language);

        // Each layer that can refuse a start: the window, the data folder's lock, the settings and the data that the
        // executable reads, and the executable without its game or without the engine.
        await ExpectRefusal(
            ja ? "ウィンドウを開く画面がありません。" : "There is no display", ja ? "デスクトップ" : "desktop session",
            environment: environment);
        await ExpectRefusal(
            ja ? "SDL_VIDEO_DRIVER の指すビデオドライバー「offscreen」ではウィンドウを出せません。"
                : "The video driver \"offscreen\" that SDL_VIDEO_DRIVER names can't show a window",
            ja ? "消してください。" : "unset SDL_VIDEO_DRIVER", driver: "offscreen", environment: environment);

        // A data folder whose name would turn the line round is said with a space for each mark, as it is written.
        var said = Regex.Escape(At(TurningSaid + "/Mellowbite/saves"));
        await ExpectRefusal(
            ja ? said + " にゲームをセーブできません（その場所にファイルがあります）。" : $"saved in {said}: a file stands",
            ja ? "確かめてください。" : "yours to write to", home: HomeWithSavesInTheWay(Turning),
            environment: environment);
        File.Delete(At("home/Mellowbite/playing.lock"));
        Directory.CreateDirectory(At("home/Mellowbite/playing.lock"));
        await ExpectRefusal(
            Regex.Escape(At("home/Mellowbite/playing.lock")) + (ja ? " はファイルではなくフォルダです。" : " is a folder"),
            ja ? "どけてから起動し直してください。" : "remove what is there", environment: environment);
        Directory.Delete(At("home/Mellowbite/playing.lock"));
        File.WriteAllText(At("settings.json"), "{\n oops");
        await ExpectRefusal(
            ja ? "settings.json が使えません（2行目が" : "settings.json cannot be used: line 2 ",
            ja ? "消せば初めの設定で始まります。" : "delete it for the defaults", environment: environment);
        File.Delete(At("settings.json"));
        OddFiles.Make(At("Data/map.dat"), OddFiles.Kind.Pipe);
        await ExpectRefusal(
            ja ? "ゲームのデータが読めません（[^\n]*map.dat はファイルではなく、デバイスやパイプなどです）。"
                : "The game's data can't be read: [^\n]*map.dat is not a file",
            ja ? "「dotnet build」を実行して" : "Run \"dotnet build\"", environment: environment);
        File.Delete(At("Data/map.dat"));
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Data/map.dat"), At("Data/map.dat"));
        BreakLibrary("Mellowbite.Framework.dll", "of another build");
        await ExpectRefusal(
            ja ? "（Mellowbite.Framework.dll がほかのファイルと同じビルドのものではありません）。"
                : "incomplete or damaged: Mellowbite.Framework.dll is not of the same build as the others\\.",
            ja ? "作り直してください。" : "make them again", environment: environment);
        File.Copy(
            Path.Combine(AppContext.BaseDirectory, "Mellowbite.Framework.dll"), At("Mellowbite.Framework.dll"), true);
        foreach (var assembly in new[] { "Mellowbite.Game", "Mellowbite.Engine" })
        {
            BreakLibrary(assembly + ".dll", "missing");
            await ExpectRefusal(
                (ja ? "ゲームのファイルが足りないか、壊れています（[^\n]*" : "The game's files are incomplete [^\n]*") +
                assembly, ja ? "作り直してください。" : "make them again", environment: environment);
        }
    }

    /// <summary>
    /// What the game's files say of a fault, where a line puts it in: a folder where the data folder's try writes, a
    /// limit on a file's size, and a damaged system save that the disk fails to move aside.
    /// </summary>
    [LinuxTheory]
    [InlineData("en")]
    [InlineData("ja")]
    public async Task The_reasons_that_the_files_give_are_said_in_the_language_of_the_locale(string language)
    {
        var ja = language == "ja";
        var environment = Locale(language);
        var folder = Directory.CreateDirectory(At("home/Mellowbite/saves")).Parent!.FullName;
        var said = Regex.Escape(folder);

        Directory.CreateDirectory(Path.Combine(folder, "write-test"));
        await ExpectRefusal(
            ja ? $"{said} にゲームをセーブできません（ファイル {said}/write-test の場所にフォルダがあります）。"
                : $"saved in {said}: A folder stands where the file {said}/write-test belongs\\.",
            ja ? "確かめてください。" : "disk is not full", environment: environment);
        Directory.Delete(Path.Combine(folder, "write-test"));

        // The first write of the game is that of the try.
        using (var game = StartWithFaults(null, environment, "trace=pwrite64", "inject=pwrite64:error=EFBIG:when=1"))
        {
            Assert.Equal(1, await game.WaitForExit(Patience));
            Assert.Matches(
                ja ? $"^Mellowbite: {said} にゲームをセーブできません（{said}/write-test を書く場所がディスクにありません）。"
                    : $"^Mellowbite: Games cannot be saved in {said}: There is no room for {said}/write-test\\.",
                game.Output);
        }

        // The system save is read once the window is up, and what can't be moved aside is not written over.
        var system = Path.Combine(folder, "saves/0000.sav");
        File.WriteAllBytes(system, RootsSystemSave);
        using var server = await StartDisplay();
        await ExpectBox(
            StartWithFaults(server.Display, environment, "trace=renameat2", "inject=renameat2:error=EIO"),
            server,
            ja ? $"{folder}/saves/0000.sav を {folder}/saves/damaged0000.sav へ移せません（"
                : $"{folder}/saves/0000.sav can't be moved to {folder}/saves/damaged0000.sav: ",
            gameWindowShown: true);
        Assert.Equal(RootsSystemSave, File.ReadAllBytes(system));
    }

    /// <summary>
    /// The game, with the system calls that strace is told of failing as it is told. Only those calls stop the game,
    /// which would otherwise crawl through its start on a busy machine.
    /// </summary>
    ChildProcess StartWithFaults(string? display, (string, string?)[] environment, params string[] faults) =>
        ChildProcess.Start(
            "strace",
            [
                ("DISPLAY", display), ("WAYLAND_DISPLAY", "none"), ("SDL_VIDEO_DRIVER", null),
                (OlderDriverVariable, null), ("SDL_AUDIO_DRIVER", "none"), ("XDG_DATA_HOME", At("home")),
                .. environment,
            ],
            [
                "-f", "-qq", "--seccomp-bpf", "-e", "signal=none", "-o", "/dev/null",
                .. faults.SelectMany(fault => new[] { "-e", fault }), ChildProcess.Dotnet, At("Mellowbite.dll"),
            ]);

    /// <summary>
    /// POSIX takes the locale of messages from LC_ALL, then LC_MESSAGES, then LANG, passing over one that is set but
    /// empty, and "C" is English.
    /// </summary>
    [LinuxTheory]
    [InlineData("", null, "ja_JP.UTF-8", "ja")]
    [InlineData(null, "", "ja_JP.UTF-8", "ja")]
    [InlineData("", "", "ja_JP.UTF-8", "ja")]
    [InlineData("", "ja_JP.UTF-8", "en_US.UTF-8", "ja")]
    [InlineData(null, "ja_JP.UTF-8", "", "ja")]
    [InlineData("ja_JP.UTF-8", "", "", "ja")]
    [InlineData("C", null, "ja_JP.UTF-8", "en")]
    [InlineData(null, "C", "ja_JP.UTF-8", "en")]
    [InlineData("", "C", "ja_JP.UTF-8", "en")]
    [InlineData("", "en_US.UTF-8", "ja_JP.UTF-8", "en")]
    [InlineData("", "", "", "en")]
    [InlineData("", "", "C", "en")]
    [InlineData("", null, "ja", "ja")]
    [InlineData("", null, "ja_JP.eucJP", "ja")]
    [InlineData("", null, "garbage!!@#", "en")]
    public async Task The_start_takes_its_language_from_the_locale_as_POSIX_reads_it(
        string? all, string? messages, string? lang, string language)
    {
        await ExpectRefusal(
            language == "ja" ? "ウィンドウを開く画面がありません。" : "There is no display", "",
            environment: [("LC_ALL", all), ("LC_MESSAGES", messages), ("LANG", lang)]);
    }

    [LinuxFact]
    public async Task The_game_plays_in_the_language_of_the_locale_past_an_empty_LC_ALL_or_LC_MESSAGES()
    {
        var japanese = await LanguageChosenWith("LANG", "ja_JP.UTF-8");
        const string Japanese = "ja_JP.UTF-8";
        Assert.Equal(japanese, await LanguageChosenWith(("LC_ALL", ""), ("LC_MESSAGES", ""), ("LANG", Japanese)));
        Assert.Equal(japanese, await LanguageChosenWith(("LC_ALL", null), ("LC_MESSAGES", ""), ("LANG", Japanese)));
        Assert.Equal(
            await LanguageChosenWith("LANG", "en_US.UTF-8"),
            await LanguageChosenWith(("LC_ALL", ""), ("LC_MESSAGES", "C"), ("LANG", "ja_JP.UTF-8")));
    }

    [LinuxFact]
    public async Task On_a_display_a_Japanese_start_says_why_in_a_box_that_draws_every_line_of_it()
    {
        using var server = await StartDisplay();
        File.WriteAllText(At("settings.json"), "{\n oops");
        await ExpectBox(StartGame(server.Display, more: Locale("ja")), server, "2行目");

        // The box breaks the line in two, and draws both: without a locale of UTF-8 the X box draws nothing of
        // the Japanese, and of the path alone one line.
        using var game = StartGame(server.Display, more: Locale("ja"));
        var exit = game.WaitForExit(Patience);
        var box = await FindWindow(server.Display, exit);
        Assert.NotNull(box);
        var (left, top, width, height) = await PlaceOf(server.Display, box);
        var lines = 0;
        for (var tries = 0; lines < 2 && tries < 100 && !exit.IsCompleted; tries++)
        {
            await Task.Delay(100);
            lines = InkedLines(File.ReadAllBytes(server.Frame), server, left, top, width, height);
        }

        Assert.True(lines >= 2, $"The box drew {lines} lines of text.");
    }

    /// <summary>
    /// A name that holds every mark that turns the direction of the text after it, and the same name with a space in
    /// place of each.
    /// </summary>
    const string Turning = "a\u202ab\u202bc\u202cd\u202de\u202ef.txt\u2066g\u2067h\u2068i\u2069j\u200ek\u200fl\u061cm",
        TurningSaid = "a b c d e f.txt g h i j k l m";

    /// <summary>A home folder of that name, in which a file stands where the saves belong.</summary>
    string HomeWithSavesInTheWay(string name)
    {
        Directory.CreateDirectory(At($"{name}/Mellowbite"));
        File.WriteAllText(At($"{name}/Mellowbite/saves"), "");
        return At(name);
    }

    [LinuxTheory]
    [InlineData("en")]
    [InlineData("ja")]
    public async Task On_a_display_the_box_says_a_name_that_would_turn_its_direction_as_it_is_written(string language)
    {
        // The box of a name that holds every mark that turns the direction of the text after it draws as the box of
        // the name with spaces in their place. A mark kept shows as a sign of its own, and turns what follows round.
        using var server = await StartDisplay();
        var boxes = new List<byte[]>();
        foreach (var name in new[] { Turning, TurningSaid })
        {
            var home = HomeWithSavesInTheWay(name);
            boxes.Add(await BoxDrawn(server, StartGame(server.Display, home, more: Locale(language))));
        }

        Assert.True(boxes[0].SequenceEqual(boxes[1]), "The box of the name with the marks draws otherwise.");
    }

    /// <summary>What the box of a refused start shows once its text is drawn: the box is then answered.</summary>
    async Task<byte[]> BoxDrawn(VirtualScreen server, ChildProcess started)
    {
        using var game = started;
        var exit = game.WaitForExit(Patience);
        var box = await FindWindow(server.Display, exit);
        Assert.NotNull(box);
        var (left, top, width, height) = await PlaceOf(server.Display, box);

        // Drawn when it shows lines of text and the same twice over.
        byte[] drawn = [], before;
        var lines = 0;
        for (var tries = 0; tries < 300 && !exit.IsCompleted; tries++)
        {
            await Task.Delay(100);
            var screen = File.ReadAllBytes(server.Frame);
            (before, drawn) = (drawn, server.Pixels(screen, left, top, width, height));
            lines = InkedLines(screen, server, left, top, width, height);
            if (lines >= 2 && drawn.SequenceEqual(before)) break;
        }

        Assert.True(lines >= 2, $"The box drew {lines} lines of text.");
        await Xdotool(server.Display, "windowfocus", "--sync", box, "key", "Return");
        Assert.Equal(1, await exit);
        return [.. BitConverter.GetBytes(width), .. BitConverter.GetBytes(height), .. drawn];
    }

    /// <summary>Where a window is on the screen, and how large.</summary>
    static async Task<(int Left, int Top, int Width, int Height)> PlaceOf(string display, string window)
    {
        var geometry = await Xdotool(display, "getwindowgeometry", window);
        int[] place = [.. geometry.SelectMany(line => Regex.Matches(line, @"\d+")).Skip(1).Select(number =>
            int.Parse(number.Value, CultureInfo.InvariantCulture))];
        return (place[0], place[1], place[^2], place[^1]);
    }

    /// <summary>
    /// How many lines of text the upper part of a box shows, right of its icon: runs of rows with ink in them, each
    /// as tall as a line or more, which the button below them doesn't reach.
    /// </summary>
    static int InkedLines(byte[] screen, VirtualScreen server, int left, int top, int width, int height)
    {
        const int LineHeight = 12;
        var (run, lines) = (0, 0);
        for (var y = top; y < top + height * 3 / 5; y++)
        {
            var inked = false;
            for (var x = left + 50; x < left + width - 5 && !inked; x++) inked = server.IsInk(screen, x, y);
            if (inked) run++;
            else (lines, run) = (lines + run / LineHeight, 0);
        }

        return lines + run / LineHeight;
    }
}
