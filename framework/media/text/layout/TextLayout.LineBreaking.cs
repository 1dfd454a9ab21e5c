namespace tovel.plina.ui;

public partial class TextLayout
{
    // Where lines end, and where they are put.
    sealed partial class Typesetter
    {
        readonly bool spacesSeparateWords;
        bool wrapsWords;
        bool atWordStart = true;
        bool pageBreakPending;
        int firstBlockOfLine;
        float lineTop;
        float lineWidth;
        float widestLine;

        /// <summary>The largest font size on the line.</summary>
        int lineSize;

        bool IsFull(float width) =>
            layout.multiLine_ && layout.width_ != Unlimited && lineWidth + width > layout.width_;

        /// <summary>At the start of a word, tells whether it must go on the next line to stay whole.</summary>
        bool NextWordNeedsNewLine(int start, float leadingItemWidth)
        {
            if (!wrapsWords || !atWordStart) return false;
            atWordStart = false;
            if (EndsWord(start) || !IsFull(WordWidth(start, leadingItemWidth))) return false;

            // A box too narrow for the very first word is too narrow to wrap by words at all.
            wrapsWords = HasCharactersBefore(start);
            return wrapsWords;
        }

        bool EndsWord(int index) => index >= text.Length || text[index] is ' ' or '\n';

        float WordWidth(int start, float leadingItemWidth)
        {
            float width = leadingItemWidth;
            for (int index = start; !EndsWord(index); index++)
            {
                // A path's word ends after each separator, where its line may break.
                if (index > start && InPath(index - 1) && IsSeparator(text[index - 1])) break;
                if (TagAt(index) is { } tag)
                {
                    if (tag.IsItem) width += Measure("<") + leadingItemWidth;
                    index = tag.End;
                }
                else
                {
                    width += Measure(text[index].ToString());
                }
            }
            return width;
        }

        bool HasCharactersBefore(int end)
        {
            for (int index = 0; index < end; index++)
            {
                if (TagAt(index) is { } tag) index = tag.End;
                else if (!char.IsWhiteSpace(text[index])) return true;
            }
            return false;
        }

        void EndLine()
        {
            AlignLine();
            if (pageBreakPending && !layout.autoScale_) SkipToLastLineOfPage();
            lineTop += layout.lineSpace_ + lineSize;
            lineSize = font.usedSize_;
            lineWidth = 0;
            firstBlockOfLine = blocks.Count;
            pageBreakPending = false;
            run = null;
        }

        void AlignLine()
        {
            float slack = (layout.width_ == Unlimited ? 0 : layout.width_) - lineWidth;
            float x = slack * Share(Graphics.ANCHOR_CENTER, Graphics.ANCHOR_RIGHT);
            for (int i = firstBlockOfLine; i < blocks.Count; i++)
            {
                blocks[i].x_ = x;
                blocks[i].y_ = lineTop + (lineSize - blocks[i].font_.usedSize_) / 2;
                x += blocks[i].width_;
            }
        }

        // A box that holds no whole line has no pages.
        void SkipToLastLineOfPage()
        {
            int step = layout.lineSpace_ + lineSize;
            if (step <= 0 || layout.height_ == Unlimited) return;
            int linesPerPage = (int)((layout.height_ + layout.lineSpace_) / step);
            if (linesPerPage <= 0) return;
            int line = (int)(lineTop / step + 0.1f);
            lineTop += ((linesPerPage - line % linesPerPage) % linesPerPage - 1) * step;
        }

        /// <summary>Aligns the last line and returns how far down the whole text goes.</summary>
        float FinishText()
        {
            if (firstBlockOfLine < blocks.Count)
            {
                AlignLine();
                lineTop += lineSize;
            }
            float slack = layout.height_ == Unlimited ? -lineTop : Math.Max(layout.height_ - lineTop, 0);
            return slack * Share(Graphics.ANCHOR_MIDDLE, Graphics.ANCHOR_BOTTOM);
        }

        /// <summary>The share of the spare room that goes before the text.</summary>
        float Share(int middleBit, int endBit) => (anchor & endBit) != 0 ? 1 : (anchor & middleBit) != 0 ? 0.5f : 0;
    }
}
