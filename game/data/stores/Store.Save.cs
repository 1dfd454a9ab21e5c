/*
 * Writes a branch's changing state to a stream and reads it back. The values carry no names here,
 * so Deserialize must take them in the order and widths in which Serialize puts them, and a change
 * to one needs the same change in the other. The table data from Load is not written, apart from
 * popular_, nor are the latest sale and the percentages.
 */
namespace data;

public partial class Store
{
    public void Serialize(OutputStream os)
    {
        StreamUtil.WriteShort(os, root_floor_);
        StreamUtil.WriteShort(os, root_wall_);
        StreamUtil.WriteShort(os, root_regi_);
        SavedArrays.WriteShorts(os, popular_);
        StreamUtil.WriteShort(os, extend_num);
        SavedArrays.WriteShorts(os, menu_set);
        SavedArrays.WriteShorts(os, menu_stock);
        SavedArrays.WriteShorts(os, clerk_kitchen);
        SavedArrays.WriteShorts(os, clerk_hall);
        StreamUtil.WriteInt(os, eva_kitchen);
        StreamUtil.WriteInt(os, eva_hall);
        StreamUtil.WriteInt(os, eva_store);
        SavedArrays.WriteInts(os, eva_popular);
        SavedArrays.WriteInts(os, popular_skill);
        StreamUtil.WriteInt(os, popular_sum);
        StreamUtil.WriteInt(os, expUp_skill);
        SavedArrays.WriteInts(os, menuCateUp_skill);
        StreamUtil.WriteInt(os, acting_leaderInstructId_);
        StreamUtil.WriteInt(os, storeNumGame_older_);
        StreamUtil.WriteLong(os, storeNumGame_goal_);
        StreamUtil.WriteInt(os, eva_storeAttract_);
        // The count goes first because the number of found generations varies. Popularities of 30
        // for generation 0 and 50 for generation 2 give the pairs 0,30 and 2,80, with popular_sum
        // at 80.
        StreamUtil.WriteInt(os, popular_generationAry.Size());
        foreach (int[] weight in popular_generationAry) SavedArrays.WriteInts(os, weight);
        if (Config.PRINT) LogSavedValues();
    }

    /// <summary>
    /// Needs Load to have run, since SetExtension looks up the level in the capacity tables.
    /// </summary>
    public void Deserialize(InputStream stream)
    {
        root_floor_ = StreamUtil.ReadShort(stream);
        root_wall_ = StreamUtil.ReadShort(stream);
        root_regi_ = StreamUtil.ReadShort(stream);
        SavedArrays.ReadShorts(stream, popular_);
        // Must precede the four slot and staff arrays: it replaces them with empty ones of the
        // saved level's capacities, which the reads below then fill.
        SetExtension(StreamUtil.ReadShort(stream));
        SavedArrays.ReadShorts(stream, menu_set);
        SavedArrays.ReadShorts(stream, menu_stock);
        SavedArrays.ReadShorts(stream, clerk_kitchen);
        SavedArrays.ReadShorts(stream, clerk_hall);
        eva_kitchen = StreamUtil.ReadInt(stream);
        eva_hall = StreamUtil.ReadInt(stream);
        eva_store = StreamUtil.ReadInt(stream);
        SavedArrays.ReadInts(stream, eva_popular);
        SavedArrays.ReadInts(stream, popular_skill);
        popular_sum = StreamUtil.ReadInt(stream);
        expUp_skill = StreamUtil.ReadInt(stream);
        SavedArrays.ReadInts(stream, menuCateUp_skill);
        acting_leaderInstructId_ = StreamUtil.ReadInt(stream);
        storeNumGame_older_ = StreamUtil.ReadInt(stream);
        storeNumGame_goal_ = StreamUtil.ReadLong(stream);
        eva_storeAttract_ = StreamUtil.ReadInt(stream);
        // Add appends, so pairs from before the load would otherwise stay in the draw.
        popular_generationAry.Clear();
        for (int left = StreamUtil.ReadInt(stream); left > 0; left--)
            popular_generationAry.Add(SavedArrays.ReadInts(stream, new int[2]));
        // Recomputes eva_kitchen over the value just read, and sets the unsaved
        // eva_kitchen_parsent, from the restored kitchen staff and clerkData_ as it stands now.
        SetClerkEva();
    }

    void LogSavedValues()
    {
        static string List(int[] values) => string.Join(',', values);
        Log.Info($"■Store.Serialize {id_}: designs {root_floor_},{root_wall_},{root_regi_}; level {extend_num}; "
            + $"dishes {List(menu_set)}; stock {List(menu_stock)}; kitchen {List(clerk_kitchen)}; "
            + $"hall {List(clerk_hall)}; kitchen evaluation {eva_kitchen}; popularity {List(eva_popular)}; "
            + $"plan {acting_leaderInstructId_}; rank {storeNumGame_older_}; goal {storeNumGame_goal_}");
    }
}
