/*
 * Shows a newspaper issue page by page; Select turns to the next page and, on the last one, closes
 * the form.
 */
namespace form;

// An issue of the newspaper.
public partial class SubForm
{
    void UpdateNews()
    {
        frame_ = NextCount(frame_);
        // Runs before Select is read, so a press acts on the page just turned to.
        PageLR(ref page_, pagesNum_);
        if (!SelectPressed()) CloseOnBack();
        else if (page_ + 1 < pagesNum_) page_++;
        else Pop();
    }

    void DrawNews(Graphics g)
    {
        apdat_.DrawWindow(g, 194, 186, 0, LT("デイリースプーン") + " " + PageCount(page_, pagesNum_));
        DrawPicture(g, AppData.RESCOM_IMG_NEWS_LOGO, 35, 59);
        DrawText(g, name_, 120, 81, SC_WINDOW_BLUE, AlignCenter);
        if (pagesNum_ > 1) DrawPageArrows(g, 46, 44, 193);
        apdat_.DrawBox(g, 31, 82, 210, 209);
        // Scrolls by whole pages: page 0 starts at 0, page 2 at twice NEWS_LINES lines.
        textLay_.Draw(g, 41, 106, NEWS_LINES * NewsLineHeight * page_);
        SelectOnAnyTap();
    }

    static string PageCount(int page, int pages) => FormattableString.Invariant($"{page + 1}/{pages}");
}
