namespace game;

// A developer's statistic of how long parties hold their tables.
public partial class Map
{
    /// <summary>Per store: the shortest and the longest stay in game minutes, or -1.</summary>
    public static readonly int[] TEMP_USETIME_MIN = [-1, -1, -1], TEMP_USETIME_MAX = [-1, -1, -1];

    /// <summary>2 marks each table with the colour of its state.</summary>
    public static int FLG_DISP_TABLEUSETIME = 1;

    public static void RecordTableUse(int store, int minutes)
    {
        TEMP_USETIME_MIN[store] = TEMP_USETIME_MIN[store] == -1 ? minutes : Math.Min(TEMP_USETIME_MIN[store], minutes);
        TEMP_USETIME_MAX[store] = Math.Max(TEMP_USETIME_MAX[store], minutes);
    }
}
