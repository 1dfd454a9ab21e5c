using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Tests.Screens;

/// <summary>The store screen at window shapes whose sides are no whole number of view units.</summary>
public class WindowShapeTests
{
    const int Black = 0x000000;

    /// <summary>
    /// The pad over the view in wide, square and slightly tall windows, taller or wider than their whole units; the
    /// pad below the view in tall ones; the smallest window and the first.
    /// </summary>
    static readonly (int Width, int Height)[] Shapes =
    [
        (1280, 720), (1281, 721), (1279, 719), (1366, 768), (1600, 900), (2560, 720), (1000, 700), (800, 600),
        (640, 480), (640, 700), (640, 690), (900, 900), (1000, 1000), (641, 1000), (540, 960), (700, 1500),
    ];

    [Theory]
    [InlineData("en-US", "Menu", "Info", "Back")]
    [InlineData("ja-JP", "メニュー", "情報を見る", "戻る")]
    public Task At_every_shape_the_window_is_painted_to_its_edges_nothing_is_cut_and_the_keys_take_clicks(
        string locale, string menu, string info, string back) =>
        Isolated.Run(() =>
        {
            using var host = new StoreHost(1280, 720, locale);
            int frame = host.Driver.Pixel(CentreOf(host, menu), 719);

            var faults = new List<string>();
            foreach ((int width, int height) in Shapes)
            {
                host.Driver.Resize(width, height);
                host.Driver.Step(5);
                string shape = $"{width}x{height}";
                host.Driver.Screenshot($"window-shape-{shape}-{locale}");

                faults.AddRange(UnpaintedEdges(host, shape, width, height));
                faults.AddRange(UnitsPastTheView(shape, width, height));
                bool padOverView = GamePad.GetInstance().mode_ == GamePad.MODE_OVERLAP;
                if (padOverView && !FrameReachesBottom(host, CentreOf(host, menu), height, frame))
                    faults.Add($"{shape}: the frame of the key \"{menu}\" stops above the bottom edge");
                faults.AddRange(ClicksThroughTheMenus(host, shape, height, menu, info, back));
            }

            Assert.Empty(faults);
        });

    static IEnumerable<string> UnpaintedEdges(StoreHost host, string shape, int width, int height)
    {
        int topRow = 0, bottomRow = 0, firstColumn = 0, lastColumn = 0;
        for (int x = 0; x < width; x++)
        {
            topRow += host.Driver.Pixel(x, 0) == Black ? 1 : 0;
            bottomRow += host.Driver.Pixel(x, height - 1) == Black ? 1 : 0;
        }
        for (int y = 0; y < height; y++)
        {
            firstColumn += host.Driver.Pixel(0, y) == Black ? 1 : 0;
            lastColumn += host.Driver.Pixel(width - 1, y) == Black ? 1 : 0;
            if (BlackIn(host, y, width) > width / 4) yield return $"{shape}: row {y} is black";
        }
        if (topRow > 0) yield return $"{shape}: {topRow} black pixels in the top row";
        if (bottomRow > 0) yield return $"{shape}: {bottomRow} black pixels in the bottom row";
        if (firstColumn > 0) yield return $"{shape}: {firstColumn} black pixels in the first column";
        if (lastColumn > 0) yield return $"{shape}: {lastColumn} black pixels in the last column";
    }

    /// <summary>
    /// Whether what the screens lay out in whole units runs past the view or the window, or stops more than a pixel
    /// short of the view's foot, where the pad's band or the window's bottom edge begins.
    /// </summary>
    static IEnumerable<string> UnitsPastTheView(string shape, int width, int height)
    {
        GameView view = GameView.GetInstance();
        float right = view.x_ + view.GetGameWidth() * view.scaleRatio_ / 100;
        float bottom = view.y_ + view.GetGameHeight() * view.scaleRatio_ / 100;
        int foot = view.y_ + view.height_;
        if (right > Math.Min(width, view.x_ + view.width_) + 0.01f)
            yield return $"{shape}: the screens are laid out {right - width} px past the right edge";
        if (bottom > Math.Min(height, foot) + 0.01f)
            yield return $"{shape}: the screens are laid out {bottom - foot} px past the view's foot";
        if (bottom < foot - 1) yield return $"{shape}: the screens stop {foot - bottom} px above the view's foot";
        if (GamePad.GetInstance().mode_ == GamePad.MODE_OVERLAP && foot != height)
            yield return $"{shape}: the view stands {height - foot} px above the bottom edge";
    }

    /// <summary>
    /// Opens the main menu by its key (by the key's bottom row where the key stands on the window's edge), a window
    /// from it, and goes back by the other key.
    /// </summary>
    static IEnumerable<string> ClicksThroughTheMenus(
        StoreHost host, string shape, int height, string menu, string info, string back)
    {
        if (GamePad.GetInstance().mode_ == GamePad.MODE_OVERLAP) host.Driver.Click(CentreOf(host, menu), height - 1);
        else host.Driver.ClickText(menu);
        host.Driver.Step(10);
        if (host.Windows is not [SubForm.TYPE_MAIN_MENU])
            yield return $"{shape}: the key \"{menu}\" opened [{string.Join(", ", host.Windows)}]";
        else
        {
            host.Driver.ClickText(info);
            host.Driver.Step(10);
            if (host.Windows is not [_, SubForm.TYPE_INFO_MENU])
                yield return $"{shape}: \"{info}\" opened [{string.Join(", ", host.Windows)}]";
        }
        for (int window = 0; window < 3 && host.Windows.Count > 0; window++)
        {
            host.Driver.ClickText(back);
            host.Driver.Step(10);
        }
        if (host.Windows.Count > 0) yield return $"{shape}: \"{back}\" left [{string.Join(", ", host.Windows)}] open";
    }

    static int CentreOf(StoreHost host, string caption) =>
        host.Driver.FindText(caption) is { } label ? (int)(label.X + label.Width / 2) : -1;

    static int BlackIn(StoreHost host, int y, int width)
    {
        int count = 0;
        for (int x = 0; x < width; x++) count += host.Driver.Pixel(x, y) == Black ? 1 : 0;
        return count;
    }

    /// <summary>Whether the frame's colour, as it is at the full size, shows in the last rows below a key.</summary>
    static bool FrameReachesBottom(StoreHost host, int x, int height, int frame)
    {
        for (int y = height - 4; y < height; y++)
        {
            if (x >= 0 && host.Driver.Pixel(x, y) == frame) return true;
        }
        return false;
    }
}
