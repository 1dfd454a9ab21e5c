using tovel.plina.system.notification.ui;

namespace tovel.plina.system;

// What belongs to the game being played: the upper half of the flag word, stored with each game save.
public abstract partial class TovelBase
{
    /// <summary>The half of the flag word that belongs to the device and outlives a game.</summary>
    const int SystemFlags = 0xFFFF;

    public bool isPlaying_;

    SecureInt flag_ = 0;

    /// <summary>The offer wall that the application's main object carries, if it was given one.</summary>
    public static ITapjoy MainTapjoy { get; set; }

    /// <summary>Whether any of the bits is set in the flag word.</summary>
    public bool Check(int bit) => (flag_.Get() & bit) != 0;

    public void On(int bit) => flag_ = flag_.Get() | bit;

    public void Off(int bit) => flag_ = flag_.Get() & ~bit;

    public bool IsGamePlaying() => isPlaying_;

    public ITapjoy GetTapjoy() => MainTapjoy;

    public void SetGameState(bool playing)
    {
        if (playing == isPlaying_) return;

        isPlaying_ = playing;
        if (playing) NotifyManager.instance_?.DoCancel();
        else NotifyManager.instance_?.DoNotify();
    }

    public void NewGame(bool take)
    {
        GetTapjoy()?.CallBalance();
        Off(~SystemFlags);
        OnNewGame(take);
        GetInstance().SetGameState(true);
    }

    public byte[] WriteGame()
    {
        byte[] tail = Collect(OnWriteGame);
        return Collect(os =>
        {
            StreamUtil.WriteInt(os, flag_.Get() & ~SystemFlags);
            StreamUtil.Write(os, tail);
        });
    }

    public void LoadGame(byte[] data)
    {
        GetTapjoy()?.CallBalance();
        if (data is { Length: > 0 })
        {
            using var stream = new ByteArrayInputStream(data);
            flag_ = StreamUtil.ReadInt(stream) | (flag_.Get() & SystemFlags);
            OnLoadGame(stream);
        }
        GetInstance().SetGameState(true);
    }

    public virtual void OnNewGame(bool take) { }

    /// <summary>Reads the subclass's tail of the game block.</summary>
    public virtual void OnLoadGame(InputStream stream) { }

    /// <summary>Writes the subclass's tail of the game block. Flags that it sets are stored with it.</summary>
    public virtual void OnWriteGame(OutputStream os) { }
}
