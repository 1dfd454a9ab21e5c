using System.Globalization;
using System.Text.Json;

namespace Mellowbite.Engine;

/// <summary>
/// Small values by key, kept in the data folder by <see cref="Save"/> and at quit. Any thread may call.
/// </summary>
public static class Preferences
{
    const string FileName = "preferences.json";

    /// <summary>A file larger than this is not read. The game keeps a few hundred bytes here.</summary>
    const int MaxFileBytes = 4 << 20;

    static readonly Lock Gate = new();
    static Dictionary<string, string>? loaded;
    static bool changed;

    /// <summary>Why the damaged file that stands in the place of the preferences could not be put aside.</summary>
    static IOException? notPutAside;

    static Dictionary<string, string> Values => loaded ??= Read();

    static string FilePath => Path.Combine(DataFolder.Path, FileName);

    public static bool HasKey(string key) => GetString(key, null) is not null;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(fallback))]
    public static string? GetString(string key, string? fallback = "")
    {
        lock (Gate) return Values.GetValueOrDefault(key) ?? fallback;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string? value) => Change(values => values[key] = value ?? "");

    public static void DeleteKey(string key) => Change(values => values.Remove(key));

    public static void DeleteAll() => Change(values => values.Clear());

    /// <summary>
    /// Writes what has changed; a failure throws. Until a data folder is chosen, values stay in memory.
    /// </summary>
    public static void Save()
    {
        lock (Gate)
        {
            if (!changed || !DataFolder.IsChosen) return;
            if (notPutAside is { } reason)
                throw new IOException(
                    StartLines.Say(StartLine.PreferencesNotSaved, StartLines.Reason(reason.Message)), reason);
            AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values));
            changed = false;
        }
    }

    internal static void Forget()
    {
        lock (Gate) (loaded, changed, notPutAside) = (null, false, null);
    }

    static void Change(Action<Dictionary<string, string>> change)
    {
        lock (Gate)
        {
            change(Values);
            changed = true;
        }
    }

    static Dictionary<string, string> Read()
    {
        if (!DataFolder.IsChosen || !File.Exists(FilePath)) return [];
        try
        {
            var content = PlainFile.ReadAllBytes(FilePath, MaxFileBytes);
            return JsonSerializer.Deserialize<Dictionary<string, string>>(content) ?? [];
        }
        catch (Exception e) when (e is JsonException or NotAFileException or FileTooLargeException)
        {
            // The game can do without its preferences. The damaged file, or the device or pipe in its place, is put
            // aside for whoever wants to mend it.
            PutAside(FilePath);
            return [];
        }
    }

    /// <summary>
    /// Moves the file to the first of "preferences.json.damaged", "preferences.json.damaged-1" and so on at which
    /// nothing stands. One that can't be moved is not written over for the rest of the run; one that was moved though
    /// the disk didn't keep that may come back after a power cut, to be put aside again.
    /// </summary>
    static void PutAside(string path)
    {
        try
        {
            string kept = path + ".damaged";
            for (long copy = 1; !FreeName.MoveTo(path, kept); copy++)
                kept = string.Create(CultureInfo.InvariantCulture, $"{path}.damaged-{copy}");
        }
        catch (FolderNotKeptException)
        {
            // It is put aside all the same, and the preferences can be written anew in its place.
        }
        catch (IOException e)
        {
            notPutAside = e;
        }
    }
}
