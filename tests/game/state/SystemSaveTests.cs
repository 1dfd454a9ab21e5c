/*
 * Follows the system save, which holds the settings, the error log and the list of slots, from
 * first start to recovery. LoadSystem returns false when there is nothing usable to start from and
 * the save must be created. If the record is damaged or too large, it moves the file aside,
 * rebuilds the list from the slots and returns true. The last test imports an older edition's
 * files, built byte by byte with OlderFile.
 */
using System.IO;
using System.Linq;
using System.Text;
using System.Threading.Tasks;
using Mellowbite.Testing;
using static main.AppData;
using static Mellowbite.Engine.ReadBounds;

namespace Mellowbite.Tests.State;

public class SystemSaveTests
{
    [Fact]
    public Task Settings_survive_with_the_tail_of_the_error_log() => Isolated.Run(() =>
    {
        using var host = new StateHost();
        AppData game = host.Game;
        Assert.False(game.LoadSystem());

        game.CreateSystemSave();
        game.sysSave_.ints[SYSSAVEI_CURRENCY] = 1;
        // The log is 301 characters long and 300 are kept, so the leading x is the one dropped.
        game.sysSave_.strs[SYSSAVES_ERROR] = "x" + new string('y', 300);
        game.SaveSystem();
        game.sysSave_ = null;

        Assert.True(game.LoadSystem());
        Assert.Equal([221, 0, 0, 3, 3, 0, -1, -1, 0, 0, 0, -1, -1, -1, 1, 1, 0], game.sysSave_.ints);
        Assert.Equal(new string('y', 300), game.sysSave_.strs[SYSSAVES_ERROR]);
    });

    [Fact]
    public Task An_interrupted_first_start_is_begun_again() => Isolated.Run(() =>
    {
        using var host = new StateHost();
        RecordStore store = RecordStore.OpenRecordStore(RS_SYSTEM);
        // Two empty records are what a start broken off halfway leaves. Creating the save again
        // must complete them to four, not add four more.
        store.AddRecord(0);
        store.AddRecord(0);

        Assert.False(host.Game.LoadSystem());
        host.Game.CreateSystemSave();

        Assert.Equal(4, store.GetNumRecords());
        Assert.True(host.Game.LoadSystem());
    });

    [Fact]
    public Task A_damaged_system_save_is_kept_aside_and_rebuilt_from_the_intact_slots() => Isolated.Run(() =>
    {
        using var host = new StateHost();
        host.Game.CreateSystemSave();
        // The date in the list is made from the last three numbers: 2, 11 and 3 give 21103.
        var saved = new Property(defSaveP_, [0, 2, 11, 3], [-1200], ["Corner"], defSaveB_);
        RecordStore.WriteRecord(RS_SYSTEM, RSSYS_SAVE1, saved.ToByteArray());
        RecordStore.WriteRecord(RS_SYSTEM, RSSYS_AUTO2, saved.ToByteArray());
        // The damaged slot can't be read for the rebuilt list, so it is shown with the date -1, as
        // an empty one.
        host.Damage(RSSYS_SAVE1);
        byte[] damaged = host.Damage(RSSYS_SYSSAVE);

        Assert.True(host.Game.LoadSystem());

        Property system = host.Game.sysSave_;
        Assert.Equal(-1, system.ints[SYSSAVEI_SAVE1_DATE]);
        Assert.Equal(21103, system.ints[SYSSAVEI_AUTO2_DATE]);
        Assert.Equal(("Corner", "-1200"), (system.strs[SYSSAVES_AUTO2_NAME], system.strs[SYSSAVES_AUTO2_MONEY]));
        Assert.Contains(Directory.GetFiles(host.SaveFolder), file => File.ReadAllBytes(file).SequenceEqual(damaged));
        // The rebuilt save has already been written back, without a call to SaveSystem.
        Assert.Equal(system.ToByteArray(), RecordStore.ReadRecord(RS_SYSTEM, RSSYS_SYSSAVE));
    });

