namespace game;

/// <summary>A node of the graph on which people walk.</summary>
public class MoveNode
{
    /// <summary>Cells along one side of a tile.</summary>
    public const int DIV_NUM = 4;

    public const int INFO_ID = 0, INFO_PROPERTY = 1, INFO_X = 2, INFO_Y = 3, INFO_CELL = 4, INFO_END = 5;

    // An edge carries the bits MOVE, PROCESSION_ONLY and RETURN_ONLY; a walker's mode is a mask of them.
    public const int LINE_MOVE = 1, LINE_PROCESSION_ONLY = 2, LINE_RETURN_ONLY = 4;
    public const int LINE_PROCESSION = LINE_MOVE | LINE_PROCESSION_ONLY, LINE_RETURN = LINE_MOVE | LINE_RETURN_ONLY;

    public const int OLDER_FIRST = 0, OLDER_SECOND = 1;
    public const int EDGEP_LINE = 0, EDGEP_COST = 1;

    public const int OPT_CK_MOVE1 = 1, OPT_CK_MOVE2 = 2, OPT_CK_MOVE3 = 4;
    public const int OPT_CK_ACT1 = 8, OPT_CK_ACT2 = 16, OPT_CK_ACT3 = 32;
    public const int OPT_CK_ANIME_FLYPAN = 64, OPT_CK_ANIME_PAN = 128, OPT_CK_ANIME_WATER = 256;
    public const int OPT_CK_ANIME_VEGETABLE = 512, OPT_CK_ANIME_PACK = 1024, OPT_CK_ANIME_LAST = 2048;

    public const int PROPERTY_NORMAL = 0;
    public const int PROPERTY_ENTRANCE_CUSTOMER = 1;
    public const int PROPERTY_DISH_GET = 2;
    public const int PROPERTY_REGI_CUSTOMER = 3;
    public const int PROPERTY_REGI_CLERK = 4;
    public const int PROPERTY_TABLE = 5;
    public const int PROPERTY_KITCHEN = 6;
    public const int PROPERTY_LINENODE_APPEAR = 7;
    public const int PROPERTY_LINENODE_MOVE = 8;
    public const int PROPERTY_RETURN = 9;
    public const int PROPERTY_RETURN_CLERK = 10;
    public const int PROPERTY_CLERK_OPENAUTODOOR = 11;
    public const int PROPERTY_LINENODE_APPEAR2 = 12;

    /// <summary>Names of the node kinds, for diagnostics.</summary>
    public static readonly string[] PROPERTY_STR =
    [
        "移動ﾉｰﾄﾞ", "入口_お客", "料理受け取り", "レジ_お客", "レジ_店員", "ﾃｰﾌﾞﾙ", "ｷｯﾁﾝ",
        "line_appear", "line_move", "return_お客", "return_店員", "自動ドア", "line_appear_通行人",
    ];

    public int[] data = new int[INFO_END];

    /// <summary>Which end of a street line this is, and the other end.</summary>
    public int ln_older;
    public MoveNode ln_pair;

    /// <summary>What cooks do here: the OPT_CK bits.</summary>
    public int option;

    /// <summary>The outgoing edges: their targets and, in the same order, their line bits and costs.</summary>
    public Vector<MoveNode> edges_to = new();
    public Vector<int[]> edges_toParam = new();

    // Working state of the route search.
    public bool done;
    public int cost;
    public MoveNode from;

    /// <summary>The table set whose table node or access node this is.</summary>
    public SetMath belong_setMath;

    public int[] screen_pos = new int[2];
    public Vector3D global_pos = new();

    /// <summary>Walking cost from the dish counter.</summary>
    public int clerkMove_priority;

    public int Id => data[INFO_ID];

    /// <summary>One of the PROPERTY constants.</summary>
    public int Kind => data[INFO_PROPERTY];

    /// <summary>The grid distance that edge costs rest on.</summary>
    /// <remarks>The cells are added on purpose: subtracting them would change everybody's routes.</remarks>
    public static int GetMoveNodeDis(MoveNode p1, MoveNode p2)
    {
        int[] a = p1.data, b = p2.data;
        int x = DIV_NUM * (a[INFO_X] - b[INFO_X]) + a[INFO_CELL] % DIV_NUM + b[INFO_CELL] % DIV_NUM;
        int y = DIV_NUM * (a[INFO_Y] - b[INFO_Y]) + a[INFO_CELL] / DIV_NUM + b[INFO_CELL] / DIV_NUM;
        return Math.Abs(x) + Math.Abs(y);
    }

    public void AddEdge(MoveNode target, int lineBits, int edgeCost)
    {
        edges_to.Add(target);
        edges_toParam.Add([lineBits, edgeCost]);
    }
}
