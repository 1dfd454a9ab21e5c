/*
 * Walks a prepared text once and turns it into blocks, each with its style, place and width and,
 * for characters, a slice of the text. The constructor sets the starting style from the layout and
 * the base font; Run then applies each tag, places each inline item and adds every other character
 * to the running block. While it walks, a block only records where its slice starts and how long
 * it is; the strings are cut and the vertical offset added at the end. Blocks and style pile up in
 * the fields, so one instance serves one Run.
 */
using System.Globalization;

namespace tovel.plina.ui;

public partial class TextLayout
{
    /// <summary>One pass over a prepared text, which turns it into positioned blocks.</summary>
    sealed partial class Typesetter
    {
        readonly TextLayout layout;
        readonly Font baseFont;
        readonly string text;
        readonly List<TextBlock> blocks = [];

        // The running style.
        readonly Font font;
        /// <summary>
        /// Tags change these fields, and StartBlock copies them, so a change reaches only the
        /// blocks started after it.
        /// </summary>
        int color;
        int blink;
        int outlineColor = -1;
        bool outlined;
        int anchor;

        /// <summary>The block that characters join; null when the next one starts a new block.</summary>
        TextBlock run;

        /// <summary>
        /// The characters of <see cref="measured"/> that take room, measured as they grow; the block takes its text
        /// when the pass is done.
        /// </summary>
        readonly Font.GrowingRun growing;
        /// <summary>
        /// May lag behind the running block until Grown is next called, which then starts measuring
        /// afresh.
        /// </summary>
        TextBlock measured;

        public Typesetter(TextLayout layout, Font baseFont, string text)
        {
            this.layout = layout;
            this.baseFont = baseFont;
            (this.text, inPath) = WithoutPathMarks(text);
            // A copy, because tags resize and restyle it while the closing tags read the old
            // values back from the base font.
            font = new Font(baseFont);
            font.AdjustFontSize(layout.scaleRatio_);
            growing = new Font.GrowingRun(font);
            color = layout.color_;
            anchor = layout.anchor_;
            lineSize = baseFont.usedSize_;
            spacesSeparateWords = !Language.IsJapaneseStyleTextLayout();
            wrapsWords = spacesSeparateWords && layout.multiLine_ && this.text.Contains(' ');
        }

        public (TextBlock[] Blocks, float Width) Run()
        {
            for (int index = 0; index < text.Length;)
            {
                if (TagAt(index) is not { } tag)
                {
                    index += MarksAt(index) is > 0 and var marks ? PlaceMarks(index, marks) : PlaceCharacter(index);
                    continue;
                }
                // Ending the run before the tag is applied makes later characters open a block in
                // the new style, and makes Grown drop what was measured in the old one.
                run = null;
                if (tag.IsItem) PlaceItem(tag);
                else Apply(tag);
                index = tag.End + 1;
            }

            float top = FinishText();
            foreach (TextBlock block in blocks)
            {
                block.y_ += top;
                // Items, and blocks that never received a character, still have start -1 and keep
                // their empty text.
                if (block.start_ != -1) block.text_ = text.Substring(block.start_, block.length_);
                block.namesPath_ = HoldsPath(block);
            }
            return ([.. blocks], widestLine);
        }

        void Apply(Tag tag)
        {
            switch (tag.Kind)
            {
                case TagKind.Color: color = tag.Color; break;
                case TagKind.EndColor: color = layout.color_; break;
                case TagKind.Size: Resize(tag.Size, true); break;
                case TagKind.EndSize: Resize(baseFont.size_, baseFont.usePreset_); break;
                case TagKind.Style: font.SetStyle(Font.IsStyle(tag.Number) ? tag.Number : Font.STYLE_PLAIN); break;
                case TagKind.EndStyle: font.SetStyle(baseFont.style_); break;
                case TagKind.Blink: blink = tag.Number; break;
                case TagKind.EndBlink: blink = 0; break;
                case TagKind.Position: (anchor, lineTop) = (Anchors.Override(anchor, tag.AnchorBits), 0); break;
                case TagKind.Outline: (outlined, outlineColor) = (true, tag.Color); break;
                case TagKind.EndOutline: outlined = false; break;
                case TagKind.PageBreak: pageBreakPending = true; break;
            }
        }

        void Resize(int size, bool usePreset)
        {
            font.SetSize(size, usePreset);
            // The size only rises here: with used sizes of 12 and then 20, a closing tag that
            // returns the font to 12 leaves it at 20.
            lineSize = Math.Max(lineSize, font.usedSize_);
        }

