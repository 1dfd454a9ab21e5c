using System.Text;
using tovel.plina.system.notification.ui;

namespace tovel.plina.system;

// The small requests to the game's own server.
public abstract partial class TovelBase
{
    /// <summary>Redeems a gift code and returns the lines that describe the gift.</summary>
    public string[] ConnectGift(string pw) =>
        offlineMode_ ? [] : StringUtil.Split(TextOf(Connect("gift.php" + MakeQuery("pw", pw))), "\n", zeroSkip: true);

    public byte[] ConnectRegistScore(string m, string s, string r, string all) => ConnectUnlessOffline(
        "regist_score.php" + MakeQuery("m", m) + MakeQuery("s", s) + MakeQuery("r", r) + MakeQuery("all", all));

    public byte[] ConnectGetScore(string m) => ConnectUnlessOffline("get_score.php" + MakeQuery("m", m));

    public byte[] ConnectRanking(string m, string r, string p) =>
        ConnectUnlessOffline("ranking.php" + MakeQuery("m", m) + MakeQuery("r", r) + MakeQuery("p", p));

    /// <summary>Sends a push message to another player.</summary>
    public void ConnectNotificationSend(string friendId, string text, string key)
    {
        if (offlineMode_) return;
        if (NotifyManager.instance_ is { pushEnable_: false })
        {
            Log.Info("プッシュ通知が無効になっています。TovelBase.SetPushNotification で有効にしてください。");
            return;
        }

        string query = MakeQuery("friendid", friendId_) + MakeQuery("mode", "send")
            + MakeQuery("to_friendid", friendId) + MakeQuery("key", key);
        Connect("notification.php" + query, Encoding.UTF8.GetBytes(text));
    }

    /// <summary>Asks for an operation on the player's account, such as its deletion.</summary>
    /// <returns>False when there is no account.</returns>
    public bool ConnectUser(string operation_mode, string other)
    {
        if (offlineMode_) return true;
        if (!CheckUserId() || GetUserIdInt() == -1) return false;

        byte[] body = Collect(os =>
        {
            StreamUtil.WriteInt(os, GetUserIdInt());
            if (!string.IsNullOrEmpty(other)) StreamUtil.WriteString(os, other);
        });
        string query = MakeQuery("pkg", PackageName) + MakeQuery("c", Country) + MakeQuery("mode", operation_mode);
        try
        {
            Connect("user_operation.php" + query, body);
            return true;
        }
        catch (Exception e)
        {
            Log.Info(e);
            throw;
        }
    }

    /// <summary>The server's time in milliseconds since 1970.</summary>
    public string CgiTime() =>
        offlineMode_ ? JString.ValueOf(JSystem.CurrentTimeMillis()) : TextOf(ConnectDirectly("time.php"));

    public string CgiVersion() => offlineMode_ ? "100" : TextOf(ConnectDirectly("version.php"));

    /// <summary>Sets the game's clock by the server's.</summary>
    public void ConnectTime() => ClockTime.SetTime(JLong.ParseLong(CgiTime()), ClockPrecision);

    public void ConnectVersion() => latestVersion_ = JInteger.ParseInt(CgiVersion());

    static byte[] ConnectUnlessOffline(string cgi) => offlineMode_ ? null : Connect(cgi);
}
