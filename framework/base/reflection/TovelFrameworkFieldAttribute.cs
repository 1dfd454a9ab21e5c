namespace tovel.plina.vesk;

/// <summary>Marks a component's field whose value is handed to the property or accessor of the same name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TovelFrameworkFieldAttribute(
    string foldout, string summary, double minimum, double maximum, bool playingReadOnly, bool onAwake) : Attribute
{
    public TovelFrameworkFieldAttribute(string foldout, string summary, bool playingReadOnly, bool onAwake)
        : this(foldout, summary, double.NaN, double.NaN, playingReadOnly, onAwake) { }

    /// <summary>Whether the value is handed on at creation, and not only before the first frame.</summary>
    public bool OnCreate => onAwake;

    public string Folder => foldout;
    public string Summary => summary;
    public bool PlayingReadOnly => playingReadOnly;
    public double Minimum => minimum;
    public double Maximum => maximum;
}
