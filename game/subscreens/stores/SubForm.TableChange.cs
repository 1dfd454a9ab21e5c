/*
 * Runs the window on a list of set ids in ary1, with the cursor in select_. InitTableChange fills
 * the list and raises the standing set's count; UpdateTableChange then acts on an answered
 * question or on the keys, and ChooseTable sorts a pick into putting away, keeping or installing.
 * A purchase goes through TryBuyTable, whether it starts from the buy key or from a pick.
 */
namespace form;

// Choosing, buying or putting away the table set of a spot.
// While the window is open the standing set counts as one in stock; every way out settles that count once.
public partial class SubForm
{
    /// <summary>The entry of the list that puts the standing set away.</summary>
    const int PutAwayEntry = -1;

    const int TableRows = 9;

    /// <summary>Null on the entry that puts the standing set away.</summary>
    FurnitureSet SelectedTableSet => TableSetOfRow(select_);

    public void UpdateFSetNewMark()
    {
        // The put-away entry is skipped because -1 is no index into furnitureSet_.
        foreach (int id in ary1)
            if (id != PutAwayEntry) apdat_.furnitureSet_[id].new_ = false;
    }

    FurnitureSet TableSetOfRow(int row) => ary1[row] == PutAwayEntry ? null : apdat_.furnitureSet_[ary1[row]];

    void InitTableChange()
    {
        // Size ids 0, 1 and 2 stand for 1, 2 and 4 seats, so the third can't come from adding one.
        int seats = TableSpot.SizeId == 2 ? 4 : TableSpot.SizeId + 1;
        ary1.Clear();
        foreach (FurnitureSet set in apdat_.furnitureSet_)
            if (set.setSize_ == seats && set.state_ != FindableData.STATE_UNFINDED) ary1.Add(set.id_);
        // Leaving here is possible without settling a count, since the standing set's has not been
        // raised yet.
        if (ary1.Size() == 0)
        {
            Pop();
            apdat_.ExecEvent(AppData.EVENT_NONE_TABLE, JString.ValueOf(seats));
            return;
        }
        if (TableSpot.furniture_set is not { } standing) return;

        // The entry exists only while a set stands here, so a null selection implies a standing
        // set. It goes in before the cursor is placed, because it moves the sets down by one row.
        ary1.InsertElementAt(PutAwayEntry, 0);
        select_ = Math.Max(ary1.IndexOf(standing.id_), 0);
        standing.haveNum_++;
    }

    void UpdateTableChange()
    {
        frame_ = NextCount(frame_);
        if (AnsweredYes())
        {
            // Two questions share this answer, and the entry under the cursor tells which was
            // asked: putting away on the null entry, buying on a set.
            if (SelectedTableSet is not { } wanted) PutTableAway();
            else if (TryBuyTable(wanted)) apdat_.ExecEvent(AppData.EVENT_TABLE_BUY, wanted.name_);
            return;
        }

        ScrollControl(ary1.Size(), TableRows);
        if (SelectPressed()) ChooseTable(SelectedTableSet);
        else if (BackPressed()) LeaveTableAsItIs();
        else if (IsPushSoftLabel(AppData.SOFT_BUY) && SelectedTableSet is { } set)
            Ask(LT("<0>を購入しますか<br>購入費：<1>", set.name_ + "\t" + YEN("円", set.cost_)));
    }

    void ChooseTable(FurnitureSet set)
    {
        FurnitureSet standing = TableSpot.furniture_set;
        if (set == null)
        {
            Ask(LT("<0>を<br>倉庫にしまいます", standing.name_));
        }
        else if (set == standing)
        {
            // Keeping the set takes back the count added on opening, which must happen before the
            // return to the store screen.
            LeaveTableAsItIs();
            ReturnToStoreScreen();
            apdat_.Push(MakeSystemDialog(AppData.SYSMSG_TABLESET_SAME, set.name_));
        }
        else
        {
            InstallTable(set);
        }
    }

    void InstallTable(FurnitureSet set)
    {
        // Read before TryBuyTable raises the stock, as the choice of message further down depends
        // on it.
        bool buying = set.haveNum_ == 0;
        if (buying && !TryBuyTable(set)) return;

        TableSpot.BuildTable(set.id_);
        ReturnToStoreScreen();
        apdat_.frmGame_.SetAllDraw();
        UpdateFSetNewMark();
        p_data.SetHumanAppearData(apdat_.NOWSTORE_INDEX);
        // Queued ahead of the purchase talk or the dialog, which then lie on top and are seen
        // first.
        ChGenePopularOver50(false);
        if (buying) apdat_.ExecEvent(AppData.EVENT_TABLE_BUY, set.name_);
        else apdat_.Push(MakeSystemDialog(AppData.SYSMSG_TABLESET, set.name_));
        if (set.setSize_ == 4 && set.funiture_[FurnitureSet.F_CHAIR_OKU] >= 0) RunOnce(AppData.EVENT_TABLESITNUM_OVER);
    }

    bool TryBuyTable(FurnitureSet set)
    {
        // Payment comes first, so a refusal leaves the stock as it was and an installation stops
        // with the window still open.
        if (!TryPay(set.cost_, PlayerData.REPORT_BUILD)) return false;
        set.haveNum_++;
        return true;
    }

    void PutTableAway()
    {
        // The count raised on opening is left standing, and that is what puts the set in stock.
        TableSpot.furniture_set = null;
        ReturnToStoreScreen();
        UpdateFSetNewMark();
    }

    void LeaveTableAsItIs()
    {
        // An empty spot had no count raised, so there is nothing to take back.
        if (TableSpot.furniture_set is { } standing) standing.haveNum_--;
        Pop();
        UpdateFSetNewMark();
    }
}
