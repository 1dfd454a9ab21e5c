namespace tovel.plina.component;

/// <summary>Stands for a component in the editor's list of the live ones.</summary>
public class VeskComponent
{
    const string Suffix = "Component";

    public readonly UIComponent component;

    public VeskComponent(UIComponent component)
    {
        this.component = component;
        string type = component.GetType().Name;
        int suffix = type.IndexOf(Suffix, StringComparison.Ordinal);
        Name = $"  {(suffix < 0 ? type : type.Remove(suffix, Suffix.Length))}\t[{component.Name}]";
        Components.Add(this);
    }

    public static List<VeskComponent> Components { get; } = [];

    public string Name { get; }

    /// <summary>Where the component was last drawn.</summary>
    public PointF Position { get; set; }

    public void Destroy() => Components.Remove(this);
}
