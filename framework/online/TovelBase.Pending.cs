namespace tovel.plina.system;

public partial class TovelBase
{
    public void ConnectTime() => throw new NotImplementedException();
    public IDisposable ReadyConnection() => null;
    public static TovelBase GetInstance() => new();
    public virtual void OnSaveGameBegin() { }
    public virtual void OnSaveGameEnd() { }
}
