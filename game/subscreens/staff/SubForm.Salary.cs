/*
 * UpdateSalary moves between two buttons: one pays through PaySalaries and closes the window, the
 * other opens the staff table on top. The back key is not read, so the window stays until the
 * salaries are paid. DrawSalary shows the sum held in value1_.
 */
namespace form;

// Pay day. The only way out is to pay, even if that overdraws the account.
public partial class SubForm
{
    const int PayButton = 0;

    static readonly string[] SalaryButtons = [Okay, "詳細"];

    void UpdateSalary()
    {
        frame_ = NextCount(frame_);
        PageUD(ref select_, SalaryButtons.Length);
        if (!SelectPressed()) return;
        // InitClerkAll leaves page_ alone, so the table opens on the page with months and pay.
        if (select_ == PayButton) PaySalaries();
        else Push(new SubForm(TYPE_CLERK_ALL) { page_ = StaffPayPage });
    }

    void PaySalaries()
    {
        // The pay is worked out and booked before the months are reset, so the reset can't alter
        // the sum.
        apdat_.SubMoney(p_data.GetSalaryPay(), PlayerData.REPORT_CLERK);
        p_data.ResetClerkWorkMonthNum();
        Pop();
        apdat_.ExecEvent(AppData.EVENT_SALARY_PAY2);
    }

    void DrawSalary(Graphics g)
    {
        DrawSalaryFrame(g);
        DrawPicture(g, AppData.RESCOM_IMG_WNDPOINT, 191, 160);
        DrawSecretary(g, 206, 190);

        DrawText(g, LT("<0>年目 給料支払い", apdat_.save_.ints[AppData.SAVEI_YEAR]), 120, 75, SC_WINDOW_BLACK, AlignCenter);
        DrawText(g, "今期は総額", 26, 100, SC_WINDOW_BLACK);
        DrawText(g, YEN("円", value1_), 120, 122, SC_WINDOW_BLACK, AlignCenter);
        DrawText(g, "を支払いました。", 214, 143, SC_WINDOW_BLACK, AlignRight);
        for (int button = 0; button < SalaryButtons.Length; button++) DrawSalaryButton(g, button, 170 + 23 * button);
    }

    void DrawSalaryButton(Graphics g, int button, int y)
    {
        string text = SalaryButtons[button];
        if (button == select_)
        {
            // A text 24 wide gets a bar of 36 from 102 to 138, with the finger at 150.
            int width = TextWidth(g, text) + 12;
            DrawCursorBar(g, 120 - width / 2, y, width);
            DrawFinger(g, AppData.RESCOM_SEB_FINGER_L, 132 + width / 2, y + 8);
        }
        DrawText(g, text, 120, y + 2, SC_WINDOW_BLACK, AlignCenter);
        GameView.AddTouch(g, GameView.ID_LIST, 72, y - 20, 96, 56, GameView.VALUE_SELECT | button);
    }

    void DrawSalaryFrame(Graphics g)
    {
        apdat_.DrawWindow(g, 222, 159, 0, "給料");
        apdat_.DrawBox(g, 20, 82, 220, 150);
    }
}
