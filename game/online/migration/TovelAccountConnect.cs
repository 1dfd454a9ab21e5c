using system.form;
using tovel.plina.system;

namespace system;

/// <summary>Keeps a move's code with the linked account, so that the new device need not be told it.</summary>
public class TovelAccountConnect
{
    const string Script = "external_tovelgame/tovelgame_migration.php";

    static TovelAccountConnect instance_;

    // Requests must go out in the name of the game's service, not of the framework's stand-in.
    TovelAccountConnect() => TovelService.GetInstance();

    public static TovelAccountConnect GetInstance() => instance_ ??= new TovelAccountConnect();

    /// <returns>False when the device is not linked or the request failed.</returns>
    public bool SendTovelAccountMigData(string passward) =>
        Post(TovelBase.MakeQuery("mode", "start") + TovelBase.MakeQuery("pw", passward)).Length > 0;

    /// <returns>The sender's user id, the code and the time in seconds; null without a recorded move.</returns>
    public string[] GetTovelAccountMigData()
    {
        // An account without an entry answers "-99".
        string[] fields = StringUtil.Split(JString.New(Post(TovelBase.MakeQuery("mode", "read"))), ",");
        return fields.Length == 3 ? fields : null;
    }

    static byte[] Post(string query)
    {
        string account = LoginForm.GetUsrObjId();
        if (account == "" || !AccountCall.HasServer) return [];
        try
        {
            return TovelBase.Connect(Config.TOVEL_ACOUNT_SERVER + Script + query, account.GetBytes()) ?? [];
        }
        catch (Exception e) when (e is not ThreadAbortedException)
        {
            Log.Info(e.Message);
            return [];
        }
    }
}
