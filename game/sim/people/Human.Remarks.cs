/*
 * Defines what people can say, how likely they are to say it and which balloon frame shows it.
 * Each HFMEM constant is the position of its row in AllRemarks, and the public arrays are columns
 * cut from that table, so one category number indexes them all. The balloon code compares a random
 * draw with the rate, draws a text position, and uses that position to find the frame or the
 * measured width. A new category needs a constant and a row at the same position; a row put in the
 * middle shifts all the later ones.
 */
namespace game;

public partial class Human
{
    /// <summary>
    /// Rate 10 of 2000, or 0.5% a try; since a try is made in each silent step of a meal, the
    /// remark comes about every 200 steps.
    /// </summary>
    public const int HFMEM_EATING = 0;
    /// <summary>
    /// Its rate equals the maximum, so a chance drawn for it succeeds every time, unlike the 0.5%
    /// of HFMEM_PERFORMANCE.
    /// </summary>
    public const int HFMEM_PERFORMANCE_PRI = 1;
    public const int HFMEM_PERFORMANCE = 2;
    public const int HFMEM_STOREOUT_PROCESSION = 3;
    public const int HFMEM_OLDER_WAIT = 4;
    public const int HFMEM_OLDER = 5;
    /// <summary>
    /// Has four texts but only three frames outside Japanese, so the last two texts share a frame
    /// there.
    /// </summary>
    public const int HFMEM_DISH_WAIT = 6;
    /// <summary>
    /// Rate 300 of 2000, a chance of 15%.
    /// </summary>
    public const int HFMEM_SOUT_PS_TIMEOVER = 7;

    /// <summary>Spring's remarks; those of summer, autumn and winter are the next three categories.</summary>
    public const int HFMEM_SOUT_WALK = 8;

    /// <summary>
    /// Numbering resumes at 12 because the four seasons take up 8 to 11.
    /// </summary>
    public const int HFMEM_SIT = 12;
    public const int HFMEM_DISHCARRY = 13;
    public const int HFMEM_AFTEREATING = 14;
    public const int HFMEM_FORCERETURN = 15;
    public const int HFMEM_REOLDER = 16;

    /// <summary>
    /// The study kitchen's categories run from here to 23. Those for moving, the two stages and
    /// failing have rate 0, so a chance draw never picks them and they appear only when asked for
    /// directly.
    /// </summary>
    public const int HFMEM_STUDY_MOVE = 17;
    public const int HFMEM_STUDY_ST1 = 18;
    public const int HFMEM_STUDY_ST2 = 19;
    public const int HFMEM_STUDY_START = 20;
    public const int HFMEM_STUDY_RETURN = 21;
    public const int HFMEM_STUDY_FINISH = 22;
    public const int HFMEM_STUDY_FAIL = 23;

    /// <summary>
    /// The hall staff's categories. Idling and preparing to open have rate 2, or 0.1% a try, while
    /// the others here succeed on every draw.
    /// </summary>
    public const int HFMEM_HALL_IDLE = 24;
    public const int HFMEM_HALL_GOWORK = 25;
    public const int HFMEM_HALL_PRIOPEN = 26;
    public const int HFMEM_HALL_OPEN = 27;
    public const int HFMEM_HALL_CLOSE = 28;
    public const int HFMEM_HALL_GOOLDER = 29;
    public const int HFMEM_HALL_CARRYDISH = 30;

    /// <summary>
    /// The kitchen's categories: 0.1% a try when idle, 50% on an order, and certain when a dish is
    /// carried.
    /// </summary>
    public const int HFMEM_KIT_IDLE = 31;
    public const int HFMEM_KIT_OLDER = 32;
    public const int HFMEM_KIT_CARRYDISH = 33;

    /// <summary>
    /// Draws run from 0 to 1999, so a rate of 2000 is certain and 0 impossible. Raising this number
    /// alone would make the certain remarks uncertain.
    /// </summary>
    public const int EF_FUKIRATE_MAX = 2000;

