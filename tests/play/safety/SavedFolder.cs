using System.IO;
using System.Threading.Tasks;

namespace Mellowbite.Play.Safety;

/// <summary>A temporary data folder with a real game in it.</summary>
sealed class SavedFolder(string path) : IDisposable
{
    public string Path => path;

    public static async Task<SavedFolder> Of(int year) => new(await SavedGames.CopyOf(year));

    public SavedFolder Copy() => new(SavedGames.Copy(path, Directory.CreateTempSubdirectory("mellowbite-").FullName));

    public void Dispose() => Directory.Delete(path, recursive: true);
}
