/*
 * Draws each furniture set at each spot of map 0 that fits its size, and checks the drawing depths
 * and the dish position for one seat at a time. The depths come from the unsorted object list,
 * where a lower number lies further back. CheckSeat registers a dish, clears the list and draws,
 * in that order, so the list holds this spot alone.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;

namespace Mellowbite.Tests.Maps;

public class ShippedTableSetTests
{
    [Fact]
    public Task Every_guest_is_drawn_between_chair_and_table_with_the_dish_on_its_top() => Isolated.Run(() =>
    {
        using var host = new StoreHost();
        PlayerData.GetInstance().AddNewStore(0, 0, 2);
        var placings =
            from set in host.Game.furnitureSet_
            from spot in AppData.maps_[0].setmath_node
            where 1 << spot.SizeId == set.setSize_
            select (set, spot);
        foreach (var (set, spot) in placings)
        {
            spot.furniture_set = set;
            int lastSeat = set.setSize_ == 4 ? 1 : 0;
            // Size 1 has a seat on side 1 only, size 2 has one on each side, and size 4 has two on
            // each.
            for (int side = set.setSize_ == 1 ? 1 : 0; side < 2; side++)
            {
                for (int seat = 0; seat <= lastSeat; seat++) CheckSeat(host.Game, spot, side, seat, lastSeat);
            }
        }
    });

    static void CheckSeat(AppData game, SetMath spot, int side, int seat, int lastSeat)
    {
        FurnitureSet set = spot.furniture_set;
        var point = new Vector3D();
        int place = FurnitureSet.SETOFF_C1_H_X + 2 * side;
        spot.SetFloorPoint(point, set.set_off_[place] + Human.SEAT_EVAX[lastSeat][seat], set.set_off_[place + 1]);
        int guest = Camera.GlobalToStatic(point).Y + 1;

        Camera.ConvertGlobalToScreen(point, Camera.pos);
        spot.Proc_registDishParam(SetMath.TABLEOPT_DISH, 0, 0, side, lastSeat, seat, 0);
        game.ClearZSortObjects();
        spot.Draw(null);
        var drawn = game.mapObjects_[AppData.ZLIST_TMP];
        // Taking the first entry as the table relies on Draw adding it before the chairs. Single
        // throws if a dish from an earlier seat is still there.
        MapObject table = drawn[0], dish = drawn.Single(item => item.Type == AppData.GOBJTYPE_DISHICON);

        int[] order = side == 0
            ? [Chair(0), guest, table.Depth, dish.Depth]
            : [table.Depth, dish.Depth, guest, Chair(2)];
        string where = $"set {set.id_}, side {side}, seat {seat}";
        // Depths must rise strictly: 5, 5, 7 shrinks to 5, 7 under Distinct and no longer matches.
        Assert.True(order.SequenceEqual(order.Distinct().Order()), $"{where}: depths {string.Join(' ', order)}");
        Assert.True(side == 0 || Chair(1) < guest, $"{where}: the seat hides its guest");

        // Taking off the table's position and the picture's own offset measures the dish from the
        // picture's corner.
        int[] picture = game.resFurniture_.seb[table.Seb][0, 0];
        Assert.InRange(dish.X - table.X - picture[Seb.SP_TRANS_X], 8, picture[Seb.SP_W] - 8);
        Assert.InRange(dish.Y - table.Y - picture[Seb.SP_TRANS_Y], 4, picture[Seb.SP_H]);

        // A bench serves both seats of its side.
        int Chair(int frame)
        {
            var copies = drawn.Skip(1).Where(item => item.Type == table.Type && item.Frame == frame).ToList();
            return copies[Math.Min(seat, copies.Count - 1)].Depth;
        }
    }
}
