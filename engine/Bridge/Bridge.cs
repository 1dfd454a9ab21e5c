using System.Collections.Concurrent;
using System.Reflection;

namespace Mellowbite.Engine;

/// <summary>The device's classes by name, and the calls into them.</summary>
/// <remarks>
/// A name reaches the public member that matches it apart from case and underscores, so "getAppWidth" calls
/// <c>GetAppWidth</c> and "SDK_INT" reads <c>SdkInt</c>. Overloads are chosen by the arguments.
/// </remarks>
public static class Bridge
{
    /// <summary>The class whose static field "currentActivity" stands for the running game.</summary>
    public const string PlayerClass = "mellowbite.Player";

    static readonly ConcurrentDictionary<string, Type> Classes = new();
    static readonly ConcurrentDictionary<(Type, string), MemberInfo[]> Members = new();

    public static void Register(string className, Type type) => Classes[className] = type;

    public static bool Has(string className) => Classes.ContainsKey(className);

    internal static Type Find(string className) => Classes.GetValueOrDefault(className)
        ?? throw new MissingMemberException($"The device has no class \"{className}\".");

    internal static object Construct(string className, object?[]? args)
    {
        args = Unwrap(args);
        var constructor = Array.Find(Find(className).GetConstructors(), candidate => Accepts(candidate, args))
            ?? throw Lacks(className, $"constructor({Describe(args)})");
        return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, args, null);
    }

    /// <param name="target">Null to reach static members only.</param>
    internal static object? Call(Type type, object? target, string name, object?[]? args)
    {
        args = Unwrap(args);
        foreach (var member in Named(type, name))
        {
            if (member is MethodInfo method && (method.IsStatic || target is not null) && Accepts(method, args))
                return method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, args, null);
        }

        throw Lacks(NameOf(type), $"method {name}({Describe(args)})");
    }

    internal static object? Get(Type type, object? target, string name)
    {
        foreach (var member in Named(type, name))
        {
            if (member is FieldInfo field) return field.GetValue(target);
            if (member is PropertyInfo property)
                return property.GetValue(target, BindingFlags.DoNotWrapExceptions, null, null, null);
        }

        throw Lacks(NameOf(type), $"field {name}");
    }

    internal static T As<T>(object? result) => result is not null && typeof(T) == typeof(BridgeObject)
        ? (T)(object)BridgeObject.Around(result)
        : (T)result!;

    static MemberInfo[] Named(Type type, string name) => Members.GetOrAdd((type, name), static key =>
        Array.FindAll(key.Item1.GetMembers(), member => Simplify(member.Name) == Simplify(key.Item2)));

    static string Simplify(string name) => name.Replace("_", "", StringComparison.Ordinal).ToUpperInvariant();

    // C# hands a lone null or a lone string array to a params list as the list itself.
    static object?[] Unwrap(object?[]? args) => args is null || args.GetType() != typeof(object[])
        ? [args]
        : Array.ConvertAll(args, arg => arg is BridgeObject handle ? handle.Target : arg);

    static bool Accepts(MethodBase method, object?[] args)
    {
        var parameters = method.GetParameters();
        if (parameters.Length != args.Length) return false;
        for (var i = 0; i < args.Length; i++)
        {
            var type = parameters[i].ParameterType;
            if (args[i] is null ? type.IsValueType : !type.IsInstanceOfType(args[i])) return false;
        }

        return true;
    }

    static string NameOf(Type type) => Classes.FirstOrDefault(entry => entry.Value == type).Key ?? type.Name;

    static string Describe(object?[] args) => string.Join(", ", args.Select(arg => arg?.GetType().Name ?? "null"));

    static MissingMemberException Lacks(string className, string what) =>
        new($"The device's class \"{className}\" has no {what}.");
}
