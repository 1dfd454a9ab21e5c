using System.Globalization;
using System.Text;

namespace Mellowbite.Engine;

/// <summary>The characters that show nothing, and which a text field leaves out of what is typed.</summary>
public static class UnseenCharacters
{
    /// <summary>
    /// Whether a text element is one that a field leaves out: a control character, a format character such as a
    /// zero-width space, a soft hyphen or a mark that turns the direction of the text after it, or a line or paragraph
    /// separator. Each of these is an element of its own; the joiners, which belong to the character before them, and
    /// the signs that stand before a number, which are elements with it, stay.
    /// </summary>
    public static bool IsLeftOut(string element)
    {
        if (element.Length == 0) return false;
        if (char.IsControl(element[0])) return true;
        Rune.DecodeFromUtf16(element, out Rune first, out int used);
        return used == element.Length && IsLeftOut(first);
    }

    /// <summary>Whether any element of a text is one that a field leaves out.</summary>
    public static bool HasLeftOut(string text)
    {
        var elements = StringInfo.GetTextElementEnumerator(text);
        while (elements.MoveNext())
        {
            if (IsLeftOut(elements.GetTextElement())) return true;
        }
        return false;
    }

    /// <summary>
    /// Whether a text shows anything: a character that is no blank, none that a field leaves out, and none that
    /// Unicode asks to be drawn as nothing where it can't be drawn as what it means, as a filler or a variation
    /// selector.
    /// </summary>
    public static bool HasAnythingToSee(string text)
    {
        foreach (Rune character in text.EnumerateRunes())
        {
            if (!Rune.IsWhiteSpace(character) && !IsLeftOut(character) && !IsIgnorable(character.Value)) return true;
        }
        return false;
    }

    static bool IsLeftOut(Rune character) => Rune.GetUnicodeCategory(character) is UnicodeCategory.Control
        or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    /// <summary>The characters that Unicode leaves unseen by default but that are no format characters.</summary>
    static bool IsIgnorable(int code) => code is 0x034F or 0x115F or 0x1160 or 0x17B4 or 0x17B5
        or (>= 0x180B and <= 0x180F) or 0x2065 or 0x3164 or (>= 0xFE00 and <= 0xFE0F) or 0xFFA0
        or (>= 0xFFF0 and <= 0xFFF8) or (>= 0xE0000 and <= 0xE0FFF);
}
