using System.Globalization;

namespace tovel.plina.system;

// Moving a player's data to another device, under a pass code that the server chooses.
public abstract partial class TovelBase
{
    public const int MIGRATION_NONE = -1;
    public const int MIGRATION_START = 0;
    public const int MIGRATION_COMPLETE = 1;

    /// <summary>Uploads the data and returns its pass code.</summary>
    public string ConnectMigrationStart(byte[] data) =>
        offlineMode_ ? null : TextOf(Connect(MigrationRequest("start", null), data));

    public byte[] ConnectMigrationRead(string pw) =>
        offlineMode_ ? null : Expand(Connect(MigrationRequest("read", pw)) ?? []);

    public int ConnectMigrationComplete(string pw) => ConnectMigrationStep("complete", pw);

    public int ConnectMigrationCancel(string pw) => ConnectMigrationStep("cancel", pw);

    public int ConnectMigrationState(string pw) => ConnectMigrationStep("state", pw);

    /// <returns>The positive number that the server answers, or -1.</returns>
    public long ConnectMigrationCheck(string pw, int backUserid)
    {
        if (offlineMode_) return -1;

        string reply = TextOf(Connect(MigrationRequest("check", pw) + MakeQuery("back_userid", backUserid)));
        return long.TryParse(reply, CultureInfo.InvariantCulture, out long number) && number > 0 ? number : -1;
    }

    static int ConnectMigrationStep(string mode, string pw) =>
        offlineMode_ ? MIGRATION_NONE : NumberOf(Connect(MigrationRequest(mode, pw)));

    static string MigrationRequest(string mode, string pw) =>
        "migration.php" + MakeQuery("mode", mode) + MakeQuery("pw", pw);
}
