/*
 * Paints the pad anew on each call of Draw and adds its touchable keys on the way. Draw works
 * first in pixels, where DrawBands fills the space around the view and measures the band below it,
 * then in pad units, where mode_ picks the layout. The full and the plain layout move the origin
 * to the band's top, so their coordinates count from there. Captions decide which middle keys
 * appear and whether a soft key is enabled.
 */
using static tovel.plina.ui.Canvas;

namespace surface;

// The pad's frame: the bands around the view, and the keys of the full and the plain pad.
public partial class GamePad
{
    /// <summary>Left captions that turn the left soft key into the web key.</summary>
    static readonly string[] WEB_NAMES = ["ｻｲﾄ", "site", "web"];

    public override void Draw(Graphics g)
    {
        g.GetFont(callersFont);
        Font.PushLocalizeSetting(false);
        try
        {
            g.SetRenderRect(x_, y_, width_, height_);
            g.Scale(100);
            g.SetFont(font_);
            int band = ToUnits(DrawBands(g));

            g.Scale(scaleRatio_);
            switch (mode_)
            {
                case MODE_FULL: DrawFullPad(g, band); break;
                case MODE_PLAIN: DrawPlainPad(g, band); break;
                case MODE_OVERLAP: DrawSideView(g); break;
            }
        }
        finally
        {
            // Stands in a finally so that the render rectangle, the localize setting and the font
            // do not leak to the caller when drawing throws.
            g.Scale(100);
            g.ClearRenderRect();
            Font.PopLocalizeSetting();
            g.SetFont(callersFont);
        }
    }

    /// <summary>Fills the screen above and below the view, in pixels.</summary>
    /// <returns>The height below.</returns>
    int DrawBands(Graphics g)
    {
        GameView view = GameView.GetInstance();
        int above = view.y_ - y_;
        int below = height_ - above - view.height_;
        if (above >= 1)
        {
            // The picture keeps at least its own height of 50, with its lower edge on the view:
            // with 30 pixels above, it starts at -20.
            int height = Math.Max(above, TEXTURES[TEX_BG_HIDE2_TOP].H);
            DrawScaledImage(g, 0, above - height, width_, height, TEX_BG_HIDE2_TOP);
        }

        if (mode_ == MODE_FULL)
        {
            DrawScaledImage(g, 0, height_ - below - 0.5f, width_, below, TEX_BG_SHOW);
        }
        else if (mode_ == MODE_PLAIN && below >= 1)
        {
            // At least 90 high plus one, starting a pixel early to overlap the view's edge: with
            // 60 pixels below, 91 are drawn and the last 30 run past the bottom.
            int height = Math.Max(below, TEXTURES[TEX_BG_HIDE2_BOTTOM].H) + 1;
            DrawScaledImage(g, 0, height_ - below - 1, width_, height, TEX_BG_HIDE2_BOTTOM);
        }
        return below;
    }

    void DrawFullPad(Graphics g, int band)
    {
        g.SetOrigin(0, Height - band);
        AddTouch(g, 104, 0, ID_UP, KEY_UP);
        AddTouch(g, 106, 107, ID_DOWN, KEY_DOWN);
        AddTouch(g, 79, 27, ID_LEFT, KEY_LEFT);
        AddTouch(g, 186, 25, ID_RIGHT, KEY_RIGHT);
        AddTouch(g, 121, 41, ID_SELECT, KEY_SELECT);
        if (ShowsTools) AddKeypadTools(g);

        AddSoftKeys(g, 5, 243, 7);
        DrawNotice(g, 15, 48);
        DrawWatch(g, 320, 143);
        DrawBattery(g, 292, 142);
        if (HasRoomForFullPad) AddTouch(g, 5, band - 28, ID_PAD_OFF);
    }

    void DrawPlainPad(Graphics g, int band)
    {
        g.SetOrigin(0, Height - band);
        int y = Config.DEBUG ? 4 : 7;
        AddSoftKeys(g, 5, 243, y);
        DrawNotice(g, 15, 48);
        AddMiddleKeys(g, y);

        // Hiding leaves an area without a picture along the bottom, whose click reaches
        // OnTouchTool and turns hide_ off again.
        if (hide_) AddTouchComponent(ID_HIDE, 0, Height - 30, width_, 35, 0, null);
        else if (ShowsTools) AddToolRow(g, band - 21);
        else if (!Config.DEBUG && HasRoomForFullPad && FullPadFitsNow) AddTouch(g, 122, band - 28, ID_PAD_ON);
    }

    void AddSoftKeys(Graphics g, int leftX, int rightX, int y)
    {
        // The web key still sends KEY_SOFT1; its own id routes touches to OnTouchWebKey, which
        // adds the long press.
        AddSoftKey(g, leftX, y, ShowsWebKey() ? ID_WEB : ID_SOFT1, KEY_SOFT1);
        AddSoftKey(g, rightX, y, ID_SOFT2, KEY_SOFT2);
    }

    void AddMiddleKeys(Graphics g, int y)
    {
        int halfKey = TEXTURES[TEX_BUTTON].W / 2;
        bool third = CaptionOf(ID_SOFT3) != null, fourth = CaptionOf(ID_SOFT4) != null;
        if (third && fourth)
        {
            // With Width 320, cells 1 and 2 of four have their centres at 121 and 198.5, so the
            // keys start at 85 and 162.5. Each centre is read before the next call overwrites the
            // shared array.
            AddSoftKey(g, GetDivisionArea(5, Width - 5, 0, 1, 4)[2] - halfKey, y, ID_SOFT3, KEY_SOFT3);
            AddSoftKey(g, GetDivisionArea(5, Width - 5, 0, 2, 4)[2] - halfKey, y, ID_SOFT4, KEY_SOFT4);
        }
        else if (third || fourth)
        {
            AddSoftKey(g, Width / 2 - halfKey, y, ID_SOFTM, third ? KEY_SOFT3 : KEY_SOFT4);
        }
    }

    void AddSoftKey(Graphics g, float x, float y, int id, int key) =>
        AddTouch(g, x, y, id, key, !string.IsNullOrEmpty(CaptionOf(id)));

    bool ShowsWebKey()
    {
        foreach (string name in WEB_NAMES)
        {
            if (name.Equals(CaptionOf(ID_SOFT1), StringComparison.OrdinalIgnoreCase)) return true;
        }
        return false;
    }

    /// <summary>The maker's name, which goes with the web key.</summary>
    void DrawNotice(Graphics g, int x, int y)
    {
        if (ShowsWebKey()) DrawImage(g, x, y, Language.Japanese() ? TEX_COPYLIGHT : TEX_COPYLIGHT_EN);
    }
}
