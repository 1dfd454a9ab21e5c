namespace game;

/// <summary>Owns the guests, staff and parties of all three stores, and steps them.</summary>
public partial class HumanManager
{
    static HumanManager instance;

    public readonly Vector<Human>[] humans_s = new Vector<Human>[AppData.MAP_MAX];
    public readonly Vector<Human>[] clerks_s = new Vector<Human>[AppData.MAP_MAX];
    public readonly Vector<Group>[] groups_s = new Vector<Group>[AppData.MAP_MAX];

    /// <summary>Counts steps for all stores; arrivals are timed by it.</summary>
    public int frame_;

    public HumanManager() => Init();

    // Looked up on use: the game state makes this manager while it is itself being made.
    static AppData apdat_ => AppData.GetInstance();

    static PlayerData p_data => PlayerData.GetInstance();

    public static HumanManager GetInstance() => instance ??= new HumanManager();

    public void Init()
    {
        for (int store = 0; store < AppData.MAP_MAX; store++)
        {
            tasks[store] = [];
            t_clerks[store] = [];
            dishs[store] = [];
            humans_s[store] = [];
            clerks_s[store] = [];
            groups_s[store] = [];
        }
        toTable_nodes = [];
    }

    /// <summary>One step of every open store, whichever the player is looking at.</summary>
    public void Update()
    {
        frame_ = (frame_ + 1) % int.MaxValue;
        for (int store = 0; store < p_data.now_store.Length; store++)
        {
            if (p_data.now_store[store] == null) continue;
            Task_main(store);
            LetCustomersArrive(store);
            LetPasserbyArrive(store);
            CountDishesDown(store);
            StepPeople(store);
        }
    }

    public Vector<Human> GetHumans_s(int map_id) => humans_s[map_id];

    public Vector<Human> GetClerks_s(int map_id) => clerks_s[map_id];

    public Vector<Group> GetGrooup_s(int map_id) => groups_s[map_id];

    public int GetHumanId(int nowStore_index) => FreeId(humans_s[nowStore_index], 0);

    public int GetClerkId(int nowStore_index) => FreeId(clerks_s[nowStore_index], 0);

    public Human GetHumanFromId(int nowStore_index, int human_id) => WithId(humans_s[nowStore_index], human_id);

    public Human GetClerkFromId(int nowStore_index, int human_id) => WithId(clerks_s[nowStore_index], human_id);

    public Human GetClerkFromClerkId(int nowStore_index, int clerkData_id)
    {
        foreach (var clerk in clerks_s[nowStore_index])
        {
            if (clerk.data_index == clerkData_id) return clerk;
        }
        return null;
    }

    /// <summary>Empties a store that is being moved, extended or closed.</summary>
    public void RemoveHMObj(int removeStore_index)
    {
        tasks[removeStore_index].Clear();
        t_clerks[removeStore_index].Clear();
        dishs[removeStore_index].Clear();
        humans_s[removeStore_index].Clear();
        clerks_s[removeStore_index].Clear();
        groups_s[removeStore_index].Clear();
    }

    void StepPeople(int store)
    {
        // A leader who leaves takes the rest of the party out of the list, which may shrink by several at once.
        var guests = humans_s[store];
        for (int i = guests.Size() - 1; i >= 0; i--)
        {
            if (i >= guests.Size()) continue;
            var guest = guests[i];
            if (guest.Update()) guests.RemoveElement(guest);
        }

        for (int i = 0; i < clerks_s[store].Size(); i++) clerks_s[store][i].Update();
        foreach (var party in groups_s[store]) party.Update_pprocesPos(party.leader.pos);
    }

    static int FreeId(Vector<Human> people, int from)
    {
        while (WithId(people, from) != null) from++;
        return from;
    }

    static Human WithId(Vector<Human> people, int id)
    {
        foreach (var person in people)
        {
            if (person.id == id) return person;
        }
        return null;
    }

    static MoveNode FirstNode(Map map, int property) => map.GetMoveNodeFromProperty(property, false).FirstElement();
}
