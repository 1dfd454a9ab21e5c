using System.Linq;
using System.Reflection;
using Mellowbite.Engine;

namespace tovel.plina.ui;

// Snapshots of a module's static fields, so that its game can start afresh in the same process.
public static partial class ApplicationManager
{
    const BindingFlags AllStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;

    static readonly Dictionary<Assembly, Dictionary<FieldInfo, object>> assemblyTable_ = [];

    /// <param name="asm">A module, or null for the root game's; likewise below.</param>
    public static bool CheckBackupedStaticFields(Assembly asm) => assemblyTable_.ContainsKey(asm ?? rootAssembly);

    public static void BackupStaticFields(Assembly asm)
    {
        asm ??= rootAssembly;
        assemblyTable_[asm] = TakeSnapshot(asm.GetTypes());
    }

    public static void RestoreStaticFields(Assembly asm)
    {
        if (assemblyTable_.TryGetValue(asm ?? rootAssembly, out var snapshot)) RestoreSnapshot(snapshot);
    }

    /// <summary>Copies arrays to every depth; any other object is shared.</summary>
    public static object CopyValue(object o)
    {
        if (o is not Array array) return o;

        var copy = (Array)array.Clone();
        if (copy is object[] elements)
        {
            for (int i = 0; i < elements.Length; i++) elements[i] = CopyValue(elements[i]);
        }
        return copy;
    }

    internal static Dictionary<FieldInfo, object> TakeSnapshot(IEnumerable<Type> types)
    {
        var snapshot = new Dictionary<FieldInfo, object>();
        foreach (var field in types.SelectMany(ChangeableStatics))
            LogFailure(() => snapshot[field] = CopyValue(field.GetValue(null)));
        return snapshot;
    }

    internal static void RestoreSnapshot(Dictionary<FieldInfo, object> snapshot)
    {
        foreach (var (field, value) in snapshot) LogFailure(() => field.SetValue(null, CopyValue(value)));
    }

    static IEnumerable<FieldInfo> ChangeableStatics(Type type)
    {
        bool onDevice = Config.APPLI_TYPE == Config.APPLITYPE_ANDROID && !Config.PLINA_EDITOR;
        return type.GetFields(AllStatics)
            .Where(field => !field.IsLiteral && !field.IsInitOnly)
            .Where(field => onDevice || !field.FieldType.IsAssignableTo(typeof(BridgeObject)));
    }

    static void LogFailure(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Info(e);
        }
    }
}
