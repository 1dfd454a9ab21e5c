namespace tovel.plina.io;

/// <summary>Hears of a failed write on platforms that report it so; here the writer gets the exception.</summary>
public interface RecordStoreListener
{
    bool OnWriteRecordError(DataOutputStream dos, Exception err);
}
