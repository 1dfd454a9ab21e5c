/*
 * Takes the job ids of the current page from ary1, looks each one up in apdat_.job_ and paints it
 * as a bordered cell.
 */
namespace form;

// The last pages of a clerk's card: every job held so far, with its level.
public partial class SubForm
{
    void DrawJobHistory(Graphics g)
    {
        DrawText(g, "経験職業の一覧", 120, 75, SC_WINDOW_BLACK, AlignCenter);
        // page_ counts from the start of the card, so CardFirstJobPage gives 0 and the next page
        // gives JobsPerCardPage.
        int first = JobsPerCardPage * (page_ - CardFirstJobPage);
        // The second test lets the last page be partly filled. Cells run left to right, then down:
        // cell 3 lands at 121, 124.
        for (int cell = 0; cell < JobsPerCardPage && first + cell < ary1.Size(); cell++)
            DrawJobHistoryCell(g, apdat_.job_[ary1[first + cell]], 19 + 102 * (cell % 2), 93 + 31 * (cell / 2));
    }

    void DrawJobHistoryCell(Graphics g, Job job, int x, int y)
    {
        g.SetColor(215, 215, 215);
        g.DrawRect(x, y, 99, 31);
        g.SetColor(234, 207, 188);
        g.DrawRect(x + 1, y + 1, 97, 28);
        g.SetColor(255, 252, 245);
        g.FillRect(x + 2, y + 2, 96, 14);
        g.SetColor(254, 241, 216);
        g.DrawLine(x + 2, y + 16, x + 97, y + 16);
        g.SetColor(254, 243, 233);
        g.FillRect(x + 2, y + 17, 96, 12);
        g.SetColor(247, 210, 147);
        g.DrawLine(x + 1, y + 30, x + 98, y + 30);

        DrawText(g, job.name_, x + 6, y + 3, SC_WINDOW_BLACK);
        DrawLevel(g, CardClerk.job_lv_[job.id_], x + 70, y + 18, labelWidth: 20, step: 16);
    }
}
