using System.IO;
using static main.AppData;

namespace system.form;

/// <summary>What travels between two devices: the system save and the first manual slot, which may be empty.</summary>
sealed class MovedGame(byte[] systemSave, byte[] firstSlot)
{
    public static MovedGame FromDevice() =>
        new(RecordStore.ReadRecord(RS_SYSTEM, RSSYS_SYSSAVE), RecordStore.ReadRecord(RS_SYSTEM, RSSYS_SAVE1));

    /// <summary>Throws unless both records are there and can be read.</summary>
    public static MovedGame Parse(byte[] data)
    {
        using var stream = new ByteArrayInputStream(data ?? []);
        byte[] system = StreamUtil.Read(stream, true), slot = StreamUtil.Read(stream, true);
        if (system is not { Length: > 0 } || slot == null) throw new InvalidDataException("A record is missing.");

        new Property(defSysSaveP_, defSysSaveI_, defSysSaveL_, defSysSaveS_, defSysSaveB_).Load(system);
        if (slot.Length > 0) ParseGameSave(slot);
        return new MovedGame(system, slot);
    }

    public byte[] ToBytes()
    {
        using var os = new ByteArrayOutputStream();
        StreamUtil.Write(os, systemSave, true);
        StreamUtil.Write(os, firstSlot, true);
        return os.ToByteArray();
    }

    /// <summary>Writes the records over this device's own.</summary>
    public void Install()
    {
        RecordStore.WriteRecord(RS_SYSTEM, RSSYS_SYSSAVE, systemSave);
        RecordStore.WriteRecord(RS_SYSTEM, RSSYS_SAVE1, firstSlot);

        AppData game = AppData.GetInstance();
        game.LoadSystem();

        // The received system save also lists the other device's three slots that stayed behind.
        game.RelistSaves();
    }
}
