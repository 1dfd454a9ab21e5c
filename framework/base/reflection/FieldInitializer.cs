/*
 * Returns objects and types to an earlier state by copying their field values through reflection.
 * Snapshot collects the writable fields into Data entries, stored per object or per type, and
 * Restore writes back those whose live value differs. A restore without an earlier backup does
 * nothing. Entries stay after a restore, so the same state can be put back repeatedly.
 */
using System.Collections;
using System.Globalization;
using System.Linq;
using System.Reflection;

namespace tovel.plina.util;

/// <summary>Remembers the fields of an object, or the statics of a type, and later puts back what changed.</summary>
/// <remarks>It keeps plain values and arrays of them, and of any other field only that it was null.</remarks>
public static class FieldInitializer
{
    static readonly Type[] KeptTypes =
        [typeof(bool), typeof(short), typeof(int), typeof(long), typeof(float), typeof(double), typeof(string)];

    static readonly Dictionary<Type, Data[]> staticFields_ = [];
    /// <summary>
    /// Keys compare by reference, so two equal objects have separate snapshots, and an object whose
    /// hash code changes with its fields is still found.
    /// </summary>
    static readonly Dictionary<object, Data[]> instanceFields_ = new(ReferenceEqualityComparer.Instance);
    static bool backupAssembly_;

    /// <summary>
    /// Open generic types are left out because reflection cannot read their static fields.
    /// </summary>
    static IEnumerable<Type> GameTypes =>
        IApplication.GetEntryAssembly().GetTypes().Where(type => !type.ContainsGenericParameters);

    public static bool IsBackupFields(object obj) => obj != null && instanceFields_.ContainsKey(obj);

    public static bool IsBackupFields(Type type) => type != null && staticFields_.ContainsKey(type);

    public static bool IsBackupAllFields() => backupAssembly_;

    public static void BackupFields(object obj) => instanceFields_[obj] = Snapshot(obj.GetType(), obj);

    public static void BackupFields(Type type) => staticFields_[type] = Snapshot(type, null);

    public static void BackupAllFields()
    {
        foreach (var type in GameTypes) BackupFields(type);
        backupAssembly_ = true;
    }

    public static void RestoreFields(object obj)
    {
        if (IsBackupFields(obj)) Restore(obj.GetType(), obj, instanceFields_[obj]);
    }

    public static void RestoreFields(Type type)
    {
        if (IsBackupFields(type)) Restore(type, null, staticFields_[type]);
    }

    public static void RestoreAllFields()
    {
        foreach (var type in GameTypes) RestoreFields(type);
    }

    /// <summary>Remembers the first time, and restores every time after.</summary>
    public static void Execute(object obj)
    {
        if (IsBackupFields(obj)) RestoreFields(obj);
        else if (obj != null) BackupFields(obj);
    }

    public static void Execute(Type type)
    {
        if (IsBackupFields(type)) RestoreFields(type);
        else if (type != null) BackupFields(type);
    }

    public static void ExecuteAll()
    {
        if (backupAssembly_) RestoreAllFields();
        else BackupAllFields();
    }

    /// <summary>
    /// A null is recorded whatever the field's type, so that a reference filled in later can be
    /// cleared; a non-null value is recorded only for the kept types. GetFields does not return
    /// private fields declared in a base class.
    /// </summary>
    static Data[] Snapshot(Type type, object owner)
    {
        var scope = owner == null ? BindingFlags.Static : BindingFlags.Instance;
        return
        [
            .. from field in type.GetFields(scope | BindingFlags.Public | BindingFlags.NonPublic)
               where !field.IsInitOnly && !field.IsLiteral
               let value = field.GetValue(owner)
               where value == null || IsKept(field.FieldType)
               select new Data(field, Copy(value)),
        ];
    }

    static void Restore(Type type, object owner, Data[] snapshot)
    {
        List<string> report = [];
        foreach (var (field, kept) in snapshot)
        {
            object current = field.GetValue(owner);
            // Arrays are compared element by element; by reference, a cloned array would count as
            // changed at each restore.
            if (StructuralComparisons.StructuralEqualityComparer.Equals(current, kept)) continue;

            // An array's text is only its type name, so its old value is not shown.
            string change = field.FieldType.IsArray ? Text(kept) : $"{Text(current)} ⇒ {Text(kept)}";
            report.Add($"{Column(field.FieldType.Name, 15)} : {Column(field.Name, 20)} ( {change} )");
            // This is not a kept type, so the recorded value is null, and current, having differed
            // from it, is not.
            if (field.FieldType == typeof(ResourceManager)) ((ResourceManager)current).Dispose();
            // The field gets its own clone, so later writes to the live array cannot alter the
            // snapshot.
            field.SetValue(owner, Copy(kept));
        }
        if (report.Count > 0) Log.Info($"[RESTORE FIELDS]  {type.Name} ({report.Count})\n{string.Join('\n', report)}");
    }

    /// <summary>
    /// int[] passes by its element type; int[,] is not an SZ array and int[][] has int[] as its
    /// element, so both fail.
    /// </summary>
    static bool IsKept(Type type) => KeptTypes.Contains(type.IsSZArray ? type.GetElementType() : type);

    static object Copy(object value) => value is Array array ? array.Clone() : value;

    static string Text(object value) => value == null ? "null" : Convert.ToString(value, CultureInfo.InvariantCulture);

    static string Column(string text, int width) => StringUtil.FormatString(text, width, left: true);

    sealed record Data(FieldInfo Field, object Value);
}
