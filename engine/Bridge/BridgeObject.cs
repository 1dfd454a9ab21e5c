namespace Mellowbite.Engine;

/// <summary>An object of the device, whose members are reached by name.</summary>
public sealed class BridgeObject : IDisposable
{
    object? target;

    /// <summary>Makes a new object of the named class.</summary>
    public BridgeObject(string className, params object?[]? args) => target = Bridge.Construct(className, args);

    BridgeObject()
    {
    }

    internal object Target => target ?? throw new ObjectDisposedException(nameof(BridgeObject));

    public void Call(string method, params object?[]? args) => Bridge.Call(Target.GetType(), Target, method, args);

    /// <typeparam name="T">The result's type, or <see cref="BridgeObject"/> for an object of the device.</typeparam>
    public T Call<T>(string method, params object?[]? args) =>
        Bridge.As<T>(Bridge.Call(Target.GetType(), Target, method, args));

    public T Get<T>(string field) => Bridge.As<T>(Bridge.Get(Target.GetType(), Target, field));

    public T GetStatic<T>(string field) => Get<T>(field);

    /// <summary>Lets go of the object, which lives on if the device still holds it.</summary>
    public void Dispose() => target = null;

    internal static BridgeObject Around(object target) => new() { target = target };
}
