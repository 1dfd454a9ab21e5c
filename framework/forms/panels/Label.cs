namespace tovel.plina.panel;

/// <summary>The title of a text-entry panel, fixed and translated when it is made.</summary>
public class Label : Component
{
    public readonly string text_ = "";

    public Label()
    {
    }

    public Label(string text) => text_ = Language.TranslateText(text, true);

    public void SetText(string text)
    {
    }
}
