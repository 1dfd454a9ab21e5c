/*
 * Adds the things a person holds or uses to the depth sort, as entries of their own beside the
 * figure. Draw calls AddGuestProps or AddStaffProps once the figure is posed, and they choose from
 * flags, state and animation. Positions are offsets from the person's point, and the depth offset
 * decides whether the thing lies before or behind the body. Motion comes from the same frame
 * counter that drives the poses, so a change of timing here usually needs a matching change there.
 */
namespace game;

public partial class Human
{
    /// <summary>Where a tray is carried, by direction.</summary>
    public static readonly int[][] CLERK_TRAY = [[3, -20], [-9, -18], [-14, -21], [-2, -22]];

    /// <summary>Where a tray is held out, by direction.</summary>
    public static readonly int[][] CLERK_TRAY_REGI = [[6, -20], [3, -16], [-14, -16], [-16, -21]];

    /// <summary>Where the open menu is held, by chair side.</summary>
    public static readonly int[][] HUMAN_MENU = [[-9, -17], [-1, -23]];

    // The kitchen's tools from the cook who uses them: x, y and depth.
    public static readonly int[] KITCHEN_FRYPAN = [3, -20, -1];
    public static readonly int[] KITCHEN_PAN = [10, -3, -1];
    public static readonly int[] KITCHEN_WATER = [4, -16, -1];
    public static readonly int[] KITCHEN_VEGETABLE = [4, -20, 1];
    public static readonly int[] KITCHEN_PACK = [-6, 1, 10];

    /// <summary>The heights of the food tossed from a frying pan, from the beat at which the toss starts.</summary>
    static readonly int[] TossHeights = [-2, -6, -4, 0];
    /// <summary>
    /// With four heights the toss covers beats 4 to 7.
    /// </summary>
    const int TossStart = 4;

    /// <summary>The tray's frames; beyond these come trays of two dishes and more.</summary>
    const int TrayWithDish = 0, TrayWithWater = 1, EmptyTray = 2;

    /// <summary>
    /// Picture first, then sprite. Both are plain numbers, so a swapped pair would still compile.
    /// </summary>
    static readonly (int, int)
        Tray = (AppData.RESARTICLE_IMG_TRAY00, AppData.RESARTICLE_SEB_TRAY00),
        OrderPad = (AppData.RESARTICLE_IMG_GOODS00, AppData.RESARTICLE_SEB_GOOD_MEMO),
        MenuCard = (AppData.RESARTICLE_IMG_MENU00, AppData.RESARTICLE_SEB_MENU00),
        Flame = (AppData.RESCOM_IMG_FIRE, AppData.RESCOM_SEB_FIRE00),
        FryingPan = (AppData.RESCOM_IMG_KITANIME_FLYPAN, AppData.RESCOM_SEB_KITANIME_FLYPAN),
        Pot = (AppData.RESCOM_IMG_KITANIME_PAN, AppData.RESCOM_SEB_KITANIME_PAN),
        Water = (AppData.RESCOM_IMG_KITANIME_WATER, AppData.RESCOM_SEB_KITANIME_WATER),
        Vegetables = (AppData.RESCOM_IMG_KITANIME_VEGETABLE, AppData.RESCOM_SEB_KITANIME_VEGETABLE),
        Smoke = (AppData.RESCOM_IMG_KITANIME_SMOKE, AppData.RESCOM_SEB_KITANIME_SMOKE),
        Plating = (AppData.RESCOM_IMG_KITANIME_PRIPARED, AppData.RESCOM_SEB_KITANIME_PRIPARED);

    bool FacesAway => direct is UpRight or UpLeft;

    /// <summary>
    /// Menu and flame are tested separately, so a guest can have both at once.
    /// </summary>
    void AddGuestProps(Props props)
    {
        if (HasFlag(FLG_MENUOPEN) && use_tableSetMath is { furniture_set: not null } table)
        {
            // The chair side must be 0 or 1, as it indexes HUMAN_MENU and is flipped to choose the
            // menu's frame.
            int side = GetChairId();
            int[][][] depths = table.GetObjOffset(SetMath.TABLEOPT_MENU, side, table.SizeId);
            int depth = depths[SeatRow(table, this)][GetSeatIndex()][0];
            props.Article(MenuCard, 1 - side, HUMAN_MENU[side][0], HUMAN_MENU[side][1], depth);
        }
        if (HasFlag(FLG_FIRE) && dish_num >= 1)
        {
            // Three flame frames of 4 ticks: frame 9 gives 2. The place is read from draw_param,
            // so the guest must have been posed first.
            props.Common(Flame, frame % 12 / 4, draw_param[DRAW_HEAD_OX], draw_param[DRAW_BODY_OY], -1);
        }
    }