        /// <summary>How many characters from here, up to two, add no width to the one before them.</summary>
        int MarksAt(int index)
        {
            // Latin-1 characters and surrogates are ruled out before anything is measured; so is
            // the ">" of a tag just passed.
            bool MayCombine(int at) => at < text.Length && text[at] > '\u00FF' && !char.IsSurrogate(text[at]);

            if (index == 0 || !MayCombine(index - 1) || !MayCombine(index)) return 0;
            float baseWidth = Measure(text.Substring(index - 1, 1));
            if (Measure(text.Substring(index - 1, 2)) != baseWidth) return 0;
            // If a character measures 10 alone, 10 with the next and 10 with the next two, the
            // result is 2; if only the pair stays at 10, it is 1.
            return MayCombine(index + 1) && Measure(text.Substring(index - 1, 3)) == baseWidth ? 2 : 1;
        }

        int PlaceMarks(int index, int count)
        {
            run ??= StartBlock();
            Cover(index, count);
            return count;
        }

        /// <summary>Places one character and returns how many UTF-16 units it has.</summary>
        int PlaceCharacter(int index)
        {
            char c = text[index];
            string character = text.Substring(index, char.IsSurrogatePair(text, index) ? 2 : 1);
            float width = c is '\n' or '\r' ? 0 : Advance(character);

            bool endsLine = c == '\n' || IsFull(width);
            // Without width the comma or full stop is passed over below, so it neither forces a
            // break nor opens the next line.
            if (endsLine && layout.format_ && c is '、' or '。') (endsLine, width) = (false, 0);
            if (c != ' ') endsLine |= NextWordNeedsNewLine(index, 0);
            endsLine |= NextPieceNeedsNewLine(index);
            if (c == ' ' && spacesSeparateWords)
            {
                atWordStart = true;
                // A space at which the line ends is dropped, so it does not indent the next line.
                if (endsLine) width = 0;
            }

            if (endsLine) EndLine();
            if (width <= 0)
            {
                // What takes no room, such as a keycap after its digit, goes with the character before it.
                if (run != null && !endsLine && ClingsToPrevious(c)) Cover(index, character.Length);
                return character.Length;
            }

            run ??= StartBlock();
            // The first width was taken against the run as it stood before the break, so after a
            // break it is measured again.
            Grow(run, endsLine ? Advance(character) : width);
            Cover(index, character.Length);
            // Added only after its advance is known: if the run measures 8 and would measure 15
            // with this character, the block grows by 7 and both then stand at 15.
            Grown().Add(character);
            return character.Length;
        }

        void PlaceItem(Tag tag)
        {
            string[] parameters = StringUtil.Split(tag.Argument, ",");
            bool pictograph = tag.Kind == TagKind.Pictograph;
            float width = pictograph ? FindPictograph(parameters)?.Measure(parameters, font) ?? 0 : font.usedSize_ + 2;
            // The single bar runs both calls even when the first is true; a pictograph that is not
            // registered counts as width 0.
            if (IsFull(width) | NextWordNeedsNewLine(tag.End + 1, width)) EndLine();

            TextBlock item = StartBlock();
            (item.isPictograph_, item.isButton_, item.pictographParam_) = (pictograph, !pictograph, parameters);
            if (pictograph) (item.borderColor_, item.isBold_) = (-1, false);
            Grow(item, width);
            // Characters after the item need a block of their own, since an item's block holds no
            // text.
            run = StartBlock();
        }

        TextBlock StartBlock()
        {
            // Each block gets its own font, because the running one changes with later tags and a
            // block disposes of its font.
            blocks.Add(new TextBlock(layout, new Font(font), color)
            {
                blink_ = blink,
                borderColor_ = outlineColor,
                isBold_ = outlined,
            });
            return blocks[^1];
        }

        void Cover(int index, int count)
        {
            if (run.start_ == -1) run.start_ = index;
            // The slice has no gaps: start 4, then two units at index 7, gives 7 + 2 - 4 = 5.
            run.length_ = index + count - run.start_;
        }

        void Grow(TextBlock block, float width)
        {
            block.width_ += width;
            lineWidth += width;
            widestLine = Math.Max(widestLine, lineWidth);
        }

        // The run is measured as a whole, so that kerning and rounding match what is drawn, but only its end is shaped
        // again at each character.
        float Advance(string character) =>
            run == null ? Measure(character) : Grown().WidthWith(character) - run.width_;

        /// <summary>The run as measured so far.</summary>
        Font.GrowingRun Grown()
        {
            if (measured == run) return growing;
            growing.Clear();
            measured = run;
            return growing;
        }

        float Measure(string characters) => font.StringWidthF(characters);

        /// <summary>
        /// Variation selectors and the zero-width joiner fall in these categories too.
        /// </summary>
        static bool ClingsToPrevious(char c) => char.GetUnicodeCategory(c)
            is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.Format;
    }
}
