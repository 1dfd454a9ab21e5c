using System.IO;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Tests.State;

/// <summary>The real application just after its creation: the game state exists, and no frame has run.</summary>
sealed class StateHost(DriverOptions options = null) : GameHost(options ?? new() { Locale = "ja-JP" })
{
    public string SaveFolder => Path.Combine(DataFolder.Path, "saves");

    /// <summary>A game called "Corner" on the shipped tables and maps, without pictures or sound.</summary>
    public static StateHost WithNewGame(int slot = 0)
    {
        var host = new StateHost();
        new BootForm().LoadTables();
        host.Game.CreateSystemSave();
        host.Game.NewGame(slot, "Corner");
        return host;
    }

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
}
