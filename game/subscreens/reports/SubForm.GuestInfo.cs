/*
 * Describes a kind of guest in words drawn from its figures. The card has two uses: with
 * TYPE_GUEST_INFO it stands for a person in the restaurant, found through human_index and
 * human_job, and Select sets the camera to follow; otherwise guest_index names the type directly.
 * GuestOnCard settles which guest is meant and may return null, in which case only the empty card
 * is drawn. The static Get methods turn weights and percentages into phrases from the tables and
 * depend on nothing but the guest passed in.
 */
namespace form;

// The card of a kind of guest, opened on somebody in the restaurant or from the list of guest types.
public partial class SubForm
{
    /// <summary>
    /// Ordered from least to most, because WordForPercentage uses the scaled percentage as the
    /// index; words may be added without changing the code.
    /// </summary>
    public static readonly string[] GUESTINFO_EAT_MEM =
        ["食は細い", "ﾀﾞｲｴｯﾄ中", "一般的", "よく食べる", "大食いです", "かなり", "ﾌｰﾄﾞﾌｧｲﾀｰ", "世界一"];

    public static readonly string[] GUESTINFO_FRIEND_MEM = ["少ない", "募集中", "普通", "多い", "みんな"];

    /// <summary>What a guest says of the element they care most about, when young, middle-aged and old.</summary>
    public static readonly string[][] GUESTINFO_EVA_MEM =
    [
        ["健康に気を使ってます。", "健康に気を使ってます。", "健康が一番と気づきました。"],
        ["頭がよくなりたいです。", "最近頭を使ってないですね。", "まだまだ頭を使いたいです。"],
        ["歯ごたえが大事です。", "食感にこだわってます。", "食感で満足します。"],
        ["香りにひかれます。", "香りはやっぱり大事。", "香りがいいと落ち着きます。"],
        ["豪華なのがいい。", "ゴージャスなのがいい。", "見栄えがいいと興奮します。"],
        ["山もり食べたい。", "とにかくﾎﾞﾘｭｰﾑですよ。", "ﾒﾛｳﾊﾞｲﾄがいいですね。"],
        ["珍しければ食べてみたい。", "珍しいものが好きです。", "珍しいものが好きです。"],
        ["ｶﾘｽﾏって響きいいよね。", "なにごともｶﾘｽﾏ性です。", "ｶﾘｽﾏっておいしいですね。"],
    ];

    /// <summary>
    /// Also decides the layout: the card for a person is taller and carries the hint about
    /// following.
    /// </summary>
    bool GuestCanBeFollowed => type_ == TYPE_GUEST_INFO;

    public static string GetGuestMessage(Guest guest)
    {
        // Finds the highest weight. The comparison is strict, so the first of equals wins: weights
        // 3, 7, 7 give element 1. If no weight is above 0, element 0 stands.
        int strongest = 0, weight = 0;
        for (int element = 0; element < guest.w_element_.Length; element++)
        {
            if (guest.w_element_[element] > weight) (strongest, weight) = (element, guest.w_element_[element]);
        }
        // Needs a row for every element that can win, in the order of w_element_.
        string[] byAge = GUESTINFO_EVA_MEM[strongest];
        // Two generations share a phrase: 0 and 1 are young, 2 and 3 middle-aged, and from 4 on
        // the last phrase is used, since 6 / 2 would otherwise pass the end.
        return byAge[Math.Min(guest.generation_ / 2, byAge.Length - 1)];
    }

    public static string GetGuestEatMem(Guest guest) => WordForPercentage(GUESTINFO_EAT_MEM, guest.appetite_);

    public static string GetGuestFriendMem(Guest guest) => WordForPercentage(GUESTINFO_FRIEND_MEM, guest.friend_);

    /// <summary>
    /// Spreads 0 to 100 over the table's indexes: with five words, 0 gives the first, 50 the third
    /// and 100 the last.
    /// </summary>
    static string WordForPercentage(string[] words, int percentage) =>
        words[GameUtil.RateConvert(percentage, 0, 100, 0, words.Length - 1, true)];

    void UpdateGuestInfo()
    {
        frame_ = NextCount(frame_);
        if (SelectPressed())
        {
            // Set before Pop; a card opened from the list leaves the camera as it is.
            if (GuestCanBeFollowed) Camera.GetInstance().ChangeState(Camera.STATE_FOLLOW);
            Pop();
        }
        else if (!CloseOnBack() && IsPushSoftLabel(AppData.SOFT_STOREEVA))
        {
            // Reached only if CloseOnBack did not close the card, so one update cannot both close
            // it and open another form on top.
            Push(new SubForm(TYPE_GUEST_STOREEVA) { human_index = human_index });
        }
    }

