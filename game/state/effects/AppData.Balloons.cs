namespace main;

// What people say in the balloons over their heads, and the small balloon that is pieced together from a picture.
public partial class AppData
{
    public const int FUKIDASHI_MAX = 133;

    const int PieceBalloonHeight = 21;

    /// <summary>By category, indexed like the people's own table of balloon texts.</summary>
    public static readonly string[][] fukiMessage =
    [
        ["うまい", "おいしい!", "むしゃむしゃ", "もぐもぐ", "おぉ", "うーん", "たまらん", "感動した!", "ふむふむ"],
        ["しつれい"],
        ["なるほど!", "うむ", "なんと!", "おお!", "すごい!", "ｶﾞｯﾃﾞﾑ", "ﾅﾝﾃｺｯﾀｲ"],
        ["わくわく", "楽しみ", "まだかな", "そろそろかな", "ドキドキ"],
        ["注文!", "店員さん!", "お水下さい"],
        ["これ!", "これ", "これと", "それと", "あれと", "悩むなぁ", "おいしそう"],
        ["わくわく", "楽しみ", "まだかな", "ドキドキ"],
        ["明日こよう", "惜しかった", "また来よう"],
        ["おっ", "ここだ", "おなかへった", "春だなぁ"],
        ["おっ", "入ろう", "おなかへった", "暑いなぁ"],
        ["おっ", "ステキ", "おなかへった"],
        ["おっ", "おなかへった", "寒いなぁ"],
        ["よっこいしょ", "よいしょ", "ふー", "楽しみだ"],
        ["いただきます", "おいしそう", "わー！", "いいね"],
        ["よかった", "また来よう", "いい店だね", "満足", "満腹", "おなか一杯"],
        ["あれれ", "あらら", "帰ろう", "なにごと!?"],
        ["おかわり!!"],
        ["うーん", "・・・。", "なやむなぁ", "どうしよう", "えーと", "どうかな…"],
        ["こうかな", "おっと", "こうだ！", "これか"],
        ["そうか!", "閃いた!", "よし!", "いい感じ", "フッ！", "ニヤリ"],
        ["頑張るぞ", "始めよう"],
        ["朝だ…", "時間だ･･･", "帰ろう"],
        ["完成!"],
        ["ｱｳﾁｯ!?", "黒こげ…", "しまった", "ﾅﾝﾃｺｯﾀ"],
        ["ｷｮﾛｷｮﾛ", "いらっしゃいませ", "ようこそ", "こんにちは", "まいど", "おいでませ"],
        ["おはよう", "よろしくね", "がんばろう", "がんばるぞ", "ねむいなぁ"],
        ["もうすぐ開店", "よいしょ", "準備中･･"],
        ["よし", "がんばるぞ", "開店だ"],
        ["閉店だ", "お疲れ様"],
        ["はーい", "はい ただいま", "はい！", "伺います！"],
        ["お待たせです", "どうぞ", "お待たせ"],
        ["♪", "仕込み中･･･", "ルルル"],
        ["はい！", "よしきた", "調理開始♪"],
        ["できました", "できた", "お待たせです"],
    ];

    /// <summary>Draws a one-line balloon centred on <paramref name="dx"/>, its top at <paramref name="dy"/>.</summary>
    public void Draw_fukidashi(Graphics g, string str, int dx, int dy) =>
        DrawPieceBalloon(g, str, g.GetFont().StringWidth(str), dx, dy);

    /// <summary>Draws one of all the balloon texts, counted through the categories.</summary>
    public void draw_fukidashi_debug(Graphics g, int x, int y, int fukidashiId)
    {
        int category = 0;
        while (fukidashiId >= fukiMessage[category].Length) fukidashiId -= fukiMessage[category++].Length;
        MakeBalloon(category, fukidashiId).Draw(g, x, y);
    }

    static Balloon MakeBalloon(int category, int index)
    {
        const int SecondHelping = 16, Mishap = 23;
        int colour = category is SecondHelping or Mishap ? Balloon.COLOR_RED : Balloon.COLOR_BLUE;
        return new Balloon(Language.LT(fukiMessage[category][index], "").Trim(), colour);
    }

    public void DrawPieceBalloon(Graphics g, string text, int width, int x, int y)
    {
        var picture = resCom_.img[RESCOM_IMG_FUKIDASHI_BACK];
        int half = width / 2;
        if (width <= 60)
        {
            g.DrawImage(picture, x - half, y, 36 - half, 0, width, PieceBalloonHeight);
        }
        else
        {
            for (int done = 0; done < width; done += 27)
                g.DrawImage(picture, x - half + done, y, 6, 0, Math.Min(width - done, 27), PieceBalloonHeight);
            g.DrawImage(picture, x - 2, y, 33, 0, 5, PieceBalloonHeight);
        }
        DrawCommon(g, x - half - 6, y, RESCOM_SEB_FUKIDASHI_BACK, RESCOM_IMG_FUKIDASHI_BACK, 0);
        DrawCommon(g, x + half, y, RESCOM_SEB_FUKIDASHI_BACK, RESCOM_IMG_FUKIDASHI_BACK, 1);
        g.SetColor(0, 0, 0);
        g.DrawString(text, x, y + 3, Graphics.ANCHOR_CENTER);
    }
}
