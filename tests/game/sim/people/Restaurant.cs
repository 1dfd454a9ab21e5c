using System.Linq;
using Mellowbite.Tests.State;

namespace Mellowbite.Tests.People;

/// <summary>A shipped map, fully furnished and staffed, that runs without screens, events or sound.</summary>
sealed class Restaurant : IDisposable
{
    const int StepsPerUnit = GameForm.TicksPerUnit / AppData.FRAME_TIME1;

    readonly StateHost host = new();
    int steps;

    public Restaurant(int town, int level)
    {
        GameUtil.random.SetSeed(town * 3 + level);
        LoadTables();
        (Game.resCom_ = new ResourceManager()).Load(AppData.RS_RESOURCE, AppData.RSRES_COM, 0);
        Game.resSound_ = new ResourceManager { sound = [.. Enumerable.Repeat(new Silence(), 64)] };
        Game.CreateSystemSave();
        Game.NewGame(0, "Test");

        PlayerData player = PlayerData.GetInstance();
        Game.hm.Init();
        int dish = player.now_store[0].menu_set[0];
        player.AddNewStore(0, town, level);
        Store store = player.now_store[0];
        store.menu_set[0] = dish;
        foreach (SetMath table in Map.setmath_node) table.furniture_set = Game.furnitureSet_[table.SizeId];
        Map.SetClerkMoveNodes();
        Hire(store.clerk_hall, Human.JOB_INFO_FLOOR, 0);
        Hire(store.clerk_kitchen, Human.JOB_INFO_KITCHEN, store.clerk_hall.Length);

        // Contented guests bring large parties; their gifts would open windows.
        foreach (Guest type in Game.guest_) (type.storeEva_highScore, type.flg_satisfyBonus) = (100, ~0);
        player.RefreshStoreParam();
        steps = 42 * StepsPerUnit;
        Game.frmGame_.apdat_ = Game;
    }

    public AppData Game => host.Game;
    public static Map Map => AppData.maps_[0];
    public Vector<Human> Guests => Game.hm.GetHumans_s(0);
    public Vector<Human> Staff => Game.hm.GetClerks_s(0);

    /// <summary>Runs until the clock next shows the hour, calling back after every step.</summary>
    public void RunUntil(int hour, Action afterStep = null)
    {
        GameForm screen = Game.frmGame_;
        do
        {
            Game.save_.ints[AppData.SAVEI_TIME_OLD] = Game.save_.ints[AppData.SAVEI_TIME];
            Game.save_.ints[AppData.SAVEI_TIME] = ++steps * AppData.FRAME_TIME1 % GameForm.TicksPerDay;
            screen.SetGameSec();
            screen.weather_alpha = screen.game_sec / GameForm.UnitsPerHour is >= 7 and < 19 ? 255 : 90;
            Game.hm.Update();
            Map.Update();
            afterStep?.Invoke();
        }
        while (steps % (GameForm.UnitsPerDay * StepsPerUnit) != hour * GameForm.UnitsPerHour * StepsPerUnit);
    }

    public void Dispose() => host.Dispose();

    void Hire(int[] posts, int workplace, int firstClerk)
    {
        for (int i = 0; i < posts.Length; i++)
        {
            posts[i] = firstClerk + i;
            Game.clerkData_[posts[i]].jobInfo_ = workplace;
            Game.hm.AddClerk(0, workplace, posts[i]);
        }
    }

    void LoadTables()
    {
        using var archive = new JarInflater(RecordStore.ReadRecord(AppData.RS_RESOURCE, AppData.RSRES_XLS));
        T[] Read<T>(string name, Func<int, string, T> parse) =>
        [
            .. JString.New(archive.GetData(name + ".txt")).Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select((line, number) => parse(number, line)),
        ];
        ChipModel[] Chips(string name, int root)
        {
            var byId = new ChipModel[MapChip.IdsPerRoot];
            foreach (ChipModel chip in Read(name, (n, line) => new ChipModel(n, root, line))) byId[chip.id_] = chip;
            return byId;
        }

        Game.commonChipModels_ = Chips("common_chip_model", 1);
        Game.changeChipModels_ = Chips("change_chip_model", 0);
        Game.clerkData_ = Read("clerk", (n, line) => new ClerkData(n, line));
        Game.job_ = Read("job", (n, line) => new Job(n, line));
        Job.LVUP_NUM = 4 * Game.job_.Length;
        Job.SetBaseJobId();
        Game.skill_ = Read("skill", (n, line) => new Skill(n, line));
        Game.guest_ = Read("guest", (n, line) => new Guest(n, line));
        Game.generation_ = Read("generation", (n, line) => new Generation(n, line));
        Game.store_ = Read("store", (n, line) => new Store(n, line));
        Game.layout_ = Read("layout", (n, line) => new Layout(n, line));
        Game.menu_ = Read("menu", (n, line) => new Menu(n, line));
        Game.food_ = Read("food", (n, line) => new Food(n, line));
        Game.furnitureSet_ = [TableSet(0, 1, 1), TableSet(1, 2, 1), TableSet(2, 4, 2)];
    }

    static FurnitureSet TableSet(int id, int seats, int fewest) => new(id,
        $"{id}|Table|{seats}|{seats}|{fewest}|1|-1|-1|-1|0|1|2,2,2,2,2,2||50,50,50,20,50,80,50,20,50,80|0,0|0"
            .Replace('|', '\t'));
}
