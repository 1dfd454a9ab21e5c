/*
 * Turns an animation, a direction and a time into the sprites, frames and offsets from which a
 * figure is painted. SetDrawParam empties draw_param, enters the pictures and the table offsets,
 * and lets Pose choose the method for the animation. Those methods overwrite the sprite and frames
 * through SetPose but add to the head's offset through ShiftHead, so the order of these steps
 * matters. The result stays in draw_param until the next posing, and painting and props read it
 * from there. The returned layer tells the painter whether the head goes on before or after the
 * body.
 */
namespace game;

public partial class Human
{
    /// <summary>
    /// Slots of draw_param. Both pairs of offsets count from the person's point, so the head's
    /// already includes the body's.
    /// </summary>
    public const int DRAW_HEAD_OX = 0;
    public const int DRAW_HEAD_OY = 1;
    public const int DRAW_HEAD_SEB = 2;
    public const int DRAW_HEAD_IMG = 3;
    public const int DRAW_HEAD_F = 4;
    public const int DRAW_BODY_OX = 5;
    public const int DRAW_BODY_OY = 6;
    public const int DRAW_BODY_SEB = 7;
    public const int DRAW_BODY_IMG = 8;
    public const int DRAW_BODY_F = 9;
    /// <summary>
    /// Last slot; draw_param needs a length one greater than this. A value of -1 here means no hat
    /// is painted.
    /// </summary>
    public const int DRAW_HAT_IMG = 10;

    public const int LAYER_HEAD_FRONT = 0;
    public const int LAYER_HEAD_BACK = 1;

    /// <summary>Offsets of the body from the person's point, by animation.</summary>
    public static readonly int[][] body_off =
    [
        [0, 0], [2, -3], [-3, -1], [3, -3], [2, -3], [3, -3], [-3, -1], [-3, -1], [-3, -1], [0, 0],
        [0, 0], [0, 0], [3, -3], [0, 0], [0, 0], [0, 0], [0, 0], [0, 0], [0, 0],
    ];

    /// <summary>Offsets of the head from the body, by animation.</summary>
    public static readonly int[][] head_off =
    [
        [0, 0], [1, 0], [-2, 1], [0, 0], [1, 0], [0, 0], [-2, 1], [-2, 1], [-2, 1], [0, 0],
        [0, 0], [0, 0], [0, 0], [0, 0], [0, 0], [0, -2], [0, 0], [0, 0], [0, 2],
    ];

    /// <summary>The head's frames by direction: upright and bowed.</summary>
    public static readonly int[][] BOW_HEAD_F = [[0, 4], [1, 4], [2, 5], [3, 5]];

    /// <summary>How the head follows a reach, by direction.</summary>
    static readonly (int X, int Y)[] ReachLean = [(1, 1), (1, 0), (-1, 0), (-1, 1)];

    /// <summary>The head's frames beyond the four directions.</summary>
    const int ChewingBack = 6, ChewingFront = 7;

    /// <summary>Which sprites, pictures and frames make up the figure at present, and where they go.</summary>
    public readonly int[] draw_param = new int[11];

    /// <summary>Poses the figure in the given pictures; returns whether its head goes in front or behind.</summary>
    public int SetDrawParam(int hat_id, int head_id, int body_id, int seb)
    {
        // Clears what the last pose left, which ShiftHead would otherwise add to, making the head
        // drift further with each call.
        Array.Clear(draw_param);
        draw_param[DRAW_HAT_IMG] = hat_id;
        draw_param[DRAW_HEAD_IMG] = head_id;
        draw_param[DRAW_BODY_IMG] = body_id;
        // An animation outside the range leaves with the pictures set and the offsets, sprites and
        // frames at zero, before the tables are indexed.
        if (seb is < SEB_H_WALK or > SEB_CK_JAMP) return LAYER_HEAD_FRONT;

        draw_param[DRAW_HEAD_SEB] = AppData.RESHUMAN_SEB_FACE00;
        draw_param[DRAW_BODY_OX] = body_off[seb][0];
        draw_param[DRAW_BODY_OY] = body_off[seb][1];
        // Adding the body's offset makes the head move with it: entry 2 has (-3, -1) for the body
        // and (-2, 1) for the head, which puts the head at (-5, 0).
        ShiftHead(body_off[seb][0] + head_off[seb][0], body_off[seb][1] + head_off[seb][1]);
        // Without FLG_ANIME the time is held at 0, which freezes the pose at its start.
        Pose(seb, HasFlag(FLG_ANIME) ? frame : 0);

        // The seated back views are tested as a range, so a constant placed between its ends
        // counts as a back view too. Bowing depends on the direction as well.
        bool seenFromBehind = seb is SEB_H_EATING_BACK or (>= SEB_H_SIT_WAIT1_BACK and <= SEB_H_SIT_HANDUP_BACK)
            || (seb == SEB_C_BOW && direct == UpLeft);
        return seenFromBehind ? LAYER_HEAD_BACK : LAYER_HEAD_FRONT;
    }

