/*
 * Stores a table set as a plain run of values with no tags, so Serialize and Deserialize must
 * handle the same fields in the same order. The leader goes in as a position in the map's guest
 * list. Deserialize keeps only that number, and Deserialize2 has to run once the guests are loaded
 * to turn it back into a person.
 */
namespace game;

// A table set's 178 bytes in its map's section of the game save.
public partial class SetMath
{
    /// <summary>The leader's place in the store's guest list as loaded, until the people exist.</summary>
    int using_customerId;

    public void Serialize(OutputStream os, int map_id)
    {
        StreamUtil.WriteInt(os, state);
        StreamUtil.WriteInt(os, state_cnt);
        StreamUtil.WriteInt(os, furniture_set?.id_ ?? -1);
        // -1 when the leader is not in the list, which Deserialize2 turns into null.
        StreamUtil.WriteInt(os, App.hm.GetHumans_s(map_id).IndexOf(using_customer));
        foreach (int[] seat in dish_param)
        {
            foreach (int value in seat) StreamUtil.WriteInt(os, value);
        }
        foreach (bool used in dish_flg) StreamUtil.WriteBoolean(os, used);
        StreamUtil.WriteInt(os, tableUseStart_sec);
        StreamUtil.WriteInt(os, build_fSetId);
        StreamUtil.WriteInt(os, performerClerkId_);
    }

    public void Deserialize(InputStream stream)
    {
        state = StreamUtil.ReadInt(stream);
        state_cnt = StreamUtil.ReadInt(stream);
        int furnitureId = StreamUtil.ReadInt(stream);
        furniture_set = furnitureId == -1 ? null : App.furnitureSet_[furnitureId];
        using_customerId = StreamUtil.ReadInt(stream);
        foreach (int[] seat in dish_param)
        {
            // Rows are filled in place: 6 seats of DP_MAX = 6 values make 36 ints.
            for (int i = 0; i < DP_MAX; i++) seat[i] = StreamUtil.ReadInt(stream);
        }
        for (int i = 0; i < USEHUMAN_MAX; i++) dish_flg[i] = StreamUtil.ReadBoolean(stream);
        tableUseStart_sec = StreamUtil.ReadInt(stream);
        build_fSetId = StreamUtil.ReadInt(stream);
        performerClerkId_ = StreamUtil.ReadInt(stream);
    }

    public void Deserialize2(int map_id)
    {
        Vector<Human> guests = App.hm.GetHumans_s(map_id);
        // A position past the end of the list leaves using_customer unchanged.
        if (using_customerId == -1) using_customer = null;
        else if (using_customerId < guests.Size()) using_customer = guests[using_customerId];
    }
}
