namespace form;

// A message with a row of buttons, whose chosen index is the result.
public partial class SubForm
{
    const int DialogButtonPitch = 72;

    void UpdateDialog()
    {
        if (RightRepeats()) select_ = Wrap(select_ + 1, selectButtons_.Length);
        else if (LeftRepeats()) select_ = Wrap(select_ - 1, selectButtons_.Length);
        else if (SelectPressed()) AnswerDialog();
        else CloseOnBack();
    }

    void AnswerDialog()
    {
        Close(select_);
        if (type_ == TYPE_NO_MYMENU && result_ == Yes) Canvas.OpenBrowser(AppData.SITE_URL);
    }

    void DrawDialog(Graphics g, bool withButtons = true)
    {
        err_line = 205;
        apdat_.DrawWindow(g, 210, 110, 0, "メッセージ", -12);
        apdat_.DrawBox(g, 26, 90, 213, 148, -12);
        if (text_ != null) TextLayout.Draw(g, text_, 26, 105, 187, 32, SC_WINDOW_BLACK, 6, AlignMiddle);
        err_line = 206;
        if (withButtons) DrawDialogButtons(g);
        err_line = 207;
    }

    void DrawDialogButtons(Graphics g)
    {
        err_line = 2061;
        float widest = 0;
        foreach (string caption in selectButtons_) widest = Math.Max(widest, g.font_.StringWidthF(caption));

        err_line = 2062;
        int width = (int)widest + 12;
        for (int button = 0; button < selectButtons_.Length; button++)
        {
            int center = 120 - DialogButtonPitch * (selectButtons_.Length - 1) / 2 + DialogButtonPitch * button;
            int left = (int)(center - (widest + 2) / 2 - 5);
            if (button == select_) DrawCursorBar(g, left, 152, width, 17);
            DrawText(g, selectButtons_[button], center, 155, SC_WINDOW_BLACK, AlignCenter);

            // A button takes a tap on itself and a little around it, as any choice does; a tap elsewhere on the
            // window, or beside it, is no answer and leaves the cursor where it is.
            GameView.AddTouch(g, GameView.ID_DLGSEL, left, 152, width, 17, GameView.VALUE_SELECT | button);
        }
    }
}
