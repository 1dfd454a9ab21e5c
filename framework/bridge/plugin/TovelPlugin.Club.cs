using java.native;
using Mellowbite.Engine;
using tovel.plina.system;

namespace tovel.plina.native;

// The companion club app: its tables, the player's account in it, and the data kept under that account.
public static partial class TovelPlugin
{
    const string ClubUsers = "club_user";

    static string ClubPackage => TovelClub.PACKAGE_NAME.ToString();

    public static bool CloseTovelClub() => Utility.Ask(Config.PLINA_EDITOR, "closeTovelClub");

    public static bool IsInstalledTovelClub() => IsInstalledApplication(ClubPackage);

    /// <summary>The bytes of a row whose values are ints, strings, byte arrays or null.</summary>
    public static byte[] PackRecords(Dictionary<string, object> records) => ClubRows.Pack(records);

    public static void InsertSQL(string table, Dictionary<string, object> records) =>
        Utility.Tell("InsertSQL", table, PackRecords(records));

    public static void UpdateSQL(string table, Dictionary<string, object> records, string where, string[] whereArgs) =>
        Utility.Tell("UpdateSQL", table, PackRecords(records), where, whereArgs);

    public static void DeleteSQL(string table, string where, string[] whereArgs) =>
        Utility.Tell("DeleteSQL", table, where, whereArgs);

    /// <summary>Whether the club answers at all, even with no rows.</summary>
    /// <param name="where">Null, or a condition of the form column=value.</param>
    public static bool ExistsSQL(string table, string where)
    {
        if (where?.Contains('=') == false) throw new ArgumentException("The condition has no \"=\".", nameof(where));
        return Utility.Ask<byte[]>(null, "SelectSQL", table, where?.Split('=')[0], where) != null;
    }

    /// <summary>The matching rows; null when the club does not answer.</summary>
    public static Dictionary<string, object>[] SelectSQL(string table, string get, string where) =>
        Utility.Ask<byte[]>(null, "SelectSQL", table, get, where) is { } rows ? ClubRows.Unpack(rows) : null;

    public static string GetAccount()
    {
        if (!IsInstalledTovelClub() || !ExistsSQL(ClubUsers, null)) return null;
        return SelectSQL(ClubUsers, null, null) is [var user, ..] ? (string)user.GetValueOrDefault("account") : null;
    }

    /// <summary>Blocks for a server request; null without an account or without data.</summary>
    public static byte[] GetCloudData() => ConnectCloud("get_data", null) is { Length: > 0 } data ? data : null;

    public static void SetCloudData(byte[] data) => ConnectCloud("set_data", data);

    internal static string CloudScript(string mode, string account) =>
        $"/android/{Settings.Current.ClubDirectory}/cgi/user.php?mode={mode}&userid={Uri.EscapeDataString(account)}";

    static byte[] ConnectCloud(string mode, byte[] body)
    {
        string server = Settings.Current.ClubDataServer;
        if (server.Length == 0 || GetAccount() is not { } account) return null;
        return TovelBase.SConnect(server, CloudScript(mode, account), body);
    }
}
