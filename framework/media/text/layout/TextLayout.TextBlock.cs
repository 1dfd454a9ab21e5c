using R.Library;

namespace tovel.plina.ui;

public partial class TextLayout
{
    /// <summary>A run of characters in one style, or one inline item, at its place in the layout.</summary>
    public class TextBlock(TextLayout parent, Font font, int color)
    {
        /// <summary>The font size that button glyphs and pictographs are drawn for.</summary>
        internal const float DesignSize = 12;

        public readonly TextLayout parent_ = parent;
        public Font font_ = font;
        public int color_ = color;
        public string text_ = "";
        public float x_, y_, width_;

        /// <summary>Frames shown and then hidden; 0 for steady.</summary>
        public int blink_;
        public int blinkCnt_;
        public bool isButton_;
        public bool isPictograph_;

        /// <summary>The pieces of an item's tag argument.</summary>
        public string[] pictographParam_;

        /// <summary>Where the run lies in the prepared text; the start is -1 without characters.</summary>
        public int start_ = -1, length_;
        public int borderColor_ = -1;

        /// <summary>The run is outlined in <see cref="borderColor_"/>.</summary>
        public bool isBold_;

        /// <summary>The run holds characters of a path, which drawing must not translate.</summary>
        internal bool namesPath_;

        internal float Bottom => y_ + font_.usedSize_;

        /// <summary>The steps that the typewriter takes to reveal the block.</summary>
        internal int Units => isButton_ || isPictograph_ ? 1 : text_.Length;

        /// <summary>Draws at most <paramref name="len"/> units and returns those used.</summary>
        public int Draw(Graphics g, float x, float y, float boxY, float boxH, int len)
        {
            int units = Take(len);
            if (units == 0) return 0;

            var box = new Band(boxY - (y + y_), boxH);
            bool local = g.CheckLocalMatrix();
            if (local) g.PushMatrix(Matrix.TranslateTemporary(x_, y_));
            else (x, y) = (x + x_, y + y_);
            Language.UnicodeToChanakyaEnable = false;
            try
            {
                if (isPictograph_) FindPictograph(pictographParam_)?.Draw(g, this, x, y, box);
                else if (isButton_) DrawButton(g, x, y);
                else if (!box.Misses(0, font_.usedSize_)) DrawRun(g, x, y, units);
            }
            finally
            {
                Language.UnicodeToChanakyaEnable = true;
                if (local) g.PopMatrix();
            }
            return units;
        }

        /// <summary>Measures at most <paramref name="len"/> units and returns those used.</summary>
        public int StringWidth(int len, out int width)
        {
            int units = Take(len);
            if (units == 0) width = 0;
            else if (isButton_) width = (int)DesignSize;
            else if (isPictograph_) width = FindPictograph(pictographParam_)?.ShownWidth(this) ?? 0;
            else width = MeasureRun(units);
            return units;
        }

        public void DrawStringBold(Graphics g, Font font, string text, float x, float y, int color)
        {
            g.PushFont(font);
            g.DrawStringBold(text, x, y, color);
            g.PopFont();
        }

        public void Dispose()
        {
            font_?.Dispose();
            font_ = null;
            text_ = null;
        }

        /// <summary>The run as far as it is revealed; drawing translates a text again unless it is marked.</summary>
        string Shown(int units) => parent_.keepsWording_ || namesPath_
            ? text_[..units] + Language.DoNotTranslateMark
            : text_[..units];

        int Take(int len) => isButton_ ? 1 : Math.Min(len, Units);

        int MeasureRun(int units)
        {
            Language.UnicodeToChanakyaEnable = false;
            try
            {
                return font_.StringWidth(Shown(units));
            }
            finally
            {
                Language.UnicodeToChanakyaEnable = true;
            }
        }

        void DrawRun(Graphics g, float x, float y, int units)
        {
            if (blink_ > 0 && blinkCnt_ >= blink_) return;
            g.SetColor(color_);

            // The outline would show through a translucent colour.
            if (isBold_ && color_ >>> 24 == 0xFF) DrawStringBold(g, font_, Shown(units), x, y, borderColor_);
            else font_.Draw(g, Shown(units), x, y);
        }

        /// <summary>Draws the glyph that the first piece names by number; any other piece draws none.</summary>
        void DrawButton(Graphics g, float x, float y)
        {
            if (pictographParam_ is not [var first, ..] || !Markup.IsDecimal(first, out int glyph)) return;
            int layer = pictographParam_.Length > 1 ? Markup.Decimal(pictographParam_[1]) : 0;
            if (!buttonVisible_) return;

            int size = font_.usedSize_;
            float scale = 0.25f * size / DesignSize;
            g.PushMatrix(Matrix.TranslateTemporary(size * 0.5f + 1, size * 0.5f));
            g.PushMatrix(Matrix.ScaleTemporary(scale, scale));
            bool autoCancel = Tovellib.AutoCancelJoystick;
            Tovellib.AutoCancelJoystick = false;
            Tovellib.DrawButtons(g, (int)x, (int)y, glyph, layer, true, true);
            Tovellib.AutoCancelJoystick = autoCancel;
            g.PopMatrix();
            g.PopMatrix();
        }
    }

    /// <summary>The vertical extent of the box, measured from a block's top.</summary>
    internal readonly record struct Band(float Top, float Height)
    {
        public bool Misses(float top, float bottom) => Height != Unlimited && (bottom < Top || Top + Height < top);
    }
}