    /// <summary>
    /// Runs after the table offsets are in place, because the poses adjust them. An animation
    /// without a case keeps sprite and frames at zero.
    /// </summary>
    void Pose(int animation, int time)
    {
        switch (animation)
        {
            case SEB_H_WALK: PoseWalking(time); break;
            case SEB_H_EATING_FRONT: PoseEating(time, front: true); break;
            case SEB_H_EATING_BACK: PoseEating(time, front: false); break;
            case SEB_H_SIT_WAIT1_FRONT:
                SetPose(AppData.RESHUMAN_SEB_SIT_FRONT00, 0, direct);
                ShiftHead(direct == DownRight ? 1 : 0, 0);
                break;
            case SEB_H_SIT_WAIT2_FRONT: SetPose(AppData.RESHUMAN_SEB_SIT_FRONT00, 1, DownLeft); break;
            case SEB_H_SIT_HANDUP_FRONT:
                SetPose(AppData.RESHUMAN_SEB_HANDUP, 0, DownLeft);
                ShiftHead(1, 0);
                break;
            case SEB_H_SIT_WAIT1_BACK: SetPose(AppData.RESHUMAN_SEB_SIT_BACK00, 0, direct); break;
            case SEB_H_SIT_WAIT2_BACK: SetPose(AppData.RESHUMAN_SEB_SIT_BACK00, 1, UpRight); break;
            case SEB_H_SIT_HANDUP_BACK: SetPose(AppData.RESHUMAN_SEB_HANDUP, 1, UpRight); break;
            case SEB_H_REGI: PoseReaching(time); break;
            case SEB_C_BOW: PoseBowing(time); break;
            case SEB_C_CLEAN: PoseCleaning(time); break;
            case SEB_C_SIT_FRONT: SetPose(AppData.RESHUMAN_SEB_SIT_FRONT01, 0, DownLeft); break;
            case SEB_C_STOP: PoseStanding(); break;
            case SEB_C_MEMO: PoseWriting(); break;
            case SEB_CK_KITANIME00: PoseCooking(time); break;
            case SEB_CK_KITANIME01: PosePlating(time); break;
            case SEB_CK_HAND: PoseExperimenting(time); break;
            case SEB_CK_JAMP:
                int jump = job_info == JOB_INFO_FLOOR ? AppData.RESHUMAN_SEB_JAMP2 : AppData.RESHUMAN_SEB_JAMP;
                SetPose(jump, 0, DownLeft);
                break;
        }
    }

    void PoseWalking(int time)
    {
        // The divisor is the number of ticks a step lasts, which differs between clerks and
        // everybody else.
        int stride = time / (job == JOB_CLERK ? SEB_C_WALK_ASPEED : SEB_H_WALK_ASPEED);
        // The walking sprites must follow one another in the order of the directions. Stride 5
        // gives body frame 1 and lowers the head by one pixel.
        SetPose(AppData.RESHUMAN_SEB_WALK00 + direct, stride % 4, direct);
        ShiftHead(0, stride % 2);
    }

    void PoseEating(int time, bool front)
    {
        // Ticks per half of the bite: at 12, times 0 to 11 give bite 0 and times 12 to 23 give
        // bite 1.
        int biteTime = seb_opt switch { SEB_OPT_FASTEAT => 6, SEB_OPT_FASTESTEAT => 3, _ => 12 };
        int bite = time / biteTime % 2;
        // Frames 0 and 1 of the sitting sprites belong to the waiting poses, so eating starts at
        // 2.
        if (front) SetPose(AppData.RESHUMAN_SEB_SIT_FRONT00, 2 + bite, bite == 1 ? ChewingFront : DownLeft);
        else SetPose(AppData.RESHUMAN_SEB_SIT_BACK00, 2 + bite, bite == 1 ? ChewingBack : UpRight);
        ShiftHead(front ? -bite : bite, 0);
    }

    void PoseReaching(int time)
    {
        bool reaching = InPose(SEB_H_REGI_ANIME, time % SEB_H_REGI_ANIME[Period]);
        int first = job_info == JOB_INFO_FLOOR ? AppData.RESHUMAN_SEB_REGI_C00 : AppData.RESHUMAN_SEB_REGI00;
        SetPose(first + direct, reaching ? 1 : 0, direct);
        if (reaching) ShiftHead(ReachLean[direct].X, ReachLean[direct].Y);
    }

    void PoseBowing(int time)
    {
        // The bow's timing changes just the head's frame; the body stays on frame 1 throughout.
        int head = BOW_HEAD_F[direct][InPose(SEB_C_BOW_ANIME, time % SEB_C_BOW_ANIME[Period]) ? 1 : 0];
        SetPose(direct == UpLeft ? AppData.RESHUMAN_SEB_BOW01 : AppData.RESHUMAN_SEB_BOW00, 1, head);
        if (direct == UpLeft) ShiftHead(-7, 2);
        else ShiftHead(3, 4);
    }

