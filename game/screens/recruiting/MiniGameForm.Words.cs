namespace form;

// The hints under the walkway, and what the candidate thinks aloud.
public partial class MiniGameForm
{
    public const int EFMEM_FIND_ANSWER = 0;
    public const int EFMEM_HIT_BACK = 1;
    public const int EFMEM_GO_FAR = 2;
    public const int EFMEM_THINK = 3;
    public const int EFMEM_MOVE = 4;
    public const int EFMEM_TAMAHIT_CH_WALK = 5;
    public const int EFMEM_TAMAHIT_CH_STOP = 6;
    public const int EFMEM_TAMAHIT_CH_BACKSTOP = 7;

    /// <summary>The steps for which a message is shown.</summary>
    const int MESSAGE_TIME = 30;

    const int HintInterval = 100;
    const int BalloonWait = 12, BalloonTime = 40;

    static readonly string[][] ef_fukiMessage =
    [
        ["なるほど!"],
        ["うん?", "あいた", "ん?"],
        ["うーむ", "こっちだ", "やっぱり", "どうしよう", "そうか!", "なるほど", "しかし"],
        ["うーむ"],
        ["てくてく"],
        ["それだ", "そうか", "やはり!"],
        ["こっち", "…", "ﾅﾆﾔﾂ"],
        ["迷った", "うーん", "やっぱり", "困った", "ムムム"],
    ];

    public string message;

    /// <summary>Steps since the message was set.</summary>
    int message_cnt;

    /// <summary>The width of each word in pixels, in the language of this negotiation.</summary>
    int[][] ef_fukidashiMessageLen;

    /// <summary>Sets the message. No message outranks another, so only a negative priority is refused.</summary>
    public void Proc_registMessage(string str, int priority)
    {
        if (priority >= 0) ShowMessage(str);
    }

    /// <summary>Gives a person a balloon in place of the one they have.</summary>
    public void Proc_registFukidashi(int wait, int fuki_category, int fuki_index, int h_id)
    {
        apdat_.RemoveMiniGameBalloon(h_id);
        int width = ef_fukidashiMessageLen[fuki_category][fuki_index];
        apdat_.AddEffectHumanFukidashi(wait, BalloonTime, fuki_category, fuki_index, width, h_id);
    }

    void ShowMessage(string text) => (message, message_cnt) = (text, 0);

    void Update_message()
    {
        if (++message_cnt % HintInterval == 0) ShowMessage(Hint());
    }

    string Hint() => GetEvaGoalPos(TowardPlayer) < 0 ? "月給が不足しています!" : GetEvaNowPos(TowardPlayer) switch
    {
        < 25 => "厳しい状況です",
        < 50 => "やや厳しい状況です",
        < 75 => "順調ですね",
        _ => "もう勝ったも同然ですね",
    };

    void MaybeThinkAloud(int category, int percent)
    {
        if (GameUtil.Random(100) < percent)
            Proc_registFukidashi(BalloonWait, category, GameUtil.Random(ef_fukiMessage[category].Length), TAR);
    }

    void MeasureThinkingWords()
    {
        Font font = apdat_.graOffScreen_.GetFont();
        ef_fukidashiMessageLen =
            Array.ConvertAll(ef_fukiMessage, words => Array.ConvertAll(words, word => font.StringWidth(word)));
    }
}
