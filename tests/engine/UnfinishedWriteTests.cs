namespace Mellowbite.Engine.Tests;

public sealed class UnfinishedWriteTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("mellowbite-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Choosing_the_data_folder_clears_old_unfinished_writes_but_not_one_that_is_being_written()
    {
        var saves = Path.Combine(folder, "saves");
        AtomicFile.Write(Path.Combine(saves, "0001.sav"), [1]);
        string killed = Unfinished(saves, "0001.sav", age: TimeSpan.FromHours(5));
        string killedAtTheTop = Unfinished(folder, "preferences.json", age: TimeSpan.FromMinutes(3));
        string justBegun = Unfinished(saves, "0002.sav", age: TimeSpan.Zero);
        string beingWritten = Unfinished(saves, "0003.sav", age: TimeSpan.FromHours(1));
        string notOurs = Path.Combine(saves, "notes~writing.txt");
        File.WriteAllBytes(notOurs, [2]);
        File.SetLastWriteTimeUtc(notOurs, DateTime.UtcNow - TimeSpan.FromDays(1));

        // The lock that a writer in another copy of the game holds on its file until the file is whole.
        using (new FileStream(beingWritten, FileMode.Open, FileAccess.Write, FileShare.None))
        {
            DataFolder.Path = folder;
        }

        Assert.False(File.Exists(killed) || File.Exists(killedAtTheTop));
        string[] kept = [justBegun, beingWritten, notOurs, Path.Combine(saves, "0001.sav")];
        Assert.All(kept, file => Assert.True(File.Exists(file)));
        Assert.Equal([1], File.ReadAllBytes(Path.Combine(saves, "0001.sav")));
    }

    static string Unfinished(string folder, string name, TimeSpan age)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, $"{name}.{Guid.NewGuid():N}.~writing");
        File.WriteAllBytes(path, [9, 9]);
        File.SetLastWriteTimeUtc(path, DateTime.UtcNow - age);
        return path;
    }
}
