namespace data;

// The branch's climb past the other restaurants of its area.
public partial class Store
{
    // Indexes of storeNumGame_: the number of restaurants (and so the starting rank), the most places gained in a
    // month, and the percentage by which the goal falls each month.
    public const int SNG_NUM = 0;
    public const int SNG_UPMAX = 1;
    public const int SNG_GOALR = 2;

    public int[] storeNumGame_;

    /// <summary>The rank in the area; 1 is first.</summary>
    public int storeNumGame_older_;

    /// <summary>The monthly sales to beat.</summary>
    public long storeNumGame_goal_;

    /// <summary>Moves up by how far the month's sales beat the goal; half as much again gives the full rise.</summary>
    public void Update_sngOlder(int sell)
    {
        storeNumGame_goal_ = Math.Max(storeNumGame_goal_ * (100 - storeNumGame_[SNG_GOALR]) / 100, 1);

        float achieved = (float)sell / storeNumGame_goal_;
        int rise = (int)GameUtil.RateConvert(achieved, 1f, 1.5f, 0f, storeNumGame_[SNG_UPMAX], true);
        storeNumGame_older_ = Math.Max(storeNumGame_older_ - rise, 1);
        if (rise > 0) storeNumGame_goal_ = sell * 110L / 100;
    }
}
