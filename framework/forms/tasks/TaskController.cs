using System.Linq;

namespace tovel.plina.task;

/// <summary>Runs a chain of tasks, and the chains under them, one step a frame through a single callback.</summary>
public class TaskController(TaskController.DoTaskDelegate method) : ISerializable
{
    readonly Stack<Task> stack_ = [];
    DoTaskDelegate DoTask = method;
    bool beginInsert_;

    /// <summary>The task behind which <see cref="Add"/> inserts; during a step, the running one.</summary>
    Task pointer_;

    /// <summary>Does one step. Setting <paramref name="finish"/> ends the task; the result is not used.</summary>
    public delegate bool DoTaskDelegate(TaskController controller, Task task, ref bool finish);

    public Task First { get; private set; }

    public Id FirstId => First?.Id ?? Id.Empty;

    public bool Empty => First == null;

    public Task Last => Chain(First).LastOrDefault();

    public int GetTotal() => Chain(First).Count();

    public void SetDoTaskMethod(DoTaskDelegate method) => DoTask = method;

    public virtual void OnBeginTask() { }

    public virtual void OnEndTask() { }

    public virtual void Clear() => First = pointer_ = null;

    /// <summary>Makes the next task that is added the first of all.</summary>
    public void BeginInsert() => beginInsert_ = true;

    public virtual Task Add(Task add)
    {
        if (beginInsert_ || Empty) (add.Next, First) = (First ?? add.Next, add);
        else if (pointer_ != null) (add.Next, pointer_.Next) = (pointer_.Next, add);
        else Last.Next = add;
        beginInsert_ = false;
        return pointer_ = add;
    }

    /// <summary>Ends a task's own work; it leaves its chain when its children have run out.</summary>
    public void Remove(Task task) => task.Id = Id.Empty;

    /// <summary>
    /// Opens a chain under the task added last. What is added until <see cref="EndChilds"/> goes there.
    /// </summary>
    public void BeginChilds()
    {
        if (Empty) Add(new Task());
        var parent = pointer_ ?? First;
        stack_.Push(parent);
        parent.Childs.Add(pointer_ = new Task());
    }

    public void EndChilds()
    {
        if (stack_.TryPop(out var parent)) pointer_ = parent;
    }

    public Task Search(int id) => Tree(First).FirstOrDefault(task => task.Id.Value == id);

    public Task[] SearchAll(int id) => [.. Tree(First).Where(task => task.Id.Value == id)];

    public void Update()
    {
        if (Empty) return;
        OnBeginTask();
        while (First != null && Update(First)) First = First?.Next;
        OnEndTask();
    }

    /// <returns>Whether the task and all under it have finished.</returns>
    public bool Update(Task data)
    {
        while (true)
        {
            StepChildren(data);
            if (!data.HasWork) break;

            // A task that gets its first children steps them, and itself again, in the same frame.
            bool hadChildren = data.Childs.Count > 0;
            Step(data);
            if (!data.HasWork || hadChildren || data.Childs.Count == 0) break;
        }
        return !data.HasWork && data.Childs.Count == 0;
    }

    public virtual void Serialize(OutputStream stream) => StreamUtil.WriteObject(stream, First);

    public virtual void Deserialize(InputStream stream) => First = StreamUtil.ReadObject<Task>(stream) ?? First;

    public override string ToString() => string.Join('\n', Chain(First).Select((task, i) => $"[{i}] {task}"));

    void StepChildren(Task parent)
    {
        for (int i = 0; i < parent.Childs.Count;)
        {
            if (!Update(parent.Childs[i])) i++;
            else if (parent.Childs[i].Next is { } next) parent.Childs[i] = next;
            else parent.Childs.RemoveAt(i);
        }
    }

    void Step(Task task)
    {
        pointer_ = task;
        task.Frame++;
        task.Count++;
        if (task.Paint is { AutoReset: true }) task.Paint.Reset();
        task.FrameChecker.Init(task);
        try
        {
            bool finish = DoTask == null;
            DoTask?.Invoke(this, task, ref finish);
            if (finish) Remove(task);
        }
        catch (Exception e)
        {
            Log.Info($"タスクの実行に失敗しました:{task} : {e}");
            throw;
        }
        finally
        {
            pointer_ = null;
        }
    }

    static IEnumerable<Task> Chain(Task first)
    {
        for (var task = first; task != null; task = task.Next) yield return task;
    }

    static IEnumerable<Task> Tree(Task first) =>
        Chain(first).SelectMany(task => task.Childs.SelectMany(Tree).Prepend(task));
}
