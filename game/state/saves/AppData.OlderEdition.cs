using tovel.plina.iOSsupport;

namespace main;

// The saves of the game's older edition are taken over once for each installation.
public partial class AppData
{
    public void RestorationData() => ImportOlderEdition(RecordUtil.GetOldSave);

    /// <param name="readFile">Gives an older file by name, or null.</param>
    internal void ImportOlderEdition(Func<string, byte[]> readFile)
    {
        LogOut("[ 復旧処理確認 ]");
        if (sysSave_.ints[SYSSAVEI_RESTORATION_DATA] != 0)
        {
            LogOut("[ 復旧済み ]");
            return;
        }

        LogOut("[ 復旧処理開始 ]");
        try
        {
            ImportSystemSave(readFile("CONFIGDATA"));
            for (int number = 0; number < SaveSlot.All.Length; number++) ImportGame(number, readFile);
            LogOut("RestorationData[OK]");
        }
        catch (Exception e)
        {
            Log.Info(e);
            InitSystemSaveData();
        }

        LogOut("[ 復旧処理終了 ]");
        sysSave_.ints[SYSSAVEI_RESTORATION_DATA] = 1;
        SaveSystem();
    }

    void ImportSystemSave(byte[] file)
    {
        if (file is not { Length: > 0 }) return;
        InitSystemSaveData();
        OlderEdition.ReadSystemSave(file, sysSave_);
        RenameFormerDefaults(sysSave_);
        SaveSystem();
    }

    /// <summary>A game that cannot be read is skipped, so that it does not cost the player the others.</summary>
    static void ImportGame(int number, Func<string, byte[]> readFile)
    {
        try
        {
            byte[] values = readFile("SAVEDATA" + number) ?? [];
            byte[] blocks = readFile("SAVEBINS" + number) ?? [];
            LogOut($"--- OLD_DATA[{number}]\t{values.Length}/{blocks.Length} ---");
            if (values.Length == 0 || blocks.Length == 0) return;

            Property game = DefaultGameSave();
            OlderEdition.ReadGame(values, blocks, game);
            RecordStore.WriteRecord(RS_SYSTEM, SaveSlot.All[number].Record, game.ToByteArray());
        }
        catch (Exception e)
        {
            Log.Info(e);
        }
    }
}