    /// <summary>Three strokes to the right, then three to the left.</summary>
    void PoseCleaning(int time)
    {
        int[] phases = SEB_C_CELAN_ANIME;
        // A sixth of the cycle is one stroke, which fits the phases when the first two last as
        // long as the last two. With four phases of 4 the cycle is 48 and a stroke 8; time 30
        // falls in the second half at stroke tick 6, giving frame 3.
        int cycle = 3 * (phases[0] + phases[1] + phases[2] + phases[3]);
        int stroke = time % cycle % (cycle / 6);
        if (time % cycle < cycle / 2) SetPose(AppData.RESHUMAN_SEB_CLEAN, stroke < phases[0] ? 0 : 1, DownRight);
        else SetPose(AppData.RESHUMAN_SEB_CLEAN, stroke < phases[2] ? 2 : 3, DownLeft);
    }

    void PoseStanding()
    {
        int turn = state == STATE_REST_C_IDLE ? head_opt : 0;
        // Adding 4 keeps a turn to the left from going negative: direction 0 with turn -1 gives 3.
        // The body keeps its own direction.
        SetPose(AppData.RESHUMAN_SEB_STOP, direct, (direct + turn + 4) % 4);
    }

    void PoseWriting()
    {
        bool nods = state == STATE_REST_C_OLDER && head_opt == 1;
        SetPose(AppData.RESHUMAN_SEB_MEMO, direct == UpLeft ? 1 : 0, nods ? BOW_HEAD_F[direct][1] : direct);
        if (!nods) return;

        // Uses up the nod, so it lasts for one posing. An extra call to SetDrawParam in between
        // would swallow it.
        head_opt = 0;
        if (direct == UpLeft) ShiftHead(-4, 1);
        else if (direct == DownRight) ShiftHead(2, 2);
    }

    void PoseCooking(int time)
    {
        if (seb_opt is >= SEB_OPT_KITA_FLYPAN and <= SEB_OPT_KITA_VEGETABLE)
        {
            // Subtracting the first option gives the kitchen animation's index, so the options
            // must keep the order that Map uses. AddTool does the same, which keeps arms and tool
            // in step.
            int beat = Map.GetKitAnimeIndex(seb_opt - SEB_OPT_KITA_FLYPAN, time) % 2;
            // Frame 0 is left out because the painter draws it separately as the still part of the
            // body.
            SetPose(AppData.RESHUMAN_SEB_KITANIME00, beat + 1, UpRight);
            ShiftHead(-1, beat + 3);
            return;
        }
        bool busy = seb_opt is SEB_OPT_KITA_PACK or SEB_OPT_KITA_LAST;
        // A busy cook alternates between frames 2 and 3, three ticks each: time 4 gives 3.
        // Otherwise frame 0 is held.
        SetPose(AppData.RESHUMAN_SEB_KITANIME00, busy ? time % 6 / 3 + 2 : 0, UpRight);
        // Drops the table offset entered earlier, placing the head by the person's own point; the
        // body's offset stays.
        draw_param[DRAW_HEAD_OX] = draw_param[DRAW_HEAD_OY] = 0;
    }

    void PosePlating(int time)
    {
        int beat = seb_opt == SEB_OPT_KITA_PACK ? Map.GetKitAnimeIndex(Map.KITANIME_PACK, time) % 2 : 0;
        SetPose(AppData.RESHUMAN_SEB_KITANIME01, beat, DownLeft);
        ShiftHead(-beat, beat);
    }

    void PoseExperimenting(int time)
    {
        int rank = p_data.study_studyRank;
        // Ranks 0 to 2 take their ticks per beat from the table, where the value must not be zero
        // because it divides the time. Other ranks use 4.
        int beatTime = rank is >= 0 and <= 2 ? PlayerData.SSRANK_VALUE[rank][3] : 4;
        int sprite = direct == DownLeft ? AppData.RESHUMAN_SEB_HAND01 : AppData.RESHUMAN_SEB_HAND00;
        SetPose(sprite, time / beatTime % 2, direct);
    }

    /// <summary>
    /// Replaces the sprite and both frames; offsets and pictures are left alone.
    /// </summary>
    void SetPose(int bodySprite, int bodyFrame, int headFrame)
    {
        draw_param[DRAW_BODY_SEB] = bodySprite;
        draw_param[DRAW_BODY_F] = bodyFrame;
        draw_param[DRAW_HEAD_F] = headFrame;
    }

    void ShiftHead(int dx, int dy)
    {
        draw_param[DRAW_HEAD_OX] += dx;
        draw_param[DRAW_HEAD_OY] += dy;
    }
}
