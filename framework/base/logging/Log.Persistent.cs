using System.Threading;
using Preferences = Mellowbite.Engine.Preferences;

namespace tovel.plina.util;

// A text log that outlives the run, kept in the engine's preference store.
public static partial class Log
{
    public const string PREF_LOG = "@PREF_LOG";

    /// <summary>Appends one line to the persistent log, and logs it as usual.</summary>
    public static void Write(string text)
    {
        if (text == null) return;
        string line = text.EndsWith('\n') ? text : text + "\n";
        OnUiThread(() =>
        {
            Preferences.SetString(PREF_LOG, Preferences.GetString(PREF_LOG) + line);
            Preferences.Save();
        });
        Info(text);
    }

    public static string Read()
    {
        string stored = "";
        OnUiThread(() => stored = Preferences.GetString(PREF_LOG));
        return stored;
    }

    public static void Delete() => OnUiThread(() =>
    {
        Preferences.DeleteKey(PREF_LOG);
        Preferences.Save();
    });

    static void OnUiThread(ThreadStart work)
    {
        if (IApplication.instance_ is { } application) application.RunOnUiThread(work, true);
        else work();
    }
}
