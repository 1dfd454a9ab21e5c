/*
 * Steers one customer with the direction keys while two more chase it or keep formation.
 * Start_controlMode adds the three people and sets test_control_flg; Update_controlMode then reads
 * the keys, moves the steered person and the camera, and moves the followers after them. People
 * are kept as ids and looked up through Person on each use. Start_human and End_human manage the
 * one steered person and also serve the seating tuning, which leaves test_control_flg alone.
 */
namespace game;

// Steering a person by hand, with two others who follow.
public partial class Test
{
    const int ChaseMode = 1, FormationMode = 2;

    /// <summary>The distance that chasing followers keep.</summary>
    const int SPACE = 1050;

    public static int FLG_CONTROL_DISPPANEL;

    /// <summary>What the followers do: 1 chase, 2 keep formation, else nothing.</summary>
    public static int HUMAN_DISP_MODE;

    /// <summary>The followers' places behind a person who faces up and right.</summary>
    static readonly (float X, float Z)[] INIT_DIS = [(-600, -800), (600, -1200)];

    public int test_control_flg;

    /// <summary>Whether the steered person exists.</summary>
    public bool flg_control;

    /// <summary>
    /// -1 while there is no steered person.
    /// </summary>
    public int controlObj_id = -1;
    public int[] controlObj_id_sub = new int[2];

    public void Start_controlMode()
    {
        Start_human();
        test_control_flg = 1;
        Start_subHuman();
    }

    public Human Start_human()
    {
        // Removes the earlier person first, so there is at most one steered person.
        End_human();
        Human person = AddPerson();
        flg_control = true;
        controlObj_id = person.id;
        return person;
    }

    public void End_human()
    {
        if (flg_control) Guests.RemoveElement(Person(controlObj_id));
        flg_control = false;
        controlObj_id = -1;
    }

    public void Start_subHuman()
    {
        for (int i = 0; i < controlObj_id_sub.Length; i++) controlObj_id_sub[i] = AddPerson().id;
    }

    public void Update_controlMode()
    {
        if (test_control_flg != 1) return;
        Steer(Person(controlObj_id));
        if (Pressed(Canvas.KEY_2)) FLG_CONTROL_DISPPANEL ^= 1;
        if (Pressed(Canvas.KEY_1))
        {
            End_human();
            test_control_flg = 0;
        }
        Update_humanSub();
    }

    public void Update_humanSub()
    {
        if (Person(controlObj_id) is not { } leader) return;
        // A chase forms a chain, the second follower trailing the first, while a formation
        // measures both places from the leader.
        Human ahead = leader;
        for (int i = 0; i < controlObj_id_sub.Length; i++)
        {
            Human follower = Person(controlObj_id_sub[i]);
            if (HUMAN_DISP_MODE == ChaseMode) Chase(follower, ahead);
            if (HUMAN_DISP_MODE == FormationMode) KeepFormation(follower, leader, INIT_DIS[i]);
            ahead = follower;
        }
    }

    public void Draw_controlMode(Graphics g)
    {
        if (test_control_flg == 1) DrawMenu(g, 160, -1, "1key:終了", "2key:ﾊﾟﾈﾙ");
    }

    /// <summary>Outlines a tile's worth of floor in the middle of the view.</summary>
    public void Draw_controlMode2(Graphics g)
    {
        if (test_control_flg != 1 || FLG_CONTROL_DISPPANEL != 1) return;
        var (x, y) = Camera.ScreenToCamera((int)Camera.pos.x_, (int)Camera.pos.y_);
        g.SetColor(0, 255, 0);
        g.DrawLine(x - Map.STEP_W, y, x, y - Map.STEP_H);
        g.DrawLine(x, y - Map.STEP_H, x + Map.STEP_W, y);
        g.DrawLine(x + Map.STEP_W, y, x, y + Map.STEP_H);
        g.DrawLine(x, y + Map.STEP_H, x - Map.STEP_W, y);
    }

    static Human Person(int id) => App.hm.GetHumanFromId(App.NOWSTORE_INDEX, id);

    static Human AddPerson()
    {
        int store = App.NOWSTORE_INDEX;
        var person = new Human();
        person.Init(App.hm.GetHumanId(store), store, Human.JOB_CUSTOMER, Human.JOB_INFO_CUSTOMER, 0);
        person.flag_ |= Human.FLG_ANIME;
        Guests.Add(person);
        return person;
    }

    /// <summary>
    /// Moves along one axis per step: with several keys held, up wins over down, then left, then
    /// right.
    /// </summary>
    static void Steer(Human person)
    {
        Canvas keys = Canvas.GetInstance();
        if (keys.CheckKeyState(Canvas.KEY_UP)) person.pos.z_ += Human.HUMAN_V;
        else if (keys.CheckKeyState(Canvas.KEY_DOWN)) person.pos.z_ -= Human.HUMAN_V;
        else if (keys.CheckKeyState(Canvas.KEY_LEFT)) person.pos.x_ -= Human.HUMAN_V;
        else if (keys.CheckKeyState(Canvas.KEY_RIGHT)) person.pos.x_ += Human.HUMAN_V;
        // Kept before the next call writes the new view position into Camera.pos.
        Camera.old_pos.Set(Camera.pos);
        Camera.ConvertGlobalToScreen(person.pos, Camera.pos);
    }

    /// <summary>
    /// The follower stands still while |dx| + |dz| is at most SPACE. Beyond that it aims for a
    /// point SPACE short of its target: 1500 straight along x leaves 450 to cover, at no more than
    /// HUMAN_V a step.
    /// </summary>
    static void Chase(Human follower, Human ahead)
    {
        float dx = ahead.pos.x_ - follower.pos.x_, dz = ahead.pos.z_ - follower.pos.z_;
        if (Math.Abs(dx) + Math.Abs(dz) <= SPACE) return;
        var (gapX, gapZ) = Split(SPACE, dx, dz);
        Approach(follower, dx - gapX, dz - gapZ, Human.HUMAN_V);
    }

    static void KeepFormation(Human follower, Human leader, (float X, float Z) place)
    {
        // Rotates the place with the leader by quarter turns: (-600, -800) becomes (-800, 600) for
        // DownRight, (600, 800) for DownLeft and (800, -600) in the last case.
        var (x, z) = leader.direct switch
        {
            Human.UpRight => place,
            Human.DownRight => (place.Z, -place.X),
            Human.DownLeft => (-place.X, -place.Z),
            _ => (-place.Z, place.X),
        };
        float dx = leader.pos.x_ + x - follower.pos.x_, dz = leader.pos.z_ + z - follower.pos.z_;
        // The extra 30 lets a follower gain on a leader who walks at HUMAN_V.
        Approach(follower, dx, dz, Human.HUMAN_V + 30);
    }

    static void Approach(Human person, float dx, float dz, float topSpeed)
    {
        // Near the goal the step shrinks to the larger remaining axis distance: at a top speed of
        // 100, 300 left along x gives a step of 100, and 40 left gives 40, which does not
        // overshoot.
        var (x, z) = Split(Math.Min(Math.Max(Math.Abs(dx), Math.Abs(dz)), topSpeed), dx, dz);
        person.pos.Add(x, 0, z);
    }

    /// <summary>Shares a length between x and z so that it points along (dx, dz).</summary>
    static (float X, float Z) Split(float length, float dx, float dz) => (
        MathF.CopySign(GameUtil.RateChA(Math.Abs(dx), Math.Abs(dz), length), dx),
        MathF.CopySign(GameUtil.RateChB(Math.Abs(dx), Math.Abs(dz), length), dz));
}
