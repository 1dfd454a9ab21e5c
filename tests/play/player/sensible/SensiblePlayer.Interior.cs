/*
 * Picks and carries out refits and table changes. BetterDesigns chooses one design per kind, and
 * ChooseDesigns enters them in the layout window in that same order. ChangeTable finds the spot
 * with the greatest GainAt, bare spots first, brings its branch on screen with ShowBranch, steers
 * the cursor there with PointAt and picks the set from the list. It then queues itself again to
 * look for the next spot.
 */
using System.Linq;
using Mellowbite.Engine;
using static form.SubForm;

namespace Mellowbite.Play;

// Better designs and better tables.
partial class SensiblePlayer
{
    /// <summary>The kinds of design, in the order of the layout window's rows.</summary>
    static readonly int[] DesignKinds = [Layout.FLAG_ROOT_FLOOR, Layout.FLAG_ROOT_REGI, Layout.FLAG_ROOT_WALL];

    static Layout[] DesignsOf(int kind) => [.. Game.layout_.Where(design => IsFound(design) && design.Check(kind))];

    static int Draw(IEnumerable<Layout> designs) => designs.Sum(design => design.popular_.Sum());

    /// <summary>The most popular designs that a refit can afford, or null if they would change little.</summary>
    static Layout[] BetterDesigns(ManagePlan refit)
    {
        const int WorthTheWork = 6;
        if (Business.now_store[refit.taskOpt_storeNumber_] is not { } branch) return null;

        // An equal share for each kind keeps the three picks together within the allowance.
        long budget = Allowance / DesignKinds.Length;
        Layout[] best =
        [
            .. DesignKinds.Select(kind =>
                DesignsOf(kind).Where(design => design.cost_ <= budget).MaxBy(design => design.popular_.Sum())),
        ];
        // Zip pairs by position, so these fields must keep the order of DesignKinds. With a
        // present draw of 20, the best must reach 26 to be returned.
        var present = DesignKinds.Zip([branch.root_floor_, branch.root_regi_, branch.root_wall_], Layout.GetLayout);
        return !best.Contains(null) && Draw(best) >= Draw(present) + WorthTheWork ? best : null;
    }

    void ChooseDesigns(Layout[] designs)
    {
        SubForm window = Expect(TYPE_SETLAYOUT);
        for (int row = 0; row < designs.Length; row++)
        {
            controls.GoToColumn(
                () => Business.reform_index[row], Array.IndexOf(DesignsOf(DesignKinds[row]), designs[row]));
            controls.Press(KeyCode.DownArrow);
        }
        if (Top == window) controls.Select();
    }

    /// <summary>
    /// The extra 1 lets even a set without rank or popularity beat a bare spot, which counts 0.
    /// </summary>
    static int Appeal(FurnitureSet set) => set == null ? 0 : 1 + set.rank_ + set.popular_.Sum();

    static FurnitureSet BestSetFor(SetMath spot)
    {
        // With 1200 to spare and no branch being saved for, a set for a bare spot may cost 600 and
        // a replacement 150; sets already owned ignore the limit.
        long budget = spot.furniture_set == null ? Spare / 2 : Allowance / 4;
        return Game.furnitureSet_
            .Where(set => IsFound(set) && set.setSize_ == SeatsAt(spot) && (set.haveNum_ > 0 || set.cost_ <= budget))
            .MaxBy(Appeal);
    }

    static int GainAt(SetMath spot) =>
        spot.state == SetMath.STATE_BUILD ? 0 : Appeal(BestSetFor(spot)) - Appeal(spot.furniture_set);

    /// <summary>Puts a better set on the spot that gains most; a bare spot comes first.</summary>
    void ChangeTable()
    {
        if (CountsPoints) return;

        // False sorts before true, so bare spots lead. They need a gain of 1, while a replacement
        // needs 2. With no candidate the spot is null.
        var (slot, spot) = OpenSlots
            .SelectMany(slot => AppData.maps_[slot].setmath_node.Select(spot => (Slot: slot, Spot: spot)))
            .Where(place => GainAt(place.Spot) > 1 || (place.Spot.furniture_set == null && GainAt(place.Spot) > 0))
            .OrderBy(place => place.Spot.furniture_set != null)
            .ThenByDescending(place => GainAt(place.Spot))
            .FirstOrDefault();
        if (spot == null || !ShowBranch(slot) || !PointAt(spot)) return;

        FurnitureSet wanted = BestSetFor(spot);
        controls.Select();
        if (Await(TYPE_TABLE_INFO) != null) controls.Select();
        if (Await(TYPE_TABLE_CHANGE) is not { } list || list.setMath_index != spot.index || wanted == null) return;
        controls.ChooseRow(list, list.ary1.IndexOf(wanted.id_));
        errands.Enqueue(ChangeTable);
    }

    bool ShowBranch(int slot)
    {
        if (Game.NOWSTORE_INDEX == slot) return true;
        controls.LeftSoftKey();
        if (Top is not SubForm { type_: TYPE_MAPCHANGE } band) return false;
        controls.PressUntil(KeyCode.RightArrow, () => Ledger.NoteWindow(band).page_ == slot);
        controls.Select();
        return true;
    }

    /// <summary>Steers the cursor onto a spot, which fails when a window opens or somebody is in the way.</summary>
    bool PointAt(SetMath spot)
    {
        const int Tries = 12, Near = 4, Far = 30;
        bool Arrived() => Game.camera is { follow_human: null } camera && camera.follow_setMath == spot;

        for (int tries = 0; tries < Tries && OnStoreScreen && !Arrived(); tries++)
        {
            Approach(() => WayTo(spot).Right, KeyCode.RightArrow, KeyCode.LeftArrow);
            Approach(() => WayTo(spot).Down, KeyCode.DownArrow, KeyCode.UpArrow);
        }
        return OnStoreScreen && Arrived();

        void Approach(Func<int> way, KeyCode forward, KeyCode backward)
        {
            // The sign is fixed at the start, so overshooting makes the product negative and ends
            // the hold. At -50 the backward key is held until 30 or less remain, and later tries
            // close in by single presses until 4 or less remain.
            int sign = Math.Sign(way());
            KeyCode key = sign > 0 ? forward : backward;
            if (sign * way() > Far) controls.HoldWhile(key, () => OnStoreScreen && sign * way() > Far);
            else if (sign * way() > Near && OnStoreScreen) controls.Press(key);
        }
    }

    /// <summary>From the cursor to the middle of a spot, in map pixels.</summary>
    static (int Right, int Down) WayTo(SetMath spot)
    {
        const int Cells = MoveNode.DIV_NUM;
        Camera camera = Game.camera;
        int x = spot.CellX + spot.TilesX * Cells / 2 - camera.cursor_address[0] * Cells - camera.cursor_cell[0];
        int y = spot.CellY + spot.TilesY * Cells / 2 - camera.cursor_address[1] * Cells - camera.cursor_cell[1];
        // On the slanted map one tile along x leads right and down, and one along y leads left and
        // down. A tile ahead in x and a tile back in y gives two STEP_W right and nothing down.
        return ((x - y) * Map.STEP_W / Cells, (x + y) * Map.STEP_H / Cells);
    }
}
