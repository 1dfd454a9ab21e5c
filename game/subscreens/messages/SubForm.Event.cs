/*
 * Plays one page of an event message: a jingle, a text uncovered from the top, and a cast that
 * moves with frame_. The page's entry in eventIds_ sets the mood and the entry at the same
 * position in eventTexts_ gives the text, so the two arrays must run in parallel. UpdateEvent
 * advances frame_, and drawing only reads it. DrawEventFrame is shared with the acquisition
 * messages.
 */
namespace form;

// Good news, bad news or a special occasion, on a little stage.
public partial class SubForm
{
    // The moods of an event message.
    public const int EVENT_HAPPY = 0, EVENT_UNHAPPY = 1, EVENT_SPECIAL = 2, EVENT_END = 3;

    /// <summary>
    /// The frame at which the text is fully uncovered, also handed to SkipOrCloseOnSelect as the
    /// end of the animation.
    /// </summary>
    public const int EVENTMSG_ANIME_TIME = 60;

    // How far down the two large characters are, one entry for every two frames.
    static readonly int[] EVENT_HAPPY_ANIME_OY =
        [13, 11, 10, 9, 7, 6, 5, 4, 3, 2, 1, 0, 0, 0, 0, 0, 1, 1, 2, 3, 3, 2, 2, 1, 1, 0, 0];
    static readonly int[] EVENT_SAD_ANIME_OY =
        [0, 0, 1, 1, 2, 2, 3, 4, 4, 5, 5, 6, 6, 7, 7, 6, 5, 4, 3, 2, 1, 1, 1, 2, 3];

    /// <summary>
    /// X is the place across the window; Sex is passed on to Draw_miniChara.
    /// </summary>
    static readonly (int X, int Sex)[] EventOnlookers = [(44, 0), (65, 0), (174, 1), (196, 1)];

    int EventMood => eventIds_[page_];

    void InitEvent() => p_data.Init_miniChara();

    void UpdateEvent()
    {
        bool glad = EventMood == EVENT_HAPPY;
        // EVENT_SPECIAL is not glad here, so it shares the jingle and backdrop of the unhappy
        // mood.
        if (frame_ == 0) apdat_.PlayJingle(glad ? AppData.RESSOUND_SND_SE_YOROKOBI : AppData.RESSOUND_SND_SE_KANASHIMI);
        frame_++;
        SkipOrCloseOnSelect(EVENTMSG_ANIME_TIME);
    }

    void DrawEvent(Graphics g)
    {
        DrawEventFrame(g);
        bool glad = EventMood == EVENT_HAPPY;
        DrawPicture(g, glad ? AppData.RESCOM_IMG_EVENTMSG_BACK_GLAD : AppData.RESCOM_IMG_EVENTMSG_BACK_SAD, 30, 67);

        // Grows from 0 to 48 between frames 5 and 60, in step with the text's height of about that
        // size.
        g.ClipRect(0, 159, WindowSpace, GameUtil.RateConvert(frame_, 5, EVENTMSG_ANIME_TIME, 0, 48, true), true);
        TextLayout.Draw(
            g, eventTexts_[page_], 28, 159, 182, ByLanguage(49, 46), SC_WINDOW_BLACK, 6,
            ByLanguage(AlignCenter, AlignMiddle));
        g.PopClip();

        // The large pair is drawn low enough to pass the stage's lower edge at 146, and this clip
        // cuts it off there.
        g.ClipRect(0, 67, WindowSpace, 79, true);
        DrawEventCast(g);
        g.PopClip();
        GameView.AddTouch(GameView.ID_DLGCMD);
    }

    void DrawEventFrame(Graphics g)
    {
        apdat_.DrawWindow(g, 222, 170, 0, "イベント");
        apdat_.DrawBox(g, 15, 139, 224, 202);
    }

    void DrawEventCast(Graphics g)
    {
        // A special occasion matches neither branch: it has onlookers but no large pair.
        if (EventMood == EVENT_HAPPY)
        {
            int y = 148 + EventBob(EVENT_HAPPY_ANIME_OY);
            DrawEventPair(g, AppData.RESCOM_SEB_EVENTMSG_CHARA_GLAD, AppData.RESCOM_IMG_EVENTMSG_CHARA_GLAD, 143, y);
        }
        else if (EventMood == EVENT_UNHAPPY)
        {
            int y = 145 + EventBob(EVENT_SAD_ANIME_OY);
            DrawEventPair(g, AppData.RESCOM_SEB_EVENTMSG_CHARA_SAD, AppData.RESCOM_IMG_EVENTMSG_CHARA_SAD, 142, y);
        }
        foreach ((int x, int sex) in EventOnlookers)
            p_data.Draw_miniChara(g, x, 143, frame_, sex, EventMood != EVENT_UNHAPPY);
    }

    /// <summary>
    /// Frames 20 and 21 both read entry 10. Past the end the last entry holds, so the happy pair
    /// rests at 0 from frame 50 on and the sad pair at 3 from frame 48.
    /// </summary>
    int EventBob(int[] offsets) => offsets[Math.Min(frame_ / 2, offsets.Length - 1)];

    void DrawEventPair(Graphics g, int sprite, int image, int rightX, int y)
    {
        apdat_.DrawCommon(g, 95, y, sprite, image, 0);
        apdat_.DrawCommon(g, rightX, y, sprite, image, 1);
    }
}
