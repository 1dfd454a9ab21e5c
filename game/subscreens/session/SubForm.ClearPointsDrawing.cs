/*
 * Draws the announcement from the step, frame count and scores that Update_clearPoint keeps,
 * without changing them. Draw_clearPoint sets up the window, the figures and the two score lines
 * each frame, adds the step's text through DrawClearStep after a short pause, and lets
 * DrawClearPrompt blink once the step has run its length.
 */
namespace form;

// The stage on which the final score is announced.
public partial class SubForm
{
    /// <summary>The frame of a step from which its text is shown.</summary>
    const int ClearTextFrame = 15;

    public void Draw_clearPoint(Graphics g)
    {
        apdat_.DrawWindow(g, 222, 155, 0, "ｸﾘｱﾎﾟｲﾝﾄ発表");
        apdat_.DrawBox(g, 17, 81, 224, 177);
        DrawPicture(g, AppData.RESCOM_IMG_EVENTMSG_BACK_GLAD, 30, 105);
        apdat_.DrawBox(g, 21, 97, 218, 149, -12);
        DrawPresidentAndSecretary(g, 51, 190, 181, clearPoint_mode == CLEARPOINT_MODE_HIGHSCORE);
        if (clearPoint_cnt >= ClearTextFrame) DrawClearStep(g);
        // The step's own count stops at its length, so the blinking goes by frame_, which runs on:
        // shown for remainders 21 to 39 of every 40 frames.
        if (clearPoint_cnt >= ClearStepLength && frame_ % 40 > 20) DrawClearPrompt(g);

        DrawText(g, "現在ﾎﾟｲﾝﾄ:", En() ? 33 : 93, 78, SC_WINDOW_BLACK, En() ? AlignLeft : AlignRight);
        DrawText(g, LT("<0>点", Comma(clearPoint_score)), 213, 78, SC_WINDOW_BLACK, AlignRight);
        DrawText(g, "ﾊｲｽｺｱ  :", 93, 192, SC_WINDOW_BLUE, AlignRight);
        DrawText(g, LT("<0>点", Comma(clearPoint_highScore)), 213, 192, SC_WINDOW_BLUE, AlignRight);
        SelectOnAnyTap();
    }

    void DrawClearStep(Graphics g)
    {
        // HIGHSCORE has no text here; that step shows only in the figures, through the flag passed
        // to DrawPresidentAndSecretary.
        switch (clearPoint_mode)
        {
            case CLEARPOINT_MODE_INIT: DrawClearLines(g, "それではさっそく", "ｸﾘｱﾎﾟｲﾝﾄの計算に入ります。"); break;
            case CLEARPOINT_MODE_NAME: DrawClearLines(g, ClearItemTitle, ClearItemText()); break;
            case CLEARPOINT_MODE_CPOINT: DrawClearLine(g, "ｸﾘｱﾎﾟｲﾝﾄに…", 117); break;
            case CLEARPOINT_MODE_SCORE: DrawPointsAdded(g); break;
            case CLEARPOINT_MODE_NEXT: DrawClearLine(g, "つづきまして…", 117); break;
            case CLEARPOINT_MODE_RESULT: DrawClearLines(g, "ｸﾘｱﾎﾟｲﾝﾄの計算は", "以上となります。"); break;
        }
    }

    string ClearItemTitle => PlayerData.CPOINT_STR[clearPoint_index][0];

    /// <summary>The first item is the money; the others are counts with a unit.</summary>
    string ClearItemText() => clearPoint_index == 0
        ? YEN("円", ClearItemValue)
        : LT("<0><1>", Comma(ClearItemValue) + "\t" + LT(PlayerData.CPOINT_STR[clearPoint_index][1]));

    void DrawClearLines(Graphics g, string first, string second)
    {
        DrawClearLine(g, first, 105);
        // The second line waits until midway between the first line's frame and the step's end:
        // frame 45 of a step of 75, frame 40 of one of 65.
        if (clearPoint_cnt >= (ClearStepLength + ClearTextFrame) / 2) DrawClearLine(g, second, 127);
    }

    static void DrawClearLine(Graphics g, string text, int y) =>
        DrawText(g, text, 120, y, SC_WINDOW_BLACK, AlignCenter);

    void DrawPointsAdded(Graphics g)
    {
        string points = Comma(ClearItemPoints), added = LT("点追加!!");
        int pointsWidth = TextWidth(g, points) + 6;
        // Centres the two texts as one on x 120. With widths of 50 and 40 and the gap of 6, they
        // start at 72 and end at 168.
        int x = 120 - (pointsWidth + TextWidth(g, added)) / 2;
        DrawText(g, points, x, 117, SC_WINDOW_BLUE);
        DrawText(g, added, x + pointsWidth, 117, SC_WINDOW_BLACK);
    }

    void DrawClearPrompt(Graphics g)
    {
        // These are the two steps in which Update_clearPoint waits for select.
        if (clearPoint_mode is CLEARPOINT_MODE_INIT or CLEARPOINT_MODE_SCORE) DrawGoOnMark(g, 213, 179);
        else if (clearPoint_mode == CLEARPOINT_MODE_RESULT) DrawGoOnMark(g, 213, 167);
    }
}
