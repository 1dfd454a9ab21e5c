/*
 * Draws the form according to state_: the menu, a ruled page without entries, or a connecting
 * animation over a darkened backdrop while rankings load. The menu's rows and arrows also register
 * touch areas, whose values set select_ and click keys, so UpdateMenu acts on touches as it does
 * on key presses. Before Init, state_ is -1, which matches no case, and nothing is drawn.
 */
using R.Library;
using tovel.plina.surface;

namespace tovel.plina.form;

// The menu, the empty list pages and the wait, as they are drawn.
public partial class SocialForm
{
    const string TITLE_SOCIAL_MENU = "Game Center";
    const int RowHeight = 28;
    const int LeftGlyph = 12, RightGlyph = 14;
    /// <summary>
    /// These are bit numbers, not masks: SetTouchValue clicks 1 &lt;&lt; 16 for the left arrow.
    /// </summary>
    const int LeftKeyBit = 16, RightKeyBit = 18;

    /// <summary>
    /// Indexed by the MENU_ constants, so the order here must follow theirs.
    /// </summary>
    static readonly string[] menus_ =
    [
        "Show Scores", "Load Scores", "Send Score",
        "Show Achievements", "Load Achievements", "Unlock Achievement", "Reset Achievement",
    ];

    /// <summary>Draws a picture centred on a point; a focused one is lit and a tenth larger.</summary>
    public static void DrawButtonImage(Graphics g, Image img, int x, int y, int w, int h, bool focus)
    {
        const float growth = 0.1f;
        if (focus)
        {
            g.PushBlendMode(Graphics.BLEND_COLOR, 255, 255, 255, 128);
            g.PushMatrix(Matrix.TranslateTemporary(-growth * w / 2, -growth * w / 2));
            g.PushMatrix(Matrix.ScaleTemporary(1 + growth, 1 + growth));
        }
        g.DrawImage(img, x - w / 2, y - h / 2);
        // An unfocused picture has pushed nothing, so it must leave before the pops.
        if (!focus) return;
        g.PopMatrix();
        g.PopMatrix();
        g.PopBlendMode();
    }

    public override void Draw(Graphics g)
    {
        (int width, int height) = ViewSize();
        g.PushOrigin(0, 0);
        switch (state_)
        {
            case STATE_MAINSELECT:
                // The window is 28 * 7 + 24 = 220 high, so it starts 110 above the middle.
                DrawMenu(g, width / 2 - 76, height / 2 - (RowHeight * MENU_MAX + 24) / 2);
                break;
            case STATE_LEADERBOARD or STATE_ACHIEVEMENT:
                DrawList(g, width / 2, height);
                break;
            case STATE_LEADERBOARD_RECV:
                Darken(g, 64);
                Tovellib.DrawConnectingAnim(g, width / 2, height / 2 + 12, false);
                break;
        }
        g.PopOrigin();
    }

    void DrawMenu(Graphics g, int x, int y)
    {
        DrawWindow(g, x, y, 152, RowHeight * MENU_MAX + 24, "");
        string title = $"{LT(TITLE_SOCIAL_MENU)}({LT(IsLogin() ? "ログイン済み" : "未ログイン")})";
        TextLayout.Draw(g, title, x + 3, y + 4, 146, 13, TitleColor, 0, Centred);
        for (int i = 0; i < MENU_MAX; i++) DrawRow(g, i, x, y + 24 + RowHeight * i);
    }

    void DrawRow(Graphics g, int menu, int x, int y)
    {
        bool focused = menu == select_;
        // An enabled row pushes BLEND_NONE instead of skipping the push, so the pop below is right
        // for both.
        g.PushBlendMode(IsEnabledMenu(menu) ? Graphics.BLEND_NONE : Graphics.BLEND_LIGHT, 128, 128, 128, 255);
        DrawPlate(g, x + 16, y + 6, 118, focused);
        g.PopBlendMode();

        string key = GetMenuStringID(menu);
        string label = key == null ? LT(menus_[menu]) : $"{LT(menus_[menu])}\n({key})";
        if (key != null) g.PushFont(8);
        TextLayout.Draw(g, label, x + 20, y + 4, 110, 20, LabelColor(focused), 0, Centred);
        // Disabled rows are registered too; they can take the focus, and UpdateMenu refuses to run
        // them.
        AddTouch(ID_DLGCMD, x, y, 150, RowHeight, VALUE_SELECT | menu, null);
        // Without a key no font was pushed, so this return has to come before PopFont.
        if (key == null) return;

        g.PopFont();
        DrawArrow(g, menu, x, y, LeftGlyph, LeftKeyBit);
        DrawArrow(g, menu, x + 150, y, RightGlyph, RightKeyBit);
    }

    static void DrawArrow(Graphics g, int menu, int x, int y, int glyph, int keyBit)
    {
        g.PushMatrix(Matrix.ScaleTemporary(0.3f, 0.3f));
        Tovellib.DrawButtons(g, x, y + RowHeight / 2, glyph, 0, true);
        g.PopMatrix();
        // A click stores the row in select_ first and then clicks the arrow's key, so StepRow
        // already sees the row that was touched.
        TouchOption pressesKey = TouchOption.Create().ExtendValues(VALUE_KEY | keyBit);
        AddTouch(ID_ARROW, x - RowHeight / 2, y, RowHeight, RowHeight, VALUE_SELECT | menu, pressesKey);
    }

    void DrawList(Graphics g, int centre, int viewHeight)
    {
        int height = Math.Min(viewHeight, 320), top = viewHeight / 2 - height / 2, x = centre - 112;
        // DrawWindow adds a border of 8 outside the box it is given, so the box is inset by 8 and
        // the outer edge fills the height exactly.
        DrawWindow(g, x, top + Border, 224, height - 2 * Border, LT(menus_[state_ % 3]));
        g.SetColor(TitleColor);
        g.FillRect(x, top + 30, 224, height - 40);

        g.PushClip(x, top + 30, 224, height - 40);
        g.SetColor(30, 30, 30);
        // Lines run past the end and rely on the clip: at height 320 the page is 280 high, and the
        // ninth row, 256 down, is cut off.
        for (int y = top + 30; y < top + height; y += 32) g.DrawRect(x, y, 223, 31);
        g.PopClip();
    }
}
