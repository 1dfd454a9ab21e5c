namespace tovel.plina.io;

// A carrier phone's store has a fixed capacity and layout. Ours has neither, and gives nominal answers.
public partial class RecordStore
{
    public const int RSTORE_MAX = 5;
    public const int RINFO_SIZE = 25;
    public const int RSINFO_SIZE = 8;
    public const int ADDR_EXIST_FLAG = -4;
    public const int ADDR_NUM_RECORDS = -8;

    const int NominalCapacity = 0x100000;

    public static RecordStoreListener listener_;

    public static void SetListener(RecordStoreListener listener) => listener_ = listener;

    public int GetCapacity() => NominalCapacity;

    public int GetSizeAvailable() => NominalCapacity;

    public int GetSize() => 0;

    public int GetRecordInfoSize() => RINFO_SIZE + CRC_SIZE;

    public int GetDataWriteSize(int size) => size + CRC_SIZE + 1;
}
