/*
 * Paints the support screen in a 240-unit square centred in the view, and only while this form is
 * on top. The window's height is added up from commands_ in either state; it holds the list in
 * STATE_MAIN and a transfer's progress otherwise. DrawWindow2 returns the box's edges, from which
 * both place their contents. Each row of the list registers its touch area as it is drawn, with
 * its index in commands_.
 */
namespace form;

public partial class SpForm
{
    const int RowHeight = 19;

    public override void Draw(Graphics g)
    {
        g.SetOrigin((view_.GetGameWidth() - 240) / 2, (view_.GetGameHeight() - 240) / 2);
        try
        {
            if (apdat_.IsTopForm(this)) _draw(g);
        }
        finally
        {
            g.SetOrigin(0, 0);
        }
    }

    void _draw(Graphics g)
    {
        int height = 48;
        foreach (Command command in commands_) height += command.IsSlot ? 35 : RowHeight;

        int[] window = DrawWindow2(g, 220, height, "セーブデータの送信", 6, 6, 21, 0, WNDFLAG_BOX, 0);
        // Centres the 28-unit block of two text lines: in a box 100 high it starts 36 below the
        // top.
        if (state_ == STATE_MAIN) DrawList(g, window);
        else DrawProgress(g, window[WNDRET_BOX_TOP] + (window[WNDRET_BOX_BOTTOM] - window[WNDRET_BOX_TOP] - 28) / 2);
    }

    void DrawList(Graphics g, int[] window)
    {
        int left = window[WNDRET_BOX_LEFT], right = window[WNDRET_BOX_RIGHT], barWidth = right - left - 8;
        for (int i = 0; i < commands_.Count; i++)
        {
            int y = window[WNDRET_BOX_TOP] + 6 + i * RowHeight;
            g.SetColor(200, 200, 255);
            if (i == select_) g.FillRect(left + 4, y - 2, barWidth, 16);
            TouchOption reach = TouchOption.Create().Margin(0, 0, 10, 10);
            GameView.AddTouch(g, GameView.ID_DLGSEL, left + 4, y - 2, barWidth, 16, GameView.VALUE_SELECT | i, reach);

            DrawCommand(g, commands_[i], left, right, y);
            g.SetColor(206, 187, 153);
            if (i < commands_.Count - 1) g.DrawLine(left + 2, y + 15, right - 2, y + 15);
        }

        g.SetColor(60, 100, 200);
        g.DrawString("送る内容を選んでください", 120, GetBoxFooterY(window[WNDRET_BOX_BOTTOM]), Graphics.ANCHOR_CENTER);
    }

    static void DrawCommand(Graphics g, Command command, int left, int right, int y)
    {
        if (command.IsEmptySlot) g.SetColor(Graphics.GRAY);
        else g.SetColor(30, 30, 30);

        PushFontSize(g, 9);
        g.DrawString(command.Label, left + (En() ? 13 : 30), En() ? y + 1 : y);
        BackFontSize(g);

        int detailY = Jp() ? y : y + 1;
        PushFontSize(g, 10);
        // Rounded up to whole kilobytes: 1024 bytes show as 1k, 1025 as 2k. A command without a
        // size shows none.
        if (command.Size is { } size)
            g.DrawString(JString.ValueOf((size + 1023) / 1024) + "k", right - 10, detailY, Graphics.ANCHOR_RIGHT);
        if (command.GameName != null)
        {
            // Between the slot's label and its size, which may run to four digits.
            int nameLeft = left + (En() ? 92 : 90);
            int width = right - 34 - nameLeft;
            DrawTextInBox(g, command.GameName, nameLeft, detailY, width, g.GetColor(), Graphics.ANCHOR_CENTER);
        }
        BackFontSize(g);
    }

    void DrawProgress(Graphics g, int y)
    {
        string label = LT(state_ == STATE_SEND ? "データの送信中" : "データの受信中");
        int halfWidth = g.StringWidth(label) / 2;
        // In each round of 16 frames, 0 to 4 give no dot, 5 to 8 one, 9 to 12 two and 13 to 15
        // three.
        int dots = Math.Max(frame_ % 16 - 1, 0) / 4;
        // The share of steps done: with 8 in all and 6 left, 25. It stays 0 without a task or
        // steps.
        int percent = task_ is { } left && taskMax_ > 0 ? (taskMax_ - left.Count) * 100 / taskMax_ : 0;

        g.SetColor(30, 30, 30);
        g.DrawString(label + new string('.', dots), 105 - halfWidth, y);
        // Placed by the label's width alone, so the changing dots do not move it.
        g.DrawString(JString.ValueOf(percent) + "%", 124 + halfWidth, y);
        g.DrawString("電源キーを押さないでください。", 120, y + 16, Graphics.ANCHOR_CENTER);
    }
}
