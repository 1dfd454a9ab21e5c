/*
 * Writes and reads the people of the stores as counted lists, one kind after another and store by
 * store. Reading must follow the same order as writing, as nothing in the stream names the lists.
 * Loading takes two calls: Deserialize rebuilds the objects, and Deserialize2 links them once the
 * maps exist.
 */
namespace game;

// The people's section of a save: dishes, guests, staff and parties, each for all three stores in turn.
public partial class HumanManager
{
    public void Serialize(OutputStream os)
    {
        // A dish's length is not written; the reader expects DISH_PARAMMAX fields, so each array
        // must have that many.
        WriteLists(os, dishs, (dish, _) => Array.ForEach(dish, field => StreamUtil.WriteInt(os, field)));
        WriteLists(os, humans_s, (guest, _) => guest.Serialize(os));
        WriteLists(os, clerks_s, (clerk, _) => clerk.Serialize(os));
        WriteLists(os, groups_s, (party, store) => party.Serialize(os, store));
    }

    public void Deserialize(InputStream stream)
    {
        Init();
        // One set serves all stores, so a clerk read in the first store is refused in a later one.
        HashSet<int> placed = [];
        ReadLists(stream, dishs, () => StreamUtil.ReadCounted(DISH_PARAMMAX, () => StreamUtil.ReadInt(stream)));
        ReadLists(stream, humans_s, () => ReadPerson(stream));
        ReadLists(stream, clerks_s, () => ReadClerk(stream, placed));
        ReadLists(stream, groups_s, () =>
        {
            var party = new Group();
            party.Deserialize(stream);
            return party;
        });
    }

    /// <summary>Turns the saved ids back into parties, nodes and tables, once the maps are loaded.</summary>
    public void Deserialize2()
    {
        // Parties go first, because guests and clerks are then linked using the store's list of
        // parties.
        Relink(groups_s, (party, store) => party.Deserialize2(store));
        Relink(humans_s, (guest, store) => guest.Deserialize2(groups_s[store], AppData.maps_[store]));
        Relink(clerks_s, (clerk, store) => clerk.Deserialize2(groups_s[store], AppData.maps_[store]));
    }

    static Human ReadPerson(InputStream stream)
    {
        var person = new Human();
        person.Deserialize(stream);
        return person;
    }

    /// <returns>Null for a clerk who has no record or already stands in a store.</returns>
    static Human ReadClerk(InputStream stream, HashSet<int> placed)
    {
        var clerk = ReadPerson(stream);
        // The record is read in full before it is refused, which leaves the stream at the next
        // one. The cast turns a negative index into a huge number, so one comparison covers both
        // ends of the range.
        if ((uint)clerk.data_index >= apdat_.clerkData_.Length) return null;
        if (placed.Add(clerk.data_index)) return clerk;
        if (Config.PRINT) Log.Info($"■HumanManager deserialize() 重複エラー発生 clerk.data_index = {clerk.data_index}");
        return null;
    }

    static void WriteLists<T>(OutputStream os, Vector<T>[] lists, Action<T, int> write)
    {
        for (int store = 0; store < lists.Length; store++)
        {
            StreamUtil.WriteInt(os, lists[store].Size());
            foreach (var entry in lists[store]) write(entry, store);
        }
    }

    /// <summary>
    /// The count is of records in the stream, not of entries kept: 3 records with one refused clerk
    /// are all read, and 2 are added. Existing entries are not removed.
    /// </summary>
    static void ReadLists<T>(InputStream stream, Vector<T>[] lists, Func<T> read) where T : class
    {
        foreach (var list in lists)
        {
            for (int left = StreamUtil.ReadInt(stream); left > 0; left--)
            {
                if (read() is { } entry) list.Add(entry);
            }
        }
    }

    static void Relink<T>(Vector<T>[] lists, Action<T, int> relink)
    {
        for (int store = 0; store < lists.Length; store++)
        {
            // Without a map there is nothing to link to, so the store's list is emptied and the
            // loop below has no entries.
            if (AppData.maps_[store] == null) lists[store].Clear();
            foreach (var entry in lists[store]) relink(entry, store);
        }
    }
}
