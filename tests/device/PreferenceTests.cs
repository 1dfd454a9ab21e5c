/*
 * Checks how the device keeps preferences as files, by calling the bridge and looking at the disk
 * beside it. xUnit makes a new instance for each test, so each gets an empty temporary folder, set
 * as the data folder before the device is installed and deleted afterwards. No game window is
 * needed.
 */
using static Mellowbite.Device.Tests.Meadow;

namespace Mellowbite.Device.Tests;

/// <summary>
/// DataFolder.Path is static; xUnit doesn't run tests of one collection in parallel, so they can't
/// switch each other's folder.
/// </summary>
[Collection(DataFolderCollection.Name)]
public sealed class PreferenceTests : IDisposable
{
    const long Huge = 300L << 20;

    readonly string folder = Directory.CreateTempSubdirectory("mellowbite-").FullName;

    public PreferenceTests()
    {
        DataFolder.Path = folder;
        DesktopDevice.Install();
    }

    string Saves => Path.Combine(folder, "saves");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    static void Put(string key, params byte[] data) => Utility.CallStatic("putPreference", key, data);

    static byte[]? Get(string key) => Utility.CallStatic<byte[]?>("getPreference", key);

    [Fact]
    public void Any_key_gets_a_file_of_its_own_inside_the_save_folder()
    {
        string[] keys = ["0001", "a", "A", "../up", "/root/a", "%61", "麺.sav"];
        // Each value is its key's index, so two keys sharing a file would show as a wrong number.
        for (var i = 0; i < keys.Length; i++) Put(keys[i], (byte)i);

        Assert.Equal([0, 1, 2, 3, 4, 5, 6], keys.Select(key => Get(key)!.Single()));
        // Ignoring case keeps "a" and "A" apart even on a file system that doesn't tell them
        // apart.
        Assert.Equal(keys.Length, Directory.GetFiles(Saves).Distinct(StringComparer.OrdinalIgnoreCase).Count());
        // None of the keys holds a comma or a quote, so this plain split is enough.
        var listed = Utility.CallStatic<string>("getPreferenceKeys").Split(',').Select(key => key.Trim('"'));
        Assert.Equal(keys.Order(StringComparer.Ordinal), listed);
    }

    [Fact]
    public void Removed_keys_and_unfinished_writes_are_not_listed()
    {
        // Removing a key that was never stored must not throw.
        Utility.CallStatic("removePreference", "never stored");
        Put("0001", 1);
        Put("0002", 2);
        File.WriteAllBytes(Path.Combine(Saves, "0003.sav.1234.~writing"), [3]);
        Utility.CallStatic("removePreference", "0001");

        Assert.False(Utility.CallStatic<bool>("existPreference", "0001"));
        Assert.Equal("\"0002\"", Utility.CallStatic<string>("getPreferenceKeys"));
    }

    [Fact]
    public void A_save_that_cannot_be_written_throws_and_a_screenshot_reports_it()
    {
        // Plain files stand where the folders belong, so nothing can be written inside them.
        File.WriteAllBytes(Saves, []);
        File.WriteAllBytes(Path.Combine(folder, "screenshots"), []);

        Assert.ThrowsAny<IOException>(() => Put("0001", 1));
        Assert.False(Utility.CallStatic<bool>("saveToSd", "a.png", new byte[1]));
    }

    [Fact]
    public void A_value_that_cannot_be_read_throws_instead_of_passing_for_a_missing_one()
    {
        Directory.CreateDirectory(Saves);
        // A link to itself can't be opened, and neither can a folder be read as a file; both still
        // count as existing.
        File.CreateSymbolicLink(Path.Combine(Saves, "0001.sav"), Path.Combine(Saves, "0001.sav"));
        Directory.CreateDirectory(Path.Combine(Saves, "0002.sav"));

        foreach (string key in new[] { "0001", "0002" })
        {
            Assert.True(Utility.CallStatic<bool>("existPreference", key));
            Assert.ThrowsAny<Exception>(() => Utility.CallStatic<byte[]?>("getPreference", key));
        }
        Assert.False(Utility.CallStatic<bool>("existPreference", "0003"));
        Assert.Null(Utility.CallStatic<byte[]?>("getPreference", "0003"));
    }

    [Fact]
    public void The_size_of_a_value_is_had_without_reading_it()
    {
        Directory.CreateDirectory(Saves);
        // Sets the length without writing 300 MiB of data.
        using (var huge = File.Create(Path.Combine(Saves, "0001.sav"))) huge.SetLength(Huge);
        File.WriteAllBytes(Path.Combine(Saves, "0002.sav"), [1, 2, 3]);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(Huge, Utility.CallStatic<long>("getPreferenceSize", "0001"));
        // Reading the value into an array would allocate 300 MiB; 1 MiB is allowed.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
        Assert.Equal(3, Utility.CallStatic<long>("getPreferenceSize", "0002"));
        Assert.Equal(-1, Utility.CallStatic<long>("getPreferenceSize", "0003"));
    }
}
