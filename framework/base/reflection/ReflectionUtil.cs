/*
 * Turns names into reflection objects and uses them to call methods and to read or write members.
 * A type name goes through GetAssembly, which picks the assembly, and GetType, which searches it;
 * the overloads that take an object start from its runtime type instead. Lookups throw when
 * nothing is found, so callers get no null. With a type name there is no target object, so only
 * static members can be invoked, read or written.
 */
using System.IO;
using System.Reflection;
using System.Text.RegularExpressions;

namespace tovel.plina.util;

/// <summary>Reaches types and their public members by name.</summary>
/// <remarks>A type's name starts with that of its assembly, or follows it in brackets: "[Assembly] a.b.C".</remarks>
public static partial class ReflectionUtil
{
    const BindingFlags Static = BindingFlags.Public | BindingFlags.Static;
    const BindingFlags Instance = BindingFlags.Public | BindingFlags.Instance;

    public static Assembly GetAssembly(string typeFullName)
    {
        // The name needs a dot even when it has brackets, because this prefix is cut first. For
        // "[My.Lib] a.B" the prefix "[My" is then replaced by "My.Lib".
        string name = typeFullName[..typeFullName.IndexOf('.')];
        if (Bracketed().Match(typeFullName) is { Success: true } match) name = match.Groups[1].Value;
        // The engine's assembly is taken from one of its types, so it need not be loadable under
        // this name.
        if (name == nameof(Mellowbite)) return typeof(Mellowbite.Engine.Host).Assembly;
        try
        {
            return Assembly.Load(name);
        }
        catch (IOException e)
        {
            throw new Exception("DLLが見つかりません:" + name, e);
        }
    }

    public static Type GetType(string typeFullName)
    {
        var assembly = GetAssembly(typeFullName);
        if (Bracketed().Match(typeFullName) is { Success: true } match) typeFullName = match.Groups[2].Value;

        // Each dot, from the last, may stand before a nested type.
        for (string name = typeFullName; ;)
        {
            if (assembly.GetType(name) is { } type) return type;
            // "Lib.Outer.Inner" is tried as written, then as "Lib.Outer+Inner", then as
            // "Lib+Outer+Inner"; with no dot left, the search fails.
            int dot = name.LastIndexOf('.');
            if (dot < 0) throw new Exception("クラスが見つかりません:" + typeFullName);
            name = $"{name[..dot]}+{name[(dot + 1)..]}";
        }
    }

    public static MethodInfo GetMethod(string typeFullName, string methodName, object[] args) =>
        GetMethod(GetType(typeFullName), methodName, args);

    /// <param name="methodName">May be written with its parameter list, which is ignored.</param>
    public static MethodInfo GetMethod(Type type, string methodName, object[] args)
    {
        if (methodName.LastIndexOf('(') is >= 0 and var bracket) methodName = methodName[..bracket];
        // Null args search by name alone, static before instance, and an overloaded name is then
        // ambiguous and throws. Otherwise the arguments' runtime types choose the overload: an
        // empty array means no parameters, and a null element makes the lookup throw.
        var method = args == null
            ? type.GetMethod(methodName, Static) ?? type.GetMethod(methodName, Instance)
            : type.GetMethod(methodName, Array.ConvertAll(args, argument => argument?.GetType()));
        return method ?? throw NotFound("メソッド", type, methodName);
    }

    public static void Invoke(string typeFullName, string methodName, object[] args) =>
        Invoke<object>(typeFullName, methodName, args);

    /// <summary>
    /// A string as first argument binds to the type-name overload, so a method of a string object
    /// cannot be called this way.
    /// </summary>
    public static void Invoke(object obj, string methodName, object[] args) => Invoke<object>(obj, methodName, args);

    /// <summary>
    /// An exception thrown inside the called method arrives wrapped in a TargetInvocationException.
    /// </summary>
    public static T Invoke<T>(string typeFullName, string methodName, object[] args) =>
        (T)GetMethod(typeFullName, methodName, args).Invoke(null, args);

    public static T Invoke<T>(object obj, string methodName, object[] args) =>
        (T)GetMethod(obj.GetType(), methodName, args).Invoke(obj, args);

    public static FieldInfo GetField(string typeFullName, string fieldName) =>
        GetField(GetType(typeFullName), fieldName);

    /// <summary>
    /// Finds public fields only; inherited instance fields are included, but statics of a base
    /// class are not.
    /// </summary>
    public static FieldInfo GetField(Type type, string fieldName) =>
        type.GetField(fieldName, Static | Instance) ?? throw NotFound("フィールド", type, fieldName);

    public static PropertyInfo GetProperty(string typeFullName, string propertyName) =>
        GetProperty(GetType(typeFullName), propertyName);

    public static PropertyInfo GetProperty(Type type, string propertyName) =>
        type.GetProperty(propertyName, Static | Instance) ?? throw NotFound("プロパティ", type, propertyName);

    public static T GetValue<T>(string typeFullName, string fieldName) =>
        Get<T>(GetType(typeFullName), null, fieldName);

    public static T GetValue<T>(object obj, string fieldName) => Get<T>(obj.GetType(), obj, fieldName);

    public static void SetValue(string typeFullName, string fieldName, object value) =>
        Set(GetType(typeFullName), null, fieldName, value);

    public static void SetValue(object obj, string fieldName, object value) =>
        Set(obj.GetType(), obj, fieldName, value);

    /// <summary>
    /// The value is not checked against the enum's defined members.
    /// </summary>
    public static object GetEnum(string typeFullName, int value) => Enum.ToObject(GetType(typeFullName), value);

    /// <summary>
    /// Any failure with the field, a wrong cast included, leads to the property attempt. The
    /// exception a caller sees is therefore the property's, even when neither member exists.
    /// </summary>
    static T Get<T>(Type type, object owner, string name)
    {
        try
        {
            return (T)GetField(type, name).GetValue(owner);
        }
        catch (Exception)
        {
            return (T)GetProperty(type, name).GetValue(owner);
        }
    }

    /// <summary>
    /// Falls back as Get does, so a value that the field refuses is also offered to a property of
    /// that name.
    /// </summary>
    static void Set(Type type, object owner, string name, object value)
    {
        try
        {
            GetField(type, name).SetValue(owner, value);
        }
        catch (Exception)
        {
            GetProperty(type, name).SetValue(owner, value);
        }
    }

    static Exception NotFound(string kind, Type type, string name) => new($"{kind}名が見つかりません:{type.FullName}.{name}");

    /// <summary>
    /// Group 1 is the assembly and group 2 the type. Neither admits '+', so nested types are
    /// written with dots.
    /// </summary>
    [GeneratedRegex(@"\[([a-zA-Z0-9_.]+)\]\s*([a-zA-Z0-9_.]+)")]
    private static partial Regex Bracketed();
}
