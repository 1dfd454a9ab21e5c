namespace game;

// The queues at the entrance and at the register.
public partial class Map
{
    public const int PROCESSTION_MODE_ENTRANCE = 0, PROCESSTION_MODE_REGI = 1;

    /// <summary>People join a queue only while it stays shorter than this.</summary>
    public const int PROCESSION_MAX = 20;

    /// <summary>Spacing of the places in global units.</summary>
    public const int PROCESSION_DIS = 800;

    /// <summary>Places left free at the head of the entrance queue.</summary>
    public const int PS_HUMAN_OFF = 4;

    /// <summary>Who is queuing, front first.</summary>
    public Vector<Human> ps_entrance = new(), ps_regi = new();

    /// <summary>Per straight stretch of a queue line: its start, its end and the step from place to place.</summary>
    public Vector<Vector3D[]> ps_ent_pos = new(), ps_regi_pos = new();

    /// <summary>Per stretch: its number of places and the ids of its first and last node.</summary>
    public Vector<int[]> ps_ent_param = new(), ps_regi_param = new();

    /// <summary>Whether the chosen guest may leave the entrance queue for a table in this step.</summary>
    public bool flg_throughEntrance;

    /// <summary>The id of that guest in every entry, or -1.</summary>
    public int[] chSeatHuman = new int[3];
}
