namespace data;

/// <summary>One row of a master table, built once at boot and kept for the whole run.</summary>
public class BaseData
{
    public int id_;

    /// <summary>Bits whose meaning each record class gives in its FLAG constants.</summary>
    public int flag_;

    // Looked up on use, since records are built while both singletons are still being set up.
    protected static AppData apdat_ => AppData.GetInstance();
    protected static PlayerData p_data => PlayerData.GetInstance();

    /// <summary>Whether any bit of the mask is set.</summary>
    public bool Check(int bit) => (flag_ & bit) != 0;
}