    [Fact]
    public Task A_system_save_that_cant_be_read_is_moved_aside_and_one_kept_before_stays() => Isolated.Run(() =>
    {
        using var host = new StateHost();
        host.Game.CreateSystemSave();
        string keptBefore = Path.Combine(host.SaveFolder, "unreadable0000.sav");
        // Takes the first name for a file set aside, so the new one must get the ending -1 and
        // leave this one alone.
        File.WriteAllBytes(keptBefore, [1, 2, 3]);
        // One byte over the limit is enough for the read to be refused.
        using (FileStream huge = File.OpenWrite(host.FileOf(RSSYS_SYSSAVE))) huge.SetLength(MaxSaveBytes + 1);

        Assert.True(host.Game.LoadSystem());

        Assert.Equal([1, 2, 3], File.ReadAllBytes(keptBefore));
        Assert.Equal(MaxSaveBytes + 1, new FileInfo(Path.Combine(host.SaveFolder, "unreadable0000-1.sav")).Length);
        Assert.Equal(host.Game.sysSave_.ToByteArray(), RecordStore.ReadRecord(RS_SYSTEM, RSSYS_SYSSAVE));
        Assert.Equal(RSSYS_AUTO1 + 1, RecordStore.OpenRecordStore(RS_SYSTEM).GetNumRecords());
    });

    [Fact]
    public Task The_older_editions_saves_are_imported_once_and_a_bad_one_is_skipped() => Isolated.Run(() =>
    {
        using var host = new StateHost();
        AppData game = host.Game;
        game.CreateSystemSave();
        // The fields lie at fixed offsets, and a single byte is the low end of a four-byte number.
        // Names end at the zero, so the junk is dropped. Older slot 0 has 100 bytes instead of
        // 1716 and is skipped; older slot 2 becomes slot 1 here. The lengths 1 and 2, at 1640 and
        // 1644, cut 10, 20, 30 into 10 and 20, 30.
        var files = new Dictionary<string, byte[]>
        {
            ["CONFIGDATA"] = OlderFile(3140, (40 + 8 * 4, [7]), (40 + 10 * 4, [2]), (136 + 4 * 64, Text("Old\0junk"))),
            ["SAVEDATA0"] = new byte[100],
            ["SAVEBINS0"] = [1],
            ["SAVEDATA2"] = OlderFile(1716, (144 + 5 * 4, [9]), (1576, Text("Old")), (1640, [1]), (1644, [2])),
            ["SAVEBINS2"] = [10, 20, 30],
        };

        game.ImportOlderEdition(files.GetValueOrDefault);
        // A reader that throws shows that the second import asks for no file.
        game.ImportOlderEdition(_ => throw new InvalidOperationException("read twice"));

        Assert.Equal((7, 1), (game.sysSave_.ints[SYSSAVEI_AUTO2_DATE], game.sysSave_.ints[SYSSAVEI_CURRENT_SAVE]));
        Assert.Equal("Old", game.sysSave_.strs[SYSSAVES_AUTO2_NAME]);
        Assert.Empty(RecordStore.ReadRecord(RS_SYSTEM, RSSYS_AUTO1));

        var imported = new Property();
        imported.Load(RecordStore.ReadRecord(RS_SYSTEM, RSSYS_AUTO2));
        Assert.Equal(1, imported.ints[SAVEI_RESTORE_OLD_LOAD]);
        Assert.Equal((9, "Old"), (imported.pros[SAVEP_EVENT_NUM].ints[5], imported.strs[SAVES_NAME]));
        Assert.Equal([20, 30], imported.bins[SAVEB_CLERKDATA]);
    });

    static byte[] Text(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Bytes that no field covers stay zero, and a field that runs past the size makes CopyTo
    /// throw.
    /// </summary>
    static byte[] OlderFile(int size, params (int Offset, byte[] Bytes)[] fields)
    {
        var file = new byte[size];
        foreach ((int offset, byte[] bytes) in fields) bytes.CopyTo(file, offset);
        return file;
    }
}
