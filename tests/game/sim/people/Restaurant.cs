using System.Linq;
using Mellowbite.Tests.Screens;
using static form.SubForm;

namespace Mellowbite.Tests.People;

/// <summary>A new game on the shipped content, whose player says yes to whatever comes up.</summary>
sealed class Restaurant : IDisposable
{
    const int KeepTheJob = 1;

    readonly StoreHost host = new();

    /// <summary>The store that every game starts with.</summary>
    public Restaurant()
    {
    }

    /// <summary>One fully furnished and staffed store on the given map, an hour before guests come.</summary>
    public Restaurant(int town, int level)
    {
        GameUtil.random.SetSeed(town * 3 + level);
        Open(0, town, level);
        host.JumpToJustBefore(0, Month, 7);
    }

    public static PlayerData Player => PlayerData.GetInstance();
    public static Map Map => AppData.maps_[0];
    public AppData Game => host.Game;
    public Vector<Human> Guests => Game.hm.GetHumans_s(0);
    public Vector<Human> Staff => Game.hm.GetClerks_s(0);
    public int Month => host.Save[AppData.SAVEI_MONTH];
    public int Hour => host.Save[AppData.SAVEI_TIME] / GameForm.TicksPerHour;
    public FormBase Top => host.Top;
    public ref long Money => ref Game.save_.lngs[AppData.SAVEL_MONEY];

    /// <summary>Makes the choices in a window before it is confirmed.</summary>
    public Action<SubForm> FillIn { get; set; }

    public void JumpToYear(int year) => host.JumpToJustBefore(year, Month, 7);

    /// <summary>Opens a store with every table and post filled, in place of whatever the slot held.</summary>
    public void Open(int slot, int town, int level)
    {
        int dish = Player.now_store[0].menu_set[0];
        if (Player.now_store[slot] is { } old) Close(slot, old);
        Game.store_[town].SetExtension(level);
        Player.AddNewStore(slot, town, level);
        Store store = Player.now_store[slot];
        store.menu_set[0] = dish;
        foreach (SetMath table in AppData.maps_[slot].setmath_node)
            table.furniture_set = Game.furnitureSet_.First(set => set.setSize_ == 1 << table.SizeId);
        Hire(slot, store.clerk_hall, Human.JOB_INFO_FLOOR);
        Hire(slot, store.clerk_kitchen, Human.JOB_INFO_KITCHEN);

        // Contented guests bring large parties, and have given all their presents.
        foreach (Guest type in Game.guest_) (type.storeEva_highScore, type.flg_satisfyBonus) = (100, ~0);
        Player.RefreshStoreParam();
    }

    /// <summary>Runs until the clock next strikes the hour, calling back after every step.</summary>
    public void RunUntil(int hour, Action afterStep = null)
    {
        int before;
        do
        {
            before = Hour;
            Step();
            afterStep?.Invoke();
        }
        while (Hour != hour || before == hour);
    }

    public void RunUntil(Func<bool> done)
    {
        for (int step = 0; step < 30_000 && !done(); step++) Step();
        Assert.True(done());
    }

    /// <summary>One step of the store screen, and then every window that it has opened.</summary>
    public void Step()
    {
        host.Screen._update();
        AnswerWindows();
    }

    public void AnswerWindows()
    {
        for (int answer = 0; FormManager.GetInstance().Count > 1; answer++)
        {
            Assert.True(answer < 2000, $"{Top} does not close.");
            host.Driver.FastForward(2);
            if (Top == host.Screen) continue;

            if (Top is SubForm { type_: TYPE_JOB_MASTER } offer) offer.select_ = KeepTheJob;
            if (Top is SubForm window) FillIn?.Invoke(window);
            bool optional = Top is SubForm { type_: TYPE_MENU_SET or TYPE_CLERK_MANAGER or TYPE_MENU_DEVELOP };
            Canvas.GetInstance().KeyClick(optional ? Keys.Soft2 : Keys.Select);
            host.Driver.FastForward(1);
        }
    }

    /// <summary>Checks, in the small hours, that the store has emptied itself and shut.</summary>
    public void AssertShut(int slot = 0)
    {
        Map map = AppData.maps_[slot];
        Assert.All(Game.hm.GetHumans_s(slot), person => Assert.Equal(Human.STATE_PASSERBY, person.state));
        Assert.All(Game.hm.GetClerks_s(slot), clerk => Assert.Equal(Human.STATE_REST_C_RETURN, clerk.state));
        Assert.All(map.setmath_node, table => Assert.Equal(SetMath.STATE_FREE, table.state));
        Assert.Empty(map.ps_entrance.Concat(map.ps_regi));
        Assert.NotEqual(0, map.flag_ & Map.FLG_SHUTTER);
    }

    public void Dispose() => host.Dispose();

    void Close(int slot, Store store)
    {
        foreach (int clerk in store.clerk_hall.Concat(store.clerk_kitchen).Where(id => id != ClerkData.CLERK_NONE))
            Player.clerks_stock.Add(clerk);
        Game.hm.RemoveHMObj(slot);
        Player.nowStoreNum--;
    }

    void Hire(int slot, int[] posts, int workplace)
    {
        for (int i = 0; i < posts.Length; i++)
        {
            ClerkData clerk = Game.clerkData_.First(clerk => clerk.state_ == FindableData.STATE_UNFINDED);
            Player.AddNewClerk(clerk.id_);
            Player.clerks_stock.RemoveElement(clerk.id_);
            (posts[i], clerk.jobInfo_) = (clerk.id_, workplace);
            Game.hm.AddClerk(slot, workplace, clerk.id_);
        }
    }
}
