namespace tovel.plina.io;

// A developer build can start from packaged saves instead of from nothing.
public partial class RecordStore
{
    static bool testDataDialog_;

    static ReadOnlySpan<byte> TestDataMark => "TEST"u8;

    void OfferTestData()
    {
        if (rsId_ != SaveStoreId || Config.PLINA_EDITOR || testDataDialog_ || GetNumRecords() > 0) return;
        testDataDialog_ = true;

        byte[] data = Storage.Read(Storage.MEDIA_RESOURCE, false, "save.bin");
        if (!data.AsSpan().StartsWith(TestDataMark)) return;

        var dialog = new Dialog(Dialog.DIALOG_YESNO, "確認");
        dialog.SetText("テストデータを使いますか？");
        if (dialog.Show() == Dialog.BUTTON_YES) InstallTestData(data[TestDataMark.Length..]);
    }

    void InstallTestData(byte[] data)
    {
        using var stream = new ByteArrayInputStream(data);
        var files = StreamUtil.ReadCounted(
            StreamUtil.ReadInt(stream), () => (StreamUtil.ReadString(stream), StreamUtil.Read(stream, true)));
        foreach ((string name, byte[] stored) in files) Medium.Write(name, stored);
    }
}
