/*
 * Presses the tuning keys with the cursor on a furnished table for two, and checks what they
 * change. One key mode edits the furniture offsets in place, so the array fetched at the start
 * shows the new values. The other lays out dishes for a made-up party.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;

namespace Mellowbite.Tests.Maps;

public class TuningTests
{
    [Fact]
    public Task Keys_over_a_table_move_its_furniture_and_serve_a_party_of_dummies() => Isolated.Run(() =>
    {
        using var host = new StoreHost();
        SetMath table = AppData.maps_[0].setmath_node.First(table => table is { SizeId: 1, furniture_set: not null });
        int[] offsets = table.furniture_set.set_off_;
        int x = offsets[FurnitureSet.SETOFF_TABLE_X];
        Camera.CAMERA_LIMIT = false;
        Camera.cursor_pos.Set(table.table_node.screen_pos[0], table.table_node.screen_pos[1], 0);

        // Without DEBUG_CMD the same key must not open a mode.
        Press(Keys.Num1);
        Assert.False(host.Game.test_.Ch_mode());

        Config.DEBUG_CMD = true;
        // Two steps right and one left leave a net change of 1.
        Press(Keys.Num1, Keys.Right, Keys.Right, Keys.Left);
        Assert.Equal(x + 1, offsets[FurnitureSet.SETOFF_TABLE_X]);

        // Up to the number of people, two more, and down to what is served.
        Press(Keys.Num2, Keys.Up, Keys.Up, Keys.Up, Keys.Right, Keys.Right, Keys.Down, Keys.Right);
        // Three people at two chairs: the third goes back to chair 0 with index 1.
        Assert.Equal(
            [(0, 0), (1, 0), (0, 1)],
            table.dish_param.Where((_, seat) => table.dish_flg[seat])
                .Select(seat => (seat[SetMath.DP_CHAIRID], seat[SetMath.DP_INDEX])));

        Press(Keys.Num2, Keys.Num1);
        Assert.False(host.Game.test_.Ch_mode());

        void Press(params Keys[] keys)
        {
            foreach (Keys key in keys)
            {
                Canvas.GetInstance().KeyClick(key);
                // Running on after each key lets the game take it before the next one arrives.
                host.Driver.FastForward(2);
            }
        }
    });
}
