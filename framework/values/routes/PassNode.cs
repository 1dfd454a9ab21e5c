namespace tovel.plina.graph;

/// <summary>What the route search knows of one cell.</summary>
public class PassNode
{
    public const sbyte FLAG_FIX = 1;
    public const sbyte FLAG_QUEUE = 2;
    public const sbyte FLAG_GOAL = 4;
    public const sbyte FLAG_GOAL_GROUP = 8;

    /// <summary>Of the best route from the start so far.</summary>
    public int Cost;

    /// <summary>The cost plus an estimate of what is left.</summary>
    public int Hcost;

    public short Xi;
    public short Yi;

    /// <summary>Steps from the start.</summary>
    public short Dist;

    public PassNode From;
    public sbyte Flag;

    public PassNode() { }

    public PassNode(int xi, int yi)
    {
        (Xi, Yi) = ((short)xi, (short)yi);
        Reset();
    }

    public bool IsFix => (Flag & FLAG_FIX) != 0;
    public bool IsQueue => (Flag & FLAG_QUEUE) != 0;
    public bool IsGoal => (Flag & FLAG_GOAL) != 0;
    public bool IsGoalGroup => (Flag & FLAG_GOAL_GROUP) != 0;

    public PassNode Clone() => (PassNode)MemberwiseClone();

    internal void Reset() => (Cost, Hcost, Dist, From, Flag) = (int.MaxValue, int.MaxValue, 0, null, 0);
}
