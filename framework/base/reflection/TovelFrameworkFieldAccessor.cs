namespace tovel.plina.vesk;

/// <summary>Stands in for the property of a component's field.</summary>
public readonly record struct TovelFrameworkFieldAccessor(
    string Name, Func<object> GetMethod, Action<object> SetMethod);
