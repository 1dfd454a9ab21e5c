using static main.AppData;

namespace form;

// The nightly report: a chart of each store's income that slides in from the left, and leaves at dawn or on a tap.
public partial class GameForm
{
    /// <summary>Game minutes that the slides take; the second is also the steps that a dismissal takes.</summary>
    public const int KIT_REPORT_START_T = 20, KIT_REPORT_END_T = 20;

    /// <summary>The offset at which the report is wholly off the screen.</summary>
    const int ReportHidden = -166;

    /// <summary>The player has dismissed tonight's report.</summary>
    public bool report_selectOn;

    /// <summary>Steps left until a dismissed report is gone.</summary>
    int report_selectOnTime;

    bool IsReportTime => apdat_.save_.ints[SAVEI_REPORT] == 0 && ChAmongTime(KIT_REPORT_START, KIT_REPORT_END);

    bool CanDismissReport => IsReportTime && !report_selectOn;

    void RestoreReport() => (report_selectOn, report_selectOnTime) = (false, 0);

    void UpdateReport()
    {
        if (ChThroughTimeJust(KIT_REPORT_START))
        {
            p_data.SetRestIncome();
            RestoreReport();
        }
        else if (report_selectOn && report_selectOnTime > 0)
        {
            report_selectOnTime--;
        }
    }

    void UpdateReportDismissal()
    {
        if (CanDismissReport && canvas_.CheckKeyPulse(Canvas.KEY_SELECT) && ReportOffset() == 0)
            (report_selectOn, report_selectOnTime) = (true, KIT_REPORT_END_T);
    }

    /// <summary>0 while the report stands still; less while it slides.</summary>
    int ReportOffset()
    {
        const int enters = KIT_REPORT_START * TicksPerUnit, stands = enters + KIT_REPORT_START_T * TicksPerHour / 60;
        const int gone = KIT_REPORT_END * TicksPerUnit, leaves = gone - KIT_REPORT_END_T * TicksPerHour / 60;
        if (report_selectOn)
            return GameUtil.RateConvert(report_selectOnTime, KIT_REPORT_END_T, 0, 0, ReportHidden, true);
        return Time < leaves
            ? GameUtil.RateConvert(Time, enters, stands, ReportHidden, 0, true)
            : GameUtil.RateConvert(Time, leaves, gone, 0, ReportHidden, true);
    }

    void DrawReport(Graphics g)
    {
        if (!IsReportTime || !p_data.report_flgDisp || ReportOffset() <= ReportHidden) return;
        int left = view_.GetBezellessSafeArea().Left + ReportOffset() + 2;
        for (int slot = 0; slot < MAP_MAX; slot++)
        {
            if (p_data.now_store[slot] == null) continue;
            int top = 53 * slot;
            int[] incomes = p_data.restIncome[slot][ThisYear];
            g.DrawImage(CommonImage(RESCOM_IMG_REPORTBACK), left, top + 27);
            DrawStoreLabel(g, slot, left, top);
            for (int month = 0; month < MonthsPerYear; month++)
                DrawIncomeBar(g, incomes[month], month == PreviousMonth, left + 18 + 12 * month, top);
            DrawLastIncome(g, Math.Abs((long)incomes[PreviousMonth]), left, top + 31);
        }
    }

    void DrawStoreLabel(Graphics g, int slot, int left, int top)
    {
        const int word = 3;
        (int numberX, int wordX, int wordY) = Jp() ? (7, 21, 39) : (33, 16, 40);
        apdat_.DrawCommon(g, left + wordX, top + wordY, RESCOM_SEB_REPORT_OBJ, RESCOM_IMG_REPORT_OBJ, word);
        apdat_.DrawCommon(g, left + numberX, top + 39, RESCOM_SEB_REPORT_OBJ, RESCOM_IMG_REPORT_OBJ, slot);
    }

    /// <summary>The newest bar is framed for the first half of the report's time.</summary>
    void DrawIncomeBar(Graphics g, int income, bool newest, int x, int top)
    {
        int shortest = p_data.restIncome_min != 0 ? 2 : 0;
        int height = GameUtil.RateConvert(
            Math.Abs(income), p_data.restIncome_min, p_data.restIncome_max, shortest, 26, true);
        g.DrawImage(CommonImage(RESCOM_IMG_REPORT_OBJ), x, top + 66 - height, income < 0 ? 9 : 0, 0, 9, height);

        if (!newest || GameUtil.RateConvert(game_sec, KIT_REPORT_START, KIT_REPORT_END, 0, 100, true) >= 50) return;
        g.DrawRect(x - 2, top + 39, 12, 37, Graphics.GetColorOfRGB(98, 120, 255));
        g.DrawRect(x - 1, top + 40, 10, 35, Graphics.GetColorOfRGB(167, 180, 255));
    }

    void DrawLastIncome(Graphics g, long income, int left, int y) =>
        apdat_.DrawMoneyFigure(g, RESCOM_SEB_NUMBER03, income, left + 151, left + 161, y, signGap: 2);
}
