/*
 * Holds the player, the candidate and the rival, and maps their field positions to the screen.
 * Human_init creates them hidden, QueueEntrances then scripts their walk-in, and AnimatePeople
 * runs those scripts a step at a time. SetGoalPos must come before QueueEntrances, which sends the
 * candidate to goalPos_target.
 */
namespace form;

// The walkway and the three people on it. It is seen from the side, in field units with y pointing up.
public partial class MiniGameForm
{
    /// <summary>The player, the candidate, and the rival employer.</summary>
    public const int MY = 0, TAR = 1, ENE = 2;
    public const int HUMAN_NUM = 3;

    /// <summary>
    /// A pixel is about 93 units wide and 120 high. Offers that leave these bounds are removed.
    /// Height 0 lies at about y 133 on the screen.
    /// </summary>
    public const int F_LEFT = -10000, F_RIGHT = 10000, F_BOTTOM = -800, F_TOP = 11200;
    public const int F_W = F_RIGHT - F_LEFT, F_H = F_TOP - F_BOTTOM;

    // The field's place on the screen.
    const int S_LEFT = 12, S_RIGHT = 228, S_TOP = 40, S_BOTTOM = 140;
    const int S_W = S_RIGHT - S_LEFT, S_H = S_BOTTOM - S_TOP;

    const int EntranceSpeed = 200;
    const int EmployersWait = 15;

    const int TowardPlayer = Human.DownLeft, TowardRival = Human.DownRight;

    /// <summary>The x of each person's place; the candidate's depends on the favour instead.</summary>
    static readonly int[] INIT_POS = [-8500, 0, 8500];

    public readonly Human[] h_obj = new Human[HUMAN_NUM];

    Human Candidate => h_obj[TAR];

    int CandidateX => (int)Candidate.pos.x_;

    static int ScreenX(float fieldX) => Rate((int)fieldX, F_LEFT, F_RIGHT, S_LEFT, S_RIGHT);

    /// <summary>
    /// The top is passed first because screen y grows downwards while field y grows upwards.
    /// </summary>
    static int ScreenY(float height) => Rate((int)height, F_TOP, F_BOTTOM, S_TOP, S_BOTTOM);

    static int FirstFacing(int person) => person == MY ? TowardRival : TowardPlayer;

    void Human_init()
    {
        for (int i = 0; i < HUMAN_NUM; i++)
        {
            h_obj[i] = new Human { direct = FirstFacing(i), flag_ = Human.FLG_NOTDISP | Human.FLG_ANIME };
            // The candidate starts at the far right edge, outside the band they later keep to.
            h_obj[i].pos.x_ = i == TAR ? F_RIGHT : INIT_POS[i];
        }
        Candidate.job = Human.JOB_CLERK;
        Candidate.job_info = Human.JOB_INFO_FLOOR;

        Guest looks = apdat_.guest_[0];
        (h_obj[ENE].face_img, h_obj[ENE].body_img) = (looks.face_[0], looks.body_[0]);
    }

    void QueueEntrances()
    {
        for (int i = 0; i < HUMAN_NUM; i++)
        {
            Human person = h_obj[i];
            person.ClearScript();
            person.AddCommandChangeSeb(Human.SEB_H_WALK);
            person.AddCommandChangeDirect(FirstFacing(i));
            // The wait comes before the hidden flag is cleared, so the employers stay unseen until
            // it is over.
            if (i != TAR) person.AddCommandWait(EmployersWait);
            person.AddCommandFlagOff(Human.FLG_NOTDISP);
            person.AddCommandMGMoveX(i == TAR ? goalPos_target : INIT_POS[i], i == MY ? EntranceSpeed : -EntranceSpeed);
            person.AddCommandFlagOff(Human.FLG_ANIME);
        }
    }

    void AnimatePeople()
    {
        foreach (Human person in h_obj)
        {
            person.frame = NextCount(person.frame);
            person.Script();
        }
    }

    void MovePeople()
    {
        AnimatePeople();
        // Keeps the candidate within about -6296 to 6296. An entrance from F_RIGHT would be cut
        // short here, as 10000 would jump to the band's edge.
        Candidate.pos.x_ = Math.Clamp(Candidate.pos.x_ + Candidate.v.x_, GOAL_F_LEFT, GOAL_F_RIGHT);
    }
}
