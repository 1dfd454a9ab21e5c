using System.Runtime.Versioning;
using System.Threading.Tasks;

namespace Mellowbite.Play.Safety;

/// <summary>A saved game seen through a flaky disk of its own. Disposing unmounts the disk and removes the game.</summary>
[SupportedOSPlatform("linux")]
sealed class FlakySave : IDisposable
{
    readonly SavedFolder folder;

    FlakySave(SavedFolder folder, FlakyDisk disk)
    {
        this.folder = folder;
        Disk = disk;
    }

    public FlakyDisk Disk { get; }

    /// <summary>The folder as the disk shows it, where the game is played.</summary>
    public string Seen => Disk.MountPoint;

    public static async Task<FlakySave> Of(int year)
    {
        var folder = await SavedFolder.Of(year);
        try
        {
            return new(folder, await FlakyDisk.Over(folder.Path));
        }
        catch
        {
            folder.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        Disk.Dispose();
        folder.Dispose();
    }
}
