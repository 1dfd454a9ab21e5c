namespace tovel.plina.ui;

/// <summary>A small animation that a text shows like a character, by the tag "pic=key,frame,wait,x,y".</summary>
/// <remarks>Lengths are for a 12-pixel font and scale with the text. The tag's numbers override those here.</remarks>
public class Pictograph
{
    const int Animated = -1;

    public Pictograph(string key, Seb seb, int frame, int wait, int x, int y, int margin, int scale, bool enableColor)
    {
        Key = key;
        Set(seb, frame, wait, x, y, margin, scale, enableColor);
    }

    public string Key { get; }

    public Seb Seb { get; set; }

    /// <summary>The frame to show; -1 animates.</summary>
    public int Frame { get; set; }

    /// <summary>Draws per frame of the animation.</summary>
    public int Wait { get; set; }

    public int X { get; set; }

    public int Y { get; set; }

    /// <summary>Room left free after the pictograph.</summary>
    public int Margin { get; set; }

    public Matrix Transform { get; set; }

    /// <summary>The size in percent.</summary>
    public int Scale { get; set; }

    /// <summary>Sprites without a blend are lit in the text colour.</summary>
    public bool EnableColor { get; set; }

    internal void Set(Seb seb, int frame, int wait, int x, int y, int margin, int scale, bool enableColor)
    {
        (Seb, Frame, Wait, X, Y) = (seb, frame, Math.Max(wait, 1), x, y);
        (Margin, Scale, EnableColor, Transform) = (margin, scale, enableColor, new Matrix());
    }

    /// <summary>The width to leave in a line of the given font.</summary>
    internal int Measure(string[] parameters, Font font)
    {
        int frame = ChosenFrame(parameters);
        Rect bounds = frame == Animated ? Seb.GetBRect() : Seb.GetBRect(frame);
        float right = bounds.Right, bottom = bounds.Bottom;
        Transform.MapPoints(ref right, ref bottom);
        long width = ((long)Margin + Parameter(parameters, 3, X) + (int)(right + 0.9f)) * Scale / 100;
        return (int)Math.Clamp(Zoom(font) * width + 0.01f, int.MinValue, int.MaxValue);
    }

    /// <summary>The width of the last picture in the frame that the block shows.</summary>
    internal int ShownWidth(TextLayout.TextBlock block)
    {
        int width = 0;
        foreach (int[] sp in Seb.GetSprites(ShownFrame(block)))
        {
            if (TextLayout.pictographVisible_ && sp?[Seb.SP_TEX_ID] >= 0) width = sp[Seb.SP_W];
        }
        return width;
    }

    internal void Draw(Graphics g, TextLayout.TextBlock block, float x, float y, TextLayout.Band box)
    {
        int frame = ShownFrame(block);
        float zoom = Zoom(block.font_);
        float left = zoom * Parameter(block.pictographParam_, 3, X);
        float top = zoom * (Parameter(block.pictographParam_, 4, Y) + (SitsOnBaseline() ? 1 : 0));
        Rect bounds = Seb.GetBRect(frame);
        if (!TextLayout.pictographVisible_ || box.Misses(top + zoom * bounds.Y, top + zoom * bounds.Bottom)) return;

        foreach (int[] sp in Seb.GetSprites(frame))
        {
            if (sp?[Seb.SP_TEX_ID] >= 0) DrawSprite(g, x + left, y + top, zoom, sp);
        }
    }

    void DrawSprite(Graphics g, float x, float y, float zoom, int[] sp)
    {
        bool blends = Seb.PushBlend(g, sp);
        bool lit = EnableColor && sp[Seb.SP_BLEND] == 0;
        bool transformed = !Transform.IsIdentity();
        if (lit) g.PushBlendMode(Graphics.BLEND_LIGHT, g.color_);
        if (transformed) g.PushMatrix(Transform);

        g.DrawScaledImage(
            Seb.PictureOf(sp), x + zoom * sp[Seb.SP_TRANS_X], y + zoom * sp[Seb.SP_TRANS_Y],
            (int)(zoom * sp[Seb.SP_W] + 0.01f) * Scale / 100, (int)(zoom * sp[Seb.SP_H] + 0.01f) * Scale / 100,
            sp[Seb.SP_U], sp[Seb.SP_V], sp[Seb.SP_W], sp[Seb.SP_H]);

        if (transformed) g.PopMatrix();
        if (lit) g.PopBlendMode();
        if (blends) g.PopRenderMode();
    }

    int ChosenFrame(string[] parameters) =>
        parameters is [_, "∞", ..]
            ? Animated
            : Math.Clamp(Parameter(parameters, 1, Frame), Animated, Seb.maxFrame_ - 1);

    int ShownFrame(TextLayout.TextBlock block)
    {
        int frame = ChosenFrame(block.pictographParam_);
        int wait = Math.Max(Parameter(block.pictographParam_, 2, Wait), 1);
        return frame == Animated ? block.parent_.draw_ / wait % Math.Max(Seb.maxFrame_, 1) : frame;
    }

    /// <summary>A piece of the tag, or the pictograph's own value when the piece is empty; not a number is 0.</summary>
    static int Parameter(string[] parameters, int index, int fallback) =>
        index < parameters.Length && parameters[index] != "" ? Markup.Decimal(parameters[index]) : fallback;

    static float Zoom(Font font) => font.usedSize_ / TextLayout.TextBlock.DesignSize;

    // Japanese, Korean and Chinese characters fill their square; letters sit a pixel lower.
    static bool SitsOnBaseline() => !Font.LanguageIs("ja") && !Font.LanguageIs("ko") && !Font.LanguageIs("zh");
}