    /// <summary>The guest type to describe, or null when the person tapped is no guest.</summary>
    Guest GuestOnCard()
    {
        // From the list the type is already known and no person is looked up.
        if (!GuestCanBeFollowed) return apdat_.guest_[guest_index];

        // Fetched afresh at each draw, so the index is checked against the list as it now stands.
        Vector<Human> people = apdat_.hm.GetHumans_s(apdat_.NOWSTORE_INDEX);
        if (human_job != Human.JOB_CUSTOMER || human_index < 0 || human_index >= people.Size()) return null;
        // An empty entry in the list is treated like a person without a guest type.
        int guest = people[human_index]?.data_index ?? Guest.GUEST_NONE;
        return guest == Guest.GUEST_NONE ? null : apdat_.guest_[guest];
    }

    void DrawGuestInfo(Graphics g)
    {
        // The list's card lacks the hint line, so its window is 18 shorter and its contents start
        // 8 lower.
        int drop = GuestCanBeFollowed ? 0 : 8;
        apdat_.DrawWindow(g, 222, GuestCanBeFollowed ? 153 : 135, 0, "お客さん情報", -12);
        apdat_.DrawBox(g, 15, 67 + drop, 224, 165 + drop);
        // Registered before the guest is checked, so a card without a guest still takes taps.
        GameView.AddTouch(GameView.ID_DLGCMD);
        if (GuestOnCard() is not { } guest) return;

        // Mark and name are left out for a generation outside the named ones; the rest of the card
        // does not depend on them.
        if (guest.generation_ < Generation.MAX_NUM)
        {
            DrawGenerationMark(g, guest.generation_, 18, 63 + drop);
            DrawText(g, Generation.NAME[guest.generation_], 36, 65 + drop, SC_WINDOW_BLACK);
        }
        // Drawn before the two lines of speech, which lie on top of it.
        DrawGuestBalloon(g, 82 + drop);
        DrawText(g, LT("お店に点をつけるなら <0>点…。", guest.storeEva_highScore), 28, 87 + drop, SC_WINDOW_BLUE);
        DrawText(g, GetGuestMessage(guest), 28, 103 + drop, SC_WINDOW_BLUE);
        DrawGuestFigure(g, guest.id_, 65, 144 + drop, FacingRight);
        DrawText(g, guest.name_, 97, 126 + drop, SC_WINDOW_BLACK);
        DrawGuestHabits(g, guest, ByLanguage(156, 157) + drop);
        if (GuestCanBeFollowed) DrawText(g, "クリックすると追跡します", 120, 180, SC_WINDOW_BLUE, AlignCenter);
    }

    static void DrawGuestHabits(Graphics g, Guest guest, int y)
    {
        DrawText(g, "食い気", 26, y, SC_WINDOW_BLUE, AlignLeft, 9);
        DrawText(g, GetGuestEatMem(guest), 66, y, SC_WINDOW_BLACK, AlignLeft, 9);
        DrawText(g, "お友達", 130, y, SC_WINDOW_BLUE, AlignLeft, 9);
        DrawText(g, GetGuestFriendMem(guest), ByLanguage(175, 167), y, SC_WINDOW_BLACK, AlignLeft, 9);
    }

    /// <summary>
    /// Draws the border as four edges that stop 2 short of each corner, joined by slanting lines.
    /// With top at 82 the lower edge is at 121.
    /// </summary>
    static void DrawGuestBalloon(Graphics g, int top)
    {
        const int Left = 18, Right = 220;
        int bottom = top + 39;
        g.SetColor(239, 237, 237);
        g.DrawRect(Left + 1, top + 1, 200, 37);

        g.SetColor(222, 219, 219);
        g.DrawLine(Left + 2, top, Right - 2, top);
        g.DrawLine(Left + 2, bottom, Right - 2, bottom);
        g.DrawLine(Left, top + 2, Left, bottom - 2);
        g.DrawLine(Right, top + 2, Right, bottom - 2);
        g.DrawLine(Left, top + 2, Left + 2, top);
        g.DrawLine(Right - 2, top, Right, top + 2);
        g.DrawLine(Left, bottom - 2, Left + 2, bottom);
        g.DrawLine(Right - 2, bottom, Right, bottom - 2);

        // The tail, which opens the lower edge and points down at the figure.
        g.SetColor(255, 255, 255);
        // Paints over part of the lower edge, so it must come after the border and before the
        // tail's own outline.
        g.FillRect(76, bottom - 1, 3, 6);
        g.SetColor(239, 237, 237);
        g.DrawLine(79, bottom, 76, bottom + 4);
        g.SetColor(223, 235, 239);
        g.DrawLine(76, bottom, 76, bottom + 5);
        g.SetColor(222, 219, 219);
        g.DrawLine(80, bottom, 76, bottom + 5);
    }
}
