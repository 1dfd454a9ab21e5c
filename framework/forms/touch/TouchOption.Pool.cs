namespace tovel.plina.surface;

// Every control is registered anew in every frame, so options are recycled. Nobody keeps one past its frame.
public partial class TouchOption
{
    internal static readonly List<TouchOption> buffer = [];

    public static TouchOption Create()
    {
        TouchOption option = FirstUnlocked();
        if (option == null) buffer.Add(option = new TouchOption());
        option.Init();
        option.Lock = true;
        return option;
    }

    public static TouchOption Create(int[] args) => Create().Arg(args);

    public static TouchOption Create(int[] args, int flag) => Create(args).Flag(flag);

    public static TouchOption Create(int flag) => Create().Flag(flag);

    /// <summary>An option whose drags are reported in whole grid steps.</summary>
    public static TouchOption Drag(float gridX, float gridY, int flag = 0)
    {
        TouchOption option = Create(flag);
        option.dragGridW = gridX;
        option.dragGridH = gridY;
        return option;
    }

    /// <summary>An option whose drags are reported as the column and row under the pointer.</summary>
    public static TouchOption Drag(int x, int y, int w, int h, int xcells, int ycells, int flag = 0)
    {
        TouchOption option = Create(flag);
        option.dragCell = [x, y, w, h, xcells, ycells];
        return option;
    }

    /// <summary>Returns every option that no picture holds to the pool.</summary>
    internal static void UnlockAll()
    {
        foreach (TouchOption option in buffer)
        {
            if (option.hasCount < 1) option.Lock = false;
        }
    }

    static TouchOption FirstUnlocked()
    {
        foreach (TouchOption option in buffer)
        {
            if (!option.Lock) return option;
        }
        return null;
    }
}
