/*
 * Announces a gain with a jingle, a picture and a text that is uncovered from the top down.
 * UpdateAcquisition advances frame_, and the drawing methods derive both the reveal and the
 * cheering from it, so the two stay in step. type_ picks the picture, and with it which of the
 * set, guest and menu indexes must have been filled in.
 */
namespace form;

// Announces a new table set, guest type or dish.
public partial class SubForm
{
    /// <summary>The frames in which the text starts and ends its reveal; the cheering follows.</summary>
    static readonly int[] anime_getTable = [5, 25];

    static int AcquisitionCheerFrame => anime_getTable[^1];

    void InitAcquisition()
    {
        // A table set is shown with the president and secretary instead of mini characters, so it
        // needs no setup here.
        if (type_ != TYPE_GET_TABLE) p_data.Init_miniChara();
    }

    void UpdateAcquisition()
    {
        // Tested before frame_ is raised; the other way round, frame 0 would never be seen and the
        // jingle would not play.
        if (frame_ == 0) apdat_.PlayJingle(AppData.RESSOUND_SND_SE_YOROKOBI);
        frame_++;
        SkipOrCloseOnSelect(AcquisitionCheerFrame);
    }

    void DrawAcquisition(Graphics g)
    {
        DrawEventFrame(g);
        DrawPicture(g, AppData.RESCOM_IMG_EVENTMSG_BACK_GLAD, 30, 68);
        DrawPicture(g, AppData.RESCOM_IMG_EVENT_BACK2, 77, 70);
        switch (type_)
        {
            case TYPE_GET_TABLE: DrawAcquiredTable(g, apdat_.furnitureSet_[furnitureSet_index]); break;
            case TYPE_GET_GUEST: DrawAcquiredGuest(g, apdat_.guest_[guest_index]); break;
            case TYPE_GET_NEWMENU: DrawAcquiredDish(g, apdat_.menu_[menu_index]); break;
        }
        SelectOnAnyTap();
    }

    void DrawAcquiredTable(Graphics g, FurnitureSet set)
    {
        // Keeps the furniture within the picture's area; each ClipRect needs its PopClip before
        // the figures and text are drawn.
        g.ClipRect(82, 73, 82, 67, true);
        Draw_furnitureSet(g, 135, 92, set, null);
        g.PopClip();
        DrawPresidentAndSecretary(g, 55, 187, 141, frame_ > AcquisitionCheerFrame);
        RevealAcquisition(g, 176, 13, LT(ByLanguage("<0> を手に入れました", "<0>を手に入れました"), set.name_));
    }

    void DrawAcquiredGuest(Graphics g, Guest guest)
    {
        DrawGuestFigure(g, guest.id_, 120, 123, FacingLeft, animated: true);
        DrawAcquisitionOnlookers(g);
        RevealAcquisition(g, 168, 29, LT("<0>さんが", guest.name_), "来店できるようになりました。");
    }

    void DrawAcquiredDish(Graphics g, Menu dish)
    {
        apdat_.DrawDishIcon(g, dish.icon_, 112, 107);
        DrawAcquisitionOnlookers(g);
        RevealAcquisition(g, 168, 29, LT("<0>を", dish.name_), "手に入れました。");
    }

    void DrawAcquisitionOnlookers(Graphics g)
    {
        // Stays at -1 until the text is out, is 0 on frame 25 and then counts up, so frame 30
        // gives 5.
        int hop = Math.Max(frame_ - AcquisitionCheerFrame, -1);
        p_data.Draw_miniChara(g, 54, 143, hop, 0, true);
        p_data.Draw_miniChara(g, 188, 143, hop, 1, true);
    }

    void RevealAcquisition(Graphics g, int top, int height, string firstLine, string secondLine = null)
    {
        // Nothing shows up to frame 5 and the full height is reached at 25; at frame 15 about half
        // is uncovered, so a second line, 16 lower, comes out after the first.
        int shown = GameUtil.RateConvert(frame_, anime_getTable[0], AcquisitionCheerFrame, 0, height, true);
        g.ClipRect(0, top, WindowSpace, shown, true);
        DrawText(g, firstLine, 120, top, SC_WINDOW_BLACK, AlignCenter);
        if (secondLine != null) DrawText(g, secondLine, 120, top + 16, SC_WINDOW_BLACK, AlignCenter);
        g.PopClip();
    }
}
