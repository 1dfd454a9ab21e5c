using tovel.plina.native;

namespace tovel.plina.io;

/// <summary>The device's preference store, where records live in preference mode.</summary>
sealed class PreferenceMedium : IMedium
{
    public static readonly PreferenceMedium Shared = new();

    public byte[] Read(string name) => TovelPlugin.GetPreference(name);

    public bool Exists(string name) => Array.IndexOf(GetFiles(), name) >= 0;

    // Asked of the device, so that a size is had without reading the whole value.
    public int GetSize(string name) => (int)Math.Min(TovelPlugin.GetPreferenceSize(name), int.MaxValue);

    public void Write(string name, byte[] data) => TovelPlugin.PutPreference(name, data);

    public void Delete(string name) => TovelPlugin.RemovePreference(name);

    public bool Move(string from, string to) => TovelPlugin.MovePreference(from, to);

    // The device lists keys with the root folder in front, but adds it by itself to every name that it is given.
    public string[] GetFiles() => Array.ConvertAll(TovelPlugin.GetPreferenceKeys(), key =>
        key.StartsWith(Config.ROOT_FOLDER, StringComparison.Ordinal) ? key[Config.ROOT_FOLDER.Length..] : key);
}
