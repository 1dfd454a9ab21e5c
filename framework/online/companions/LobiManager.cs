using tovel.plina.native;

namespace tovel.plina.system;

/// <summary>Hands a game's scores over to the chat and rankings in the club's app.</summary>
public abstract class LobiManager
{
    public const int TYPE_CHAT = 0;
    public const int TYPE_RANKING = 1;

    protected static LobiManager instance_;

    readonly SecureString country_ = JLocale.GetDefault().GetCountry();

    /// <summary>Null unless a game has installed its manager.</summary>
    public static LobiManager GetInstance() => instance_;

    public abstract long[][] GetScoreList();

    /// <summary>Whether the game offers the service outside Japan too.</summary>
    public abstract bool IsGlobal();

    public bool IsEnabled() => IsGlobal() || (string)country_ == "JP";

    public byte[] WriteSendData(int type, int number)
    {
        using var stream = new ByteArrayOutputStream();
        StreamUtil.WriteInt(stream, Config.PID);
        StreamUtil.WriteLong(stream, number);
        if (type == TYPE_RANKING) WriteScores(stream, GetScoreList());
        return stream.ToByteArray();
    }

    public void Open(int type, int number)
    {
        if (!IsEnabled()) return;
        try
        {
            // The game may be ended while the other app is in front.
            TovelBase.GetInstance().SaveAll();
            TovelPlugin.LaunchLobi(IntentUtil.PackSendData(WriteSendData(type, number)), type, number);
        }
        catch (Exception e) when (e is not ThreadAbortedException)
        {
            Log.Info("LobiManager: Open Lobi failed.", e);
        }
    }

    static void WriteScores(OutputStream stream, long[][] lists)
    {
        StreamUtil.WriteInt(stream, lists.Length);
        foreach (long[] scores in lists)
        {
            StreamUtil.WriteInt(stream, scores.Length);
            foreach (long score in scores) StreamUtil.WriteLong(stream, score);
        }
    }
}
