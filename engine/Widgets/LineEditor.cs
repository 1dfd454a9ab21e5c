using System.Globalization;
using System.Text;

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

    /// <summary>
    /// Replaces the selection with as much of the text as fits, leaving out the characters that show nothing (see
    /// <see cref="UnseenCharacters.IsLeftOut"/>). It takes time in step with the lengths of the two texts, whatever
    /// they are.
    /// </summary>
    public void Insert(string typed)
    {
        var (start, end) = (SelectionStart, SelectionEnd);
        var room = MaxLength > 0 ? MaxLength - (Text.Length - (end - start)) : int.MaxValue;
        var taken = new StringBuilder(Math.Clamp(room, 0, typed.Length));
        var characters = StringInfo.GetTextElementEnumerator(typed);
        while (characters.MoveNext() && characters.GetTextElement() is var character)
        {
            if (UnseenCharacters.IsLeftOut(character)) continue;
            if (taken.Length + character.Length > room) break;
            taken.Append(character);
        }

        (Text, Composition) = (string.Concat(Text.AsSpan(0, start), taken.ToString(), Text.AsSpan(end)), "");
        MoveTo(start + taken.Length, select: false);
    }

    /// <summary>
    /// Inserts a copied text on this one line: line breaks at its ends are dropped, and each line break or tab
    /// within it becomes a space, so that copied lines or cells keep their words apart.
    /// </summary>
    public void Paste(string copied) => Insert(OnOneLine(copied));

    static string OnOneLine(string text) => text
        .Trim('\r', '\n')
        .Replace("\r\n", " ", StringComparison.Ordinal)
        .Replace('\r', ' ')
        .Replace('\n', ' ')
        .Replace('\t', ' ');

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
            case KeyCode.V when key.Control: Paste(Clipboard.Text); break;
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
