/*
 * Reads and writes whole files through System.IO, finding resources by name under the program's
 * own folder, and answers settings lookups with the caller's fallback.
 */
using System.IO;

namespace tovel.plina.io;

static class AtomicFile
{
    /// <summary>
    /// Creates the file or replaces all its content; the folder must already exist, or this throws.
    /// </summary>
    public static void Write(string path, byte[] data) => File.WriteAllBytes(path, data);
    public static bool IsTemporary(string path) => false;
}

static class Resources
{
    /// <summary>
    /// An absolute name drops the base folder, as Path.Combine keeps only what starts at the last
    /// rooted part.
    /// </summary>
    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, name);
    /// <summary>
    /// A missing file gives null, while one that exists but can't be read still throws.
    /// </summary>
    public static byte[] LoadBytes(string name) => File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null;
}

static class Preferences
{
    public static int GetInt(string key, int fallback) => fallback;
    public static float GetFloat(string key, float fallback) => fallback;
    public static string GetString(string key, string fallback) => fallback;
    public static void SetInt(string key, int value) { }
    public static void SetFloat(string key, float value) { }
    public static void SetString(string key, string value) { }
    public static bool HasKey(string key) => false;
    public static void DeleteKey(string key) { }
    public static void DeleteAll() { }
    public static void Save() { }
}

sealed class WebRequest : IDisposable
{
    public WebRequest(string url, byte[] body) => throw new NotImplementedException();
    public bool IsDone => true;
    public string Error => null;
    public byte[] Bytes => null;
    public void Dispose() { }
}