    /// <summary>
    /// The first test that holds wins, so a carried tray takes precedence over the order pad and
    /// the tools.
    /// </summary>
    void AddStaffProps(Props props)
    {
        bool reaching = seb == SEB_H_REGI && InPose(SEB_H_REGI_ANIME, frame);
        if (HasFlag(FLG_TRAY_WATER | FLG_TRAY_NOTHING | FLG_TRAY_DISH)) AddCarriedTray(props);
        else if (state == STATE_REST_C_DISH_CARRY_FINISH && reaching) AddOfferedTray(props, TrayWithDish);
        else if (state == STATE_REST_C_OLDER) AddOrderPad(props);
        else if (state == STATE_REST_C_DISH_CARRY_PRI && reaching) AddOfferedTray(props, EmptyTray);
        else if (seb == SEB_CK_KITANIME01 && seb_opt == SEB_OPT_KITA_PACK) AddPlating(props);
        else if (seb == SEB_CK_KITANIME00) AddTool(props);
    }

    void AddCarriedTray(Props props)
    {
        int dishes = clerk_targetSmIndex.Count;
        // Water and empty trays are settled before dishes are counted. One dish gives frame 0, two
        // give 2 + 2 = 4 and three give 5.
        int load = HasFlag(FLG_TRAY_WATER) ? TrayWithWater
            : HasFlag(FLG_TRAY_NOTHING) ? EmptyTray
            : dishes == 1 ? TrayWithDish
            : EmptyTray + dishes;
        // Lowers the tray by one pixel for 4 ticks out of 8 while the clerk moves.
        int bob = HasFlag(FLG_ANIME) && seb != SEB_C_STOP ? frame % 8 / 4 : 0;
        props.Article(Tray, load, CLERK_TRAY[direct][0], CLERK_TRAY[direct][1] + bob, direct == UpLeft ? -1 : 1);
    }

    void AddOfferedTray(Props props, int load) =>
        props.Article(Tray, load, CLERK_TRAY_REGI[direct][0], CLERK_TRAY_REGI[direct][1], FacesAway ? -4 : 11);

    void AddOrderPad(Props props)
    {
        if (HasFlag(FLG_C_MEMO)) props.Article(OrderPad, direct, 0, 0, FacesAway ? -1 : 1);
    }

    void AddPlating(Props props)
    {
        int beat = Map.GetKitAnimeIndex(Map.KITANIME_PACK, frame % FramesPerPlating);
        // The frame advances by one with each completed plating, except that beats 6 and 7 show
        // frame 4 instead.
        int food = beat is 6 or 7 ? 4 : frame / FramesPerPlating;
        // Adjusts the pack's place for this sprite: (-6, 1, 10) becomes (-16, -5, 11).
        props.Common(Plating, food, KITCHEN_PACK[0] - 10, KITCHEN_PACK[1] - 6, KITCHEN_PACK[2] + 1);
    }

    void AddTool(Props props)
    {
        // Options outside the tools have no index in the kitchen animations and add nothing.
        if (seb_opt is < SEB_OPT_KITA_FLYPAN or > SEB_OPT_KITA_VEGETABLE) return;

        int beat = Map.GetKitAnimeIndex(seb_opt - SEB_OPT_KITA_FLYPAN, frame);
        switch (seb_opt)
        {
            case SEB_OPT_KITA_FLYPAN: AddFryingPan(props, beat); break;
            case SEB_OPT_KITA_PAN: AddPot(props, beat); break;
            case SEB_OPT_KITA_WATER:
                props.Common(Water, beat % 2, KITCHEN_WATER[0], KITCHEN_WATER[1], KITCHEN_WATER[2]);
                break;
            case SEB_OPT_KITA_VEGETABLE:
                props.Common(Vegetables, beat % 2, KITCHEN_VEGETABLE[0], KITCHEN_VEGETABLE[1], KITCHEN_VEGETABLE[2]);
                break;
        }
    }

    void AddFryingPan(Props props, int beat)
    {
        var (x, y, depth) = (KITCHEN_FRYPAN[0], KITCHEN_FRYPAN[1], KITCHEN_FRYPAN[2]);
        int shake = beat % 2;
        // Frames 1 and 2 alternate with the beat, and the pan drops a pixel on odd beats.
        props.Common(FryingPan, shake + 1, x, y + shake, depth);
        if (beat >= TossStart && beat < TossStart + TossHeights.Length)
        {
            props.Common(FryingPan, 4, x + 7, y + shake + 2, depth);
            // The food follows the height table and not the shake: at beat 5 it is at -20 - 6 =
            // -26.
            props.Common(FryingPan, 3, x + 7, y + TossHeights[beat - TossStart], depth);
        }
        int smokeTime = frame % 22;
        int puff = smokeTime / 6;
        // Smoke shows for 16 ticks of 22, rising 4 pixels with each puff. At tick 13 the puff is 2
        // and its height -20 + 2 - 8 = -26.
        if (smokeTime < 16) props.Common(Smoke, puff, x + 10, y + 2 - 4 * puff, depth - 3);
    }

    static void AddPot(Props props, int beat)
    {
        var (x, y, depth) = (KITCHEN_PAN[0], KITCHEN_PAN[1], KITCHEN_PAN[2]);
        props.Common(Pot, beat % 2 + 2, x, y, depth);
        // The beat serves as the smoke's frame, so it stops after 2. At beat 2 the height is -3 -
        // 8 - 9 = -20.
        if (beat <= 2) props.Common(Smoke, beat, x, y - 4 * beat - 9, depth - 3);
    }
}
