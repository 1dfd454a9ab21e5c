namespace Mellowbite.Device;

/// <summary>A button of a panel and what pressing it does.</summary>
sealed class Choice(string label, Action pick)
{
    static int count;

    /// <summary>Tells it from every other widget, whatever its label.</summary>
    public string Name { get; } = $"choice {count++}";

    public string Label { get; } = label;

    public Action Pick { get; } = pick;
}
