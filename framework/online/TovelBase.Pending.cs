namespace tovel.plina.system;

public partial class TovelBase
{
    public static byte[] SConnect(string host, string cgi, byte[] send) => throw new NotImplementedException();
    public bool login_;
    public int GetAsyncConnectNum() => 0;
    public static void ExecuteAsyncConnects() { }
    public virtual void Finish() { }
    public GameAppli[] GetAppList(bool languageOnly, bool releaseOnly) => [];
    public void ConnectTime() => throw new NotImplementedException();
    public IDisposable ReadyConnection() => null;
    public static TovelBase GetInstance() => new();
    public virtual void OnSaveGameBegin() { }
    public virtual void OnSaveGameEnd() { }
    public int reserveSave;
    public bool reserveSaveEnable = true, isPlaying_;
    public virtual void Update() { }
    public virtual void Save() { }
    public virtual void SaveAll() { }
    public void SetGameState(bool playing) => isPlaying_ = playing;
    public static string URL_SP => Config.Under(Mellowbite.Engine.Settings.Current.SupportAddress, $"save.php?pid={Config.PID}");
    public bool ConnectLangPackCheck(string file, int ver, int hash) => throw new NotImplementedException();
    public void ConnectLangPackSet(string file, int ver, int hash, string data) => throw new NotImplementedException();
    public void ConnectLangPackWeb(string file, string copyFile) => throw new NotImplementedException();
}
