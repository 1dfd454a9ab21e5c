/*
 * Builds the small world that the map tests share, without reading any shipped map. The
 * constructor fills the static and shared game objects, sets the clock and the camera, loads a
 * handful of chips and furniture and finally has the Map parse the text from MapText. That text is
 * put together from the Nodes table and a grid of chip ids, so the two describe the whole layout.
 * Derived tests then use SetTime, AddParty and Repeat to bring about a situation.
 */
using System.Runtime.CompilerServices;
using Mellowbite.Tests.Records;

namespace Mellowbite.Tests.Maps;

/// <summary>Opens a tiny store at noon: a 20 by 20 map with a door, a counter, a pan and two table places.</summary>
public abstract class StoreTest : RecordTest
{
    /// <summary>
    /// These are chip ids. Floor has to be 0, because MapText leaves untouched tiles at the default
    /// of a new int array. Land belongs to the common root, the others to the changeable one.
    /// </summary>
    protected const int Floor = 0, Door = 1, Counter = 2, Pan = 3, Land = 17;

    // Kind, x, y, then the edges as pairs of target and line bits.
    static readonly int[][] Nodes =
    [
        [MoveNode.PROPERTY_ENTRANCE_CUSTOMER, 5, 8, 1, 2, 5, 1],
        [MoveNode.PROPERTY_LINENODE_MOVE, 5, 10, 0, 2, 2, 2],
        [MoveNode.PROPERTY_LINENODE_MOVE, 8, 10, 1, 2],
        [MoveNode.PROPERTY_REGI_CUSTOMER, 6, 7, 5, 2],
        [MoveNode.PROPERTY_DISH_GET, 2, 2, 6, 1],
        [MoveNode.PROPERTY_NORMAL, 5, 7, 6, 1, 7, 1, 3, 5],
        [MoveNode.PROPERTY_NORMAL, 3, 2, 5, 1, 4, 1],
        [MoveNode.PROPERTY_NORMAL, 7, 7, 5, 1],
        [MoveNode.PROPERTY_NORMAL, 1, 1],
        [MoveNode.PROPERTY_TABLE, 9, 9],
        [MoveNode.PROPERTY_LINENODE_APPEAR, 0, 19],
        [MoveNode.PROPERTY_LINENODE_APPEAR, 0, 17],
        [MoveNode.PROPERTY_LINENODE_APPEAR, 0, 11],
    ];

    protected StoreTest()
    {
        Config.DEBUG_CMD = false;
        Store = OpenStore();
        Map = AppData.maps_[0];
        App.guest_ = [MakeGuest(0)];
        App.hm = new HumanManager();
        App.test_ = new Test();
        App.save_ = new Property { ints = new int[20] };
        // No constructor or field initialiser runs for this object, so every field that the code
        // under test reads from the form has to be set by hand below.
        App.frmGame_ = Screen = (GameForm)RuntimeHelpers.GetUninitializedObject(typeof(GameForm));
        Screen.apdat_ = App;
        Screen.scale_ = 100;
        Screen.weather_alpha = 255;
        Screen.touchCameraSpeed_ = new();
        Screen.touchCameraDecimal_ = new();
        // This needs both the save data and the form, as it writes the time to the one and has the
        // other work it out.
        SetTime(12, 0);
        LoadFurnishings();

        Camera.GetInstance().Init();
        Camera.SetDrawCenter(0, 25, 240, 215);
        (GameForm.GAME_VIEW_W, GameForm.GAME_VIEW_H) = (240, 215);
        SetMath.CreateChairMoveData();
        // Parsing comes last, because the chip ids in the text refer to the models loaded above.
        Map.Init(MapText(), Store);
    }

    protected Store Store { get; }
    protected Map Map { get; }
    protected GameForm Screen { get; }

    /// <summary>A two-seater on tile (9, 9), in the middle of the view.</summary>
    protected SetMath Table => Map.setmath_node[0];

    protected FurnitureSet Pair => App.furnitureSet_[0];

