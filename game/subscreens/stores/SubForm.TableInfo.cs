/*
 * Shows the set on the spot given by setMath_index and lets the player remove it or go on to the
 * change window. UpdateTableInfo handles the keys and the answer to its one question, while
 * DrawTableInfo draws the frames and, if a set stands there, its details.
 */
namespace form;

// The card of the table set that stands on a spot.
public partial class SubForm
{
    static readonly AdmirerColumns TableInfoColumns = new(121, 124, 180, 183, 218);

    /// <summary>
    /// Looked up afresh on each use from the branch on screen, so setMath_index must be set before
    /// the window is updated or drawn.
    /// </summary>
    SetMath TableSpot => AppData.maps_[apdat_.NOWSTORE_INDEX].setmath_node[setMath_index];

    void UpdateTableInfo()
    {
        frame_ = NextCount(frame_);
        FurnitureSet set = TableSpot.furniture_set;
        if (AnsweredYes() && set != null)
        {
            // The standing set is not counted as stock in this window, so removing it adds one
            // here. The change window has done so on opening and adds nothing when it puts a set
            // away.
            set.haveNum_++;
            TableSpot.furniture_set = null;
            Pop();
        }
        else if (SelectPressed()) Push(new SubForm(TYPE_TABLE_CHANGE) { setMath_index = setMath_index });
        else if (BackPressed()) Pop();
        else if (IsPushSoftLabel(AppData.SOFT_DELETE) && set != null) Ask(LT("<0>を<br>撤去します", set.name_));
    }

    void DrawTableInfo(Graphics g)
    {
        apdat_.DrawWindow(g, 216, 160, 0, "テーブル情報");
        apdat_.DrawBox(g, 19, 74, 116, 157);
        apdat_.DrawBox(g, 19, 158, 221, 181);
        apdat_.DrawBox(g, 119, 74, 221, 157);
        if (TableSpot.furniture_set is not { } set) return;

        DrawText(g, set.name_, 120, 73, SC_WINDOW_BLACK, AlignCenter);
        DrawText(g, "クリックで入れ替えができます", 120, 196, SC_WINDOW_BLUE, AlignCenter);

        (int x, int y) = set.setSize_ switch { 1 => (77, 113), 2 => (83, 105), 4 => (70, 99), _ => (77, 101) };
        g.ClipRect(22, 89, 91, 62, true);
        Draw_furnitureSet(g, x, y, set, TableSpot);
        g.PopClip();
        DrawTableRank(g, set, 25, 46, 153);

        DrawText(g, "人気", ByLanguage(159, 171), 93, SC_WINDOW_BLUE, ByLanguage(AlignLeft, AlignCenter));
        DrawAdmirers(g, FurnitureSet.GetGenerationAry(set), set.popular_, TableInfoColumns, 107);
        DrawText(g, set.explain_, 30, 176, SC_WINDOW_BLACK, AlignLeft, 11);
        // Not reached on an empty spot, whose card thus sets up no tap here.
        SelectOnAnyTap();
    }
}
