using Mellowbite.Engine;

namespace Mellowbite.Testing;

/// <summary>A copy of the game's data files that a test may damage, which the game in this process then reads.</summary>
public sealed class ShippedData : IDisposable
{
    readonly string shipped = Assets.Root;

    public ShippedData()
    {
        foreach (string file in Directory.GetFiles(Path.Combine(shipped, "Data"), "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(Folder, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        Assets.Root = Folder;
    }

    /// <summary>The folder that stands for the install, with the data folder in it.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("mellowbite-content").FullName;

    /// <summary>The full path of a data file, such as "map.dat".</summary>
    public string PathOf(string name) => Path.Combine(Folder, "Data", name);

    public void Dispose()
    {
        Assets.Root = shipped;
        Directory.Delete(Folder, recursive: true);
    }
}
