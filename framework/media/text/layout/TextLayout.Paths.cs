namespace tovel.plina.ui;

// Paths put into a text, such as the file that a message names, which a line breaks only between folders.
public partial class TextLayout
{
    /// <summary>Stands on each side of a path in a text; the layout takes it out before anything is measured.</summary>
    internal const char PathMark = '\u001c';

    /// <summary>
    /// The text with the path marked wherever it stands in it, so that a wrapped line breaks the path only after one
    /// of its separators, and inside a name only where that name is too long for a line of its own. Unmarked, a path
    /// is one long word, which English puts on a line of its own and cuts anywhere, and Japanese cuts anywhere.
    /// </summary>
    public static string MarkPath(string text, string path) =>
        string.IsNullOrEmpty(path) || string.IsNullOrEmpty(text)
            ? text
            : text.Replace(path, $"{PathMark}{path.Replace(PathMark, ' ')}{PathMark}", StringComparison.Ordinal);

    /// <summary>The separators of folders; a backslash comes to the layout as the yen sign that the tables make of
    /// it.</summary>
    static bool IsSeparator(char c) => c is '/' or '\\' or '¥';

    /// <summary>
    /// The text as it is shown, translated, with its paths held aside: a path is a name on the disk and no wording, and
    /// its characters stand as they are, a "&lt;" as any other, but for the yen sign that the tables write a
    /// backslash as.
    /// </summary>
    static string TranslatedAroundPaths(string text)
    {
        if (!text.Contains(PathMark)) return Language.TranslateForDisplay(text);

        string[] pieces = text.Split(PathMark);
        string[] paths = [.. pieces];
        for (int i = 1; i < pieces.Length; i += 2) pieces[i] = "";
        string[] translated = Language.TranslateForDisplay(string.Join(PathMark, pieces)).Split(PathMark);

        // A translation of the whole text that lost its marks leaves no place to put the paths back in.
        if (translated.Length != pieces.Length) return Language.TranslateForDisplay(text);
        for (int i = 1; i < translated.Length; i += 2) translated[i] = TableMarkup.WithYenSigns(paths[i]);
        return string.Join(PathMark, translated);
    }

    /// <summary>The text with the break tags outside its paths made line breaks.</summary>
    static string WithLineBreaks(string text)
    {
        if (!text.Contains(PathMark)) return text.Replace("<br>", "\n");
        string[] pieces = text.Split(PathMark);
        for (int i = 0; i < pieces.Length; i += 2) pieces[i] = pieces[i].Replace("<br>", "\n");
        return string.Join(PathMark, pieces);
    }

    /// <summary>The text without its path marks, and which of its characters are in a path; null where none is.
    /// </summary>
    static (string Text, bool[] InPath) WithoutPathMarks(string text)
    {
        if (!text.Contains(PathMark)) return (text, null);

        var plain = new System.Text.StringBuilder(text.Length);
        var inPath = new List<bool>(text.Length);
        bool open = false;
        foreach (char c in text)
        {
            if (c == PathMark)
            {
                open = !open;
                continue;
            }
            plain.Append(c);
            inPath.Add(open);
        }
        return (plain.ToString(), [.. inPath]);
    }

    sealed partial class Typesetter
    {
        /// <summary>Which characters of the text are in a marked path; null where none is.</summary>
        readonly bool[] inPath;

        bool InPath(int index) => inPath != null && index >= 0 && index < inPath.Length && inPath[index];

        /// <summary>The tag that starts here, or null. Inside a path nothing is a tag, nor does one reach into it.
        /// </summary>
        Tag? TagAt(int index)
        {
            if (inPath == null) return Markup.TagAt(text, index);
            if (InPath(index) || text[index] != '<') return null;
            int limit = index;
            while (limit < text.Length && !inPath[limit]) limit++;
            return Markup.TagAt(text, index, limit);
        }

        /// <summary>Whether a block holds a character of a path, which is drawn as it stands, untranslated.</summary>
        bool HoldsPath(TextBlock block) =>
            inPath != null && block.start_ != -1 && Array.IndexOf(inPath, true, block.start_, block.length_) >= 0;

        /// <summary>Whether a piece of a path starts here: its first name, or one after a separator.</summary>
        bool StartsPiece(int index) => InPath(index) && (!InPath(index - 1) || IsSeparator(text[index - 1]));

        /// <summary>
        /// Where the piece of a path that starts here ends: after its separator, or where the path ends. After the
        /// last name the word goes on to its end in a text of words, and over the closing marks that may not open a
        /// line in any text.
        /// </summary>
        int PieceEnd(int start)
        {
            int index = start;
            while (InPath(index) && !IsSeparator(text[index])) index++;
            if (InPath(index)) return index + 1;
            if (spacesSeparateWords)
            {
                while (!EndsWord(index) && TagAt(index) is null) index++;
                return index;
            }
            while (index < text.Length && MayNotOpenLine(text[index])) index++;
            return index;
        }

        /// <summary>
        /// At the start of a piece of a path, tells whether it must go on the next line to stay whole: it must where
        /// it doesn't fit in what is left of this one, and fits a line of its own.
        /// </summary>
        bool NextPieceNeedsNewLine(int start)
        {
            if (!StartsPiece(start) || lineWidth <= 0) return false;
            float width = 0;
            for (int index = start, end = PieceEnd(start); index < end; index++) width += Measure(text[index].ToString());
            return IsFull(width) && !IsWiderThanLine(width);
        }

        bool IsWiderThanLine(float width) => layout.width_ != Unlimited && width > layout.width_;

        static bool MayNotOpenLine(char c) => "、。，．・：；？！）」』】〕)]}.,:;!?".Contains(c);
    }
}
