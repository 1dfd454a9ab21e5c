using System.Linq;
using System.Numerics;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using static form.SubForm;
using static main.AppData;

namespace Mellowbite.Tests.Subscreens.Stores;

/// <summary>The table window as a click on an empty spot of the store opens it.</summary>
public class TableClickTests
{
    /// <summary>
    /// The buy key asks its question for a click that goes down once the window is drawn, from its first frame on. A
    /// press that went down before, when the key was not there, is not a click on it however soon after it lets go.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    public Task The_buy_key_of_a_table_window_just_opened_from_the_map_asks_for_a_click_on_it(string locale) =>
        Isolated.Run(() =>
        {
            using var host = new StoreHost(locale: locale);
            var sale = new TablePurchase(host);
            var buy = BuyKey(host, sale);

            var seen = new List<string>();
            foreach (int apart in new[] { 100, 150, 200, 250, 300, 350 })
            {
                (float x, float y) = PointOn(host, sale.Spot);

                // The releases of the two clicks this far apart; each press and each release takes a frame.
                Press(host, x, y);
                Release(host, x, y);
                host.Driver.Step(apart / 50 - 2);
                bool drawn = host.Top is SubForm { type_: TYPE_TABLE_CHANGE };
                Press(host, buy.X, buy.Y);
                Release(host, buy.X, buy.Y);
                host.Driver.Step(3);

                bool asked = host.Top is SubForm { type_: TYPE_DIALOG };
                seen.Add($"{apart} ms, window drawn before the press {drawn}: asked {asked}");
                Assert.Equal((sale.MoneyBefore, 0), (sale.Money, sale.Set.haveNum_));
                CloseAll(host);
            }

            Assert.Equal(
                [
                    "100 ms, window drawn before the press False: asked False",
                    "150 ms, window drawn before the press True: asked True",
                    "200 ms, window drawn before the press True: asked True",
                    "250 ms, window drawn before the press True: asked True",
                    "300 ms, window drawn before the press True: asked True",
                    "350 ms, window drawn before the press True: asked True",
                ],
                seen);
        });

    /// <summary>The middle of the buy key, as a table window draws it.</summary>
    static Vector2 BuyKey(StoreHost host, TablePurchase sale)
    {
        sale.OpenTables();
        Vector2 key = host.Driver.FindText(Language.LT("購入"))!.Value.Center;
        CloseAll(host);
        return key;
    }

    static void CloseAll(StoreHost host)
    {
        for (int i = 0; i < 5 && host.Windows.Count > 0; i++)
        {
            host.Driver.Press(KeyCode.Escape);
            host.Driver.Step(3);
        }
        Assert.Empty(host.Windows);
    }

    static void Press(StoreHost host, float x, float y) => Post(host, GuiEventKind.PointerDown, x, y);

    static void Release(StoreHost host, float x, float y) => Post(host, GuiEventKind.PointerUp, x, y);

    static void Post(StoreHost host, GuiEventKind kind, float x, float y)
    {
        Input.Post(new GuiEvent(kind) { Position = new Vector2(x, y) });
        host.Driver.Step();
    }

    /// <summary>A point of the window on the spot, as the camera itself finds what lies under the cursor.</summary>
    internal static (float X, float Y) PointOn(StoreHost host, SetMath spot)
    {
        Map map = maps_[0];
        var (cornerX, cornerY) =
            map.CellToScreen(spot.data[SetMath.INFO_X], spot.data[SetMath.INFO_Y], spot.data[SetMath.INFO_CELL]);
        for (int dy = -60; dy <= 60; dy += 2)
        {
            for (int dx = -60; dx <= 60; dx += 2)
            {
                host.Screen.SetCameraPosition(cornerX + dx, cornerY + dy);
                host.Game.camera.SetCursorAddress(0);
                if (map.ChInSetMath(0) != spot.index) continue;

                GameView view = GameView.GetInstance();
                float unit = view.scaleRatio_ / 100f, zoom = host.Screen.scale_ / 100f;
                float x = view.GetGameWidth() / 2 + (Camera.cursor_pos.x_ - Camera.pos.x_) * zoom;
                float y = view.GetGameHeight() / 2 - (Camera.cursor_pos.y_ - Camera.pos.y_) * zoom;
                host.Driver.Step(2);
                return (x * unit, y * unit);
            }
        }
        throw new InvalidOperationException("No point of the map falls on the spot.");
    }
}
