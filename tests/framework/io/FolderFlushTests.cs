using System.IO;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Framework.Tests.Io;

/// <summary>
/// A write, a move or a delete in the data folder is kept only once the disk keeps the names of each folder whose
/// names it changed. Where it doesn't, the change is there until a power cut, and is said as not kept.
/// </summary>
public sealed class FolderFlushTests
{
    /// <summary>The folder's flush itself fails, or the folder can't even be opened to be flushed.</summary>
    [LinuxTheory]
    [InlineData("fsync", "EIO")]
    [InlineData("openat", "EMFILE")]
    public Task A_change_whose_folder_the_disk_fails_to_keep_is_said_as_not_kept(string call, string error) =>
        Isolated.Run(() =>
        {
            using var host = new StorageHost();
            DataFolder.Choose(host.DataFolder, ["files"], []);
            Storage storage = Storage.Open(Storage.MEDIA_DATAFOLDER, false, null);
            string files = Path.Combine(host.DataFolder, "files");
            storage.Write("pack/kept", [1]);
            storage.Write("other/", null);

            // Each change, and the one folder whose names fail to be kept: for a move out of a folder, the one left.
            (string Name, string Folder, Action Change)[] changes =
            [
                ("write", "pack", () => storage.Write("pack/kept", [2])),
                ("move", "pack", () => storage.Move("pack/kept", "pack/aside")),
                ("move out", "pack", () => storage.Move("pack/aside", "other/aside")),
                ("delete", "other", () => storage.Delete("other/aside")),
                ("folder delete", "", () => storage.Delete("pack/")),
            ];
            foreach (var (name, folder, change) in changes)
            {
                string failing = Path.TrimEndingDirectorySeparator(Path.Combine(files, folder));
                Exception refusal;
                using (Tracer.Attach("-P", failing, "-e", $"trace={call}", "-e", $"inject={call}:error={error}"))
                    refusal = Record.Exception(change);

                string gave = refusal?.ToString() ?? "no error";
                Assert.True(refusal is FolderNotKeptException, $"A {name} with {failing} not kept gave {gave}");
                Assert.Contains(failing, refusal.Message, StringComparison.Ordinal);
            }

            // Each change was made all the same.
            Assert.Empty(storage.GetFiles());
            Assert.False(storage.Exists("pack/"));
            Assert.True(storage.Exists("other/"));
        });
}
