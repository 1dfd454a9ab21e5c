/*
 * Plays a scene of three pages, each started by TellNewDishPage, which sets page_, restarts frame_
 * and begins typing a text. The update moves on once that text has been read and closes the window
 * after the last page. Drawing derives the height of chef and dish from page_ and frame_ alone, so
 * no positions are stored.
 */
namespace form;

// The scene in which a development turns out to be a new dish: the chef cooks, the dish rises, the chef rejoices.
public partial class SubForm
{
    const int CookingPage = 0, RevealPage = 1, DelightPage = 2;

    /// <summary>Frames that the chef's jump takes, and then the dish's rise.</summary>
    const int RevealTime = 10;

    /// <summary>
    /// Valid only after LookUpNewDish has set menu_index from the recipe of the base dish and the
    /// two ingredients.
    /// </summary>
    Menu NewDish => apdat_.menu_[menu_index];

    void LookUpNewDish() => menu_index = Recipe.GetNewRecipe(BaseDish, ChosenFoods[0], ChosenFoods[1]).new_menu_;

    void InitNewDish()
    {
        LookUpNewDish();
        TellNewDishPage(CookingPage, "<po=cm>新しい料理を作ってましたが…", lineSpace: 6);
    }

    void UpdateNewDish()
    {
        frame_ = NextCount(frame_);
        if (!TypeUntilRead()) return;
        if (page_ == CookingPage)
            TellNewDishPage(RevealPage, LT("<po=cm>なんと新しく<br><co=0064FF>「<0>」</co><br>の開発に成功しました!", NewDish.name_));
        else if (page_ == RevealPage)
            TellNewDishPage(DelightPage, LT("<po=cm>新料理の発見に<0>さんも<br>ご満悦の様です。", Chef.name_));
        else Pop();
    }

    /// <summary>
    /// Restarting frame_ matters as much as the text, since the jump, the rise and the sparkle are
    /// all timed from the start of their page.
    /// </summary>
    void TellNewDishPage(int page, string text, int lineSpace = 4)
    {
        (page_, frame_) = (page, 0);
        textLay_ = StartTyping(text, 192, 106, 2000, SC_WINDOW_BLACK, lineSpace);
    }

    void DrawNewDish(Graphics g)
    {
        DrawEventFrame(g);
        DrawPicture(g, AppData.RESCOM_IMG_EVENTMSG_BACK_GLAD, 30, 67);
        DrawPicture(g, AppData.RESCOM_IMG_EVENT_BACK2, 74, 69);
        DrawJumpingChef(g);
        DrawRisingDish(g);
        DrawStudyTable(g);
        textLay_.Draw(g, 24, 129);
        SelectOnAnyTap();
    }

    void DrawJumpingChef(Graphics g)
    {
        int elapsed = Math.Min(frame_, RevealTime);
        // The chef goes up during the reveal and comes down on the next page: at frame 3 the step
        // is 3 in the one and 10 - 3 = 7 in the other.
        int step = page_ switch { RevealPage => elapsed, DelightPage => RevealTime - elapsed, _ => 0 };
        int y = 133 + BrakingOffset(step, -8000, RevealTime), pose = step == 0 ? ClerkPose : Human.SEB_CK_JAMP;
        HumanManager.Draw_clerk(g, tempDisp_human, 120, y, Chef.id_, pose, FacingLeft, Chef.jobInfo_, false, Chef.job_);
    }

    void DrawRisingDish(Graphics g)
    {
        // The dish waits for the jump to end. On the reveal page frame 10 gives step 0 and draws
        // nothing, frame 15 is halfway and from frame 20 it stays at the top, where the last page
        // keeps it.
        int step = page_ == DelightPage ? RevealTime : Math.Min(frame_ - RevealTime, RevealTime);
        if (page_ == CookingPage || step < 1) return;
        apdat_.DrawDishIcon(g, NewDish.icon_, 112, 88 + BrakingOffset(step, -12000, RevealTime));
        if (page_ != DelightPage) return;
        // Runs through four pictures of seven frames each: frame 15 shows picture 2, and frame 28
        // starts over.
        apdat_.DrawCommon(g, 120, 98, AppData.RESCOM_SEB_EF_KIRAKIRA, AppData.RESCOM_IMG_EF_KIRAKIRA, frame_ % 28 / 7);
    }

    /// <summary>
    /// Called after the chef and the dish are drawn, so the table and its pans cover whatever
    /// overlaps them.
    /// </summary>
    void DrawStudyTable(Graphics g)
    {
        DrawPicture(g, AppData.RESCOM_IMG_DEVEL_TABLE, 90, 118);
        apdat_.DrawCommon(g, 129, 128, AppData.RESCOM_SEB_DEVEL_FLYPAN, AppData.RESCOM_IMG_DEVEL_FLYPAN, 0);
        apdat_.DrawCommon(g, 143, 128, AppData.RESCOM_SEB_DEVEL_PAN, AppData.RESCOM_IMG_DEVEL_PAN, 0);
        apdat_.DrawCommon(g, 143, 118, AppData.RESCOM_SEB_DEVEL_PAN, AppData.RESCOM_IMG_DEVEL_PAN, 1);
    }
}
