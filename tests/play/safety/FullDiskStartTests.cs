/*
 * Makes a folder on a small mounted disk, takes away the disk's room or its writes, and checks in
 * an isolated run that DataFolder.Choose refuses the folder with a message giving the matching
 * reason.
 */
using System.IO;
using System.Runtime.Versioning;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Play.Safety;

/// <summary>The start tries the data folder on a disk that is full, or that takes no writes at all.</summary>
[SupportedOSPlatform("linux")]
public class FullDiskStartTests
{
    [SmallDiskTheory]
    [InlineData("full", "the disk is full")]
    [InlineData("read-only", "the disk is read-only")]
    public async Task A_start_on_a_disk_that_takes_no_writes_says_which(string kind, string reason)
    {
        using var disk = SmallDisk.Mount();
        // Made while the disk still takes writes, since a read-only disk would refuse the new
        // folder.
        string folder = Directory.CreateDirectory(Path.Combine(disk.Path, "Mellowbite")).FullName;
        if (kind == "full") disk.Fill();
        else disk.MakeReadOnly();

        await Isolated.Run(() =>
        {
            var refusal = Assert.Throws<StartupException>(() => DataFolder.Choose(folder, ["saves"], []));
            Assert.Equal(
                $"Games cannot be saved in {folder}: {reason}. " +
                "Check that the folder is yours to write to and that the disk is not full.",
                refusal.Message);
        });
        // Even an empty file left over from trying the disk would fail this.
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }
}
