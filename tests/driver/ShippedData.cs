using Mellowbite.Engine;

namespace Mellowbite.Testing;

/// <summary>A copy of the game's data files that a test may damage, which the game in this process then reads.</summary>
public sealed class ShippedData : IDisposable
{
    readonly string shipped = Assets.Root;

    /// <param name="folderLength">How many characters the install's folder takes in full, for a path of the length
    /// that a player's may have; its own name goes in pieces of at most <paramref name="pieceLength"/>.</param>
    public ShippedData(int folderLength = 0, int pieceLength = 24) : this(folderLength, pieceLength, null) { }

    /// <param name="folders">The folders, one in another, that the install's folder ends in, as a player may name
    /// them: each "/" begins another.</param>
    public ShippedData(string folders) : this(0, 0, folders) { }

    ShippedData(int folderLength, int pieceLength, string? folders)
    {
        Folder = Directory.CreateTempSubdirectory("mellowbite-").FullName;
        root = Folder;
        if (folderLength > 0) Folder = Lengthened(Folder, folderLength, pieceLength);
        if (folders != null) Folder = Directory.CreateDirectory(Path.Combine(Folder, folders)).FullName;
        foreach (string file in Directory.GetFiles(Path.Combine(shipped, "Data"), "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(Folder, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        Assets.Root = Folder;
    }

    readonly string root;

    /// <summary>The folder that stands for the install, with the data folder in it.</summary>
    public string Folder { get; }

    /// <summary>The full path of a data file, such as "map.dat".</summary>
    public string PathOf(string name) => Path.Combine(Folder, "Data", name);

    public void Dispose()
    {
        Assets.Root = shipped;
        Directory.Delete(root, recursive: true);
    }

    /// <summary>The folder with folders below it, named by letters, until its path is so long.</summary>
    static string Lengthened(string folder, int length, int pieceLength)
    {
        if (folder.Length + 2 > length)
            throw new ArgumentOutOfRangeException(nameof(length), length, $"{folder} is longer already.");
        var path = new System.Text.StringBuilder(folder);
        for (int piece = 0; path.Length < length; piece++)
        {
            path.Append(Path.DirectorySeparatorChar);
            int room = Math.Min(pieceLength, length - path.Length);
            // A piece of one letter would leave the last one alone: the one before gives it a letter.
            if (length - path.Length - room == 1) room--;
            for (int i = 0; i < room; i++) path.Append((char)('a' + (piece + i) % 26));
        }
        Directory.CreateDirectory(path.ToString());
        return path.ToString();
    }
}
