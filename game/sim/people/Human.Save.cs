/*
 * Saves a person as a bare run of numbers and restores it in two passes. Serialize replaces each
 * reference with an index or id. Deserialize reads the values in the same order and parks those
 * numbers in fields, because parties and people refer to each other and neither can be linked
 * before both lists exist. Deserialize2 then looks the numbers up. Nothing in the record marks
 * where a field begins, so any change to the order or width of a write needs the same change in
 * the reader.
 */
namespace game;

public partial class Human
{
    /// <summary>
    /// Stands for null, since 0 is a valid list position.
    /// </summary>
    const int NoId = -1;

    /// <summary>What a loaded person refers to, kept as numbers until the map and the parties are there.</summary>
    int group_id, mn_p1, mn_p2, use_smId, use_mnId;

    public void Serialize(OutputStream os)
    {
        WriteShorts(os, id, map_id);
        WriteInts(os, frame, fadeInFrame_);
        WriteShorts(os, direct, seb, seb_opt, data_index, managePlan_id_, face_img, body_img);
        // Commands differ in length, so the count of commands comes first and each one is preceded
        // by its own length.
        StreamUtil.WriteInt(os, script_.Size());
        foreach (int[] command in script_)
        {
            StreamUtil.WriteInt(os, command.Length);
            WriteInts(os, command);
        }
        StreamUtil.WriteVector3D(os, pos);
        StreamUtil.WriteVector3D(os, old_pos);
        StreamUtil.WriteVector3D(os, goal_pos);
        // The party is saved as its position in the store's list, so that list must have the same
        // order when it is loaded.
        int party = group == null ? NoId : People.GetGrooup_s(map_id).IndexOf(group);
        WriteInts(os, party, group_older, IdOf(moveNode_p1), IdOf(moveNode_p2), line_data, flag_);
        WriteShorts(os, state, state_index, state_cnt, business_form, dish_num);
        StreamUtil.WriteInt(os, storeEva_guest);
        StreamUtil.WriteShort(os, older_menu.Size());
        foreach (int[] order in older_menu) WriteShorts(os, order[OrderDish], order[OrderPortions]);
        // seb_opt already went out after seb. The reader takes both and keeps this one; dropping
        // either would shift all that follows.
        WriteShorts(os, seb_opt, job, job_info, use_tableSetMath?.index ?? NoId, IdOf(use_tableEntranceNode));
        WriteShorts(os, use_tableEntranceDirect, use_chairId, clerk_targetSmIndex.Count);
        foreach (int target in clerk_targetSmIndex) StreamUtil.WriteShort(os, target);
        StreamUtil.WriteShort(os, clerk_idleMode);
        WriteInts(os, eva_hall, eva_hall_parsent, appear_month);
    }

    /// <summary>Fills a new person from its record; <see cref="Deserialize2"/> finishes the job.</summary>
    public void Deserialize(InputStream stream)
    {
        // C# evaluates the parts of a tuple from left to right, so the order within each
        // assignment below is the order in the record.
        int Short() => StreamUtil.ReadShort(stream);
        int Int() => StreamUtil.ReadInt(stream);

        (id, map_id) = (Short(), Short());
        (frame, fadeInFrame_) = (Int(), Int());
        (direct, seb, seb_opt, data_index) = (Short(), Short(), Short(), Short());
        (managePlan_id_, face_img, body_img) = (Short(), Short(), Short());
        // The count is read once, before the loop, and a count of 0 adds nothing. Commands are
        // appended, so the person must be new.
        for (int left = Int(); left > 0; left--) script_.Add(StreamUtil.ReadCounted(Int(), Int));
        (pos, old_pos, goal_pos) = (ReadPosition(stream), ReadPosition(stream), ReadPosition(stream));
        (group_id, group_older, mn_p1, mn_p2, line_data, flag_) = (Int(), Int(), Int(), Int(), Int(), Int());
        (state, state_index, state_cnt, business_form, dish_num) = (Short(), Short(), Short(), Short(), Short());
        storeEva_guest = Int();
        for (int left = Short(); left > 0; left--) older_menu.Add([Short(), Short()]);
        (seb_opt, job, job_info, use_smId, use_mnId) = (Short(), Short(), Short(), Short(), Short());
        (use_tableEntranceDirect, use_chairId) = (Short(), Short());
        for (int left = Short(); left > 0; left--) clerk_targetSmIndex.Add(Short());
        clerk_idleMode = Short();
        (eva_hall, eva_hall_parsent, appear_month) = (Int(), Int(), Int());
        // The screen position is not in the record and has to be derived from pos.
        Camera.ConvertGlobalToScreen(pos, screen_pos);
    }

    /// <summary>Links a loaded person to its party, its nodes and its table.</summary>
    public void Deserialize2(Vector<Group> groups, Map map)
    {
        // Undoes IdOf: -1 becomes null again, anything else is looked up in the map.
        MoveNode Node(int nodeId) => nodeId == NoId ? null : map.GetObj(nodeId);

        // With no parties in the list the person stays alone, whatever number was saved.
        group = groups.IsEmpty() || group_id == NoId ? null : groups[group_id];
        moveNode_p1 = Node(mn_p1);
        moveNode_p2 = Node(mn_p2);
        use_tableSetMath = use_smId == NoId ? null : map.setmath_node[use_smId];
        use_tableEntranceNode = Node(use_mnId);
    }

    /// <summary>The save being loaded is the older edition's, which holds fractions as ten-thousandths.</summary>
    internal static bool LoadingOldSave => apdat_.save_.ints[AppData.SAVEI_RESTORE_OLD_LOAD] == 1;

    /// <summary>
    /// Asks for the edition at every vector, so the setting must not change during a load.
    /// </summary>
    internal static Vector3D ReadPosition(InputStream stream) =>
        LoadingOldSave ? StreamUtil.ReadVector3D_iOS_OLD(stream) : StreamUtil.ReadVector3D(stream);

    static int IdOf(MoveNode node) => node?.Id ?? NoId;

    /// <summary>
    /// Writes the values in argument order; the reader must take each one with Short().
    /// </summary>
    static void WriteShorts(OutputStream os, params ReadOnlySpan<int> values)
    {
        foreach (int value in values) StreamUtil.WriteShort(os, value);
    }

    static void WriteInts(OutputStream os, params ReadOnlySpan<int> values)
    {
        foreach (int value in values) StreamUtil.WriteInt(os, value);
    }
}
