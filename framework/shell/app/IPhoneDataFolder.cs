/*
 * Picks the folder for the saves from two places: one under the persistent folder, and an
 * Application Support folder derived from the cache path. For the multi-language package, a marker
 * file supplies the first folder's name, which is checked or guessed and written back for the next
 * start. The saves are moved only when the source has sub-folders and the destination has none.
 * Errors in the marker or copy steps are logged, and the start goes on with the path known before.
 */
using System.IO;
using Mellowbite.Engine;
using File = System.IO.File;

namespace tovel.plina.ui;

/// <summary>Chooses the iPhone build's data folder, and moves there what an earlier version saved elsewhere.</summary>
static class IPhoneDataFolder
{
    const string MarkerName = "ppName.inf";

    /// <summary>The marker holds one folder name; more than this is refused unread.</summary>
    const int MaxMarkerBytes = 4 << 10;

    /// <summary>The sub-folder that the engine keeps for itself, which never holds saves.</summary>
    const string EngineFolderName = "Plina";

    public static string Choose(string persistentFolder, string cacheFolder, string productName)
    {
        string from = $"{persistentFolder}/{productName}";
        // "/x/Caches" gives "/x/Application Support"; a path without that word stays as it is.
        string to = cacheFolder.Replace("Caches", "Application Support", StringComparison.Ordinal);

        // The multi-language package's product name follows the language, so its folder may have had another name.
        if (Config.LANGUAGE == -1) from = FindDocuments(persistentFolder, ReadMarker(persistentFolder, from));
        // The swap reverses the move: Application Support becomes the source, and the folder under
        // the persistent one the destination.
        if (Config.ICLOUD) (from, to) = (to, from);

        string chosen = HasSubFolders(from) && !HasSubFolders(to) ? Migrate(from, to) : to;
        Log.Info("[DataPath] " + chosen);
        return chosen;
    }

    static string ReadMarker(string persistentFolder, string documents)
    {
        try
        {
            string marker = $"{persistentFolder}/{MarkerName}";
            if (File.Exists(marker))
            {
                documents = $"{persistentFolder}/{PlainFile.ReadAllText(marker, MaxMarkerBytes)}";
                Log.Info($"persistent    Load[{documents}]");
            }
            else
            {
                Log.Info($"persistent    None[{MarkerName}]");
            }
        }
        catch (Exception e)
        {
            Log.Error("保存セーブデータパスの適用に失敗しました。", e);
        }
        return documents;
    }

    static string FindDocuments(string persistentFolder, string documents)
    {
        try
        {
            bool exists = Directory.Exists(documents);
            Log.Info(exists ? $"persistent    Already[{documents}]" : $"persistent    Not Found[{documents}]");
            string found = exists ? documents : GuessDocuments(persistentFolder) ?? documents;

            string name = Path.GetFileName(found);
            // Written even when the folder doesn't exist, so the next start finds the same name
            // though the language may have changed.
            File.WriteAllText($"{persistentFolder}/{MarkerName}", name);
            Log.Info($"persistent    Write[{name}]");
            return found;
        }
        catch (Exception e)
        {
            Log.Error("新しいセーブデータパスの適用に失敗しました。", e);
            return documents;
        }
    }

    /// <summary>
    /// Goes by the number of folders. With two, the last one listed that isn't the engine's is
    /// taken. With one, it is kept only if it ends in the old save name; otherwise the path is
    /// built from the product id, so 12 gives "gm12", whether or not that exists. Other counts give
    /// null, and the caller keeps its own path.
    /// </summary>
    static string GuessDocuments(string persistentFolder)
    {
        string[] folders = Directory.GetDirectories(persistentFolder);
        string candidate = null;
        for (int i = 0; i < folders.Length; i++)
        {
            Log.Info(FormattableString.Invariant($"    dirs[{i}]{folders[i]}"));
            if (Path.GetFileName(folders[i]) == EngineFolderName) continue;

            candidate = folders[i];
            Log.Info($"    effectivePath    Set[{candidate}]");
        }

        if (folders.Length == 2 && candidate != null)
        {
            Log.Info($"persistent = effectivePath[{candidate}]");
            return candidate;
        }
        if (folders.Length != 1) return null;

        string byProductId = FormattableString.Invariant($"{persistentFolder}/gm{Config.PID}");
        Log.Info($"persistent = gmPath[{byProductId}]");
        bool isOldSave = candidate != null && Config.OLD_SAVENAME.Length > 0
            && candidate.EndsWith(Config.OLD_SAVENAME, StringComparison.Ordinal);
        return isOldSave ? candidate : byProductId;
    }

    static string Migrate(string from, string to)
    {
        try
        {
            IApplication.CopyDirectory(from, to);
        }
        catch (Exception e)
        {
            Log.Error("移行に失敗しました。", e);
            // A partial copy must go: its sub-folders would make the next start take it for the
            // finished destination.
            if (Directory.Exists(to)) Directory.Delete(to, recursive: true);
            return from;
        }

        // Reached only after a complete copy, so the source outlives a failed one.
        Directory.Delete(from, recursive: true);
        return to;
    }

    static bool HasSubFolders(string folder) => Directory.Exists(folder) && Directory.GetDirectories(folder).Length > 0;
}
