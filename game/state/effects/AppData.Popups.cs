namespace main;

// The secretary's notices, which grow in above the bottom bar, stay a while and shrink away.
public partial class AppData
{
    public const int POPUP_BASETIME = 60;

    const int PopupGrowTime = 8;
    const int PopupHeight = 22;
    const string EmptyColourTag = "<co=000000></co>";

    /// <summary>Oldest, and so lowest, first.</summary>
    public readonly List<Popup> popupMessages_ = [];

    public void AddPopupMessage(int id, string args) => AddPopupMessage(id, args, PUP_WAIT[id]);

    /// <param name="args">The values of the text's placeholders, parted by tabs.</param>
    public void AddPopupMessage(int id, string args, int wait) =>
        AddPopupMessage(id, PopupText(id, args), -wait, POPUP_BASETIME);

    /// <param name="wait">Where the notice's counter starts: minus its delay.</param>
    public void AddPopupMessage(int id, string msg, int wait, int time)
    {
        PlaySe(RESSOUND_SND_09BU);
        popupMessages_.Add(new Popup(id, msg, time) { Counter = wait });
    }

    /// <summary>Queues a notice of an amount, which is written in the currency of the moment it is drawn.</summary>
    public void AddMoneyPopupMessage(int id, long yen)
    {
        AddPopupMessage(id, MyFormBase.YEN("円", yen));
        (popupMessages_[^1].Yen, popupMessages_[^1].Currency) = (yen, sysSave_.ints[SYSSAVEI_CURRENCY]);
    }

    public Popup GetPopupMessage(int key) => popupMessages_.FindLast(popup => popup.Id == key);

    public void RemovePopupMessages(int id) => popupMessages_.RemoveAll(popup => popup.Id == id);

    public void ClearPopupMessages() => popupMessages_.Clear();

    public void UpdatePopupMessage()
    {
        foreach (var popup in popupMessages_) popup.Counter++;
        popupMessages_.RemoveAll(static popup => popup.Counter > popup.Time + 2 * PopupGrowTime);
    }

    public void DrawPopupMessage(Graphics g, int bottom)
    {
        int x = GameView.GetInstance().GetSideSoftWidth(), y = bottom;
        for (int i = 0; i < popupMessages_.Count; i++) y -= PopupSlotHeight(i);

        g.PushClip(GameForm.VIEW_X, GameForm.VIEW_Y, GameForm.VIEW_W, GameForm.VIEW_H);
        for (int i = popupMessages_.Count - 1; i >= 0; i--)
        {
            int height = PopupSlotHeight(i);
            if (height > 0) Draw_helpMessage(g, TextOf(popupMessages_[i]), x, y, false);
            y += height;
        }
        g.PopClip();
    }

    public void Draw_helpMessage(Graphics g, string text, int x, int y, bool isSideScale)
    {
        text += " ";
        var font = g.GetFont();
        int sizeBefore = font.GetSize();
        var (size, smallest) = Language.Japanese() ? (12, 10) : (10, 8);
        int sideKeys = GameView.GetInstance().GetSideSoftWidth(), gameWidth = GameView.GetInstance().GetGameWidth();

        // The frame keeps the width that the text has before it is shrunk.
        int bodyWidth = NoticeWidth(g, text, size);
        while (NoticeWidth(g, text, size) > gameWidth - 2 * sideKeys - 48 && size > smallest) size--;

        var frame = resCom_.img[RESCOM_IMG_HISHO_TALK];
        g.DrawImage(frame, x, y, 0, 0, 32, PopupHeight);
        g.DrawImage(resCom_.img[RESCOM_IMG_CHARA_HISHO], x + 2, y + 1, 16, 0, 16, 19);
        int end = Math.Min(x + 32 + Math.Min(bodyWidth, 5 * 108), isSideScale ? 240 : gameWidth - sideKeys);
        for (int pen = x + 32; pen < end; pen += 108)
            g.DrawImage(frame, pen, y, 32, 0, Math.Min(108, end - pen), PopupHeight);

        g.SetColor(30, 30, 30);
        g.DrawString2(text, x + 32, y + (12 - size) / 2 + 6);
        font.SetSize(sizeBefore);
        g.SetFont(font);
        g.DrawImage(frame, end - 16, y, 160, 0, 16, PopupHeight);
    }

    /// <summary>Sets a font size and measures a notice's body in it, not counting its colour tags.</summary>
    static int NoticeWidth(Graphics g, string text, int size)
    {
        var font = g.GetFont();
        font.SetSize(size);
        g.SetFont(font);
        int tags = Math.Min(text.AsSpan().Count("<co="), 10);
        return font.StringWidth(text) - tags * font.StringWidth(EmptyColourTag) + 16;
    }

    int PopupSlotHeight(int index)
    {
        var popup = popupMessages_[index];
        int full = index == 0 ? 21 : 19;
        if (popup.Counter <= PopupGrowTime) return Math.Max(0, popup.Counter * full / PopupGrowTime);
        return full - full * Math.Max(0, popup.Counter - popup.Time - PopupGrowTime) / PopupGrowTime;
    }

    /// <summary>What a notice says now: one of an amount is written again after the currency has changed.</summary>
    public string TextOf(Popup popup)
    {
        if (popup.Yen is not { } yen || popup.Currency == sysSave_.ints[SYSSAVEI_CURRENCY]) return popup.Text;
        popup.Currency = sysSave_.ints[SYSSAVEI_CURRENCY];
        return popup.Text = PopupText(popup.Id, MyFormBase.YEN("円", yen));
    }

    static string PopupText(int id, string args) => StringUtil.Replace(Language.TranslateText(PUP_STR[id], true), args);

    /// <param name="Time">Steps for which the notice stands at full height.</param>
    public sealed record Popup(int Id, string Text, int Time)
    {
        /// <summary>Steps since it began to appear; negative while it waits.</summary>
        public int Counter;

        /// <summary>The text, as last written out.</summary>
        public string Text { get; set; } = Text;

        /// <summary>The amount of a notice of money, which its text shows in <see cref="Currency"/>.</summary>
        public long? Yen { get; set; }

        /// <summary>The currency setting that the text was written in.</summary>
        public int Currency { get; set; }
    }
}
