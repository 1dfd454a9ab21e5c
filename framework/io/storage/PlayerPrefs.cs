/*
 * Reads and writes single values in the engine's preferences. Each method that takes a key first
 * passes it through GetKey, so a value is found again only while Config gives the same prefix.
 * Save and DeleteAll take no key and act on the engine's store as a whole.
 */
using Preferences = Mellowbite.Engine.Preferences;

namespace tovel.plina.io;

/// <summary>The engine's preference store, with a key prefix that keeps the games of one package apart.</summary>
public static class PlayerPrefs
{
    public static int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(GetKey(key), defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(GetKey(key), defaultValue);

    public static string GetString(string key, string defaultValue = "") =>
        Preferences.GetString(GetKey(key), defaultValue);

    public static void SetInt(string key, int value) => Preferences.SetInt(GetKey(key), value);

    public static void SetFloat(string key, float value) => Preferences.SetFloat(GetKey(key), value);

    public static void SetString(string key, string value) => Preferences.SetString(GetKey(key), value);

    public static bool HasKey(string key) => Preferences.HasKey(GetKey(key));

    public static void DeleteKey(string key) => Preferences.DeleteKey(GetKey(key));

    public static void Save() => Preferences.Save();

    /// <summary>Refused in a package of several games, whose keys it would wipe too.</summary>
    public static void DeleteAll()
    {
        if (Config.MULTIPLE_PACKAGE) throw new InvalidOperationException("DeleteAll は使えません。");
        Preferences.DeleteAll();
    }

    /// <summary>
    /// With ROOT_FOLDER "a/b/" the key "score" becomes "a_b_score". With no root folder it becomes
    /// "root_score" in a package of several games and stays "score" otherwise. Changing this
    /// mapping would leave values stored earlier out of reach.
    /// </summary>
    public static string GetKey(string key)
    {
        if (!string.IsNullOrEmpty(Config.ROOT_FOLDER)) return Config.ROOT_FOLDER.Replace('/', '_') + key;
        return Config.MULTIPLE_PACKAGE ? "root_" + key : key;
    }

    public static bool IsFileSystem() => false;
}
