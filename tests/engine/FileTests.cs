/*
 * Exercises how the engine writes, reads, moves and refuses files on disk: atomic writes,
 * preferences, asset lookup, settings and the keeping of damaged files. xUnit builds a new
 * instance for each test, so each gets its own temporary folder, which Dispose deletes with its
 * contents. Preferences and Assets are static, so a test steers them through DataFolder.Path and
 * Assets.Root. Assigning DataFolder.Path, even to the same folder, makes Preferences start again
 * from what is on disk, which is how these tests imitate a restart.
 */
namespace Mellowbite.Engine.Tests;

/// <summary>
/// Tests of one xUnit collection run one after another, which matters because DataFolder.Path and
/// the preferences are shared by the whole process.
/// </summary>
[Collection(DataFolderCollection.Name)]
public sealed class FileTests : IDisposable
{
    /// <summary>
    /// Compared for equality, so a single extra permission bit for the group or for others fails
    /// the test.
    /// </summary>
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    readonly string folder = Directory.CreateTempSubdirectory("mellowbite-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_write_is_private_and_a_failed_one_throws_and_leaves_nothing()
    {
        // The "saves" folder does not exist yet, so the first write has to create it.
        var file = Path.Combine(folder, "saves", "0001");
        AtomicFile.Write(file, [1, 2, 3]);
        AtomicFile.Write(file, [4]);
        // The target is the existing folder "saves", which a file cannot replace, so this write
        // fails at a late step.
        Assert.NotNull(Record.Exception(() => AtomicFile.Write(Path.Combine(folder, "saves"), [5])));

        // The search goes into subfolders, so a temporary file left by the failed write would show
        // up here.
        Assert.Equal([file], Directory.GetFiles(folder, "*", SearchOption.AllDirectories));
        Assert.Equal([4], File.ReadAllBytes(file));
        AssertPrivate(file);
    }

    [Fact]
    public void Saved_preferences_are_the_owner_s_alone_even_if_the_file_was_not()
    {
        var file = Path.Combine(folder, "preferences.json");
        File.WriteAllText(file, "{}");
        // Others may read the old file, so a save that kept the mode of the file it replaces would
        // fail the check below.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(file, OwnerOnly | UnixFileMode.OtherRead);
        DataFolder.Path = folder;

        Preferences.SetString("token", "secret");
        Preferences.Save();

        Assert.Contains("secret", File.ReadAllText(file), StringComparison.Ordinal);
        AssertPrivate(file);
    }

    [Fact]
    public void Preferences_last_once_saved_and_a_damaged_file_is_put_aside()
    {
        DataFolder.Path = folder;
        Preferences.SetFloat("volume", 0.5f);
        Preferences.Save();
        Preferences.SetInt("unsaved", 1);
        // Drops what is in memory: "volume" must now come from the file, while "unsaved" is gone
        // and yields the given default, 7.
        DataFolder.Path = folder;
        Assert.Equal((0.5f, 7), (Preferences.GetFloat("volume"), Preferences.GetInt("unsaved", 7)));

        File.WriteAllText(Path.Combine(folder, "preferences.json"), "{ torn");
        DataFolder.Path = folder;
        Assert.False(Preferences.HasKey("volume"));
        Assert.True(File.Exists(Path.Combine(folder, "preferences.json.damaged")));
    }

    [Fact]
    public void An_asset_is_found_without_its_extension_but_never_outside_the_root()
    {
        AtomicFile.Write(Path.Combine(folder, "game", "Data", "bell.wav"), [1]);
        // This file exists one level above the root, so a null for "../secret.txt" means that the
        // path was refused, not that nothing was there. Likewise "Data/b*" would find bell.wav if
        // it were taken as a search pattern.
        AtomicFile.Write(Path.Combine(folder, "secret.txt"), [2]);
        Assets.Root = Path.Combine(folder, "game");

        Assert.Equal([1], Assets.ReadBytes("Data/bell")!);
        Assert.All(["Data/bel", "Data/b*", "Other/bell", "../secret.txt"], path => Assert.Null(Assets.ReadBytes(path)));
    }

    [Theory]
    [InlineData("{ \"recordKey\": ")]
    [InlineData("{ \"recordKey\": null }")]
    [InlineData("{ \"recordKey\": \"short\" }")]
    [InlineData("{ \"exchangeKey\": \"\" }")]
    [InlineData("{ \"recordKee\": \"\" }")]
    public void Malformed_settings_are_refused(string json)
    {
        var file = Path.Combine(folder, Settings.FileName);
        // A missing file is no error: loading it gives the defaults.
        Assert.Equal(new Settings().RecordKey, Settings.Load(file).RecordKey);
        File.WriteAllText(file, json);
        Assert.Throws<InvalidDataException>(() => Settings.Load(file));
    }

    [Fact]
    public void A_settings_file_far_larger_than_any_real_one_is_refused_unread()
    {
        var file = Path.Combine(folder, Settings.FileName);
        // 2 << 20 is 2,097,152 spaces, and the two braces make 2,097,154 bytes. The text is a
        // valid empty JSON object, so its size alone can be the cause of the refusal.
        File.WriteAllText(file, "{" + new string(' ', 2 << 20) + "}");

        var refusal = Assert.Throws<InvalidDataException>(() => Settings.Load(file));
        Assert.StartsWith("at 2097154 bytes ", refusal.Message, StringComparison.Ordinal);
    }

    [LinuxTheory]
    [InlineData(OddFiles.Kind.Zeros)]
    [InlineData(OddFiles.Kind.Pipe)]
    public void Settings_in_a_device_or_a_pipe_are_refused_at_once(OddFiles.Kind kind)
    {
        var file = Path.Combine(folder, Settings.FileName);
        OddFiles.Make(file, kind);

        // An ordinary read might not return here: opening a pipe waits for a writer, and a device
        // of zeros has no end.
        var refusal = OddFiles.Within(file, () => Record.Exception(() => Settings.Load(file)));
        Assert.IsType<InvalidDataException>(refusal);
        Assert.Equal("it is not a file but a device, a pipe or the like", refusal.Message);
    }

    public static TheoryData<string> OddPreferences => ["zeros", "pipe", "22 MB"];

    [LinuxTheory, MemberData(nameof(OddPreferences))]
    public void Preferences_in_a_device_a_pipe_or_a_huge_file_are_put_aside_unread(string kind)
    {
        var file = Path.Combine(folder, "preferences.json");
        // Valid JSON of a little over 22 MB, so it is the size and not the syntax that gets it put
        // aside.
        if (kind == "22 MB") File.WriteAllText(file, $"{{\"log\": \"{new string('x', 22 << 20)}\"}}");
        else OddFiles.Make(file, kind == "pipe" ? OddFiles.Kind.Pipe : OddFiles.Kind.Zeros);

        DataFolder.Path = folder;
        OddFiles.Within(file, () => Assert.Equal(7, Preferences.GetInt("volume", 7)));

        Assert.False(Path.Exists(file));
        Assert.True(Path.Exists(file + ".damaged"));
        // With the odd file out of the way, its name must be usable again for an ordinary save and
        // reload.
        Preferences.SetInt("volume", 3);
        Preferences.Save();
        DataFolder.Path = folder;
        Assert.Equal(3, Preferences.GetInt("volume"));
    }

    [LinuxFact]
    public void A_damaged_preferences_file_is_put_aside_under_a_name_at_which_nothing_stands()
    {
        var file = Path.Combine(folder, "preferences.json");
        var nowhere = Path.Combine(folder, "nowhere");
        // The plain name and the first three numbered ones are taken by a file, a folder, a dead
        // link and a pipe, so the first free name is ".damaged-4".
        File.WriteAllText(file + ".damaged", "{ first");
        Directory.CreateDirectory(file + ".damaged-1");
        File.CreateSymbolicLink(file + ".damaged-2", nowhere);
        OddFiles.Make(file + ".damaged-3", OddFiles.Kind.Pipe);
        File.WriteAllText(file, "{ second");

        DataFolder.Path = folder;
        Assert.Equal(7, Preferences.GetInt("volume", 7));

        Assert.Equal("{ first", File.ReadAllText(file + ".damaged"));
        Assert.True(Directory.Exists(file + ".damaged-1"));
        Assert.Equal(nowhere, new FileInfo(file + ".damaged-2").LinkTarget);
        // A move that wrote through the dead link would have created its target.
        Assert.False(Path.Exists(nowhere));
        Assert.Throws<NotAFileException>(() => PlainFile.Require(file + ".damaged-3"));
        Assert.Equal("{ second", File.ReadAllText(file + ".damaged-4"));
        Assert.False(Path.Exists(file));
    }

    [LinuxFact]
    public void Damaged_preferences_that_cant_be_put_aside_are_not_written_over()
    {
        // The file's path only just fits within the longest one that the system takes, and the kept name's does not.
        var deep = folder;
        // "/preferences.json" has 17 characters, so the folder's path grows to 4073 and the file's
        // to 4090. Linux takes paths of up to 4095, and ".damaged" would make 4098. Pieces of at
        // most 200 keep each folder name below the limit of 255.
        int room = 4090 - "/preferences.json".Length;
        while (deep.Length < room) deep = Path.Combine(deep, new string('d', Math.Min(200, room - deep.Length - 1)));
        var file = Path.Combine(Directory.CreateDirectory(deep).FullName, "preferences.json");
        File.WriteAllText(file, "{ torn");

        DataFolder.Path = deep;
        Assert.Equal(7, Preferences.GetInt("volume", 7));
        Preferences.SetInt("volume", 3);

        // The damaged file still holds the name, so saving must throw rather than destroy the sole
        // copy of its contents.
        Assert.Throws<IOException>(Preferences.Save);
        Assert.Equal("{ torn", File.ReadAllText(file));
        Assert.Equal([file], Directory.GetFileSystemEntries(deep));
    }

    /// <summary>In one step where the system can refuse to replace, and else by claiming the name first.</summary>
    public static TheoryData<bool> BothWaysOfMoving => [false, true];

    [LinuxTheory, MemberData(nameof(BothWaysOfMoving))]
    public void A_file_is_moved_only_to_a_name_at_which_nothing_stands(bool byClaim)
    {
        // Calling MoveByClaim directly tests the fallback even on a system where MoveTo would not
        // need it.
        Func<string, string, bool> move = byClaim ? FreeName.MoveByClaim : FreeName.MoveTo;
        string At(string name) => Path.Combine(folder, name);
        Directory.CreateDirectory(At("folder"));
        File.CreateSymbolicLink(At("dead link"), At("nowhere"));
        OddFiles.Make(At("pipe"), OddFiles.Kind.Pipe);
        File.WriteAllBytes(At("file"), [1]);
        File.CreateSymbolicLink(At("link"), At("file"));
        File.WriteAllBytes(At("save"), [9]);

        // A taken name gives false rather than an exception, and "save" must stay in place for the
        // next attempt.
        foreach (var taken in new[] { "folder", "dead link", "pipe", "file", "link" })
            Assert.False(move(At("save"), At(taken)), taken);
        Assert.True(move(At("save"), At("kept")));
        // A source that does not exist counts as moved, yet the listing below has no "kept
        // nothing", so a name claimed for it must have been given up again.
        Assert.True(move(At("nothing"), At("kept nothing")));
        Assert.True(move(At("pipe"), At("kept pipe")));
        Assert.True(move(At("folder"), At("kept folder")));
        // A missing target folder throws, which keeps it apart from the false that means a taken
        // name.
        var refusal = Assert.ThrowsAny<IOException>(() => move(At("kept"), At("no folder/kept")));

        Assert.StartsWith(
            $"{At("kept")} can't be moved to {At("no folder/kept")}: ", refusal.Message, StringComparison.Ordinal);
        Assert.Equal(
            ["dead link", "file", "kept", "kept folder", "kept pipe", "link"],
            Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal([9], File.ReadAllBytes(At("kept")));
        Assert.Equal([1], File.ReadAllBytes(At("file")));
        Assert.Equal(At("nowhere"), new FileInfo(At("dead link")).LinkTarget);
        Assert.True(Directory.Exists(At("kept folder")));
    }

    static void AssertPrivate(string file)
    {
        // Windows has no Unix file modes, so there this checks nothing.
        if (!OperatingSystem.IsWindows()) Assert.Equal(OwnerOnly, File.GetUnixFileMode(file));
    }
}
