/*
 * Lets the player pick one of the found places whose town has a branch with staff, and pay to
 * search it. InitSearchPlace builds the list once, and SetOutFor passes the choice to the search
 * form through p_data. Leaving by either way, cancelling or setting out, clears the new marks of
 * the listed places.
 */
namespace form;

// Choosing and paying for the place of a food search.
public partial class SubForm
{
    const int PlaceRows = 7;

    FoodSeach[] searchPlaces = [];

    void InitSearchPlace()
    {
        if (p_data.Init_fs())
        {
            searchPlaces = Array.FindAll(
                apdat_.fs_, place => place.state_ == FindableData.STATE_FINDED && SearchPartySize(place) > 0);
        }
        if (searchPlaces.Length == 0)
        {
            Pop();
            return;
        }
        if (Array.Exists(searchPlaces, place => place.new_)) RunOnce(AppData.EVENT_NEW_FS);
        apdat_.ExecEvent(AppData.EVENT_FS_START, apdat_.save_.strs[AppData.SAVES_NAME]);
        p_data.Update_subWinTopClerkId();
    }

    /// <summary>The staff of the branch in the place's town; 0 without such a branch.</summary>
    int SearchPartySize(FoodSeach place)
    {
        // Filled posts are all posts less those holding CLERK_NONE: 3 kitchen posts with 1 empty
        // and 2 full hall posts give 2 + 2 = 4.
        return BranchIn(SlotInArea(place.town_)) is { } branch
            ? Manned(branch.clerk_kitchen) + Manned(branch.clerk_hall)
            : 0;

        static int Manned(ReadOnlySpan<int> posts) => posts.Length - posts.Count(ClerkData.CLERK_NONE);
    }

    void UpdateSearchPlace()
    {
        frame_ = NextCount(frame_);
        if (AnsweredYes())
        {
            Pop();
            apdat_.ExecEvent(AppData.EVENT_FS_CANCELYES);
            ClearNewMarksOf(searchPlaces);
            return;
        }
        ScrollControl(searchPlaces.Length, PlaceRows);
        if (SelectPressed()) SetOutFor(searchPlaces[select_]);
        else if (BackPressed()) Ask("今回の食材探索は中止しても<br>よろしいですか");
    }

    void SetOutFor(FoodSeach place)
    {
        // A failed payment leaves everything as it was, with the list still open.
        if (!TryPay(place.cost_, PlayerData.REPORT_ELSE)) return;
        // DrawSearch uses this id as an index into apdat_.fs_, so a place's id must equal its
        // position there.
        p_data.selectFs_index = place.id_;
        p_data.selectFs_conquestIndex = place.GetMeterIndex();
        apdat_.ExecEvent(AppData.EVENT_FS_GO, place.name_);
        ClearNewMarksOf(searchPlaces);
        Push(new SubForm(TYPE_FOODSEARCH_MAIN));
        Pop();
    }
}
