/*
 * Holds the measures, lists, positions and links that make up a person's working state, for guests
 * and clerks alike. The balloon code reads the orders, the table and the speaking flag to choose a
 * remark, and a party's leader and members are compared and followed through pos and CHASE_SPACE.
 * Saving turns the links to nodes and tables into numbers, and loading restores them in a second
 * pass. Fields outside the saved record, such as route_data, v and a, begin afresh in a loaded
 * person.
 */
namespace game;

public partial class Human
{
    /// <summary>
    /// CHASE_SPACE sets both the spacing of a party's trail and the leader's patience: up to a gap
    /// of 900 the leader keeps its full rate, at 1350 it has 0.75, and from 1800 on 0.5.
    /// </summary>
    public const int HUMAN_SPEED_NORMAL = 0, HUMAN_SPEED_CLERKIDLE = 1, CHASE_SPACE = 900, KITSTUDY_VX = 1000;
    public const int HUMAN_EATING_TIME = 110, COOK_TIME_BASE = 100, DISH_INTERVAL = 4, HUMAN_IMG_W = 12, HUMAN_IMG_H = 22;
    public const int EAT_START = 0, EAT_NORMAL = 1, IDLE_YETOLDER = 0, IDLE_OLDER = 1, IDLE_YETDISH = 2;
    public const int LAYER_HEAD_FRONT = 0, LAYER_HEAD_BACK = 1;
    public static float HUMAN_V = 180;
    public static int SIT_SPACE = 45;
    public static readonly int[] KITSTUDY_POS, KITCHEN_FRYPAN, KITCHEN_PAN, KITCHEN_PACK;
    public static readonly int[][] SEAT_EVAX, body_off, head_off, CLERK_TRAY;
    /// <summary>
    /// Each script_ entry is one command of any length, so its length is saved with it. An
    /// older_menu entry holds a dish and its portions; while that list is empty, a guest in an
    /// arriving state may make the remarks of the street and the queue.
    /// </summary>
    public readonly Vector<int[]> script_ = new(), older_menu = new();
    /// <summary>
    /// The targets are saved with their count in front; route_data is not saved.
    /// </summary>
    public readonly List<int> clerk_targetSmIndex = [], route_data = [];
    /// <summary>
    /// The first three are saved and replaced by newly read vectors on loading, so a reference
    /// taken earlier would go stale.
    /// </summary>
    public Vector3D pos = new(), old_pos = new(), goal_pos = new(), v = new(), a = new();
    /// <summary>
    /// Null means no node and is saved as -1. The record holds the ids of all of these but
    /// moveNode_my.
    /// </summary>
    public MoveNode moveNode_my, moveNode_p1, moveNode_p2, use_tableEntranceNode;
    /// <summary>
    /// Null while the person has no table; otherwise its state decides which remark about ordering
    /// or waiting may come up.
    /// </summary>
    public SetMath use_tableSetMath;
    /// <summary>
    /// These arrays are filled in place and never replaced. None is saved: loading works screen_pos
    /// out again from pos.
    /// </summary>
    public readonly int[] disp_pos = new int[2], screen_pos = new int[2], screen_oldPos = new int[2], effect_pos = new int[2], draw_param = new int[11];
    public int line_data, dish_num, storeEva_guest, use_tableEntranceDirect, use_chairId, clerk_idleMode, clerk_tempDis, eva_hall, eva_hall_parsent, effect_wait, fadeInFrame_;
    /// <summary>
    /// Set and cleared together with effect_wait. Neither is saved, so a loaded person starts out
    /// silent.
    /// </summary>
    public bool flg_effect;
    public void Init(int id, int map_id, int job, int job_info, int tempDataIndex = -1) => throw new NotImplementedException();
    public static int GetGuestId(Store store) => throw new NotImplementedException();
    public bool Update() => throw new NotImplementedException();
    public bool Script() => throw new NotImplementedException();
    public void ClearScript() => throw new NotImplementedException();
    public void AddCommand(int[] script) => throw new NotImplementedException();
    public int[] GetFirstScript() => throw new NotImplementedException();
    public bool ChClerkTargetSmIndexSize() => throw new NotImplementedException();
    public void ChangeState(int next_state) => throw new NotImplementedException();
    public void ChangeNextState() => throw new NotImplementedException();
    public void Serialize(OutputStream os) => throw new NotImplementedException();
    public void Deserialize(InputStream stream) => throw new NotImplementedException();
    public void Deserialize2(Vector<Group> groups, Map map) => throw new NotImplementedException();
    public void Proc_registFukidashi(int wait, int fuki_category, int fuki_index) => throw new NotImplementedException();
    public void Proc_registStudyFukidashi(int wait, int fuki_category, int fuki_index) => throw new NotImplementedException();
    public void Proc_registPartChair(Human human) => throw new NotImplementedException();
    public void Proc_registSitChair(Human human, MoveNode tableEntrance_node) => throw new NotImplementedException();
    public void Proc_setSitNum(Human human, int[] sit_num) => throw new NotImplementedException();
    public void AddStoreEva(int point, int root, int parsent) => throw new NotImplementedException();
    public void SetStoreEvaGuest() => throw new NotImplementedException();
    public void SetForceReturn() => throw new NotImplementedException();
    public bool Proc_returnWork(int floor_older) => throw new NotImplementedException();
    public bool Proc_goingWork(int floor_older) => throw new NotImplementedException();
    public int GetChairId() => throw new NotImplementedException();
    public int GetSeatIndex() => throw new NotImplementedException();
    public int GetSeatMax() => throw new NotImplementedException();
    public int SetDrawParam(int seb) => throw new NotImplementedException();
    public int SetDrawParam(int hat_id, int head_id, int body_id, int seb) => throw new NotImplementedException();
    public void Draw(Graphics g, int index) => throw new NotImplementedException();
    public void Draw(Graphics g, int x, int y, int layer_id, bool fromZSort = false) => throw new NotImplementedException();
}

public class Group
{
    /// <summary>
    /// Compared by reference to tell the leader from the members, so it must be the same object as
    /// in the guest list.
    /// </summary>
    public Human leader;
    /// <summary>
    /// Place 1 of the party is element 0, whose distance slows the leader, so a party needs at
    /// least one member here.
    /// </summary>
    public Human[] sub;
    public void Init(int num) => throw new NotImplementedException();
    public void SetPosV(int member_num, Vector3D leader_pos) => throw new NotImplementedException();
    public void Update_pprocesPos(Vector3D leader_pos) => throw new NotImplementedException();
    public void Serialize(OutputStream os, int map_id) => throw new NotImplementedException();
    public void Deserialize(InputStream stream) => throw new NotImplementedException();
    public void Deserialize2(int map_id) => throw new NotImplementedException();
}

public partial class HumanManager
{
    public void Draw(Graphics g) => throw new NotImplementedException();
    public void Draw_chUserTablePasent(Graphics g, int nowStore_index) => throw new NotImplementedException();
    public static void Draw_human(Graphics g, Human human, int dx, int dy) => throw new NotImplementedException();
    public static void Draw_human(Graphics g, Human human, int dx, int dy, int data_index, int seb, int direct, bool anime, Job job, int sex) => throw new NotImplementedException();
    public static void Draw_clerk(Graphics g, Human human, int dx, int dy, int clerkData_index, int seb, int direct, int job_info, bool anime, Job job, int sex = 0, int head_img = 0) => throw new NotImplementedException();
}
