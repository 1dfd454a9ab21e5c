/*
 * Steps through the announcement of the final score, one clearPoint_mode at a time.
 * Update_clearPoint counts the frames of a step and then moves on, waiting for select at the start
 * and after each item's points. An item passes through NAME, CPOINT and SCORE, and NEXT leads to
 * the following one; after the last comes HIGHSCORE if the record is beaten, then RESULT.
 * ConcludeClearPoints closes the window, runs the closing events, and saves the system data.
 */
namespace form;

// The ending: six items are announced one by one and added up to the final score.
public partial class SubForm
{
    public const int CLEARPOINT_MODE_INIT = 0, CLEARPOINT_MODE_NAME = 1, CLEARPOINT_MODE_CPOINT = 2;
    public const int CLEARPOINT_MODE_SCORE = 3, CLEARPOINT_MODE_HIGHSCORE = 4, CLEARPOINT_MODE_NEXT = 5;
    public const int CLEARPOINT_MODE_RESULT = 6, CLEARPOINT_MODE_END = 7;

    /// <summary>The frames that each step lasts.</summary>
    static readonly int[] CLEARPOINT_ANIMETIME = [75, 75, 45, 45, 65, 45, 65, 9999];

    /// <summary>
    /// Indexed by TrophyGrade, which gives 1 to 4.
    /// </summary>
    public static readonly string[] TROPHY_NAME = ["", "小さい銅の", "銅の", "銀の", "金のﾄﾍﾞﾙ"];

    /// <summary>The step, the frames spent in it, and the item being announced.</summary>
    public int clearPoint_mode, clearPoint_cnt, clearPoint_index;

    /// <summary>The points so far, and the record as it stood before.</summary>
    public long clearPoint_score, clearPoint_highScore;

    int ClearStepLength => CLEARPOINT_ANIMETIME[clearPoint_mode];

    long ClearItemValue => p_data.clear_point[clearPoint_index][0];

    long ClearItemPoints => p_data.clear_point[clearPoint_index][1];

    /// <summary>
    /// A tie does not count. The comparison uses the record read in InitClearPoint, so it still
    /// holds after SetHighScore.
    /// </summary>
    bool BeatsHighScore => clearPoint_score > clearPoint_highScore;

    /// <summary>
    /// Lower bounds belong to the better grade: 49,999 gives 1 and 50,000 gives 2. A score of zero
    /// gives 1 as well.
    /// </summary>
    public static int TrophyGrade(long score) => score switch
    {
        < 50_000 => 1,
        < 75_000 => 2,
        < 100_000 => 3,
        _ => 4,
    };

    void InitClearPoint()
    {
        apdat_.PlayBgm(AppData.RESSOUND_SND_BGM_TITLE);
        clearPoint_highScore = apdat_.GetHighScore();
        p_data.SetClearPoint();
    }

    public void Update_clearPoint()
    {
        frame_ = NextCount(frame_);
        if (clearPoint_cnt < ClearStepLength)
        {
            clearPoint_cnt = SkipKeyHeld ? ClearStepLength : clearPoint_cnt + 1;
            if (clearPoint_cnt < ClearStepLength) return;
            // Reached only on the frame that completes the step, so the points are added once
            // however long the player then waits for select. Skipping with the key passes through
            // here too.
            if (clearPoint_mode == CLEARPOINT_MODE_SCORE) clearPoint_score += ClearItemPoints;
        }

        switch (clearPoint_mode)
        {
            case CLEARPOINT_MODE_INIT when SelectPressed():
            case CLEARPOINT_MODE_NEXT: StartClearStep(CLEARPOINT_MODE_NAME); break;
            case CLEARPOINT_MODE_NAME: StartClearStep(CLEARPOINT_MODE_CPOINT); break;
            case CLEARPOINT_MODE_CPOINT: StartClearStep(CLEARPOINT_MODE_SCORE); break;
            case CLEARPOINT_MODE_SCORE when SelectPressed(): LeaveClearItem(); break;
            case CLEARPOINT_MODE_HIGHSCORE: StartClearStep(CLEARPOINT_MODE_RESULT); break;
            case CLEARPOINT_MODE_RESULT: ConcludeClearPoints(); break;
        }
    }

    void StartClearStep(int step) => (clearPoint_mode, clearPoint_cnt) = (step, 0);

    void LeaveClearItem()
    {
        // After the last item the index stands past the end, so the steps that follow must not
        // read ClearItemValue or ClearItemPoints.
        if (++clearPoint_index < PlayerData.CPOINT_MAX) StartClearStep(CLEARPOINT_MODE_NEXT);
        else StartClearStep(BeatsHighScore ? CLEARPOINT_MODE_HIGHSCORE : CLEARPOINT_MODE_RESULT);
    }

    void ConcludeClearPoints()
    {
        Pop();
        apdat_.PlayBgm(AppData.RESSOUND_SND_BGM_MAIN1);
        apdat_.ExecEvent(AppData.EVENT_ED_2);
        if (BeatsHighScore) RecordHighScore();
        else apdat_.ExecEvent(AppData.EVENT_ED_HIGHSCORE_2, Comma(clearPoint_score));
        // No case in Update_clearPoint handles this step, so nothing can conclude a second time.
        StartClearStep(CLEARPOINT_MODE_END);
        // Last, once any new record and trophy are in place. A failure is only logged, and the
        // record stays in memory.
        TrySaveSystem();
    }

    /// <summary>
    /// The trophy is stored only along with a new record, and the record takes the name held in the
    /// current save.
    /// </summary>
    void RecordHighScore()
    {
        int grade = TrophyGrade(clearPoint_score);
        apdat_.sysSave_.ints[AppData.SYSSAVEI_TROPHY] = grade;
        apdat_.ExecEvent(AppData.EVENT_ED_HIGHSCORE_1, Comma(clearPoint_score) + "\t" + LT(TROPHY_NAME[grade]));
        apdat_.SetHighScore(clearPoint_score);
        apdat_.sysSave_.strs[AppData.SYSSAVES_HIGHSCORE_NAME] = apdat_.save_.strs[AppData.SAVES_NAME];
    }
}
