using System.Linq;
using System.Linq.Expressions;
using System.Reflection;
using static tovel.plina.util.LoadTask;

namespace tovel.plina.util;

/// <summary>Runs load tasks one after another on a worker, while the caller waits.</summary>
public class ResourceLoader
{
    readonly List<LoadTask> tasks_ = [];

    /// <summary>Finished tasks in percent; a loader with none has finished.</summary>
    public int Progress =>
        tasks_.Count == 0 ? 100 : tasks_.Count(task => task.state_ == States.Complete) * 100 / tasks_.Count;

    /// <summary>Adds a task, or puts it in the place of one with the same name or field.</summary>
    public void Add(LoadTask task)
    {
        int index = tasks_.FindIndex(
            other => task.Name != null ? other.Name == task.Name : other.FieldInfo == task.FieldInfo);
        if (index < 0) tasks_.Add(task);
        else tasks_[index] = task;
    }

    public void Add(Action<string> method, string name) => Add(new LoadTask(method, name));

    public void Add(Expression<Func<ResourceManager>> e, string resName, object obj = null) =>
        Add(new LoadTask(GetField(obj, e), resName, obj, null));

    public void Add(
        Expression<Func<ResourceManager>> e, int resRecord, object obj = null, ResourceManager res = null) =>
        Add(new LoadTask(GetField(obj, e), resRecord, obj, res));

    public FieldInfo GetField(object obj, Expression<Func<ResourceManager>> e)
    {
        var field = ((MemberExpression)e.Body).Member as FieldInfo ?? throw new Exception("見つかりません");
        if (field.IsStatic || obj != null) return field;
        string owner = e.Body.ToString().Split('.') is [.., var last, _] ? last : "this";
        throw new Exception(owner + " を引数 obj に渡して下さい。");
    }

    /// <summary>Runs what has not completed yet, and then throws the error of the first task that failed.</summary>
    public void StartLoading()
    {
        var open = tasks_.FindAll(task => task.state_ != States.Complete);
        foreach (var task in open)
        {
            task.error_ = null;
            task.state_ = States.Loading;
        }
        new JThread(() => open.ForEach(CallBack)).Start();

        while (open.Exists(task => task.state_ == States.Loading)) JThread.Sleep(10);
        if (open.Find(task => task.state_ == States.Failure) is { } failed) throw failed.error_;
    }

    public void CallBack(object obj)
    {
        var task = (LoadTask)obj;
        try
        {
            task.Execute();
            task.state_ = States.Complete;
        }
        catch (Exception e)
        {
            task.error_ = e;
            task.state_ = States.Failure;
        }
    }
}
