namespace tovel.plina.iOSsupport;

/// <summary>Reads the saves of an older edition, which this platform never had.</summary>
public static class RecordUtil
{
    public static byte[] GetOldSave(string path) => null;
}
