using System.IO;
using System.Linq;
using Mellowbite.Engine;

namespace tovel.plina.system;

// Editor builds copy the server's line-up into a developer's folder, from which the next archive is packed.
public partial class LineupManager
{
    static string MirrorFolder => Settings.Current.LineupSourceFolder;

    static void MirrorList(byte[] list, byte[] marker)
    {
        if (!Directory.Exists(MirrorFolder)) return;
        string path = Path.Combine(MirrorFolder, ListFile);
        if (!File.Exists(path) || !IsCopyOf(path, list)) CopyToMirror(path, list);
        AtomicFile.Write(Path.Combine(MirrorFolder, MarkerFile), marker);
    }

    static void MirrorPictures(byte[] list)
    {
        if (!Directory.Exists(MirrorFolder) || Attempt(() => ParseList(list)) is not { } games) return;
        foreach (string name in games.SelectMany(game => game).Select(entry => entry.GetFileName()).Distinct())
        {
            if (Storage.IsPlainName(name) && Attempt(() => MirrorPicture(name)) == null)
                Log.Info($"<color=#FF0000>ラインナップの画像【{name}】が開発サーバーに上がっていません。</color>");
        }
    }

    /// <returns>The picture's path, or null when the server does not have it.</returns>
    static string MirrorPicture(string name)
    {
        string path = Path.Combine(MirrorFolder, name);
        if (File.Exists(path)) return path;
        if (TovelBase.GetInstance().ConnectLineupImage(name) is not [byte[] picture, ..]) return null;
        CopyToMirror(path, picture);
        return path;
    }

    /// <summary>Whether the file holds just these bytes; one that holds more is not read past them.</summary>
    static bool IsCopyOf(string path, byte[] data)
    {
        try
        {
            return PlainFile.ReadAllBytes(path, data.Length).AsSpan().SequenceEqual(data);
        }
        catch (FileTooLargeException)
        {
            return false;
        }
    }

    static void CopyToMirror(string path, byte[] data)
    {
        AtomicFile.Write(path, data);
        Log.Info($"<color=#00FFFF>[COPY] {path}</color>");
    }
}
