namespace tovel.plina.system;

public abstract partial class TovelBase
{
    public const string APPLIST_FILE = "app/list.bin";
    public GameAppli[] appList_ = [];
    public int appListDate_;
    public void LoadAppList() { }
    public GameAppli[] LoadAppList(byte[] data, out int date) => throw new NotImplementedException();
    public byte[] ConnectAppList(int localFileDate) => null;
    public GameAppli[] GetAppList(bool languageOnly, bool releaseOnly) => [];
}