    /// <summary>
    /// Writes width, height, chip grid and plan on four lines. The plan holds the nodes, two
    /// tables, a pair of numbers per node and four camera limits. MapTests searches for exact
    /// pieces of this text, so the layout must change in both places.
    /// </summary>
    protected static string MapText()
    {
        // The index is row * 20 + column: the door is on (5, 7), the counter on (1, 2), the pan on
        // (1, 3), and the last tile of the top row is left without a chip.
        var chips = new int[20 * 20];
        (chips[7 * 20 + 5], chips[2 * 20 + 1], chips[3 * 20 + 1], chips[19]) = (Door, Counter, Pan, -1);

        List<int> plan = [Nodes.Length];
        for (int id = 0; id < Nodes.Length; id++)
        {
            // Three numbers precede the edge pairs, so half the length, rounded down, is one more
            // than the number of edges: node 0 has 7 numbers and 7 / 2 - 1 = 2 edges. A row of 3
            // gives 0.
            plan.AddRange([id, .. Nodes[id][..3], 0, Nodes[id].Length / 2 - 1, .. Nodes[id][3..], 0]);
        }
        // Two tables of twelve numbers follow, on tiles (9, 9) and (10, 9). Both can be reached
        // from node 7 on their four sides.
        plan.AddRange([2, 0, 0, 9, 9, 0, 1, 9, 4, 7, 7, 7, 7, 0, 0, 10, 9, 0, 0, 9, 4, 7, 7, 7, 7]);
        foreach (int[] _ in Nodes) plan.AddRange([0, -1]);
        plan.AddRange([-400, -340, 800, 700]);
        return $"20\r\n20\r\n{string.Join(',', chips)}\r\n{string.Join(',', plan)}";
    }

    /// <summary>Sets the clock as if it had just stepped to that time.</summary>
    protected void SetTime(int hour, int minute)
    {
        int ticks = (hour * 60 + minute) * GameForm.TicksPerHour / 60;
        // The old time lies three ticks back. Adding a whole day before the remainder keeps it
        // from going negative at midnight, where it becomes the day's length less 3.
        App.save_.ints[AppData.SAVEI_TIME_OLD] = (ticks - 3 + GameForm.TicksPerDay) % GameForm.TicksPerDay;
        App.save_.ints[AppData.SAVEI_TIME] = ticks;
        Screen.SetGameSec();
    }

    /// <summary>Adds a guest with a party of that size to the store and returns the leader.</summary>
    protected Human AddParty(int size = 1)
    {
        var members = new Human[size];
        for (int place = 0; place < size; place++)
        {
            members[place] = new Human { id = App.hm.GetHumanId(0), group_older = place, managePlan_id_ = -1 };
            App.hm.GetHumans_s(0).Add(members[place]);
        }
        // A lone guest has no group at all, rather than a group of one. The size must be at least
        // 1, since there has to be a leader.
        var party = size == 1 ? null : new Group { leader = members[0], sub = members[1..] };
        foreach (Human member in members) member.group = party;
        return members[0];
    }

    protected static void Repeat(int times, Action step)
    {
        for (int i = 0; i < times; i++) step();
    }

    /// <summary>
    /// Looks at the end of the queue alone; commands waiting before it are ignored.
    /// </summary>
    protected static void AssertLastCommand(Human person, int state) =>
        Assert.Equal([Human.SCR_CHANGE_STATE, state], person.script_.LastElement());

    void LoadFurnishings()
    {
        static ChipModel Chip(int id, int flags, int ground = Floor) =>
            new() { id_ = id, flag_ = flags, groundChip_ = ground };

        // Each model stands at the index of its own id. The floor has no ground chip of its own,
        // hence -1, while the fittings lie on Floor.
        App.changeChipModels_ =
        [
            Chip(Floor, ChipModel.FLAG_GROUND, -1), Chip(Door, ChipModel.FLAG_ENTRANCE_L),
            Chip(Counter, ChipModel.FLAG_DISHSTAND), Chip(Pan, ChipModel.FLAG_ANIME_PAN),
        ];
        // Of the common chips just index 17 is filled; the places before it stay null.
        App.commonChipModels_ = new ChipModel[Land + 1];
        App.commonChipModels_[Land] = new() { id_ = Land, root_ = ChipModel.ROOT_COMMON };
        App.furniture_ = [new() { img_ = 10 }, new() { img_ = 11 }, new() { img_ = 12 }];
        App.furnitureSet_ =
        [
            new()
            {
                capacity_ = 2, haveNum_ = 3, flag_ = FurnitureSet.FLAG_PULL_CHAIR, funiture_ = [0, 1, 2],
                set_off_ = [50, 50, 50, 20, 50, 80, 50, 25, 50, 75], set_offSize4_ = [0, 0],
            },
        ];
        App.menu_ = [new() { icon_ = 7 }];
    }
}
