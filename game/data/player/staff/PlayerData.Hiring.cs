namespace data;

// Who is employed, and where a new clerk is sent.
public partial class PlayerData
{
    /// <summary>The branch number of a clerk who waits in the rest room.</summary>
    public const int NOWSTORE_RESTROOM = -1;

    /// <summary>The ids of all employed clerks.</summary>
    public Vector<int> clerks = new();

    /// <summary>The ids of those who wait in the rest room, in the order shown.</summary>
    public Vector<int> clerks_stock = new();
}
