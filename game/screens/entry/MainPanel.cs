namespace panel;

/// <summary>The panel in which the player names things: the framework's, with the game's defaults.</summary>
public class MainPanel : tfw.panel.MainPanel
{
    const int NameLength = 14;

    /// <summary>Any characters; a changed entry is marked, so that it is never translated.</summary>
    const int FreeText = 2;

    public MainPanel()
    {
    }

    public MainPanel(string label, string defaultText, int maxLength = NameLength)
        : base(label, defaultText, maxLength, FreeText, null)
    {
    }
}
