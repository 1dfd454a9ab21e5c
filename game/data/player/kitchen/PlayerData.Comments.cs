using System.Linq;

namespace data;

// What the waiter says before a development and the cook after it.
public partial class PlayerData
{
    /// <summary>The waiter's words, from the poorest dish to the finest.</summary>
    public readonly string[] MDEVCOMMENT_UEITO =
    [
        "研究を重ねましょう。",
        "まだまだ上を目指しましょう。",
        "相性は重要になります。",
        "無難なところですね。",
        "そこそこだと思います。",
        "なかなかおいしそうです。",
        "私は好きかもしれません。",
        "いい感じなバランスです。",
        "ずいぶん上達してきましたね。",
        "お客さんにもウケそうです。",
        "オススメの一品になりそう。",
        "お店でも上位を争えそうですね。",
        "みんなにおススメしたいです。",
        "素晴らしいの一言です。",
        "感動してしまいそうです。",
        "かなり極めてきました。",
        "ここまでよくなるとは…。",
        "息をのんでしまいます。",
        "もはや…国宝級です!",
        "向かうところ敵なしですね。",
        "これは世界一かも…。",
    ];

    /// <summary>The cook's words on each element's loss, gain and great gain; last, five overall verdicts.</summary>
    public readonly string[][] MDEVCOMMENT_SHEF =
    [
        ["これは不健康ですね…。", "健康がのびてますね。", "健康に良く味にいい効果です。"],
        ["頭脳にいい影響はないです。", "頭によさそうですよ。", "頭脳に良く味にいい効果です。"],
        ["食感は…よくないです。", "食感が良くなっています。", "食感が良く味にいい効果です"],
        ["香りは焦げくさいです。", "香りが良くなっています。", "香りが良く魅力にいい効果!"],
        ["見た目は悪いですね…。", "見栄えが整ってきました。", "ｽﾃｷな見栄えで価格にいい効果。"],
        ["量は足りないですね。", "量が増えてきています。", "ﾎﾞﾘｭｰﾑ満点で価格にいい効果。"],
        ["稀少性は無いです。", "なかなかの稀少性です。", "稀少価値があり魅力にいい効果。"],
        ["残念なｶﾘｽﾏ性です", "ｶﾘｽﾏ性が伸びてますね。", "ｶﾘｽﾏ性があり価格にいい効果。"],
        ["すばらしい出来です!", "これは良さそうですね。", "なかなかの出来だと思います。", "何か物足りないです。", "何か物足りないです。"],
    ];

    /// <summary>What the cook could say, and what was picked from it.</summary>
    public readonly Vector<string> mDev_comment = new();
    public string shef_comment;

    /// <summary>Picks the cook's comment on how the dish's elements have moved.</summary>
    public void SetMDevComment(Menu pri_menu, Menu next_menu)
    {
        mDev_comment.Clear();
        for (int element = 0; element < Menu.V_MAX; element++)
        {
            string[] words = MDEVCOMMENT_SHEF[element];
            int change = next_menu.v_param_[element] - pri_menu.v_param_[element];
            if (change <= -20) mDev_comment.Add(words[0]);
            else if (change >= 30) mDev_comment.Add(words[2]);
            else if (change >= 10) mDev_comment.Add(words[1]);
        }
        if (mDev_comment.IsEmpty()) mDev_comment.Add(MDEVCOMMENT_SHEF[^1][(100 - ElementAverage(next_menu)) / 25]);
        shef_comment = mDev_comment[GameUtil.Random(mDev_comment.Size())];
    }

    /// <summary>The waiter's hint on the chosen dish and ingredients. It never gives an unknown recipe away.</summary>
    public string GetMDevCommentUeito()
    {
        if (menuDev_selectFood is [null, null]) return "食材を設定しましょう。";
        return SelectedRecipe() switch
        {
            null => MDEVCOMMENT_UEITO[Scale(ElementAverage(mdev_expect), 0, 100, 0, MDEVCOMMENT_UEITO.Length - 1)],
            { state_: FindableData.STATE_UNFINDED } => "見事な組み合わせですね",
            var recipe => MyFormBase.LT("<co=0064FF><0></co>ができそうです。", apdat_.menu_[recipe.new_menu_].name_),
        };
    }

    static int ElementAverage(Menu dish) => dish.v_param_.Sum() / Menu.V_MAX;
}
