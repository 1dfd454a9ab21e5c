namespace form;

// The candidate waits and walks by turns, each for a time drawn when it begins.
public partial class MiniGameForm
{
    public const int TAR_STATE_STOP = 0;
    public const int TAR_STATE_MOVE = 1;

    const int TAR_V = 60;
    const int TAR_THINK_MAX = 10000;
    const int TAR_THINK_TIME_STOP_MIN = 4, TAR_THINK_TIME_STOP_MAX = 100;
    const int TAR_THINK_TIME_MOVE_MIN = 10, TAR_THINK_TIME_MOVE_MAX = 90;

    const int WayToRival = 0, WayToPlayer = 1;

    /// <summary>In place of a person: the candidate changes their mind unprompted.</summary>
    const int Nobody = -1;

    public int tar_state;

    /// <summary>Runs down from <see cref="TAR_THINK_MAX"/> during a wait, and up to it during a walk.</summary>
    public int think_value;

    int think_v;

    bool IsCandidateWalking => tar_state == TAR_STATE_MOVE;

    int ThinkingPercent => IsCandidateWalking
        ? Rate(think_value, 0, TAR_THINK_MAX, 0, 100)
        : Rate(think_value, TAR_THINK_MAX, 0, 0, 100);

    /// <param name="h_index">The person to turn to or walk towards.</param>
    public void ChangeTarState(int next_state, int h_index = Nobody)
    {
        Candidate.v.x_ = 0;
        tar_state = next_state;
        if (IsCandidateWalking) SetTarMove(h_index);
        else SetTarWait(h_index);
    }

    void Think()
    {
        think_value += think_v;
        if (IsCandidateWalking && think_value >= TAR_THINK_MAX) ChangeTarState(TAR_STATE_STOP);
        else if (!IsCandidateWalking && think_value < 0) ChangeTarState(TAR_STATE_MOVE);
    }

    /// <summary>The better the impression of the side that the candidate faces, the shorter the wait.</summary>
    void SetTarWait(int h_index)
    {
        bool facesRival = h_index == ENE || (h_index != MY && Candidate.direct == TowardRival);
        int impression = GetEvaFavorImpress(facesRival ? RivalSide : PlayerSide);
        int time = Rate(impression + Whim(), 0, 100, TAR_THINK_TIME_STOP_MAX, TAR_THINK_TIME_STOP_MIN);
        (think_value, think_v) = (TAR_THINK_MAX, -(TAR_THINK_MAX / time));

        int facing = facesRival ? TowardRival : TowardPlayer;
        Candidate.ClearScript();
        Candidate.AddCommandChangeSeb(Human.SEB_C_STOP);
        Candidate.AddCommandChangeDirect(facing);
        Candidate.AddCommandMGWait(facing, time);
    }

    /// <summary>The farther ahead the goal, the longer the walk.</summary>
    void SetTarMove(int h_index)
    {
        bool pushed = h_index is MY or ENE;
        bool toRival = pushed ? h_index == ENE : Candidate.pos.x_ < goalPos_target;
        if (toRival) MaybeThinkAloud(EFMEM_GO_FAR, percent: 100);

        int distance = GetEvaGoalDis(toRival ? WayToRival : WayToPlayer, pushed);
        int time = Rate(distance + Whim(), 0, 100, TAR_THINK_TIME_MOVE_MIN, TAR_THINK_TIME_MOVE_MAX);
        (think_value, think_v) = (0, TAR_THINK_MAX / time);

        Candidate.v.x_ = toRival ? TAR_V : -TAR_V;
        Candidate.ClearScript();
        Candidate.AddCommandFlagOff(Human.FLG_MINIGAME_HEART);
        Candidate.AddCommandChangeSeb(Human.SEB_H_WALK);
        Candidate.AddCommandChangeDirect(toRival ? TowardRival : TowardPlayer);
    }

    static int Whim() => GameUtil.Random(20) - 10;
}
