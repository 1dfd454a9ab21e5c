namespace tovel.plina.panel;

/// <summary>The one line of text that a panel asks for.</summary>
public class TextBox : Component
{
    public const int NUMBER = 0;
    public const int ALPHA = 1;
    public const int KANA = 2;
    public const int DISPLAY_ANY = 0;
    public const int DISPLAY_PASSWORD = 0;

    public string text_;
    public readonly int columns_;
    public int mode_ = KANA;
    public int maxLength_;

    /// <summary>Takes the do-not-translate marks out of the text. The input mode is set afterwards, not here.</summary>
    public TextBox(string text, int columns, int rows, int mode)
    {
        text_ = text?.Replace("\b", "", StringComparison.Ordinal) ?? "";
        columns_ = columns;
    }

    public void SetInputMode(int mode) => mode_ = mode;

    public void SetMaxLength(int length) => maxLength_ = length;

    public string GetText() => text_;
}
