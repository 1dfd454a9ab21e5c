/*
 * Decides when a person speaks and registers the balloon as an effect. Update_fukidashi either
 * counts down the pause after the last balloon or lets ChooseSmallTalk pick a category, for which
 * Say draws a text at random. The flag flg_effect and the counter effect_wait carry the state from
 * step to step. While the flag is set it holds back further balloons, from the whole party for
 * ordinary remarks but only from the same person in the study kitchen.
 */
namespace game;

public partial class Human
{
    public const int HFMEM_TIME_NORMAL = 40;
    public const int HFMEM_TIME_FAST = 12;

    const int PartingWordTime = 20;
    const int NoRemark = -1;

    /// <summary>A balloon of this person's is showing.</summary>
    public bool flg_effect;

    /// <summary>Steps until the person may speak again.</summary>
    public int effect_wait;

    /// <summary>Shows a balloon over the person, unless somebody of its party is speaking already.</summary>
    public void Proc_registFukidashi(int wait, int fuki_category, int fuki_index)
    {
        if (PartyIsSpeaking()) return;

        int[] frames = (Language.Japanese() ? ef_fukiMessage_seb : ef_fukiMessage_seb_en)[fuki_category];
        // A category may have fewer frames than texts outside Japanese, so a high index falls back
        // to the last frame: for HFMEM_DISH_WAIT 3 becomes 2, which is frame 19.
        int index = Math.Min(fuki_index, frames.Length - 1);
        int width = apdat_.resCom_.seb[AppData.RESCOM_SEB_FUKIDASHI].GetSprite(frames[index], 0)[Seb.SP_W];
        int time = fuki_category == HFMEM_OLDER ? HFMEM_TIME_FAST : HFMEM_TIME_NORMAL;
        apdat_.AddEffectHumanFukidashi(map_id, wait, time, job, fuki_category, index, width, id);
        flg_effect = true;
        // The pause is 40 steps even for HFMEM_OLDER, whose balloon gets only 12.
        effect_wait = HFMEM_TIME_NORMAL;
    }

    /// <summary>Shows one of the study kitchen's balloons, which are drawn as text.</summary>
    public void Proc_registStudyFukidashi(int wait, int fuki_category, int fuki_index)
    {
        if (flg_effect) return;

        int time = fuki_category switch
        {
            HFMEM_OLDER => HFMEM_TIME_FAST,
            HFMEM_STUDY_RETURN => PartingWordTime,
            _ => HFMEM_TIME_NORMAL,
        };
        // The index is not capped here, so it must lie within the category's texts.
        int width = ef_fukidashiMessageLen[fuki_category][fuki_index];
        apdat_.AddEffectStudyFukidashi(map_id, wait, time, fuki_category, fuki_index, width);
        flg_effect = true;
        effect_wait = time;
    }

    /// <summary>Lets the last balloon run out, or now and then starts some small talk.</summary>
    public void Update_fukidashi()
    {
        if (flg_effect)
        {
            // A pause of 40 ends on the 40th call; small talk can start on the 41st.
            effect_wait = Math.Max(0, effect_wait - 1);
            flg_effect = effect_wait > 0;
            return;
        }
        int category = ChooseSmallTalk();
        if (category != NoRemark) Say(category);
    }

    /// <summary>
    /// Tries eating, then the table, then arrival, and a failed chance falls through to the next.
    /// Every chance tried takes a draw from the shared generator, so reordering the tests changes
    /// the game that a seed gives.
    /// </summary>
    int ChooseSmallTalk()
    {
        if (HasFlag(FLG_EATING) && FeelsLikeSaying(HFMEM_EATING)) return HFMEM_EATING;
        if (job != JOB_CUSTOMER) return NoRemark;

        int atTable = use_tableSetMath?.state switch
        {
            SetMath.STATE_OLDER_YET => HFMEM_OLDER_WAIT,
            SetMath.STATE_OLDER => HFMEM_OLDER,
            SetMath.STATE_WAIT_DISH => HFMEM_DISH_WAIT,
            _ => NoRemark,
        };
        if (atTable != NoRemark && FeelsLikeSaying(atTable)) return atTable;

        bool arriving = older_menu.IsEmpty() && state is STATE_REST_ENTRANCE or STATE_REST_SUB_WALK_STOREOUT;
        if (!arriving) return NoRemark;
        if (HasFlag(FLG_ANIME))
        {
            // Spring's rate serves all year; the season, which must be 0 to 3, then selects
            // category 8 to 11.
            return FeelsLikeSaying(HFMEM_SOUT_WALK) ? HFMEM_SOUT_WALK + apdat_.GetSeason() : NoRemark;
        }
        return FeelsLikeSaying(HFMEM_STOREOUT_PROCESSION) ? HFMEM_STOREOUT_PROCESSION : NoRemark;
    }

    bool PartyIsSpeaking()
    {
        foreach (Human member in Followers)
        {
            if (member.flg_effect) return true;
        }
        // Followers leaves out the leader, so it is asked here; without a party the person answers
        // for itself.
        return (group?.leader ?? this).flg_effect;
    }

    /// <summary>
    /// A rate of 10 succeeds in one try out of 200 on average.
    /// </summary>
    static bool FeelsLikeSaying(int category) => GameUtil.Random(EF_FUKIRATE_MAX) < ef_fukiRate[category];

    static int DrawRemark(int category) => GameUtil.Random(ef_fukiMessage[category].Length);

    void Say(int category) => Proc_registFukidashi(0, category, DrawRemark(category));

    void MaybeSay(int category)
    {
        if (FeelsLikeSaying(category)) Say(category);
    }

    void MaybeQueueRemark(int category)
    {
        if (FeelsLikeSaying(category)) AddCommandFukidashi(0, category, DrawRemark(category));
    }
}
