using static System.FormattableString;

namespace tovel.plina.system;

/// <summary>The row lookup that the achievement and leaderboard tables share.</summary>
static class ServiceTable
{
    /// <summary>The row, or null with the reason logged.</summary>
    public static T Find<T>(string table, T[] rows, int index) where T : class
    {
        if (rows != null && index >= 0 && index < rows.Length) return rows[index];
        LogError(table, index, rows == null ? "Not Set Data" : Invariant($"Array Over({index}/{rows.Length})"));
        return null;
    }

    public static void LogError(string table, int index, string reason) =>
        Log.Info(Invariant($"{table}.GetKey( {index} )    [ERROR]{reason}"));
}
