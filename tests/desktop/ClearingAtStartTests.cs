namespace Mellowbite.Desktop.Tests;

/// <summary>What a start of the shipped executable clears of the writes that kills cut short, and what it leaves.</summary>
public sealed class ClearingAtStartTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    readonly string home = Directory.CreateTempSubdirectory("mellowbite-").FullName;
    readonly string elsewhere = Directory.CreateTempSubdirectory("mellowbite-").FullName;

    string Data => Path.Combine(home, "Mellowbite");

    public void Dispose()
    {
        Directory.Delete(home, recursive: true);
        Directory.Delete(elsewhere, recursive: true);
    }

    [LinuxFact]
    public async Task A_start_clears_unfinished_writes_in_each_folder_that_the_game_writes_in_and_in_no_other()
    {
        string[] ours =
        [
            "preferences.json", "saves/0001.sav", "screenshots/20260401-120000.png", "files/_custom_lang_pack.csv",
            "files/news/news.bin", "files/lineup/list.bin", "files/app/list.bin", "rs/0000",
        ];

        // Folders of the player's own, at the top and in the game's folders: a kill's leftover or a backup tool's
        // copy put aside with the saves, say.
        string[] players =
        [
            "backup/0001.sav", "saves/backup/0001.sav", "saves/backup/2026/0002.sav", "screenshots/best/a.png",
            "files/mine/_custom_lang_pack.csv", "files/news/old/news.bin", "rs/copy/0000",
        ];
        var cleared = ours.Select(name => Unfinished(Data, name)).ToArray();
        var kept = players.Select(name => Unfinished(Data, name)).ToArray();

        await StartWithoutDisplay();

        Assert.All(cleared, file => Assert.False(File.Exists(file), file));
        Assert.All(kept, file => Assert.True(File.Exists(file), file));
    }

    [LinuxFact]
    public async Task A_start_leaves_what_a_folder_of_the_games_that_is_a_link_leads_to()
    {
        // Another copy of the game may play on what the links lead to, and write there while this one starts.
        string[] theirs = ["saves/0001.sav", "files/_custom_lang_pack.csv", "files/news/news.bin", "shots/a.png"];
        var kept = theirs.Select(name => Unfinished(elsewhere, name)).ToArray();
        Directory.CreateDirectory(Data);
        Directory.CreateSymbolicLink(Path.Combine(Data, "saves"), Path.Combine(elsewhere, "saves"));
        Directory.CreateSymbolicLink(Path.Combine(Data, "files"), Path.Combine(elsewhere, "files"));
        Directory.CreateSymbolicLink(Path.Combine(Data, "screenshots"), Path.Combine(elsewhere, "shots"));
        var cleared = Unfinished(Data, "preferences.json");

        await StartWithoutDisplay();

        Assert.All(kept, file => Assert.True(File.Exists(file), file));
        Assert.False(File.Exists(cleared));
    }

    /// <summary>A start that holds the data folder and clears it, and then ends, finding no display to play on.</summary>
    async Task StartWithoutDisplay()
    {
        using var game = ChildProcess.Start(
            ChildProcess.Dotnet,
            [
                ("DISPLAY", null), ("WAYLAND_DISPLAY", "none"), ("SDL_VIDEO_DRIVER", null), ("SDL_AUDIO_DRIVER", "none"),
                ("XDG_DATA_HOME", home),
            ],
            Path.Combine(AppContext.BaseDirectory, "Mellowbite.dll"));

        Assert.Equal(1, await game.WaitForExit(Patience));
        Assert.Matches("(?m)^Mellowbite: .*no display", game.Output);
    }

    /// <summary>A file named as an unfinished write of the named file, an hour old.</summary>
    static string Unfinished(string folder, string name)
    {
        var path = Path.Combine(folder, $"{name}.{Guid.NewGuid():N}.~writing");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, [9, 9]);
        File.SetLastWriteTimeUtc(path, DateTime.UtcNow.AddHours(-1));
        return path;
    }
}
