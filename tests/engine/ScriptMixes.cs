using System.Text;

namespace Mellowbite.Engine.Tests;

/// <summary>
/// Lines that mix scripts, drawn from a seeded random source so that a run finds the same ones as the last: random
/// mixes of letters, marks, punctuation and pictographs, and natural ones of the words that players and translators
/// write, full-width Latin and East Asian punctuation among them.
/// </summary>
static class ScriptMixes
{
    /// <summary>Characters by script, each string a single character or a cluster of them.</summary>
    static readonly string[][] Scripts =
    [
        Split("abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZéüñçÅøß"),
        Split("ＡＢＣＫＯＺａｂｚ０１９"),
        Split("あいうかがきょっのをんアカガキョッノヲンーヴ"),
        Split("日本語店料理味噌満足度開始魚肉"),
        Split("한국어식당맛있다각갂"),
        Split("简体繁體餐厅拉面鱼"),
        Split("กขคงจนมยรลวสอ") .Concat(["\u0E35", "\u0E34", "\u0E48", "\u0E49", "\u0E31", "\u0E33"]).ToArray(),
        Split("ابتثجحدرسصعغفقكلمنهوي،؛٠١٢") .Concat(["\u0651", "\u064E", "\u0650", "\u064B"]).ToArray(),
        Split("אבגדהוזחטיכלמנסעפצקרשת") .Concat(["\u05B8", "\u05BC"]).ToArray(),
        Split("कखगचजतदनपमयरलवसह") .Concat(["\u094D", "\u093E", "\u093F", "\u0940", "\u0947", "\u0902"]).ToArray(),
        Split("абвгдеёжзийклмнопрстуфхцчшщъыьэюяΑΒΓαβγδλωάέ"),
    ];

    /// <summary>Characters of no script, or of the script before them.</summary>
    static readonly string[] Common =
    [
        .. Split("0123456789 .,!?-:;'\"()/%&…‥—–“”‘’・、。「」『』！？～（）：○※×＋＝￥¥€$"),
        "\u0301", "\u0300", "\u0302", "\u200D", "\u200C", "\uFE0F", "\uFE0E", "\u20E3", "\t",
        "🍜", "😀", "👩\u200D🍳", "🇯🇵", "👍🏽", "❤", "☕", "1\uFE0F\u20E3", "\u2615\uFE0E",
    ];

    /// <summary>Words and pieces of the kind that a line of the game holds, by language.</summary>
    static readonly string[][] Words =
    [
        [
            "Ａランク", "ＯＫ", "よし", "ラーメン", "お店", "本日の", "おすすめ", "満足度", "開店", "味噌", "カレー", "ＳＡＬＥ",
            "Ａ", "Ｂ", "１２３", "２０", "1200", "G", "円", "第", "位", "ＮＥＷ", "Cafe", "OK", "店長", "「", "」", "（", "）",
            "…", "……", "！", "？", "、", "。", "・", "ー", "～", "！！", "♪", "★", " ", "：", "×", "※", "○", "％",
        ],
        ["한국어", "식당", "맛집", "ＯＫ", "…", "!", "1위", "라면", "「", "」", " ", "。", "Ａ", "？"],
        ["拉面", "餐厅", "好吃", "第一", "…", "！", "，", "。", "ＯＫ", "Ａ", "「", "」", "100", "元", " "],
        [
            "مطعم", "الشاي", "مرحبا", "بالعالم", "قهوة", "طعامٌ", "لذيذ", "شكرًا", "،", "عتّ", "سج", "٣٠", "...", "!", " ",
            "(", ")", "Ｂ", "…",
        ],
        ["ร้าน", "อาหาร", "ที่นี่", "ภาษาไทย", "ี", "…", " ", "100", "!"],
        ["עברית", "שלום", "מסעדה", "קָפֶה", "לחם", " ", "…", "!", "12"],
        ["हिन्दी", "क्षत्रिय", "भोजन", " ", "।", "…"],
        ["Crème", "brûlée", "office", "affluent", "ffi", "café", "Sunday", "roast", " ", "—", "“", "”", ",", "!", "½"],
        ["🍜", "😀", "❤\uFE0F", "☕\uFE0E", "👩\u200D🍳", "🇯🇵", "1\uFE0F\u20E3"],
    ];

    public static string Random(Random random)
    {
        var line = new StringBuilder();
        for (int count = random.Next(2, 12); count > 0; count--)
        {
            string[] pool = random.Next(3) == 0 ? Common : Scripts[random.Next(Scripts.Length)];
            line.Append(pool[random.Next(pool.Length)]);
        }
        return line.ToString();
    }

    /// <summary>Half are in Japanese, the game's own language, with pieces of a second language among them.
    /// </summary>
    public static string Natural(Random random)
    {
        string[] first = random.Next(2) > 0 ? Words[0] : Words[random.Next(Words.Length)];
        string[] second = Words[random.Next(Words.Length)];
        var line = new StringBuilder();
        for (int count = random.Next(2, 9); count > 0; count--)
        {
            string[] pool = random.Next(4) == 0 ? second : first;
            line.Append(pool[random.Next(pool.Length)]);
        }
        return line.ToString();
    }

    /// <summary>The line in pieces of one to three characters, a surrogate pair counted as one.</summary>
    public static List<string> Pieces(string line, Random random)
    {
        var pieces = new List<string>();
        var runes = line.EnumerateRunes().Select(rune => rune.ToString()).ToList();
        for (int i = 0; i < runes.Count;)
        {
            int count = Math.Min(random.Next(1, 4), runes.Count - i);
            pieces.Add(string.Concat(runes.GetRange(i, count)));
            i += count;
        }
        return pieces;
    }

    static string[] Split(string characters) => [.. characters.EnumerateRunes().Select(rune => rune.ToString())];
}
