using System.Globalization;
using System.IO;
using SystemInfo = Mellowbite.Engine.SystemInfo;

namespace tovel.plina.system;

// The login, which brings the player's ids, the server's time and its settings.
public abstract partial class TovelBase
{
    /// <summary>A failed login is ignored.</summary>
    public const int NETLEVEL_LOW = 0;

    /// <summary>A failed login is ignored while the device has a network.</summary>
    public const int NETLEVEL_MIDDLE = 1;

    /// <summary>A failed login is always an error.</summary>
    public const int NETLEVEL_HIGH = 2;

    /// <summary>Milliseconds between two advances of the clock that the server has set.</summary>
    const int ClockPrecision = 10;

    const int ArgumentsLine = 6;

    public volatile bool login_;

    int networkLevel_;

    bool IsLoginRequired => networkLevel_ >= NETLEVEL_HIGH || (networkLevel_ == NETLEVEL_MIDDLE && !CheckNetwork());

    public bool IsLogin() => login_;

    public bool CheckNetwork() => SystemInfo.IsNetworkReachable();

    /// <param name="enforce">Passes a failure on, whatever the network level.</param>
    /// <param name="retry">Lets the player retry after a network failure.</param>
    /// <returns>False when a failure was ignored.</returns>
    public virtual bool ConnectLogin(bool enforce, bool retry)
    {
        StartProcess process = CurrentProcess is { Name: LoginProcess } current ? current : null;
        if (!offlineMode_)
        {
            if (RequestLogin(enforce, retry) is not { } lines) return false;
            SetSystemStartProgress(25);
            process?.TaskIndex = 1;
            TakeLoginReply(lines);
        }

        if (accountType_ == NoAccount) accountType_ = IsDevelopmentBuild ? DevelopmentAccount : ProductionAccount;
        Save();
        login_ = true;
        if (!offlineMode_) Connect(null, null, false, true);
        SetSystemStartProgress(50);
        process?.TaskIndex = 2;
        return true;
    }

    /// <returns>The lines of the reply; null in offline mode.</returns>
    public string[] CgiLogin(string userid, string c, string pkg, string r)
    {
        if (offlineMode_) return null;

        string cgi = "login.php"
            + MakeQuery("userid", userid) + MakeQuery("c", c) + MakeQuery("pkg", pkg) + MakeQuery("r", r);
        byte[] send = null;
        OnPreConnection(ref cgi, ref send);
        byte[] reply = ConnectDirectly(cgi, send);
        OnPostConnection(cgi, send, reply);
        return StringUtil.Split(TextOf(reply), "\n");
    }

    /// <summary>Lets a subclass change the login request.</summary>
    public virtual void OnPreConnection(ref string url, ref byte[] send) { }

    /// <summary>Shows a subclass the login's reply.</summary>
    public virtual void OnPostConnection(string url, byte[] send, byte[] recv) { }

    /// <returns>Null after a failure that may be ignored.</returns>
    string[] RequestLogin(bool enforce, bool retry)
    {
        bool retryBefore = Http.IsRetryEnable;
        if (retry) Http.IsRetryEnable = true;
        try
        {
            return CgiLogin(userId_, Country, PackageName, "0");
        }
        catch (Exception e) when (e is not ThreadAbortedException && !enforce && !IsLoginRequired)
        {
            return null;
        }
        finally
        {
            Http.IsRetryEnable = retryBefore;
        }
    }

    void TakeLoginReply(string[] lines)
    {
        latestVersion_ = JInteger.ParseInt(Line(0));
        ClockTime.SetTime(JLong.ParseLong(Line(1)), ClockPrecision);
        // Read whole before any is kept: a reply that was cut short must not cost the player the stored id.
        (string userId, string friendId, int packageId) = (Line(2), Line(3), JInteger.ParseInt(Line(4)));
        (userId_, friendId_, pkgId_) = (userId, friendId, packageId);
        if (lines.Length <= ArgumentsLine) return;

        arguments_ = StringUtil.Split(lines[ArgumentsLine], ",");
        argumentsInt_ = Array.ConvertAll(arguments_, ArgumentNumber);

        string Line(int i) => i < lines.Length ? lines[i] : throw new IOException("The login reply is cut short.");
    }

    static int ArgumentNumber(string text)
    {
        bool hex = text.StartsWith("0x", StringComparison.Ordinal);
        NumberStyles style = hex ? NumberStyles.HexNumber : NumberStyles.Integer;
        return int.TryParse(hex ? text[2..] : text, style, CultureInfo.InvariantCulture, out int number) ? number : 0;
    }
}
