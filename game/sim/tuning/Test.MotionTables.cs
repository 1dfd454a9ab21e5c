namespace game;

// Tables of the way covered, step by step, by a move that starts fast and comes to rest at its goal.
public partial class Test
{
    public int[][] Test_v0DataSet(int[] in_DIS, int TIME) => Test_v0DataSet(in_DIS, TIME, true);

    /// <summary>One (x, y) row a step; from the last row to the first unless older is set.</summary>
    public int[][] Test_v0DataSet(int[] in_DIS, int TIME, bool older)
    {
        int[] xs = Test_v0DataSet(in_DIS[0], TIME), ys = Test_v0DataSet(in_DIS[1], TIME);
        var rows = new int[TIME][];
        for (int step = 0; step < TIME; step++) rows[older ? step : TIME - 1 - step] = [xs[step], ys[step]];
        return rows;
    }

    public int[] Test_v0DataSet(int DIS, int TIME)
    {
        const int Precision = 1000;
        int velocity = (int)GameUtil.SetVStop(DIS * Precision, TIME);
        int acceleration = (int)GameUtil.SetAStop(DIS * Precision, TIME);
        var way = new int[TIME];
        for (int step = 0, covered = 0; step < TIME; step++)
        {
            velocity += acceleration;
            covered += velocity;
            way[step] = covered / Precision;
        }
        return way;
    }
}
