using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Mellowbite.Engine;

namespace Mellowbite.Testing;

/// <summary>
/// Runs a test's body in a process of its own, with fresh statics and side by side with other tests:
/// <c>[Fact] public Task It_works() => Isolated.Run(() => { ... });</c>
/// </summary>
/// <remarks>The body may capture values that JSON can carry, such as a theory's arguments. They are copied.</remarks>
public static class Isolated
{
    const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    /// <summary>Fails with the child's exception and output when the body throws, crashes or takes too long.</summary>
    /// <param name="timeoutSeconds">
    /// Of the child's processor time, so that a machine busy with other work does not fail it; a child that hangs
    /// without using any is stopped after ten times that.
    /// </param>
    /// <returns>What the child wrote.</returns>
    public static async Task<string> Run(Action body, int timeoutSeconds = 180)
    {
        using var child = Start(body);
        var exitCode = await child.WaitForExit(TimeSpan.FromSeconds(timeoutSeconds));
        return exitCode == 0
            ? child.Output
            : throw new InvalidOperationException($"Exit code {exitCode}:\n{child.Output}");
    }

    /// <summary>Starts the body and leaves it running. A null value takes a variable out of its environment.</summary>
    public static ChildProcess Start(Action body, params (string Name, string? Value)[] environment)
    {
        var method = body.Method;
        var assembly = method.Module.Assembly.Location;
        return ChildProcess.Start(ChildProcess.Dotnet, environment,
        [
            "exec", "--depsfile", Path.ChangeExtension(assembly, "deps.json"),
            "--runtimeconfig", Path.ChangeExtension(assembly, "runtimeconfig.json"),
            typeof(Isolated).Assembly.Location,
            assembly, JsonSerializer.Serialize(method.MetadataToken), Pack(body.Target).GetRawText(),
        ]);
    }

    static void Main(string[] args)
    {
        NativeHeap.KeepFrameMemory();
        try
        {
            var module = Assembly.Load(AssemblyName.GetAssemblyName(args[0])).ManifestModule;
            var method = module.ResolveMethod(JsonSerializer.Deserialize<int>(args[1]))!;
            var target = method.IsStatic
                ? null
                : Unpack(JsonDocument.Parse(args[2]).RootElement, method.DeclaringType!);
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null);
        }
        catch (Exception e)
        {
            Console.Error.WriteLine(e);
            Environment.ExitCode = 1;
        }

        // Returning would wait for any foreground thread that the body has left running.
        Environment.Exit(Environment.ExitCode);
    }

    /// <summary>A closure is copied field by field; the test's own object is made anew in the child.</summary>
    static JsonElement Pack(object? target)
    {
        var fields = new Dictionary<string, JsonElement>();
        var isClosure = target?.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) == true;
        foreach (var field in isClosure ? target!.GetType().GetFields(InstanceFields) : [])
        {
            if (field.GetValue(target) is not { } value || field.Name.StartsWith("<>9", StringComparison.Ordinal))
                continue;
            fields[field.Name] = IsOwner(field)
                ? Pack(value)
                : JsonSerializer.SerializeToElement(value, field.FieldType, Format);
        }

        return JsonSerializer.SerializeToElement(fields);
    }

    static object Unpack(JsonElement fields, Type type)
    {
        var target = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var packed in fields.EnumerateObject())
        {
            var field = type.GetField(packed.Name, InstanceFields)!;
            var value = IsOwner(field)
                ? Unpack(packed.Value, field.FieldType)
                : packed.Value.Deserialize(field.FieldType, Format);
            field.SetValue(target, value);
        }

        return target;
    }

    /// <summary>Whether a closure's field is the compiler's link to an outer closure or to the test's object.</summary>
    static bool IsOwner(FieldInfo field) => field.Name.Contains("<>", StringComparison.Ordinal);
}
