using System.IO;
using Mellowbite.Device;
using Mellowbite.Engine;

namespace Mellowbite.Tests.State;

/// <summary>The game state over a temporary data folder, with no window and no boot screen.</summary>
sealed class StateHost : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("mellowbite-state");

    public StateHost()
    {
        DataFolder.Path = folder.FullName;
        DesktopDevice.Install();
        Config.Create(typeof(MyConfig));
        IApplication.Init(new Main());
        Game = AppData.GetInstance();
    }

    public AppData Game { get; }

    public string SaveFolder => Path.Combine(folder.FullName, "saves");

    public string FileOf(int record) => Path.Combine(SaveFolder, RecordStore.GetFileName(0, record) + ".sav");

    /// <summary>Flips a byte of a record's file, and returns what the file now holds.</summary>
    public byte[] Damage(int record)
    {
        byte[] bytes = File.ReadAllBytes(FileOf(record));
        bytes[bytes.Length / 2] ^= 0xFF;
        File.WriteAllBytes(FileOf(record), bytes);
        return bytes;
    }

    /// <summary>Makes every write of the record fail.</summary>
    public void Block(int record)
    {
        File.Delete(FileOf(record));
        Directory.CreateDirectory(FileOf(record));
    }

    public void Dispose() => folder.Delete(recursive: true);
}
