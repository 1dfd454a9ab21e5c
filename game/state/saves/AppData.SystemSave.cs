using System.IO;
using StartLine = Mellowbite.Engine.StartLine;
using StartLines = Mellowbite.Engine.StartLines;
using StartupException = Mellowbite.Engine.StartupException;

namespace main;

// What outlives a game: the settings, the directory of the slots, the high scores and the carried-over values.
public partial class AppData
{
    const int StoredErrorLogLength = 300;

    public Property sysSave_;

    public void InitSystemSaveData()
    {
        sysSave_ = new Property(defSysSaveP_, defSysSaveI_, defSysSaveL_, defSysSaveS_, defSysSaveB_);
        sysSave_.ints[SYSSAVEI_CURRENCY] = Language.Japanese() ? 0 : 1;
        if (Config.MUTE_SE && platform_.StartsWith("ap", StringComparison.Ordinal))
            sysSave_.ints[SYSSAVEI_SE_LEVEL] = 0;
    }

    /// <summary>The first start: adds the records that are missing and writes the default system save.</summary>
    public void CreateSystemSave()
    {
        RecordStore.CreateRecordStore();
        using (RecordStore store = RecordStore.OpenRecordStore(RS_SYSTEM))
        {
            for (int record = store.GetNumRecords(); record <= RSSYS_AUTO1; record++) store.AddRecord(RSSYS_SIZE_SAVE1);
        }
        InitSystemSaveData();
        SaveSystem();
    }

    /// <summary>
    /// Reads the system save; one that is damaged, lost or out of reach is rebuilt from the saved games. Notes which
    /// of those can't be read.
    /// </summary>
    /// <returns>False when nothing has been saved yet.</returns>
    /// <exception cref="StartupException">It can't be read, or is damaged, and can't be moved aside.</exception>
    public bool LoadSystem()
    {
        using RecordStore store = RecordStore.OpenRecordStore(RS_SYSTEM);
        UnreadableSaves.Clear();
        DamagedSaves.Clear();
        try
        {
            if (!ReadSystemSave(store)) return false;
        }
        catch (Exception e) when (MeansDamage(e))
        {
            Log.Info(e);
            KeepSystemSave(
                () => store.KeepDamagedRecord(RSSYS_SYSSAVE),
                StartLine.SystemSaveDamaged);
            RebuildSystemSave(store);
        }
        catch (UnreadableSaveException e)
        {
            Log.Info(e);
            KeepSystemSave(
                () => store.KeepUnreadableRecord(RSSYS_SYSSAVE),
                StartLine.SystemSaveUnreadable);
            RebuildSystemSave(store);
        }

        LogOut($"■AppData.LoadSystem MUTE_SE={Config.MUTE_SE}");
        if (Config.MUTE_SE) sysSave_.ints[SYSSAVEI_SE_LEVEL] = 0;
        return true;
    }

    /// <summary>Writes the system save. After a failure the values stay in memory for the next attempt.</summary>
    public void SaveSystem()
    {
        try
        {
            WriteSystemSave();
        }
        catch (Exception e)
        {
            Log.Info(e);
        }
    }

    /// <summary>Makes the system save list exactly the games that this device holds.</summary>
    public void RelistSaves()
    {
        using RecordStore store = RecordStore.OpenRecordStore(RS_SYSTEM);
        ListSaves(store);
    }

    bool ReadSystemSave(RecordStore store)
    {
        byte[] record = ReadSave(store, RSSYS_SYSSAVE);
        if (record.Length > 0)
        {
            InitSystemSaveData();
            sysSave_.Load(record);
            RenameFormerDefaults(sysSave_);
            CheckSaveList(store);
            return true;
        }

        if (!Array.Exists(SaveSlot.All, slot => HoldsSomething(store, slot))) return false;
        RebuildSystemSave(store);
        return true;
    }

    void WriteSystemSave()
    {
        string log = sysSave_.strs[SYSSAVES_ERROR];
        if (log.Length > StoredErrorLogLength) sysSave_.strs[SYSSAVES_ERROR] = log[^StoredErrorLogLength..];

        byte[] record = sysSave_.ToByteArray();
        RecordStore.WriteRecord(RS_SYSTEM, RSSYS_SYSSAVE, record);
        LogOut($"■AppData.SaveSystem {record.Length} bytes");
    }

    /// <summary>
    /// What can't be read now may be read later, as a file of another account once that account lets it, and a
    /// damaged one may be mended by hand, so either is moved aside before the rebuilt one takes its place. One that
    /// can't be moved is not written over: the game can't go on without losing what it holds or what is played from
    /// now on.
    /// </summary>
    /// <param name="trouble">What is wrong and what the player can do, around the reason that the move gives.</param>
    static void KeepSystemSave(Action keep, StartLine trouble)
    {
        try
        {
            keep();
        }
        catch (Mellowbite.Engine.FolderNotKeptException e)
        {
            // It is set aside, though a power cut may bring it back, to be set aside again at the next start.
            Log.Info(e);
        }
        catch (Exception e) when (MeansOutOfReach(e))
        {
            Log.Info(e);
            throw new StartupException(StartLines.Say(trouble, StartLines.Reason(e.Message)));
        }
    }

    void RebuildSystemSave(RecordStore store)
    {
        InitSystemSaveData();
        ListSaves(store);
    }

    void ListSaves(RecordStore store)
    {
        foreach (SaveSlot slot in SaveSlot.All)
        {
            try
            {
                slot.Describe(ReadGameSave(store, slot), sysSave_);

                // Importing the older edition's games again would write over this one.
                sysSave_.ints[SYSSAVEI_RESTORATION_DATA] = 1;
            }
            catch (Exception e) when (MeansDamage(e) || e is UnreadableSaveException)
            {
                // The title shows one that can't be read as such, whatever is listed here.
                Log.Info(e);
                slot.DescribeAsEmpty(sysSave_);
            }
        }
        SaveSystem();
    }

    /// <summary>Tells bad contents from a medium that is only out of reach, which is no reason to start over.</summary>
    static bool MeansDamage(Exception e) => e is IllegalFileException or InvalidDataException or EndOfStreamException;
}
