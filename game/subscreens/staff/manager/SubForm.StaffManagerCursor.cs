/*
 * Moves the staff manager's cursor by at most one step per call. page2_ picks the handler for the
 * part the cursor stands in, and that handler changes select_, page2_ or page_. A handler may push
 * select_ past the last place, because MoveManagerCursor clamps it afterwards against the part the
 * cursor has ended in, which can differ from the one it started in.
 */
namespace form;

// How the direction keys move through the parts of the staff manager.
public partial class SubForm
{
    const int PlaceColumns = 5, WaitingRoomRows = 4;

    int CursorColumn => select_ % PlaceColumns;

    void MoveManagerCursor()
    {
        switch (page2_)
        {
            case CP2_MENU: MoveInPageList(); break;
            case CP2_KIT: MoveInKitchen(); break;
            case CP2_HALL: MoveInHall(); break;
            case CP2_SELE: PageUD(ref select_, StaffCommandCount); break;
            case CP2_STBODY: MoveInWaitingRoom(); break;
        }
        if (!CursorIsOnPlace) return;

        // A key or the scroll bar may have carried the cursor past the last place.
        select_ = Math.Min(select_, PlacesIn(page2_).Count - 1);
        if (page2_ == CP2_STBODY) ScrollUpdate(p_data.clerks_stock.Size(), WaitingRoomRows, select_ / PlaceColumns);
    }

    void MoveInPageList()
    {
        if (!RightRepeats()) PageUD(ref page_, p_data.clerkM_menu.Size());
        else if (!ManagesWaitingRoom) (page2_, select_) = (CP2_KIT, 0);
        else if (!p_data.clerks_stock.IsEmpty()) (page2_, select_) = (CP2_STBODY, 0);
    }

    void MoveInKitchen()
    {
        if (LeftRepeats()) MoveLeftOfPlace();
        else if (RightRepeats()) select_++;
        else if (DownRepeats()) page2_ = CP2_HALL;
    }

    void MoveInHall()
    {
        // Up from place 7 gives 2, and up again enters the kitchen at 2. Down from 3 in a hall of
        // 7 places gives 8, which the clamp turns into 6.
        bool firstRow = select_ < PlaceColumns;
        if (LeftRepeats()) MoveLeftOfPlace();
        else if (RightRepeats()) select_++;
        else if (UpRepeats()) (page2_, select_) = firstRow ? (CP2_KIT, select_) : (CP2_HALL, select_ - PlaceColumns);
        else if (DownRepeats() && firstRow && PlacesIn(CP2_HALL).Count > PlaceColumns) select_ += PlaceColumns;
    }

    void MoveInWaitingRoom()
    {
        // Right stops at the fifth column here, while in the hall it runs on into the next row.
        if (LeftRepeats()) MoveLeftOfPlace();
        else if (RightRepeats() && CursorColumn < PlaceColumns - 1) select_++;
        else if (UpRepeats() && select_ >= PlaceColumns) select_ -= PlaceColumns;
        else if (DownRepeats()) select_ += PlaceColumns;
    }

    void MoveLeftOfPlace()
    {
        // The scroll goes back to the top as well, so re-entering at place 0 finds that place in
        // view.
        if (CursorColumn > 0) select_--;
        else (page2_, select_, scrollValue_) = (CP2_MENU, 0, 0);
    }
}
