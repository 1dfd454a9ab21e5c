using System.Reflection;

namespace tovel.plina.util;

/// <summary>One job of a <see cref="ResourceLoader"/>: resources to load into a field, or a method to call.</summary>
public class LoadTask
{
    const int ResourceStore = 1;
    const int ModelVersion = 3;

    /// <summary>The owner of the field, unless that is static.</summary>
    public object Object;

    public FieldInfo FieldInfo;

    /// <summary>The record to load, or -1 to load <see cref="ResDirectory"/>.</summary>
    public int ResRecord = -1;

    public string ResDirectory;
    public ResourceManager Resource;
    public string Name;
    public Action<string> Method;
    public volatile States state_;
    public Exception error_;

    public LoadTask(FieldInfo fieldInfo, int resRecord, object obj, ResourceManager res) =>
        (FieldInfo, ResRecord, Object, Resource) = (fieldInfo, resRecord, obj, res);

    public LoadTask(FieldInfo fieldInfo, string resDirectory, object obj, ResourceManager res) =>
        (FieldInfo, ResDirectory, Object, Resource) = (fieldInfo, resDirectory, obj, res);

    public LoadTask(Action<string> method, string name) => (Method, Name) = (method, name);

    public enum States
    {
        None,
        Loading,
        Complete,
        Failure,
    }

    public void Execute()
    {
        if (FieldInfo == null)
        {
            Method?.Invoke(Name);
            return;
        }
        if (FieldInfo.GetValue(Object) != null) return;

        var set = Resource ?? new ResourceManager();
        if (ResRecord == -1) set.Load(ResDirectory, ModelVersion);
        else set.Load(RecordStore.ReadRecord(ResourceStore, ResRecord), ModelVersion);
        FieldInfo.SetValue(Object, set);
    }
}
