namespace game;

// A map's section of the game save: only what changes in play, since the rest is read again from the map text.
public partial class Map
{
    /// <summary>Kept in the save and otherwise unused.</summary>
    public int loadMap_id;

    // The queues as loaded, until the people exist.
    short[] ps_ent_hId = [], ps_regi_hId = [];

    public void Serialize(OutputStream os)
    {
        StreamUtil.WriteInt(os, nowStoreIndex);
        StreamUtil.WriteInt(os, loadMap_id);
        WriteQueue(os, ps_entrance);
        WriteQueue(os, ps_regi);
        StreamUtil.WriteInt(os, autoDoor_cnt);
        StreamUtil.WriteInt(os, autoDoor_cntWait);
        StreamUtil.WriteInt(os, autoDoor_state);
        StreamUtil.WriteInt(os, flag_);
        foreach (SetMath table in setmath_node) table.Serialize(os, nowStoreIndex);
    }

    public void Deserialize(InputStream stream)
    {
        nowStoreIndex = StreamUtil.ReadInt(stream);
        Store store = PlayerData.GetInstance().now_store[nowStoreIndex];
        Init(ReadText(store, store.extend_num), store);
        ReadState(stream);
    }

    /// <summary>Links the queues and the table sets to the people, once those are loaded.</summary>
    public void Deserialize2(int map_id)
    {
        RestoreQueue(ps_entrance, ps_ent_hId, map_id);
        RestoreQueue(ps_regi, ps_regi_hId, map_id);
        foreach (SetMath table in setmath_node) table.Deserialize2(map_id);
    }

    internal void ReadState(InputStream stream)
    {
        loadMap_id = StreamUtil.ReadInt(stream);
        ps_ent_hId = ReadQueue(stream);
        ps_regi_hId = ReadQueue(stream);
        autoDoor_cnt = StreamUtil.ReadInt(stream);
        autoDoor_cntWait = StreamUtil.ReadInt(stream);
        autoDoor_state = StreamUtil.ReadInt(stream);
        flag_ = StreamUtil.ReadInt(stream);
        foreach (SetMath table in setmath_node) table.Deserialize(stream);
    }

    static void WriteQueue(OutputStream os, Vector<Human> queue)
    {
        StreamUtil.WriteInt(os, queue.Size());
        foreach (Human guest in queue) StreamUtil.WriteShort(os, guest.id);
    }

    static short[] ReadQueue(InputStream stream) =>
        StreamUtil.ReadCounted(StreamUtil.ReadInt(stream), () => StreamUtil.ReadShort(stream));

    static void RestoreQueue(Vector<Human> queue, short[] ids, int store)
    {
        queue.Clear();
        foreach (short id in ids)
        {
            if (App.hm.GetHumanFromId(store, id) is { } guest) queue.Add(guest);
        }
    }
}
