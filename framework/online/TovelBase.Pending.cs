namespace tovel.plina.system;

public partial class TovelBase
{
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
}
