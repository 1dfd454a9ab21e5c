/*
 * Announces a mastered job in two steps held in page_: the typed news, then two buttons.
 * UpdateJobMaster first deals with answers from windows it opened, so a chosen kind opens the job
 * list and a taken job ends the scene, while a refusal leaves the buttons up. Both endings go
 * through EndJobMaster.
 */
namespace form;

// The news that a clerk has mastered a job, with the offer of another.
public partial class SubForm
{
    const int MasteryChoicePage = 2;
    const int ChangeJobButton = 0, KeepJobButton = 1;

    void InitJobMaster()
    {
        string news = LT("<po=cm><0>が…<br><1>をついに極めました", GivenClerk.name_ + "\t" + GivenClerk.job_.name_);
        textLay_ = StartTyping(news, 192, 106, 3000, SC_WINDOW_BLACK, lineSpace: 6);
    }

    void UpdateJobMaster()
    {
        // Tested before frame_ advances, so the jingle starts on the first update.
        if (frame_ == 0) apdat_.PlayJingle(AppData.RESSOUND_SND_SE_LVUP);
        frame_ = NextCount(frame_);
        if (OpenedJobSelect(GivenClerk)) return;

        if (TookNewJob()) EndJobMaster();
        else if (page_ == MasteryChoicePage) UpdateMasteryChoice();
        else if (TypeUntilRead()) page_ = MasteryChoicePage;
    }

    void UpdateMasteryChoice()
    {
        PageUD(ref select_, 2);
        if (!SelectPressed()) return;
        if (select_ == ChangeJobButton) AskForKindOfJob(GivenClerk);
        else EndJobMaster();
    }

    void EndJobMaster()
    {
        // This form leaves first, so that it is not the clerk's speech or the event that gets
        // popped.
        Pop();
        LetClerkSpeak(GivenClerk, AppData.EVENT_CHANGE_JOB);
        if (Job.Ch5ShefMaster(GivenClerk)) RunOnce(AppData.EVENT_5SHEF_MASTER);
    }

    void DrawJobMaster(Graphics g)
    {
        DrawEventFrame(g);
        DrawPicture(g, AppData.RESCOM_IMG_EVENTMSG_BACK_GLAD, 30, 67);
        // Alternates two pictures, 6 counts each.
        apdat_.DrawCommon(g, 120, 101, AppData.RESCOM_SEB_EF_LVUP, AppData.RESCOM_IMG_EF_LVUP, frame_ % 12 / 6);
        DrawClerkFigure(g, GivenClerk, 120, 138, FacingRight);

        if (page_ != MasteryChoicePage)
        {
            textLay_.Draw(g, 24, 125);
            SelectOnAnyTap();
            return;
        }
        bool keep = select_ == KeepJobButton;
        Draw_btmMsg_touch(g, "転職する", 120, 166, !keep, !keep, ChangeJobButton);
        Draw_btmMsg_touch(g, "このままにする", 120, 184, keep, keep, KeepJobButton);
    }
}
