using System.IO;
using System.Linq;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Tests.State;

/// <summary>The real application just after its creation: the game state exists, and no frame has run.</summary>
sealed class StateHost(DriverOptions options = null) : IDisposable
{
    public Driver<Main> Driver { get; } = Testing.Driver.Start<Main>(options ?? new() { Locale = "ja-JP" });

    public AppData Game => AppData.GetInstance();

    public string SaveFolder => Path.Combine(DataFolder.Path, "saves");

    /// <summary>A game called "Corner" on the shipped tables and maps, without story, pictures or sound.</summary>
    public static StateHost WithNewGame(int slot = 0)
    {
        var host = new StateHost();
        LoadTables(host.Game);
        host.Game.CreateSystemSave();
        host.Game.NewGame(slot, "Corner");
        return host;
    }

    public string FileOf(int record) => Path.Combine(SaveFolder, RecordStore.GetFileName(0, record) + ".sav");

    /// <summary>Flips a byte of a record's file, and returns what the file now holds.</summary>
    public byte[] Damage(int record)
    {
        byte[] bytes = File.ReadAllBytes(FileOf(record));
        bytes[bytes.Length / 2] ^= 0xFF;
        File.WriteAllBytes(FileOf(record), bytes);
        return bytes;
    }

    /// <summary>Makes every write of the record fail.</summary>
    public void Block(int record)
    {
        File.Delete(FileOf(record));
        Directory.CreateDirectory(FileOf(record));
    }

    public void Dispose() => Driver.Dispose();

    static void LoadTables(AppData game)
    {
        using var archive = new JarInflater(RecordStore.ReadRecord(AppData.RS_RESOURCE, AppData.RSRES_XLS));
        game.commonChipModels_ = Chips("common_chip_model.txt", 1);
        game.changeChipModels_ = Chips("change_chip_model.txt", 0);
        game.clerkData_ = Read("clerk.txt", (row, no) => new ClerkData(no, row));
        game.job_ = Read("job.txt", (row, no) => new Job(no, row));
        Job.LVUP_NUM = 4 * game.job_.Length;
        Job.SetBaseJobId();
        game.skill_ = Read("skill.txt", (row, no) => new Skill(no, row));
        game.furnitureSet_ = [PlainTableSet(0, seats: 1), PlainTableSet(1, seats: 2), PlainTableSet(2, seats: 4)];
        game.guest_ = Read("guest.txt", (row, no) => new Guest(no, row));
        game.generation_ = Read("generation.txt", (row, no) => new Generation(no, row));
        game.store_ = Read("store.txt", (row, no) => new Store(no, row));
        game.layout_ = Read("layout.txt", (row, no) => new Layout(no, row));
        game.menu_ = Read("menu.txt", (row, no) => new Menu(no, row));
        game.recipe_ = Read("recipe.txt", (row, no) => new Recipe(no, row));
        game.food_ = Read("food.txt", (row, no) => new Food(no, row));
        game.fs_ = Read("food_seach.txt", (row, no) => new FoodSeach(no, row));
        game.mplan_ = Read("leader_instruct.txt", (row, no) => new ManagePlan(no, row));

        T[] Read<T>(string file, Func<string, int, T> parse) =>
            [.. StringUtil.LoadStringArray(archive, file).Select(parse)];

        ChipModel[] Chips(string file, int kind) =>
            (ChipModel[])game.AdjustDataList(Read(file, (row, no) => new ChipModel(no, kind, row)), AppData.DATA_CHIP);
    }

    static FurnitureSet PlainTableSet(int id, int seats) => new()
    {
        id_ = id, setSize_ = seats, capacity_ = seats, init_haveNum_ = 9, popular_ = new int[6], set_off_ = new int[10],
    };
}
