namespace game;

// Chairs slide out for somebody who sits down or stands up, wait, and slide back.
public partial class SetMath
{
    public const int CHAIRMOVE_MODE_INIT = 0, CHAIRMOVE_MODE_GO = 1, CHAIRMOVE_MODE_WAIT = 2, CHAIRMOVE_MODE_RETURN = 3;
    public const int CHAIR_MOVE_TIME = 5, CHAIR_MOVE_WAIT = 4;

    /// <summary>How far the back chair is pulled out, in camera pixels.</summary>
    public static readonly int[] CHAIR_MOVE_DIS = [4, -2];

    /// <summary>Per step: the way covered going out and, in reverse order, coming back.</summary>
    public static int[][] CHAIR_OFF, CHAIR_OFF_BACK;

    // The back chair, then the front chair.
    public int[] chairMove_cnt = new int[2], chairMove_waitCnt = new int[2], chairMove_mode = new int[2];

    public static void CreateChairMoveData()
    {
        CHAIR_OFF = App.test_.Test_v0DataSet(CHAIR_MOVE_DIS, CHAIR_MOVE_TIME);
        CHAIR_OFF_BACK = App.test_.Test_v0DataSet(CHAIR_MOVE_DIS, CHAIR_MOVE_TIME, false);
    }

    public void Start_chairMove(int chair_id)
    {
        if (chairMove_mode[chair_id] != CHAIRMOVE_MODE_INIT) return;
        chairMove_mode[chair_id] = CHAIRMOVE_MODE_GO;
        chairMove_cnt[chair_id] = 0;
    }

    void MoveChair(int chair)
    {
        ref int mode = ref chairMove_mode[chair];
        switch (mode)
        {
            case CHAIRMOVE_MODE_GO:
                if (++chairMove_cnt[chair] < CHAIR_MOVE_TIME - 1) break;
                chairMove_waitCnt[chair] = CHAIR_MOVE_WAIT;
                mode = CHAIRMOVE_MODE_WAIT;
                break;
            case CHAIRMOVE_MODE_WAIT:
                if (--chairMove_waitCnt[chair] < 1) mode = CHAIRMOVE_MODE_RETURN;
                break;
            case CHAIRMOVE_MODE_RETURN:
                if (--chairMove_cnt[chair] < 1) mode = CHAIRMOVE_MODE_INIT;
                break;
        }
    }

    /// <summary>How far a chair stands from its place along the camera's x (0) or y (1).</summary>
    public int ChairShift(int chair, int axis)
    {
        int step = chairMove_cnt[chair];
        int shift = chairMove_mode[chair] switch
        {
            CHAIRMOVE_MODE_GO or CHAIRMOVE_MODE_WAIT => CHAIR_OFF[step][axis],
            CHAIRMOVE_MODE_RETURN => CHAIR_MOVE_DIS[axis] - CHAIR_OFF_BACK[step][axis],
            _ => 0,
        };
        return chair == 0 ? shift : -shift;
    }
}
