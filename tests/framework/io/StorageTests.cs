/*
 * Exercises Storage on disk and in memory: naming, replacing, moving, deleting and the refusal of
 * names that lead out of its folder. The host gives each test an empty data folder, but blocks in
 * memory outlive a test, so whatever writes there has to delete it again. The last test covers how
 * preference keys are formed from the configured root folder.
 */
using System.IO;
using System.Linq;

namespace Mellowbite.Framework.Tests.Io;

public sealed class StorageTests : IDisposable
{
    readonly StorageHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(Storage.MEDIA_DATAFOLDER)]
    [InlineData(Storage.MEDIA_HEAP)]
    public void Files_are_written_replaced_listed_and_deleted(int media)
    {
        Storage storage = Storage.Open(media, false, null);
        // For memory this holds only as long as the other tests clean up after themselves.
        Assert.Empty(storage.GetFiles());
        storage.Write("a/b.gif", [1, 2, 3]);
        storage.Write("a/b.gif", [4, 5]);
        // A .gif name is kept as .png, and both spellings reach the same file.
        Assert.Equal(["a/b.png"], storage.GetFiles());
        Assert.Equal([4, 5], Storage.Read(media, false, "a/b.png"));
        Assert.Equal(2, storage.GetSize("a/b.gif"));

        storage.Delete("a/b.gif");
        // Deleting what does not exist is no error.
        storage.Delete("missing/file");
        Assert.Null(storage.Read("a/b.gif"));
        Assert.Equal((-1, false), (storage.GetSize("a/b.gif"), storage.Exists("a/b.gif")));
    }

    [Fact]
    public void A_block_in_memory_moves_only_to_a_free_name_and_nothing_comes_of_moving_what_is_not_there()
    {
        Storage storage = Storage.Open(Storage.MEDIA_HEAP, false, null);
        storage.Write("kept", [1]);
        storage.Write("taken", [2]);
        // The target is taken, so the move reports false and both blocks stay where they are.
        bool ontoTaken = storage.Move("kept", "taken");
        storage.Move("kept", "aside");
        storage.Move("missing", "elsewhere");
        (string[] names, byte[] moved, byte[] taken) =
            (storage.GetFiles(), storage.Read("aside"), storage.Read("taken"));

        // Memory is shared by every test.
        foreach (string name in names) storage.Delete(name);
        // The checks come after the clean-up, so a failing one cannot leave blocks behind for
        // other tests.
        Assert.False(ontoTaken);
        // The moved block is listed last, behind the one that was written after it.
        Assert.Equal(["taken", "aside"], names);
        Assert.Equal([1], moved);
        Assert.Equal([2], taken);
    }

    [Fact]
    public void A_name_ending_in_a_slash_is_a_folder()
    {
        Storage storage = Storage.Open(Storage.MEDIA_DATAFOLDER, false, null);
        // The empty name means the storage's own folder, which appears with the first write and
        // outlasts the deletion of what is in it.
        Assert.False(storage.Exists(""));
        storage.Write("atlas/", null);
        Assert.True(storage.Exists("atlas/"));
        // Null content makes a folder when the name ends in a slash, and an empty file otherwise.
        storage.Write("atlas/empty", null);
        Assert.Equal(0, storage.GetSize("atlas/empty"));
        storage.Delete("atlas/");
        Assert.Equal((false, true), (storage.Exists("atlas/"), storage.Exists("")));
    }

    /// <summary>
    /// The second name starts inside but climbs too far: one level down, then three up, ends two
    /// above the folder.
    /// </summary>
    [Theory]
    [InlineData("../escaped")]
    [InlineData("lineup/../../../escaped")]
    [InlineData("lineup/gm1:/../../../escaped")]
    [InlineData("../")]
    public void No_name_reaches_outside_the_folder(string name)
    {
        Assert.False(Storage.IsPlainName(name));
        Assert.Throws<IOException>(() => Storage.Write(Storage.MEDIA_DATAFOLDER, false, name, [1]));
        Assert.Throws<IOException>(() => Storage.Read(Storage.MEDIA_DATAFOLDER, false, name));
        Assert.Throws<IOException>(() => Storage.Delete(Storage.MEDIA_DATAFOLDER, name));
        // The check comes before any folder is made, so not even "lineup" may appear.
        Assert.Empty(Directory.GetFileSystemEntries(host.DataFolder));
    }

    [Fact]
    public void A_failed_write_throws_and_leaves_nothing_behind()
    {
        Storage.Write(Storage.MEDIA_DATAFOLDER, false, "taken/file", [1]);
        // "taken" is already a folder, so no file can take that name.
        Assert.ThrowsAny<Exception>(() => Storage.Write(Storage.MEDIA_DATAFOLDER, false, "taken", [2]));
        // Only the earlier file is left, with no partly written one next to it.
        Assert.Equal(["file"],
            Directory.GetFiles(host.DataFolder, "*", SearchOption.AllDirectories).Select(Path.GetFileName));
    }

    /// <summary>
    /// With several games in a package the key is prefixed by the root folder, slashes turned into
    /// underscores: "a/b/" gives "a_b_x". An empty root becomes "root".
    /// </summary>
    [Theory]
    [InlineData("", false, "x")]
    [InlineData("", true, "root_x")]
    [InlineData("a/b/", true, "a_b_x")]
    public void Preference_keys_keep_the_games_of_a_package_apart(string root, bool multiple, string key)
    {
        (Config.ROOT_FOLDER, Config.MULTIPLE_PACKAGE) = (root, multiple);
        Assert.Equal(key, PlayerPrefs.GetKey("x"));
    }
}
