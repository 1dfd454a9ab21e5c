/*
 * Writes the player's state to the save stream and reads it back, each Write method having a Read
 * method that takes the same values in the same order. Nothing in the stream names a field, so a
 * value added, dropped or moved on one side alone shifts everything read after it. Branches,
 * dishes, ingredients and clerks are stored as ids and looked up again in the game's tables, which
 * must therefore be filled before loading. Only the clerk lists and the merchant's goods vary in
 * length and carry a count.
 */
using System.Linq;

namespace data;

// The player's section of the game save. Arrays of fixed shape carry no counts.
public partial class PlayerData
{
    /// <summary>
    /// Stands for null in the stream, so no record that is saved through WriteRecord may have the
    /// id -1.
    /// </summary>
    const int NoRecord = -1;

    public void Serialize(OutputStream os)
    {
        // Writes one id per slot, with -1 for a slot that has no branch, so that the position
        // alone tells the slot on loading.
        foreach (var store in now_store) WriteRecord(os, store);
        StreamUtil.WriteInt(os, nowStoreNum);
        WriteBooks(os);
        WriteClerkList(os, clerks);
        WriteClerkList(os, clerks_stock);
        WriteDevelopment(os);
        SavedArrays.WriteInts(os, [guest_task, guest_state, extendable_num_]);
        SavedArrays.WriteInts(os, APPEAR_RATE);
        SavedArrays.WriteInts(os, APPEAR_NUM);
        WriteSale(os);
        SavedArrays.WriteInts(os, [flg_storePopularOver50, flg_androidAddEvent]);
        SavedArrays.WriteShorts(os, [bgmId_, btm_state]);
        SavedArrays.WriteShorts(os, mdev_graphParam1);
        SavedArrays.WriteShorts(os, mdev_graphParam2);
    }

    /// <summary>Reads the section over the state that a new game has left.</summary>
    public void Deserialize(InputStream stream)
    {
        // Fields are overwritten as they are read, so an exception further down, such as from an
        // id outside its table, leaves a mixture of the old and the loaded game.
        now_store = new Store[AppData.MAP_MAX];
        for (int slot = 0; slot < now_store.Length; slot++) now_store[slot] = ReadRecord(stream, apdat_.store_);
        nowStoreNum = StreamUtil.ReadInt(stream);
        ReadBooks(stream);
        ReadClerkList(stream, clerks);
        ReadClerkList(stream, clerks_stock);
        ReadDevelopment(stream);
        guest_task = StreamUtil.ReadInt(stream);
        guest_state = StreamUtil.ReadInt(stream);
        extendable_num_ = StreamUtil.ReadInt(stream);
        SavedArrays.ReadInts(stream, APPEAR_RATE);
        SavedArrays.ReadInts(stream, APPEAR_NUM);
        ReadSale(stream);
        flg_storePopularOver50 = StreamUtil.ReadInt(stream);
        flg_androidAddEvent = StreamUtil.ReadInt(stream);
        bgmId_ = StreamUtil.ReadShort(stream);
        btm_state = StreamUtil.ReadShort(stream);
        SavedArrays.ReadShorts(stream, mdev_graphParam1);
        SavedArrays.ReadShorts(stream, mdev_graphParam2);

        // Not part of the stream, so it starts blank, as Setting also leaves it.
        mdev_expect = new Menu();
        SettleGauges();
    }

    /// <summary>
    /// Saves only the id. Changes made to the record itself during play are not written here.
    /// </summary>
    static void WriteRecord(OutputStream os, BaseData record) => StreamUtil.WriteInt(os, record?.id_ ?? NoRecord);

    static T ReadRecord<T>(InputStream stream, T[] table) where T : BaseData
    {
        int id = StreamUtil.ReadInt(stream);
        // The id serves directly as the index, which works only while each record stands in its
        // table at the place of its own id.
        return id == NoRecord ? null : table[id];
    }

    void WriteBooks(OutputStream os)
    {
        // The rows are pairs of received and paid, then twelve months of visitors per branch. Each
        // book line takes 2 years x 12 months x 2 = 48 ints, so the five report lines take 240.
        foreach (int[] row in BookRows()) SavedArrays.WriteInts(os, row);
        StreamUtil.WriteInt(os, player_restComeNumTotal);
        StreamUtil.WriteLong(os, player_yearhighIncome);
    }

