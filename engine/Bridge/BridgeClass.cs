namespace Mellowbite.Engine;

/// <summary>
/// A class of the device. An unknown name throws <see cref="MissingMemberException"/> when it is used.
/// </summary>
public sealed class BridgeClass(string name) : IDisposable
{
    public string Name { get; } = name;

    public void CallStatic(string method, params object?[]? args) => Bridge.Call(Bridge.Find(Name), null, method, args);

    /// <typeparam name="T">The result's type, or <see cref="BridgeObject"/> for an object of the device.</typeparam>
    public T CallStatic<T>(string method, params object?[]? args) =>
        Bridge.As<T>(Bridge.Call(Bridge.Find(Name), null, method, args));

    public T GetStatic<T>(string field) => Bridge.As<T>(Bridge.Get(Bridge.Find(Name), null, field));

    /// <summary>A class handle holds nothing; this lets it stand in a using statement like an object handle.</summary>
    public void Dispose()
    {
    }
}
