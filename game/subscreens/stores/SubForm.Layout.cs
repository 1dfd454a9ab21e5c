namespace form;

// Choosing and paying for the floor, register and wall of a reform. The row under the cursor is the page.
public partial class SubForm
{
    const int FloorRow = 0, RegisterRow = 1, WallRow = 2, ConfirmLayoutRow = 3;

    /// <summary>The touch value of the first row's left arrow; each row adds 10, a right arrow 1.</summary>
    const int FirstLayoutArrow = 100;

    /// <summary>The kind of design in each row.</summary>
    static readonly int[] DesignKinds = [Layout.FLAG_ROOT_FLOOR, Layout.FLAG_ROOT_REGI, Layout.FLAG_ROOT_WALL];

    /// <summary>The designs on offer in each row.</summary>
    Layout[][] designChoices;

    int LayoutPrice => ChosenDesign(FloorRow).cost_ + ChosenDesign(RegisterRow).cost_ + ChosenDesign(WallRow).cost_;

    Layout ChosenDesign(int row) => designChoices[row][p_data.reform_index[row]];

    Layout[] FoundDesigns(int kind) =>
        Array.FindAll(apdat_.layout_, design => design.state_ != FindableData.STATE_UNFINDED && design.Check(kind));

    bool IsDesignInUse(Layout design, int row)
    {
        Store branch = BranchIn(Plan.taskOpt_storeNumber_);
        return design.root_index_ == row switch
        {
            FloorRow => branch.root_floor_,
            RegisterRow => branch.root_regi_,
            _ => branch.root_wall_,
        };
    }

    void InitLayout()
    {
        designChoices = Array.ConvertAll(DesignKinds, FoundDesigns);
        if (BranchIn(Plan.taskOpt_storeNumber_) == null || Array.Exists(designChoices, row => row.Length == 0))
        {
            Pop();
            return;
        }
        for (int row = 0; row < designChoices.Length; row++)
        {
            // A branch may have opened with a design that is not on offer yet; the row then stays where it was.
            int inUse = Array.FindIndex(designChoices[row], design => IsDesignInUse(design, row));
            p_data.reform_index[row] = inUse >= 0
                ? inUse
                : Math.Min(p_data.reform_index[row], designChoices[row].Length - 1);
        }
    }

    void UpdateLayout()
    {
        frame_ = NextCount(frame_);
        PageUD(ref page_, ConfirmLayoutRow + 1);
        if (page_ != ConfirmLayoutRow) PageLR(ref p_data.reform_index[page_], designChoices[page_].Length);
        if (!CloseOnBack() && SelectPressed() && page_ == ConfirmLayoutRow) ConfirmLayout();
    }

    void ConfirmLayout()
    {
        Layout floor = ChosenDesign(FloorRow), register = ChosenDesign(RegisterRow), wall = ChosenDesign(WallRow);
        bool unchanged =
            IsDesignInUse(floor, FloorRow) && IsDesignInUse(register, RegisterRow) && IsDesignInUse(wall, WallRow);
        if (unchanged && CanAfford(LayoutPrice))
        {
            apdat_.ExecEvent(AppData.EVENT_SAME_REFORM);
        }
        else if (TryPay(LayoutPrice, PlayerData.REPORT_MPLAN))
        {
            Plan.acting_dataAry = [floor.id_, register.id_, wall.id_, Plan.taskOpt_storeNumber_];
            Close(Yes);
        }
    }

    void TouchLayout(TouchEvent e)
    {
        if (e.type != TouchEvent.TYPE_CLICK || e.component is not { id: GameView.ID_ARROW_LAYOUT } arrow) return;
        (page_, int side) = Math.DivRem(GameView.IndexOf(arrow.value) - FirstLayoutArrow, 10);
        bool forward = side == 1;
        p_data.reform_index[page_] = Wrap(p_data.reform_index[page_] + (forward ? 1 : -1), designChoices[page_].Length);
        view_.RippleTowards(forward ? GameView.KEYID_RIGHT : GameView.KEYID_LEFT, arrow);
    }
}