    void ReadBooks(InputStream stream)
    {
        // Fills the existing arrays in place, because BookRows yields the arrays themselves and
        // not copies. Their present sizes decide how much is read.
        foreach (int[] row in BookRows()) SavedArrays.ReadInts(stream, row);
        player_restComeNumTotal = StreamUtil.ReadInt(stream);
        player_yearhighIncome = StreamUtil.ReadLong(stream);
    }

    /// <summary>The innermost arrays of both books and of the visitor counts, in saved order.</summary>
    IEnumerable<int[]> BookRows() =>
        player_income.Concat(player_report)
            .SelectMany(years => years)
            .SelectMany(months => months)
            .Concat(player_restComeNum);

    static void WriteClerkList(OutputStream os, Vector<int> list)
    {
        StreamUtil.WriteShort(os, list.Size());
        foreach (int id in list) StreamUtil.WriteShort(os, id);
    }

    void ReadClerkList(InputStream stream, Vector<int> list)
    {
        // Keeps the same list object and empties it, or the loaded clerks would be added behind
        // those already there.
        list.Clear();
        for (int left = StreamUtil.ReadShort(stream); left > 0; left--)
        {
            // The table makes an unknown clerk fail the load, not the first payday; empty entries are repaired later.
            int id = StreamUtil.ReadShort(stream);
            list.Add(id == ClerkData.CLERK_NONE ? id : apdat_.clerkData_[id].id_);
        }
    }

    void WriteDevelopment(OutputStream os)
    {
        kitchen_clerk.Serialize(os);
        // Thirteen values, which ReadDevelopment takes one by one in this order. A new one must go
        // into both at the same place.
        SavedArrays.WriteInts(os,
        [
            study_state, study_pt, study_evaDevelSpeed, study_tasteSpeed, study_charmSpeed, study_boroSpeed,
            study_tasteMax, study_charmMax, study_tasteMin, study_charmMin, study_pt_taste, study_pt_charm,
            study_studyRank,
        ]);
        WriteRecord(os, menuDev_selectClerk);
        WriteRecord(os, menuDev_selectMenu);
        foreach (var food in menuDev_selectFood) WriteRecord(os, food);
    }

    void ReadDevelopment(InputStream stream)
    {
        kitchen_clerk.Deserialize(stream);
        study_state = StreamUtil.ReadInt(stream);
        study_pt = StreamUtil.ReadInt(stream);
        study_evaDevelSpeed = StreamUtil.ReadInt(stream);
        study_tasteSpeed = StreamUtil.ReadInt(stream);
        study_charmSpeed = StreamUtil.ReadInt(stream);
        study_boroSpeed = StreamUtil.ReadInt(stream);
        study_tasteMax = StreamUtil.ReadInt(stream);
        study_charmMax = StreamUtil.ReadInt(stream);
        study_tasteMin = StreamUtil.ReadInt(stream);
        study_charmMin = StreamUtil.ReadInt(stream);
        study_pt_taste = StreamUtil.ReadInt(stream);
        study_pt_charm = StreamUtil.ReadInt(stream);
        study_studyRank = StreamUtil.ReadInt(stream);
        menuDev_selectClerk = ReadRecord(stream, apdat_.clerkData_);
        menuDev_selectMenu = ReadRecord(stream, apdat_.menu_);
        // No count precedes the ingredients, so the array must be as long now as when it was
        // saved.
        for (int i = 0; i < menuDev_selectFood.Length; i++) menuDev_selectFood[i] = ReadRecord(stream, apdat_.food_);
    }

    void WriteSale(OutputStream os)
    {
        StreamUtil.WriteShort(os, orvendo_releaseFlg);
        StreamUtil.WriteShort(os, orvendo_sellItem.Size());
        // Each offer must be exactly a pair, since ReadSale takes two shorts for each. Offers [7,
        // 3] and [9, 1] are stored as 2, 7, 3, 9, 1.
        foreach (int[] offer in orvendo_sellItem) SavedArrays.WriteShorts(os, offer);
    }

    void ReadSale(InputStream stream)
    {
        // Setting the bit again keeps the basic goods on sale whatever was saved: 4 becomes 5, and
        // 5 stays 5.
        orvendo_releaseFlg = StreamUtil.ReadShort(stream) | BasicGoods;
        orvendo_sellItem.Clear();
        for (int left = StreamUtil.ReadShort(stream); left > 0; left--)
        {
            // Looking the ingredient up makes an id outside the table fail here, during loading,
            // and not when the goods are used.
            var food = apdat_.food_[StreamUtil.ReadShort(stream)];
            orvendo_sellItem.Add([food.id_, StreamUtil.ReadShort(stream)]);
        }
    }
}
