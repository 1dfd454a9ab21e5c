namespace tovel.plina.panel;

/// <summary>A button of a text-entry panel; the device keeps it always enabled.</summary>
public class Button(string text) : Component
{
    public readonly string label_ = Language.TranslateSoftLabel(Language.TranslateText(text, true));

    public override int GetWidth() => 60;

    public void SetEnabled(bool enabled)
    {
    }
}
