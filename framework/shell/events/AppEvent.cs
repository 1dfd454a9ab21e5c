namespace tovel.plina.ui;

/// <summary>What can happen to the application as a whole.</summary>
public enum AppEventType
{
    Hidden,
    Sleep,

    /// <summary>A browser is about to open; the one argument is its address.</summary>
    Browser,
    Exit,
    Resume,
}

/// <summary>An application event, as it is offered to the forms.</summary>
public class AppEvent(AppEventType type, object[] args)
{
    public AppEventType Type { get; } = type;

    public object[] Args { get; } = args ?? [];
}
