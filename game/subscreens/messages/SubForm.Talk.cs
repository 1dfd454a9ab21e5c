/*
 * Types out the pages of a talk and, when they run out, either closes or goes on with the talk
 * that nextIndex_ names. textAry_ holds the current talk's pages, textIdx_ the page being read,
 * and textLay_ the text on screen, so all three must change together. humanCharaIndex_ packs
 * merchant, secretary, guests and clerks into one number, which the name and the figure decode in
 * the same way.
 */
namespace form;

// A speaker talks page by page.
public partial class SubForm
{
    void UpdateTalk()
    {
        // Holds the page until TypeUntilRead reports it read; only then may the index move.
        if (!TypeUntilRead()) return;
        if (++textIdx_ < textAry_.Length) textLay_.SetText(textAry_[textIdx_]);
        else if (nextIndex_ == NoTalk) Pop();
        else ContinueWithNextTalk();
    }

    /// <summary>The speaker stays the same, whoever the next talk names.</summary>
    void ContinueWithNextTalk()
    {
        // Replace works on the whole record before the split, so a tab in its result would start a
        // new field. Field 1 is the next talk and the pages begin at field 2.
        string[] fields = Replace(AppData.talks_[nextIndex_], talkArg_).Split('\t');
        nextIndex_ = JInteger.ParseInt(fields[1]);
        textAry_ = fields[2..];
        textIdx_ = 0;
        // Needs at least one page: a record of only two fields leaves textAry_ empty and this
        // index throws.
        textLay_.SetText(textAry_[0]);
    }

    void DrawTalk(Graphics g)
    {
        apdat_.DrawWindow(g, 202, 122, 0, "会話ウィンドウ", -12);
        apdat_.DrawBox(g, 27, 82, 214, 159, -12);
        DrawPicture(g, AppData.RESCOM_IMG_WNDPOINT, 174, 157);
        textLay_.Draw(g, 37, 90);
        DrawText(g, SpeakerName, 84, En() ? 165 : 164, SC_WINDOW_BLACK, englishSize: 10);
        DrawSpeaker(g, 193, 179);
        GameView.AddTouch(GameView.ID_DLGCMD);
    }

    /// <summary>
    /// Clerks are numbered from SpeakerFirstClerk up, so SpeakerFirstClerk + 2 is entry 2 of
    /// clerkData_.
    /// </summary>
    ClerkData SpeakingClerk => apdat_.clerkData_[humanCharaIndex_ % SpeakerFirstClerk];

    /// <summary>
    /// The two special speakers are matched before the range; other numbers below SpeakerFirstClerk
    /// index guest_ directly. DrawSpeaker must keep the same cases, or name and figure would
    /// differ.
    /// </summary>
    string SpeakerName => humanCharaIndex_ switch
    {
        SpeakerMerchant => ORVENDO_NAME,
        SpeakerSecretary => SECRETARY_NAME,
        < SpeakerFirstClerk => apdat_.guest_[humanCharaIndex_].name_,
        _ => SpeakingClerk.name_,
    };

    void DrawSpeaker(Graphics g, int x, int y)
    {
        switch (humanCharaIndex_)
        {
            case SpeakerMerchant:
                apdat_.DrawCommon(g, x, y, AppData.RESCOM_SEB_CHARA_ORVENDO, AppData.RESCOM_IMG_CHARA_ORVENDO, 0);
                break;
            case SpeakerSecretary:
                DrawSecretary(g, x, y);
                break;
            case < SpeakerFirstClerk:
                DrawGuestFigure(g, humanCharaIndex_, x, y, FacingLeft);
                break;
            default:
                DrawClerkFigure(g, SpeakingClerk, x, y, FacingLeft);
                break;
        }
    }
}
