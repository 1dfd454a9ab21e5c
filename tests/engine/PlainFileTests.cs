/*
 * Checks that PlainFile reads ordinary files whole up to a bound given by the caller, and refuses
 * larger ones and whatever is not a plain file. Each test works in a temporary folder of its own,
 * deleted in Dispose. The Linux tests add devices, pipes, links and the kernel's files, whose
 * stated length says little of what they hold.
 */
namespace Mellowbite.Engine.Tests;

public sealed class PlainFileTests : IDisposable
{
    const int Bound = 1000;

    readonly string folder = Directory.CreateTempSubdirectory("mellowbite-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(Bound)]
    [InlineData(Bound + 1)]
    [InlineData(200_000)]
    public void A_plain_file_is_read_whole_up_to_its_bound_and_refused_past_it(int bytes)
    {
        var file = At("plain");
        // The cast keeps the low byte, so 37 * 7 = 259 becomes 3. The pattern repeats only after
        // 256 bytes, which lets a lost or shifted piece show.
        var content = Enumerable.Range(0, bytes).Select(i => (byte)(i * 7)).ToArray();
        File.WriteAllBytes(file, content);

        if (bytes <= Bound) Assert.Equal(content, PlainFile.ReadAllBytes(file, Bound));
        else Assert.Throws<FileTooLargeException>(() => PlainFile.ReadAllBytes(file, Bound));
        Assert.Equal(content, PlainFile.ReadAllBytes(file, 200_000));
        Assert.Equal(content, PlainFile.ReadAllBytes(file, int.MaxValue));
    }

    [LinuxFact]
    public void Devices_pipes_folders_and_huge_sparse_files_are_refused_at_once_and_links_are_followed()
    {
        OddFiles.Make(At("zeros"), OddFiles.Kind.Zeros);
        OddFiles.Make(At("pipe"), OddFiles.Kind.Pipe);
        File.CreateSymbolicLink(At("to-pipe"), At("pipe"));
        Directory.CreateDirectory(At("folder"));
        // 8 GiB is more than int.MaxValue, so even the largest bound must refuse it, while a
        // sparse file takes up hardly any disk.
        OddFiles.MakeSparse(At("sparse"), 8L << 30);
        // The byte order mark and both kinds of line ending must be gone from the lines read back.
        File.WriteAllText(At("text"), "\uFEFFfirst\r\nsecond\n");
        File.CreateSymbolicLink(At("to-text"), At("text"));

        foreach (var name in new[] { "zeros", "pipe", "to-pipe", "folder" })
        {
            var path = At(name);
            // Opening a pipe that nobody writes to can block for good, so the read runs under
            // OddFiles.Within.
            var refusal = OddFiles.Within(path, () => Record.Exception(() => PlainFile.ReadAllBytes(path, Bound)));
            Assert.Equal(name == "folder", Assert.IsType<NotAFileException>(refusal).IsFolder);
        }
        Assert.Throws<FileTooLargeException>(() => PlainFile.ReadAllBytes(At("sparse"), int.MaxValue));
        Assert.Equal(["first", "second"], PlainFile.ReadAllLines(At("to-text"), Bound));
        PlainFile.Require(At("to-text"));
        Assert.Throws<FileNotFoundException>(() => PlainFile.ReadAllBytes(At("missing"), Bound));
        Assert.Throws<DirectoryNotFoundException>(() => PlainFile.ReadAllBytes(At("missing/file"), Bound));
    }

    [LinuxFact]
    public void A_plain_file_that_holds_more_than_its_length_says_is_read_on_up_to_its_bound()
    {
        // The kernel's own files are plain files of length 0 that hold text all the same.
        const string status = "/proc/self/status";
        Assert.Equal(0, new FileInfo(status).Length);

        Assert.Contains("VmRSS:", System.Text.Encoding.UTF8.GetString(PlainFile.ReadAllBytes(status, 1 << 20)));
        // The bound holds for the bytes read, not for the stated length of 0.
        Assert.Throws<FileTooLargeException>(() => PlainFile.ReadAllBytes(status, 10));
    }

    string At(string name) => Path.Combine(folder, name);
}
