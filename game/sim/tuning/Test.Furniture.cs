/*
 * Adjusts the table and chairs of one furnished place by key while the result is drawn.
 * SwitchFurnitureTuning opens the tool, brings it to the front or closes it, TuneFurniture changes
 * the selected value, and DrawFurnitureTuning shows the frame and the values. It can be open
 * together with the seating tuning; test_adjustMainMode says which of the two is in front.
 */
namespace game;

// Tuning the places and depths of a table and its chairs.
public partial class Test
{
    const int Pieces = 3;

    /// <summary>
    /// Follows the order of the lines that DrawFurnitureTuning passes to DrawMenu; Count must stay
    /// last, as it is the number of lines.
    /// </summary>
    enum FurnitureLine { X, Y, Depth, Piece, Count }

    public int test_adjustObjPos_flg;

    /// <summary>The piece and the table set being tuned.</summary>
    public int test_adjustObjPos_mode, test_adjustObjPos_selectIndex;

    /// <summary>The selected line.</summary>
    public int adh_index1;

    void SwitchFurnitureTuning(int table)
    {
        if (test_adjustObjPos_flg == 0)
        {
            if (!IsFurnished(table)) return;
            test_adjustObjPos_flg = 1;
            test_adjustObjPos_mode = FurnitureSet.F_TABLE;
            test_adjustObjPos_selectIndex = table;
            test_adjustMainMode = FurnitureMode;
        }
        else if (test_adjustHumanPos_flg == 1 && test_adjustMainMode == SeatingMode)
        {
            test_adjustMainMode = FurnitureMode;
        }
        else
        {
            // Reached when this tool is in front or the only one open; the seating tuning, if
            // open, takes over the front.
            test_adjustObjPos_flg = 0;
            if (test_adjustHumanPos_flg == 1) test_adjustMainMode = SeatingMode;
        }
    }

    void TuneFurniture()
    {
        FurnitureSet set = Table(test_adjustObjPos_selectIndex).furniture_set;
        int piece = test_adjustObjPos_mode;
        if (set.funiture_[piece] == -1) return;

        adh_index1 = Wrap(adh_index1 + Step(Canvas.KEY_UP, Canvas.KEY_DOWN), (int)FurnitureLine.Count);
        int change = Step(Canvas.KEY_LEFT, Canvas.KEY_RIGHT);
        switch ((FurnitureLine)adh_index1)
        {
            // set_off_ holds x and y pairs, so piece 1 uses entries 2 and 3.
            case FurnitureLine.X: set.set_off_[2 * piece] += change; break;
            case FurnitureLine.Y: set.set_off_[2 * piece + 1] += change; break;
            // Changes the record of the furniture model, so other sets with that model shift too.
            case FurnitureLine.Depth: App.furniture_[set.funiture_[piece]].depth_revise_ += change; break;
            case FurnitureLine.Piece: test_adjustObjPos_mode = Wrap(piece + change, Pieces); break;
        }
    }

    void DrawFurnitureTuning(Graphics g)
    {
        SetMath table = Table(test_adjustObjPos_selectIndex);
        FurnitureSet set = table.furniture_set;
        int piece = test_adjustObjPos_mode, model = set.funiture_[piece];
        table.DrawFurnitureFrame(g, piece);
        DrawMenu(g, 10, test_adjustMainMode == FurnitureMode ? adh_index1 : -1,
            $"x={set.set_off_[2 * piece]}",
            $"y={set.set_off_[2 * piece + 1]}",
            model == -1 ? "" : $"depth={App.furniture_[model].depth_revise_}",
            $"mode={piece}");
    }
}
