using System.IO;
using Mellowbite.Engine;

namespace main;

// Saves whose files can't be read are told apart from damaged ones: they may come back, and are not written over
// before the player chooses to.
public partial class AppData
{
    /// <summary>The saves that could not be read at the start or at the last try, with what stopped them.</summary>
    public readonly Dictionary<SaveSlot, UnreadableSaveException> UnreadableSaves = [];

    /// <summary>The record of one save; throws <see cref="UnreadableSaveException"/> when it can't be had.</summary>
    byte[] ReadSave(RecordStore store, SaveSlot slot)
    {
        UnreadableSaves.Remove(slot);
        try
        {
            return ReadSave(store, slot.Record);
        }
        catch (UnreadableSaveException e)
        {
            UnreadableSaves[slot] = e;
            throw;
        }
    }

    static byte[] ReadSave(RecordStore store, int record)
    {
        string name = RecordStore.GetFileName(RS_SYSTEM, record);
        try
        {
            int size = store.GetRecordSize(record);
            if (size > ReadBounds.MaxSaveBytes)
            {
                throw new UnreadableSaveException(
                    UnreadableSaveException.TooLarge, $"Save {name} holds {size} bytes, more than any save.");
            }

            // A device or a pipe has been refused by now, so an empty record is one.
            return size == 0 ? [] : store.ReadRecord(record);
        }
        catch (Exception e) when (MeansOutOfReach(e))
        {
            throw new UnreadableSaveException(UnreadableSaveException.CannotBeRead, $"Save {name}: {e.Message}", e);
        }
    }

    /// <summary>Whether a record of at least one byte is there, or something that can't be told from one.</summary>
    static bool HoldsSomething(RecordStore store, SaveSlot slot)
    {
        try
        {
            return store.GetRecordSize(slot.Record) > 0;
        }
        catch (Exception e) when (MeansOutOfReach(e))
        {
            return true;
        }
    }

    /// <summary>A failure of the disk or of the permissions, and not of the contents.</summary>
    static bool MeansOutOfReach(Exception e) =>
        (e is IOException or UnauthorizedAccessException or NotPermitException)
        && !MeansDamage(e) && e is not UnreadableSaveException;
}
