/*
 * Seats up to six dummies at a furnished table so that seat offsets, poses and servings can be
 * adjusted by key. StartSeatingTuning makes the party once, points it at the chosen table and
 * shows it; TuneSeating then changes the selected line. DrawSeatingTuning does more than draw: on
 * each call it hides the dummies, then shows and seats the first adh_hnum, so a new offset or head
 * count takes effect there. GetChairId puts even places on side 0 and odd ones on side 1.
 */
namespace game;

// Tuning where people sit, with a party of dummies at the table.
public partial class Test
{
    const int Directions = 4;

    /// <summary>
    /// Follows the order of the lines in DrawSeatingTuning, since adh_index2 selects from both;
    /// Count stays last as the number of lines.
    /// </summary>
    enum SeatingLine { X, Y, Direction, Pose, Side, People, Serving, Space, Count }

    enum Serving { Nothing, Dish, Menu, Glass }

    /// <summary>
    /// Indexed by adh_opt like the Serving enum, so both must keep the same order and length.
    /// </summary>
    static readonly string[] OPT_NAME = ["なし", "料理", "ﾒﾆｭｰ", "ｺｯﾌﾟ"];

    /// <summary>For each seated pose, the same pose seen from the other side.</summary>
    static readonly int[] OppositePose = [0, 2, 1, 6, 7, 8, 3, 4, 5];

    public int test_adjustHumanPos_flg;

    /// <summary>The side and the table set being tuned.</summary>
    public int test_adjustHumanPos_mode, test_adjustHumanPos_selectIndex;

    public int test_adjustHumanPos_seb, test_adjustHumanPos_direct;

    /// <summary>The selected line, the number of dummies shown and what lies before them.</summary>
    public int adh_index2, adh_hnum = 1, adh_opt;

    public Human[] adh_human;

    public int GetChairId(int older) => older % 2;

    /// <summary>
    /// Gives the highest seat index on a side: 1 or 2 people give 0, 3 or 4 give 1, 5 or 6 give 2.
    /// It depends on adh_hnum, not on the place passed in.
    /// </summary>
    public int GetSeatMax(int older) => (adh_hnum - 1) / 2;

    /// <summary>Makes the party of dummies on first use; it stays among the store's guests from then on.</summary>
    public void AdhHuman_init(SetMath sm)
    {
        // Later calls return here without looking at sm; Adh_dispOn is what points the party at
        // another table.
        if (adh_human != null) return;
        adh_human = new Human[SetMath.USEHUMAN_MAX];
        var party = new Group { sub = new Human[adh_human.Length - 1] };
        party.Init(adh_human.Length);
        for (int place = 0; place < adh_human.Length; place++)
        {
            Human dummy = adh_human[place] = AddPerson();
            dummy.flag_ |= Human.FLG_NOTDISP;
            dummy.use_tableSetMath = sm;
            dummy.use_tableEntranceNode = sm.toTable_node[0];
            dummy.group = party;
            dummy.group_older = place;
            if (place == 0) party.leader = dummy;
            else party.sub[place - 1] = dummy;
        }
        party.SetPosV(adh_human.Length, party.leader.pos);
    }

    public void Adh_dispOn(SetMath sm)
    {
        foreach (Human dummy in adh_human)
        {
            dummy.flag_ &= ~Human.FLG_NOTDISP;
            dummy.use_tableSetMath = sm;
        }
    }

    public void Adh_dispOff()
    {
        foreach (Human dummy in adh_human) dummy.flag_ |= Human.FLG_NOTDISP;
    }

    /// <summary>Puts the person at that place of a party of h_num on its seat.</summary>
    public void SetSitChair(SetMath sm, Human human, int older, int mode, int h_num)
    {
        int[] offsets = sm.furniture_set.set_off_;
        // A lone person takes side 1; otherwise the place decides.
        int seat = SeatOffsetIndex(h_num == 1 ? 1 : GetChairId(older));
        // Each side fills in order: places 0, 2, 4 get positions 0, 1, 2, and so do places 1, 3,
        // 5.
        int alongSide = Human.SEAT_EVAX[GetSeatMax(older)][human.group_older / 2];
        sm.SetFloorPoint(human.pos, alongSide + offsets[seat], offsets[seat + 1]);
    }

    /// <summary>
    /// Finds the x offset for a side, with y right after it: side 0 starts at SETOFF_C1_H_X, side 1
    /// two entries later.
    /// </summary>
    static int SeatOffsetIndex(int side) => FurnitureSet.SETOFF_C1_H_X + 2 * side;

    void SwitchSeatingTuning(int table)
    {
        if (test_adjustHumanPos_flg == 0)
        {
            if (IsFurnished(table)) StartSeatingTuning(table);
        }
        else if (test_adjustObjPos_flg == 1 && test_adjustMainMode == FurnitureMode)
        {
            test_adjustMainMode = SeatingMode;
        }
        else
        {
            test_adjustHumanPos_flg = 0;
            Adh_dispOff();
            // Takes out the person that StartSeatingTuning added through Start_human; the dummies
            // are only hidden and can be used again.
            End_human();
            if (test_adjustObjPos_flg == 1) test_adjustMainMode = FurnitureMode;
        }
    }

