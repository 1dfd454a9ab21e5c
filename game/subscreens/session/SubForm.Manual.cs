/*
 * Shows the manual in a window with one text to a page, the last page giving way to the game's
 * title, version and an animated scene. InitManual sets up the text layout and the scene;
 * UpdateManual lays the text out again only when a page is turned, and moves the scene on only
 * while the last page is open. DrawManual chooses between the text and DrawAboutPage.
 */
namespace form;

// How to play, page by page, ending in a little scene.
public partial class SubForm
{
    // The pages that name a sum of money.
    const int ManualPageOfHalfMillion = 15, ManualPageOfMillionAndAHalf = 16;

    static readonly int PlainTextColor = Graphics.GetColorOfRGB(30, 30, 30);

    /// <summary>
    /// The last two digits are the minor part, padded to two: 105 reads as 1.05.
    /// </summary>
    static readonly string VersionLine =
        FormattableString.Invariant($"Ver. {AppData.APPLI_VERSION / 100}.{AppData.APPLI_VERSION % 100:00}");

    /// <summary>
    /// The last entry of manualTexts_ is laid out like the others but never drawn, as DrawAboutPage
    /// takes its place.
    /// </summary>
    bool OnLastManualPage => page_ == apdat_.manualTexts_.Length - 1;

    void InitManual()
    {
        textLay_ = new TextLayout(true, true);
        textLay_.SetSize(ByLanguage(146, 186), 124);
        textLay_.SetLineSpace(ByLanguage(6, 8));
        if (!Jp()) textLay_.SetFontSize(10);
        textLay_.SetColor(PlainTextColor);
        // Follows the size, spacing, font and colour settings, so that the first page is laid out
        // with them.
        LayOutManualPage();
        p_data.Init_manual();
    }

    void LayOutManualPage()
    {
        string text = apdat_.manualTexts_[page_];
        // Pages count from 0. The sum is put in here because YEN words it, rather than being fixed
        // in the text.
        textLay_.SetText(page_ switch
        {
            ManualPageOfHalfMillion => Replace(text, YEN("円", 500_000)),
            ManualPageOfMillionAndAHalf => Replace(text, YEN("円", 1_500_000)),
            _ => text,
        });
        textLay_.Flush();
    }

    void UpdateManual()
    {
        frame_ = NextCount(frame_);
        if (PageLR(ref page_, apdat_.manualTexts_.Length)) LayOutManualPage();
        if (OnLastManualPage) p_data.Updat_manual();
        if (IsPushSoftLabel(AppData.SOFT_MODORU, Canvas.KEY_SELECT)) Pop();
    }

    void DrawManual(Graphics g)
    {
        // Added on both sides: the box runs from 37 to 203, or with 20 from 17 to 223, in keeping
        // with the text widths in InitManual.
        int wider = ByLanguage(0, 20);
        apdat_.DrawWindow(g, 180 + 2 * wider, 166, 0, LT("遊び方") + " " + PageCount(page_, apdat_.manualTexts_.Length));
        DrawPageArrows(g, 56, 44 - wider, 193 + wider);
        apdat_.DrawBox(g, 37 - wider, 60, 203 + wider, 197);
        if (OnLastManualPage) DrawAboutPage(g);
        else textLay_.Draw(g, 48 - wider, 80);
        SelectOnAnyTap();
    }

    void DrawAboutPage(Graphics g)
    {
        DrawText(g, "このゲームについて", 120, 80, PlainTextColor, AlignCenter);
        DrawText(g, "メロウバイト", 120, 166, PlainTextColor, AlignCenter);
        DrawText(g, VersionLine, 120, 182, PlainTextColor, AlignCenter);

        // Keeps the scene within its 162 by 46 picture; PopClip has to follow, or later drawing
        // would be cut to it as well.
        g.ClipRect(39, 101, 162, 46, true);
        g.DrawImage(apdat_.resMinigame_.img[AppData.RESMINIGAME_IMG_NEGOTIATE_BACK], 39, 101, 26, 27, 162, 46);
        p_data.Draw_manual(g);
        g.PopClip();
    }
}
