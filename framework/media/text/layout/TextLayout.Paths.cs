namespace tovel.plina.ui;

// Paths put into a text, such as the file that a message names, which a line breaks only between folders.
public partial class TextLayout
{
    /// <summary>Stands on each side of a path in a text; the layout takes it out before anything is measured.</summary>
    const char PathMark = '\u001c';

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

        bool InPath(int index) => inPath != null && index < inPath.Length && inPath[index];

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
                while (!EndsWord(index) && Markup.TagAt(text, index) is null) index++;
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
