namespace form;

// Ready-made message windows. The caller pushes them.
public partial class SubForm
{
    const string Okay = "了解";

    // Talks and event messages that name a fixed sum, which outside Japanese follows the currency setting.
    const int TalkOfQuarterMillion = 367, TalkOfFourThousand = 216;
    const int FirstPrizeMessage = 69;

    /// <summary>The sums of the prize messages, in ten thousands of yen.</summary>
    public static readonly int[] SP_MONEY = [25, 50, 100, 35];

    public const int NEWS_LINES = 6;
    const int NewsLineHeight = 18;

    public string[] selectButtons_;

    /// <summary>Who talks: the merchant, the secretary, a guest type's index, or 1000 + a clerk's index.</summary>
    public int humanCharaIndex_;
    public const int SpeakerMerchant = -2, SpeakerSecretary = -1, SpeakerFirstClerk = 1000;

    /// <summary>The pages of a talk and the one shown.</summary>
    public string[] textAry_;
    public int textIdx_;

    /// <summary>The talk that follows this one in the same window.</summary>
    public int nextIndex_;
    const int NoTalk = -1;

    public string talkArg_;

    /// <summary>The mood and the text of each item of an event message.</summary>
    public int[] eventIds_;
    public string[] eventTexts_;

    static int ProseColor => Graphics.GetColorOfRGB(37, 35, 54);

    /// <param name="buttons">Captions separated by tabs; none gives a single OK button.</param>
    public void InitDialog(string text, string buttons)
    {
        x_ = y_ = select_ = 0;
        text_ = text;
        selectButtons_ = string.IsNullOrEmpty(buttons) ? [Okay] : buttons.Split('\t');
    }

    public static SubForm MakeDialog(string text, string buttons = "", int defaultSelect = 0)
    {
        var dialog = new SubForm(TYPE_DIALOG);
        dialog.InitDialog(text, buttons);
        dialog.select_ = defaultSelect;
        return dialog;
    }

    /// <summary>A question whose yes opens the web site.</summary>
    public static SubForm MakeNoMymenu(string text)
    {
        SubForm dialog = MakeDialog(text, BUTTONSTR_HAI_IIE);
        dialog.type_ = TYPE_NO_MYMENU;
        return dialog;
    }

    /// <summary>An invisible window that holds up everything beneath it for some updates.</summary>
    public static SubForm MakeWait(int wait) => new(TYPE_WAIT) { wait_ = wait };

    public static SubForm MakeSystemDialog(int msg_id, string arg) =>
        new(TYPE_DIALOG_SYSTEM) { text_ = Replace(AppData.GetInstance().systemMsgs_[msg_id], arg) };

    public static SubForm MakeTalkForm(int msgId, string arg)
    {
        string[] fields = Replace(WithEnglishSum(msgId), arg).Split('\t');
        return MakeTalk(JInteger.ParseInt(fields[0]), JInteger.ParseInt(fields[1]), fields[2..], arg);
    }

    /// <param name="text">Pages separated by tabs.</param>
    public static SubForm MakeTalkForm(int characterIndex, string text, string arg) =>
        MakeTalk(characterIndex, NoTalk, Replace(text, arg).Split('\t'), arg);

    /// <param name="var_event">Items separated by tabs, each a mood, an ampersand and a text.</param>
    public static SubForm MakeEvent(string var_event, string arg, int eventMsgId)
    {
        int prize = eventMsgId - FirstPrizeMessage;
        if (!Jp() && prize >= 0 && prize < SP_MONEY.Length) arg = YEN("万円", SP_MONEY[prize]);

        // The argument may be the restaurant's name, which can hold an ampersand of its own.
        string[][] items = Array.ConvertAll(Replace(var_event, arg).Split('\t'), item => item.Split('&', 2));
        return new SubForm(TYPE_EVENT)
        {
            eventIds_ = Array.ConvertAll(items, item => JInteger.ParseInt(item[0])),
            eventTexts_ = Array.ConvertAll(items, item => item[1]),
        };
    }

    public static SubForm MakeNews(int id, string arg)
    {
        AppData state = AppData.GetInstance();
        string text = Replace(state.newsTexts_[id], arg).Replace("<po=m>", "", StringComparison.Ordinal);
        var article = new TextLayout(false, true);
        article.SetSize(159, 106);
        article.SetColor(ProseColor);
        article.SetLineSpace(TH() ? 8 : 6);
        article.SetText(text);
        article.Flush();

        int lines = (article.GetHeight() + 6) / NewsLineHeight;
        return new SubForm(TYPE_NEWS)
        {
            name_ = state.newsTitles_[id],
            text_ = text,
            textLay_ = article,
            pagesNum_ = Math.Max(1, (lines + NEWS_LINES - 1) / NEWS_LINES),
        };
    }

    static string WithEnglishSum(int talkId)
    {
        string entry = AppData.talks_[talkId];
        return talkId switch
        {
            TalkOfQuarterMillion when En() => Replace(entry, YEN("万円", 25)),
            TalkOfFourThousand when En() => Replace(entry, YEN("円", 4000)),
            _ => entry,
        };
    }

    static SubForm MakeTalk(int speaker, int nextTalk, string[] pages, string arg) => new(TYPE_TALK)
    {
        humanCharaIndex_ = speaker,
        nextIndex_ = nextTalk,
        talkArg_ = arg,
        textAry_ = pages,
        textLay_ = StartTyping(pages[0], 172, 60, 3000, ProseColor),
    };
}
