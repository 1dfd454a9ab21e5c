/*
 * Counts with a system call tracer how often a change in the data folder looks up the folder
 * itself, and demands exactly one look for each. The changes run in order and build on each other:
 * the move needs the written file and the delete needs the moved one.
 */
using System.IO;
using System.Text.RegularExpressions;
using System.Threading.Tasks;
using Mellowbite.Testing;

namespace Mellowbite.Framework.Tests.Io;

/// <summary>What telling whether the game still holds its data folder costs each change made there.</summary>
public sealed class HeldFolderLookTests
{
    [LinuxFact]
    public Task Each_write_move_and_delete_in_the_data_folder_looks_once_at_the_folder() => Isolated.Run(() =>
    {
        using var host = new StorageHost();
        Mellowbite.Engine.DataFolder.Choose(host.DataFolder, ["files"], []);
        Storage storage = Storage.Open(Storage.MEDIA_DATAFOLDER, false, null);
        storage.Write("pack/kept", [1]);

        (string Name, Action Change)[] changes =
        [
            ("write", () => storage.Write("pack/kept", [2])),
            ("move", () => storage.Move("pack/kept", "pack/aside")),
            ("delete", () => storage.Delete("pack/aside")),
            ("folder", () => storage.Write("atlas/", null)),
        ];
        foreach (var (name, change) in changes)
        {
            // Declared outside the using statement because the log is read after the tracer has
            // been disposed.
            var tracer = Tracer.Attach("-P", host.DataFolder, "-e", "trace=%%stat");
            using (tracer) change();
            // The closing quote in the pattern leaves out paths below the folder, and the optional
            // AT_FDCWD covers the stat calls that take a directory first.
            int looks = Regex.Count(tracer.Log, $@"stat\w*\((AT_FDCWD, )?""{Regex.Escape(host.DataFolder)}""");
            Assert.True(looks == 1, $"A {name} looked {looks} times:\n{tracer.Log}");
        }

        Assert.Empty(storage.GetFiles());
        Assert.True(storage.Exists("atlas/"));
    });
}
