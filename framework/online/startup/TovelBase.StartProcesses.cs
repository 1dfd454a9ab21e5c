namespace tovel.plina.system;

// The list of start processes, and how far the start-up has come through it.
public abstract partial class TovelBase
{
    const string LoginProcess = "login", AppListProcess = "applist", GameProcess = "start", EndProcess = "end";

    /// <summary>Percent done of the framework's processes, and of the game's own start work.</summary>
    readonly int[] prgStart_ = new int[2];

    List<StartProcess> processList_ = [];
    int processNow_;

    /// <summary>The subclass added processes, so the progress goes by their weights.</summary>
    bool processProgressOn_;

    StartProcess CurrentProcess => processNow_ < processList_.Count ? processList_[processNow_] : null;

    public void AddStartProcess(string name, int taskCount = 1) => AddStartProcess(name, taskCount, taskCount);

    public void AddStartProcess(string name, int taskCount, int weight) =>
        processList_.Add(new StartProcess(name, taskCount, weight));

    /// <summary>Percent done.</summary>
    public int GetStartProgress()
    {
        if (!processProgressOn_) return (prgStart_[0] + prgStart_[1]) / 2;

        (List<StartProcess> processes, int now) = (processList_, processNow_);
        int total = 0, done = 0;
        for (int i = 0; i < processes.Count; i++)
        {
            total += processes[i].Weight;
            if (i < now) done += processes[i].Weight;
            else if (i == now) done += processes[i].WeightDone;
        }
        return total == 0 ? 0 : done * 100 / total;
    }

    public void SetSystemStartProgress(int progress) => prgStart_[0] = Math.Clamp(progress, prgStart_[0], 100);

    public void SetOnStartProgress(int progress) => prgStart_[1] = Math.Clamp(progress, prgStart_[1], 100);

    void ListStartProcesses()
    {
        Array.Clear(prgStart_);
        processNow_ = 0;
        processList_ = [new(LoginProcess, 2), new(AppListProcess, 1), new(GameProcess, 1)];
        int builtIn = processList_.Count;
        OnInit();
        if (processList_.Count > builtIn) processProgressOn_ = true;
        AddStartProcess(EndProcess);
    }

    /// <summary>One named step of the start-up, and its share of the progress.</summary>
    public sealed class StartProcess(string name, int taskCount, int weight)
    {
        public readonly string Name = name;
        public readonly int Weight = weight;
        public readonly int TaskCount = taskCount;

        /// <summary>Tasks done so far.</summary>
        public int TaskIndex;

        public StartProcess(string name, int taskCount) : this(name, taskCount, taskCount) { }

        public int WeightDone => TaskCount == 0 ? 0 : TaskIndex * Weight / TaskCount;
    }
}
