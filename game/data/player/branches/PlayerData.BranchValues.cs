namespace data;

// What follows for a branch from its staff and its popularity.
public partial class PlayerData
{
    /// <summary>The arrival interval of the least and of the most popular branch.</summary>
    public static int APPEAR_RATE_MIN = 150, APPEAR_RATE_MAX = 30;

    /// <summary>The head count of the least and of the most popular branch.</summary>
    public static int APPEAR_NUM_MIN = 25, APPEAR_NUM_MAX = 60;

    /// <summary>Simulation steps between two arrivals, by branch slot.</summary>
    public int[] APPEAR_RATE = new int[AppData.MAP_MAX];

    /// <summary>How many people the branch admits at once.</summary>
    public int[] APPEAR_NUM = new int[AppData.MAP_MAX];

    /// <summary>The branch's popularity in percent.</summary>
    public int[] evaAppear = new int[AppData.MAP_MAX];
}
