/*
 * Checks how RecordStore lays out records on disk and how it treats missing, damaged or foreign
 * ones. Each test runs on a fresh instance, and so on a StorageHost with an empty data folder;
 * disposing the host puts back the framework's statics, including the encryption key that some
 * tests set. The tests act through the store, or its static methods, and then look at the same
 * folder through the plain storage, which shows file names and bytes as they are stored.
 */
using System.IO;
using System.Linq;
using Mellowbite.Engine;
using Mellowbite.Testing;
using static Mellowbite.Framework.Tests.Io.Bytes;

namespace Mellowbite.Framework.Tests.Io;

public sealed class RecordStoreTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the host has prepared the data folder and
    /// statics before the next two fields open anything.
    /// </summary>
    readonly StorageHost host = new();
    readonly RecordStore store = RecordStore.OpenRecordStore(0);
    readonly Storage files = Storage.Open(Storage.MEDIA_RECORDSTORE, true, null);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_record_is_its_checksum_and_payload_scrambled_together()
    {
        Encrypter.SetEncryptionKey(Hex("01 00"));
        byte[] payload = Utf8("abc");
        RecordStore.WriteRecord(0, 1, payload);
        // Eight checksum bytes come first, then the payload, and the two key bytes repeat across
        // both. The payload starts at the ninth byte, so 61 62 63 combined by XOR with 01 00 01 is
        // stored as 60 62 62.
        Assert.Equal(Hex("01 00 01 00 34 9A 66 D0 60 62 62"), files.Read("0001"));
        // The scrambling must not happen in the caller's own array.
        Assert.Equal(Utf8("abc"), payload);
        Assert.Equal(payload, RecordStore.ReadRecord(0, 1));
    }

    [Fact]
    public void Records_are_counted_up_to_the_highest_of_their_store()
    {
        // The first digit is the store and the other three the record, so 2000 is record 0 of
        // store 2. The last two names do not have that form and must not raise a count.
        string[] names = ["0000", "0003", "2000", "0009_backup", "notes"];
        foreach (string name in names) files.Write(name, []);

        // A write of record 7 that a kill cut short, named as a write names the file it is to become.
        File.WriteAllBytes(Path.Combine(host.DataFolder, "rs", $"0007.{Guid.NewGuid():N}.~writing"), [7]);
        Assert.Equal(names.Order(StringComparer.Ordinal), files.GetFiles().Order(StringComparer.Ordinal));
        // The count is the highest record plus one, gaps included: 0003 makes four records in
        // store 0.
        Assert.Equal((4, 1), (store.GetNumRecords(), RecordStore.OpenRecordStore(2).GetNumRecords()));
        // Record 1 has no file and record 3 an empty one; both read as an empty array.
        Assert.Empty(store.ReadRecord(1));
        Assert.Empty(store.ReadRecord(3));

        Assert.Equal((4, 5), (store.AddRecord([7]), store.AddRecord(100)));
        // Record 4 takes 8 checksum bytes and 1 of payload. Record 5, added by size alone, is an
        // empty file, and -1 means that there is no file.
        Assert.Equal((9, 0, -1), (store.GetRecordSize(4), store.GetRecordSize(5), store.GetRecordSize(6)));
        store.RemoveLastRecord();
        Assert.Equal(5, store.GetNumRecords());
        store.RemoveAllRecord();
        // The removal also took the file of store 2 and the names that are no records.
        Assert.Empty(files.GetFiles());
    }

    [Fact]
    public void A_damaged_record_is_refused_and_left_as_it_is()
    {
        Encrypter.SetEncryptionKey(Utf8("key"));
        store.WriteRecord(0, Utf8("soup"));
        byte[] sound = files.Read("0000");
        // An empty file is left out because it counts as an empty record, not as damage.
        foreach (byte[] damaged in Damaged(sound).Where(bytes => bytes.Length > 0 && !bytes.SequenceEqual(sound)))
        {
            files.Write("0000", damaged);
            // With fewer bytes than a checksum the read runs out of data; from there on it is the
            // checksum comparison that fails.
            Type expected = damaged.Length < CRC64.SIZE ? typeof(EOFException) : typeof(IllegalFileException);
            Assert.Throws(expected, () => store.ReadRecord(0));
            Assert.Equal(damaged, files.Read("0000"));
        }
    }

    [LinuxFact]
    public void A_device_or_a_pipe_in_place_of_a_record_is_refused_at_once_and_only_ever_moved_unread()
    {
        store.WriteRecord(2, Utf8("kept"));
        string folder = Path.Combine(host.DataFolder, "rs");
        foreach ((int rcId, OddFiles.Kind kind) in new[] { (0, OddFiles.Kind.Zeros), (1, OddFiles.Kind.Pipe) })
        {
            string name = RecordStore.GetFileName(0, rcId), path = Path.Combine(folder, name);
            OddFiles.Make(path, kind);
            OddFiles.Within(path, () => Assert.Throws<NotAFileException>(() => store.GetRecordSize(rcId)));
            OddFiles.Within(path, () => Assert.Throws<NotAFileException>(() => store.ReadRecord(rcId)));
            OddFiles.Within(path, () => store.KeepDamagedRecord(rcId));
            Assert.False(Path.Exists(path));
            // The moved entry is still no plain file, which shows that it was renamed and not
            // copied by content.
            Assert.Throws<NotAFileException>(() => PlainFile.Require(Path.Combine(folder, "damaged" + name)));
        }

        Assert.Equal(Utf8("kept"), store.ReadRecord(2));
    }

    [Fact]
    public void A_contained_game_has_its_own_folder_and_key()
    {
        RecordStore.OpenRecordStore(0, "other", Hex("55")).WriteRecord(0, [1]);
        Assert.Equal(0, store.GetNumRecords());
        Assert.Equal([1], RecordStore.OpenRecordStore(0, "other", Hex("55")).ReadRecord(0));
        // Without the key the file unscrambles to other bytes, so the wrong key shows up as a
        // failed checksum.
        Assert.Throws<IllegalFileException>(() => RecordStore.OpenRecordStore(0, "other", null).ReadRecord(0));
    }

    [Fact]
    public void The_resource_store_serves_the_packaged_archives_read_only()
    {
        host.Package("map.dat", [7]);
        RecordStore.RegistResource(1, "xls");
        Assert.Equal(2, RecordStore.CreateResource("map"));

        RecordStore resources = RecordStore.OpenRecordStore(1);
        // Writing to the resource store is silently ignored, while adding reports -1; the packaged
        // content stays as it was.
        resources.WriteRecord(2, [8]);
        Assert.Equal(-1, resources.AddRecord([8]));
        Assert.Equal([7], resources.ReadRecord(2));
        Assert.Empty(files.GetFiles());
    }

    [Fact]
    public void A_backup_restores_its_record_once()
    {
        store.WriteRecord(1, [1]);
        Assert.True(RecordStore.Backup(0, 1));
        store.WriteRecord(1, [2]);
        Assert.True(RecordStore.Restore(0, 1));
        Assert.Equal([1], store.ReadRecord(1));
        // Restoring uses the backup up, so a second attempt finds none.
        Assert.False(RecordStore.Restore(0, 1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void All_saves_travel_in_one_block(bool compress)
    {
        foreach (string save in new[] { "system", "first", "second" }) store.AddRecord(Utf8(save));
        // The array names the records whose content is left out: record 1 comes back below as an
        // empty one.
        byte[] block = RecordStore.ReadAllRecords([1], compress);
        store.RemoveAllRecord();

        Assert.ThrowsAny<Exception>(() => RecordStore.WriteAllRecords(block[..^1]));
        Assert.Throws<InvalidDataException>(() => RecordStore.WriteAllRecords(Hex("00 7FFFFFFF 00000000")));
        // Both refused blocks must have been turned down before the first record was written.
        Assert.Empty(files.GetFiles());

        RecordStore.WriteAllRecords(block);
        Assert.Equal([Utf8("system"), [], Utf8("second")], Enumerable.Range(0, 3).Select(store.ReadRecord));
        // A missing record would read as empty too, so only this shows that record 1 was restored.
        Assert.True(store.ExistRecord(1));
    }
}