    void StartSeatingTuning(int table)
    {
        test_adjustHumanPos_flg = 1;
        test_adjustHumanPos_mode = 0;
        test_adjustHumanPos_selectIndex = table;
        test_adjustMainMode = SeatingMode;
        AdhHuman_init(Table(table));
        Adh_dispOn(Table(table));
        Start_human().flag_debug_ |= Human.FLG_DEBUG_DRAW_FURNITURE;
    }

    void TuneSeating()
    {
        adh_index2 = Wrap(adh_index2 + Step(Canvas.KEY_UP, Canvas.KEY_DOWN), (int)SeatingLine.Count);
        int change = Step(Canvas.KEY_LEFT, Canvas.KEY_RIGHT);
        if (change == 0) return;

        SetMath table = Table(test_adjustHumanPos_selectIndex);
        int seat = SeatOffsetIndex(test_adjustHumanPos_mode);
        switch ((SeatingLine)adh_index2)
        {
            case SeatingLine.X: table.furniture_set.set_off_[seat] += change; break;
            case SeatingLine.Y: table.furniture_set.set_off_[seat + 1] += change; break;
            case SeatingLine.Direction: TurnDummies(change); break;
            case SeatingLine.Pose: PoseDummies(change); break;
            case SeatingLine.Side: test_adjustHumanPos_mode ^= 1; break;
            case SeatingLine.People: adh_hnum = Math.Clamp(adh_hnum + change, 1, adh_human.Length); break;
            case SeatingLine.Serving: ServeDummies(table, change); break;
            case SeatingLine.Space: Human.SIT_SPACE = Math.Clamp(Human.SIT_SPACE + change, 0, 100); break;
        }
    }

    void TurnDummies(int change)
    {
        int direction = test_adjustHumanPos_direct = Wrap(test_adjustHumanPos_direct + change, Directions);
        foreach (Human dummy in adh_human)
        {
            // Side 1 faces the opposite way, two quarter turns on: direction 3 gives (3 + 2) % 4 =
            // 1.
            dummy.AddCommandChangeDirect((direction + 2 * GetChairId(dummy.group_older)) % Directions);
        }
    }

    void PoseDummies(int change)
    {
        int pose = test_adjustHumanPos_seb = Wrap(test_adjustHumanPos_seb + change, Human.SEB_NAME.Length);
        foreach (Human dummy in adh_human)
        {
            // Pose 3 on side 0 becomes OppositePose[3] = 6 on side 1. Poses from 9 up have no
            // entry there, so side 1 keeps its last pose.
            if (GetChairId(dummy.group_older) == 0) dummy.AddCommandChangeSeb(pose);
            else if (pose < OppositePose.Length) dummy.AddCommandChangeSeb(OppositePose[pose]);
        }
    }

    void ServeDummies(SetMath table, int change)
    {
        adh_opt = Wrap(adh_opt + change, OPT_NAME.Length);
        // Old dishes, menus and glasses are cleared for the whole party first, so only the new
        // kind remains.
        table.Proc_deleteDishParam();
        foreach (Human dummy in adh_human) dummy.flag_ &= ~(Human.FLG_MENUOPEN | Human.FLG_WATER);
        for (int place = 0; place < adh_hnum; place++)
        {
            switch ((Serving)adh_opt)
            {
                case Serving.Dish:
                    // With 5 people, place 3 is side 1, seat maximum 2, index 1, which picks
                    // OBJW_TABLE_C1[2][1] on a wide table. The wait of 0 starts the record at
                    // frame 0.
                    table.Proc_registDishParam(
                        SetMath.TABLEOPT_DISH, 0, place, GetChairId(place), GetSeatMax(place), place / 2, 0);
                    break;
                case Serving.Menu: adh_human[place].flag_ |= Human.FLG_MENUOPEN; break;
                case Serving.Glass: adh_human[place].flag_ |= Human.FLG_WATER; break;
            }
        }
    }

    void DrawSeatingTuning(Graphics g)
    {
        SetMath table = Table(test_adjustHumanPos_selectIndex);
        int seat = SeatOffsetIndex(test_adjustHumanPos_mode);
        DrawMenu(g, 160, test_adjustMainMode == SeatingMode ? adh_index2 : -1,
            $"x={table.furniture_set.set_off_[seat]}",
            $"y={table.furniture_set.set_off_[seat + 1]}",
            "direct",
            $"seb={Human.SEB_NAME[test_adjustHumanPos_seb]}",
            $"mode={test_adjustHumanPos_mode}",
            $"人数={adh_hnum}",
            $"opt={OPT_NAME[adh_opt]}",
            $"space={Human.SIT_SPACE}");

        Adh_dispOff();
        for (int place = 0; place < adh_hnum; place++)
        {
            adh_human[place].flag_ &= ~Human.FLG_NOTDISP;
            SetSitChair(table, adh_human[place], place, test_adjustHumanPos_mode, adh_hnum);
        }
    }
}
