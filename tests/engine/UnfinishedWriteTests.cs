namespace Mellowbite.Engine.Tests;

[Collection(DataFolderCollection.Name)]
public sealed class UnfinishedWriteTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("mellowbite-").FullName;
    readonly string elsewhere = Directory.CreateTempSubdirectory("mellowbite-").FullName;

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        Directory.Delete(elsewhere, recursive: true);
    }

    [LinuxFact]
    public void A_folder_that_this_copy_holds_has_every_unfinished_write_cleared_and_nothing_else()
    {
        var saves = Path.Combine(folder, "saves");
        AtomicFile.Write(Path.Combine(saves, "0001.sav"), [1]);
        string[] unfinished =
        [
            Unfinished(saves, "0001.sav", age: TimeSpan.Zero),
            Unfinished(saves, "0002.sav", age: TimeSpan.FromHours(5)),
            Unfinished(folder, "preferences.json", age: TimeSpan.FromSeconds(5)),
            Unfinished(Path.Combine(folder, "screenshots"), "a.png", age: TimeSpan.FromDays(-1)),
            Unfinished(Path.Combine(folder, "files", "news"), "list.bin", age: TimeSpan.FromDays(1)),
        ];
        string[] notOurs = [.. NotOurs(saves), .. PlayersOwn()];

        // Choosing the folder is no hold on it: a copy that is then refused chose it too.
        DataFolder.Path = folder;
        Assert.All(unfinished, file => Assert.True(File.Exists(file), file));

        AtomicFile.ClearUnfinished(folder, WrittenIn);

        Assert.All(unfinished, file => Assert.False(File.Exists(file), file));
        Assert.All(notOurs, file => Assert.True(Path.Exists(file), file));
        Assert.Equal([1], File.ReadAllBytes(Path.Combine(saves, "0001.sav")));
    }

    /// <summary>
    /// Things that only look like an unfinished write, old enough to be cleared if they were one: a file of another
    /// name, a file of a name that the game doesn't make, and a pipe, a folder and a link to a file of the game's
    /// shape; and a link to a folder elsewhere, which holds one that is. What the links lead to is listed too.
    /// </summary>
    string[] NotOurs(string saves)
    {
        Directory.CreateDirectory(saves);
        string[] made =
        [
            Path.Combine(saves, "notes~writing.txt"), Path.Combine(saves, "0001.sav.1234.~writing"),
            OurShape(saves, "pipe"), OurShape(saves, "folder"), OurShape(saves, "link"),
            Path.Combine(elsewhere, "notes"), Path.Combine(saves, "backups"), OurShape(elsewhere, "0001.sav"),
        ];
        File.WriteAllBytes(made[0], [2]);
        File.WriteAllBytes(made[1], [2]);
        OddFiles.Make(made[2], OddFiles.Kind.Pipe);
        Directory.CreateDirectory(made[3]);
        File.WriteAllBytes(made[5], [2]);
        File.CreateSymbolicLink(made[4], made[5]);
        File.WriteAllBytes(made[7], [2]);
        Directory.CreateSymbolicLink(made[6], elsewhere);
        foreach (var path in made) File.SetLastWriteTimeUtc(path, DateTime.UtcNow - TimeSpan.FromDays(1));
        return made;
    }

    /// <summary>
    /// Files of the game's shape in folders that the player made, in the data folder and in the game's own folders (a
    /// kill's leftover copied aside with the saves, a backup tool's copy), which the game never writes in.
    /// </summary>
    string[] PlayersOwn() =>
    [
        Unfinished(Path.Combine(folder, "backup"), "0001.sav", age: TimeSpan.FromDays(1)),
        Unfinished(Path.Combine(folder, "backup", "deep"), "mynotes.txt", age: TimeSpan.FromDays(1)),
        Unfinished(Path.Combine(folder, "saves.old"), "0000.sav", age: TimeSpan.FromDays(1)),
        Unfinished(Path.Combine(folder, "saves", "backup"), "0001.sav", age: TimeSpan.FromDays(1)),
        Unfinished(Path.Combine(folder, "saves", "backup", "deep"), "0002.sav", age: TimeSpan.FromDays(1)),
        Unfinished(Path.Combine(folder, "screenshots", "best"), "a.png", age: TimeSpan.FromDays(1)),
        Unfinished(Path.Combine(folder, "files", "news", "old"), "list.bin", age: TimeSpan.FromDays(1)),
    ];

    [LinuxFact]
    public void A_folder_of_the_games_that_is_a_link_or_lies_in_one_is_left_as_it_is()
    {
        // Another copy of the game may be writing in what they lead to, as its hold is on another folder.
        var saves = Path.Combine(folder, "saves");
        var files = Path.Combine(folder, "files");
        string[] elsewhereOurShape =
        [
            Unfinished(Path.Combine(elsewhere, "saves"), "0001.sav", age: TimeSpan.FromDays(1)),
            Unfinished(Path.Combine(elsewhere, "files", "news"), "list.bin", age: TimeSpan.FromDays(1)),
            Unfinished(Path.Combine(elsewhere, "shots"), "a.png", age: TimeSpan.FromDays(1)),
        ];
        Directory.CreateSymbolicLink(saves, Path.Combine(elsewhere, "saves"));
        Directory.CreateSymbolicLink(files, Path.Combine(elsewhere, "files"));
        Directory.CreateDirectory(Path.Combine(folder, "rs"));
        Directory.CreateSymbolicLink(Path.Combine(folder, "rs", "news"), Path.Combine(elsewhere, "shots"));

        // The folder that is held is the game's, also by the name of a link to it.
        var linked = Path.Combine(elsewhere, "linked");
        Directory.CreateSymbolicLink(linked, folder);
        var heldOurShape = Unfinished(folder, "preferences.json", age: TimeSpan.FromDays(1));

        AtomicFile.ClearUnfinished(linked, "saves", "files", "files/news", "rs", "rs/news");

        Assert.All(elsewhereOurShape, file => Assert.True(File.Exists(file), file));
        Assert.False(File.Exists(heldOurShape));
    }

    /// <summary>Folders that the game writes in, as a start names them, one below another among them.</summary>
    static readonly string[] WrittenIn = ["saves", "screenshots", "files", "files/news"];

    static string OurShape(string folder, string name) => Path.Combine(folder, $"{name}.{Guid.NewGuid():N}.~writing");

    static string Unfinished(string folder, string name, TimeSpan age)
    {
        var path = OurShape(Directory.CreateDirectory(folder).FullName, name);
        File.WriteAllBytes(path, [9, 9]);
        File.SetLastWriteTimeUtc(path, DateTime.UtcNow - age);
        return path;
    }
}
