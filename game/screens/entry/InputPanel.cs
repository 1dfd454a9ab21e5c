namespace system.panel;

/// <summary>The framework's text-entry panel with every choice left to the caller.</summary>
public class InputPanel : tfw.panel.MainPanel
{
    public InputPanel()
    {
    }

    public InputPanel(string label, string defaultText, int maxLength, int inputMode, string itemName)
        : base(label, defaultText, maxLength, inputMode, itemName)
    {
    }
}
