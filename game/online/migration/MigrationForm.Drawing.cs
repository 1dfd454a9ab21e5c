/*
 * Draws the screen by thState_: a waiting text while a request runs, the panel when none does, and
 * neither between a worker's end and the Update that concludes it. The panel is laid out from its
 * own corner, which a pushed origin moves to the middle of the view. Drawing the two choices also
 * registers their touch areas, through which a tap reaches migrationSelect_.
 */
using R.Library;

namespace system.form;

// The panel with the instructions and the two choices.
public partial class MigrationForm
{
    const int PanelWidth = 223, PanelHeight = 249;

    static readonly int Ink = Graphics.GetColorOfRGB(30, 30, 30);
    static readonly int[] HeadingColors = [Graphics.GetColorOfRGB(255, 235, 190)];
    /// <summary>
    /// FillBox draws the first two as outlines at insets 0 and 1 and fills from inset 2 with the
    /// last, which is why the heading bar starts at 2 and is PanelWidth - 4 wide.
    /// </summary>
    static readonly int[] PanelColors =
        [Graphics.GetColorOfRGB(205, 205, 205), Graphics.GetColorOfRGB(133, 133, 133), Graphics.WHITE];

    static readonly string[] Dots = ["", ".", "..", "..."];

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        if (!Active()) return;

        if (thState_ == THSTATE_RUN) DrawWaiting(g);
        else if (thState_ == THSTATE_NONE) DrawPanel(g);
    }

    void DrawWaiting(Graphics g)
    {
        g.PushOrigin(0, 0);
        g.PushFont(10);
        g.SetColor(32, 32, 32);
        // Each number of dots lasts for 20 counts of draw_: at 50 the index is 2 and two dots
        // show, and at 80 the cycle is back at none.
        string text = LT("読込中") + Dots[draw_ / 20 % Dots.Length];
        g.DrawString(text, view_.GetGameWidth() - 48, view_.GetGameHeight() - 8, Graphics.ANCHOR_BOTTOM);
        g.PopFont();
        g.PopOrigin();
    }

    void DrawPanel(Graphics g)
    {
        int[] corner = GetAnchorPos(PanelWidth, PanelHeight);
        g.PushOrigin(corner[0], corner[1]);
        FillBox(g, 0, 0, PanelWidth, PanelHeight, PanelColors);
        FillBox(g, 2, 2, PanelWidth - 4, 17, HeadingColors);
        TextLayout.Draw(g, LT("<co=60,100,200>◆ ゲームデータの移行方法 ◆</co>"), 111, 5, Ink, Graphics.ANCHOR_CENTER);
        DrawInstructions(g);
        DrawChoice(g, Receive, LT("ゲームデータを受け取る"), 223);
        DrawChoice(g, Send, LT("ゲームデータを送る"), 202);
        g.PopOrigin();
    }

    static void DrawInstructions(Graphics g)
    {
        // Both platform names travel in one string, parted by a tab, for the two placeholders at
        // the end of the text.
        string platforms =
            Config.APPLI_TYPE == Config.APPLITYPE_IPHONE ? "iOS\t" + LT("異なるプラットフォーム") : "Android\tiOS";
        string text = LT(
            "① 現在プレイしている端末で\n「ゲームデータを送る」を選び、\n表示されるデータコードをメモします。\n\n"
            + "② 移行先の端末でアプリを起動し\n「ゲームデータを受け取る」を選び、\nパスワードを入力してダウンロードします。\n\n"
            + "<co=255,64,0>データコードの有効期限は1週間です\n移行元の端末ではプレイ出来なくなります\n"
            + "<0>から<1>へのデータ移行は出来ません</co>",
            platforms);

        g.PushFont(8);
        Font.PushLocalizeSetting(false);
        TextLayout.Draw(g, text, 5, 25, 213, 167, Ink, 4, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE);
        Font.PopLocalizeSetting();
        g.PopFont();
    }

    void DrawChoice(Graphics g, int choice, string label, int y)
    {
        if (choice == migrationSelect_)
        {
            g.SetColor(255, 153, 0);
            g.FillRect(14, y - 6, 194, 18);
        }
        g.SetColor(Ink);
        Tovellib.DataTransfer.Draw(g, 15, y - 5, choice, -1);
        g.DrawString(label, 57, y - 3);
        // The touch area is 20 high from y - 7: 195 to 215 for the row at 202 and 216 to 236 for
        // the one at 223. Taller areas or closer rows would overlap.
        GameView.AddTouch(g, GameView.ID_DLGSEL, 0, y - 7, PanelWidth, 20, Tv(KEY_VALUE_MIGRATION_SELECT, choice));
        if (choice == migrationSelect_) DrawCursor(g, 5, y);
    }

    void DrawCursor(Graphics g, int x, int y)
    {
        Seb cursor = Tovellib.ScreenCursor;
        g.PushMatrix(Matrix.ScaleTemporary(0.25f, 0.25f));
        g.SetFlipMode(Graphics.FLIP_HORIZONTAL);
        cursor.Draw(g, x, y, frame_ / 10 % cursor.GetMaxFrame(), Tovellib.SCREEN_CURSOR_FINGER);
        // Set back by hand, or what is drawn later would be mirrored too.
        g.SetFlipMode(Graphics.FLIP_NONE);
        g.PopMatrix();
    }
}
