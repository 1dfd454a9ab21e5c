namespace tovel.plina.ui;

/// <summary>What shows the pages of a <see cref="WebBox"/>; with no flag, a tab of the browser.</summary>
[Flags]
public enum WebBoxFlags
{
    /// <summary>The view that the device lays over the game.</summary>
    Old = 1,

    /// <summary>The web-view plug-in, which alone reports back how loading went.</summary>
    PluginView = 2,
}
