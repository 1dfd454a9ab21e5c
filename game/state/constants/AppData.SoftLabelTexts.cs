/*
 * Pairs each SOFT_ number with the caption at that index of softLabels_, so the constants and the
 * array must keep the same order. SOFT_CANCEL, for one, is 13 and finds ｷｬﾝｾﾙ.
 */
namespace main;

// The captions of the two soft keys.
public partial class AppData
{
    public const int SOFT_NONE = 0;
    public const int SOFT_END = 1;
    public const int SOFT_MODORU = 2;
    public const int SOFT_SAVE = 3;
    public const int SOFT_MENU = 4;
    public const int SOFT_SITE = 5;
    public const int SOFT_HINT = 6;
    public const int SOFT_CHANGE = 7;
    public const int SOFT_REMOVE = 8;
    public const int SOFT_EXPLAIN = 9;
    public const int SOFT_CHANGEMAP = 10;
    public const int SOFT_DELETE = 11;
    public const int SOFT_GIVEUP = 12;
    public const int SOFT_CANCEL = 13;
    public const int SOFT_ABILITY = 14;
    public const int SOFT_EXPECT = 15;
    public const int SOFT_BUY = 16;
    public const int SOFT_JOBCHANGE = 17;
    public const int SOFT_STOREEVA = 18;
    public const int SOFT_RECIPE = 19;
    public const int SOFT_STOCK = 20;

    /// <summary>
    /// Entries 21 and 22 are blank and have no SOFT_ name; an index above 22 throws.
    /// </summary>
    public static readonly string[] softLabels_ =
    [
        "", "終了", "戻る", "セーブ", "メニュー", "ｻｲﾄ", "ヒント", "切替", "外す", "説明",
        "マップ", "撤去", "降参", "ｷｬﾝｾﾙ", "能力", "予想", "購入", "転職", "評価", "ﾚｼﾋﾟ",
        "ｽﾄｯｸ", "", "",
    ];
}
