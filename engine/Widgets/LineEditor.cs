using System.Globalization;

namespace Mellowbite.Engine;

/// <summary>One line of text being edited, with its caret and selection.</summary>
sealed class LineEditor(string text)
{
    int anchor = text.Length;

    public string Text { get; private set; } = text;

    public int Caret { get; private set; } = text.Length;

    /// <summary>What an input method is still composing at the caret.</summary>
    public string Composition { get; set; } = "";

    /// <summary>In UTF-16 units; 0 or less is no limit.</summary>
    public int MaxLength { get; set; }

    public int SelectionStart => Math.Min(anchor, Caret);

    public int SelectionEnd => Math.Max(anchor, Caret);

    int Previous => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    /// <summary>Replaces the selection with as much of the text as fits, leaving out control characters.</summary>
    public void Insert(string typed)
    {
        var (before, after) = (Text[..SelectionStart], Text[SelectionEnd..]);
        var characters = StringInfo.GetTextElementEnumerator(typed);
        while (characters.MoveNext() && characters.GetTextElement() is var character)
        {
            if (MaxLength > 0 && before.Length + character.Length + after.Length > MaxLength) break;
            if (!char.IsControl(character[0])) before += character;
        }

        (Text, Composition) = (before + after, "");
        MoveTo(before.Length, select: false);
    }

    public void MoveTo(int place, bool select)
    {
        Caret = place;
        if (!select) anchor = place;
    }

    /// <summary>False for a key that means nothing to a text field.</summary>
    public bool HandleKey(GuiEvent key)
    {
        var collapses = anchor != Caret && !key.Shift;
        switch (key.Key)
        {
            case KeyCode.LeftArrow: MoveTo(collapses ? SelectionStart : Previous, key.Shift); break;
            case KeyCode.RightArrow: MoveTo(collapses ? SelectionEnd : Next, key.Shift); break;
            case KeyCode.Home: MoveTo(0, key.Shift); break;
            case KeyCode.End: MoveTo(Text.Length, key.Shift); break;
            case KeyCode.Backspace: EraseTowards(Previous); break;
            case KeyCode.Delete: EraseTowards(Next); break;
            case KeyCode.A when key.Control: (anchor, Caret) = (0, Text.Length); break;
            case KeyCode.C when key.Control: Copy(); break;
            case KeyCode.X when key.Control: Cut(); break;
            case KeyCode.V when key.Control: Insert(Clipboard.Text); break;
            default: return false;
        }

        return true;
    }

    void EraseTowards(int place)
    {
        if (anchor == Caret) Caret = place;
        Insert("");
    }

    void Copy()
    {
        if (anchor != Caret) Clipboard.Text = Text[SelectionStart..SelectionEnd];
    }

    void Cut()
    {
        Copy();
        Insert("");
    }
}