    /// <summary>What people say, by category: chance out of 2000, texts, and balloon frames in two languages.</summary>
    static readonly Remarks[] AllRemarks =
    [
        new(10, ["うまい", "おいしい!", "むしゃむしゃ", "もぐもぐ", "おぉ", "うーん", "たまらん", "感動した!", "ふむふむ"],
            [1, 2, 3, 4, 131, 5, 6, 7, 8], [0, 1, 2, 3, 4, 5, 6, 7, 8]),
        new(2000, ["しつれい"], [9], [9]),
        new(10, ["なるほど!", "うむ", "なんと!", "おお!", "すごい!", "ｶﾞｯﾃﾞﾑ", "ﾅﾝﾃｺｯﾀｲ"],
            [10, 11, 12, 13, 14, 15, 16], [10, 11, 12, 13, 14, 15, 16]),
        new(2, ["わくわく", "楽しみ", "まだかな", "そろそろかな", "ドキドキ"],
            [17, 18, 19, 20, 21], [17, 18, 19, 20, 21]),
        new(2, ["注文!", "店員さん!", "お水下さい"], [22, 23, 24], [22, 23, 24]),
        new(10, ["これ!", "これ", "これと", "それと", "あれと", "悩むなぁ", "おいしそう"],
            [25, 26, 27, 28, 29, 30, 31], [25, 26, 27, 28, 29, 30, 31]),
        new(2, ["わくわく", "楽しみ", "まだかな", "ドキドキ"], [32, 33, 34, 35], [17, 18, 19]),
        new(300, ["明日こよう", "惜しかった", "また来よう"], [36, 37, 38], [32, 33, 34]),
        new(20, ["おっ", "ここだ", "おなかへった", "春だなぁ"], [39, 40, 41, 42], [35, 36, 37, 38]),
        new(20, ["おっ", "入ろう", "おなかへった", "暑いなぁ"], [43, 132, 44, 45], [35, 39, 37, 40]),
        new(20, ["おっ", "ステキ", "おなかへった"], [46, 47, 48], [35, 41, 37]),
        new(20, ["おっ", "おなかへった", "寒いなぁ"], [49, 50, 51], [35, 37, 42]),
        new(100, ["よっこいしょ", "よいしょ", "ふー", "楽しみだ"], [52, 53, 54, 55], [43, 44, 45, 46]),
        new(100, ["いただきます", "おいしそう", "わー！", "いいね"], [56, 57, 58, 59], [47, 48, 49, 50]),
        new(100, ["よかった", "また来よう", "いい店だね", "満足", "満腹", "おなか一杯"],
            [60, 61, 62, 63, 134, 64], [51, 52, 53, 54, 55, 56]),
        new(100, ["あれれ", "あらら", "帰ろう", "なにごと!?"], [65, 66, 67, 68], [57, 58, 59, 60]),
        new(2000, ["おかわり!!"], [0], [61]),
        new(0, ["うーん", "・・・。", "なやむなぁ", "どうしよう", "えーと", "どうかな…"],
            [69, 135, 70, 71, 72, 73], [5, 62, 63, 64, 65, 66]),
        new(0, ["こうかな", "おっと", "こうだ！", "これか"], [74, 75, 76, 77], [67, 68, 69, 70]),
        new(0, ["そうか!", "閃いた!", "よし!", "いい感じ", "フッ！", "ニヤリ"],
            [78, 79, 80, 81, 82, 83], [71, 72, 73, 74, 75, 76]),
        new(2000, ["頑張るぞ", "始めよう"], [84, 85], [77, 78]),
        new(2000, ["朝だ…", "時間だ･･･", "帰ろう"], [86, 87, 88], [79, 80, 81]),
        new(2000, ["完成!"], [89], [82]),
        new(0, ["ｱｳﾁｯ!?", "黒こげ…", "しまった", "ﾅﾝﾃｺｯﾀ"], [90, 91, 92, 93], [83, 84, 85, 86]),
        new(2, ["ｷｮﾛｷｮﾛ", "いらっしゃい", "ようこそ", "こんにちは", "まいど", "おいでませ"],
            [94, 95, 96, 97, 98, 99], [87, 88, 89, 90, 91, 92]),
        new(2000, ["おはよう", "よろしくね", "がんばろう", "がんばるぞ", "ねむいなぁ"],
            [100, 101, 102, 103, 104], [93, 94, 95, 96, 97]),
        new(2, ["もうすぐ開店", "よいしょ", "準備中･･"], [105, 106, 107], [98, 44, 99]),
        new(2000, ["よし", "がんばるぞ", "開店だ"], [108, 136, 109], [100, 96, 101]),
        new(2000, ["閉店だ", "お疲れ様"], [137, 110], [102, 103]),
        new(2000, ["はーい", "はい ただいま", "はい！", "伺います！"], [111, 112, 114, 115], [104, 105, 106, 107]),
        new(2000, ["お待たせです", "どうぞ", "お待たせ"], [116, 117, 118], [108, 109, 110]),
        new(2, ["♪", "仕込み中･･･", "ルルル"], [119, 120, 121], [111, 112, 113]),
        new(1000, ["はい！", "よしきた", "調理開始♪"], [122, 123, 124], [106, 114, 115]),
        new(2000, ["できました", "できた", "お待たせです"], [125, 126, 127], [116, 117, 118]),
    ];

    /// <summary>
    /// Static initialisers run in the order they are written, so this and the other columns must
    /// stay below AllRemarks, or they would be built from null.
    /// </summary>
    public static readonly int[] ef_fukiRate = Array.ConvertAll(AllRemarks, row => row.Rate);
    /// <summary>
    /// The number of texts in a row sets the range from which a remark is drawn, whatever the
    /// language.
    /// </summary>
    public static readonly string[][] ef_fukiMessage = Array.ConvertAll(AllRemarks, row => row.Texts);

    /// <summary>The Japanese balloons' frames; the last row belongs to no category.</summary>
    public static readonly int[][] ef_fukiMessage_seb =
        [.. Array.ConvertAll(AllRemarks, row => row.JapaneseFrames), [128, 129, 130]];

    /// <summary>
    /// Has no extra last row, so a category valid here is also valid in the Japanese table, but not
    /// the other way round.
    /// </summary>
    public static readonly int[][] ef_fukiMessage_seb_en = Array.ConvertAll(AllRemarks, row => row.OtherFrames);

    /// <summary>The texts' widths in pixels, measured by the store screen when it is set up.</summary>
    public static int[][] ef_fukidashiMessageLen = Array.ConvertAll(AllRemarks, row => new int[row.Texts.Length]);

    /// <summary>
    /// The arrays run in parallel: position 2 in Texts is shown by position 2 in either frame list,
    /// so a text must be added or moved in all three.
    /// </summary>
    readonly record struct Remarks(int Rate, string[] Texts, int[] JapaneseFrames, int[] OtherFrames);
}
