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
        // Inside the box's double edge, with a unit to spare, so that a full line touches neither side.
        if (text_ != null) TextLayout.Draw(g, text_, 29, 105, 181, 32, SC_WINDOW_BLACK, 6, AlignMiddle);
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
        int width = (int)widest + 12, count = selectButtons_.Length;
        Span<float> drawnLeft = stackalloc float[count], drawnRight = stackalloc float[count];
        for (int button = 0; button < count; button++)
        {
            (int center, int left) = DialogButtonPlace(button, widest);
            float half = g.font_.StringWidthF(selectButtons_[button]) / 2;
            (drawnLeft[button], drawnRight[button]) =
                button == select_ ? (left, left + width) : (center - half, center + half);
        }

        for (int button = 0; button < count; button++)
        {
            (int center, int left) = DialogButtonPlace(button, widest);
            if (button == select_) DrawCursorBar(g, left, 152, width, 17);
            DrawText(g, selectButtons_[button], center, 155, SC_WINDOW_BLACK, AlignCenter);

            // A button takes a tap on itself and a little around it, as any choice does; between two buttons, only
            // where the tap is plainly nearer what is drawn of one of them. A tap elsewhere is no answer and leaves
            // the cursor where it is.
            int reachLeft = button == 0
                ? GameView.ChoiceReachAcross
                : ReachBetween(drawnLeft[button] - left, drawnLeft[button] - drawnRight[button - 1]);
            int reachRight = button == count - 1
                ? GameView.ChoiceReachAcross
                : ReachBetween(left + width - drawnRight[button], drawnLeft[button + 1] - drawnRight[button]);
            TouchOption reach = TouchOption.Create()
                .Margin(reachLeft, reachRight, GameView.ChoiceReachDown, GameView.ChoiceReachDown);
            GameView.AddTouch(g, GameView.ID_DLGSEL, left, 152, width, 17, GameView.VALUE_SELECT | button, reach);
        }
    }

    /// <summary>Where a button's label is centred, and where its bar starts, across the window.</summary>
    (int Center, int Left) DialogButtonPlace(int button, float widest)
    {
        int center = 120 - DialogButtonPitch * (selectButtons_.Length - 1) / 2 + DialogButtonPitch * button;
        return (center, (int)(center - (widest + 2) / 2 - 5));
    }

    /// <summary>
    /// How far past its bar's side a button reaches toward its neighbour: no further than a third of the space between
    /// what is drawn of the two (the bar under the cursor, a label alone), so that a tap in the middle third answers
    /// neither, and no further than it reaches where no button is beside it.
    /// </summary>
    /// <param name="inset">How far inside the bar's side what is drawn of this button ends.</param>
    /// <param name="space">The space between what is drawn of the two.</param>
    static int ReachBetween(float inset, float space) =>
        Math.Min(GameView.ChoiceReachAcross, (int)Math.Floor(Math.Max(0, space) / 3 - inset));
}
